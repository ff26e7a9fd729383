using System.Security.Cryptography;

namespace Tavrel.Auth;

/// <summary>
/// Random secrets of this installation, in files that only the owner can read. Nothing could replace a lost one, so each is kept
/// twice, and followed by its digest to tell a sound copy from a damaged one.
/// </summary>
internal static class SecretFile
{
    private const int Length = 32;
    private static readonly Dictionary<string, byte[]> Secrets = [];

    static SecretFile() => StaticState.OnReset(Secrets.Clear);

    /// <summary>The guest account's only credential. It outlives logging out and wiping the preferences.</summary>
    public static string GuestId => Convert.ToHexStringLower(ReadOrCreate("guest.key"));

    public static byte[] ReadOrCreate(string name)
    {
        if (Secrets.TryGetValue(name, out var known))
            return known;

        string[] paths = [Path.Combine(Platform.DataFolder, name), Path.Combine(Platform.DataFolder, name + ".spare")];
        var copies = Array.ConvertAll(paths, Read);
        var secret = copies[0] ?? copies[1] ?? RandomNumberGenerator.GetBytes(Length);
        foreach (var path in paths.Where(path => !File.Exists(path)))
            SafeFile.Attempt(() => SafeFile.Write(path, WithDigest(secret), ownerOnly: true));
        return Secrets[name] = secret;
    }

    private static byte[] WithDigest(byte[] secret) => [.. secret, .. SHA256.HashData(secret)];

    private static byte[]? Read(string path) => SafeFile.ReadOrSetAside(path, () =>
        File.ReadAllBytes(path) is { Length: > Length } stored && stored.SequenceEqual(WithDigest(stored[..Length]))
            ? stored[..Length]
            : throw new InvalidDataException("Its digest does not match."));
}
