using System.Security.Cryptography;

namespace Tavrel.Server.Storage;

/// <summary>The signing keys, derived from one secret that each installation makes for itself.</summary>
internal sealed class InstallationKeys
{
    private const int Length = 32;

    public InstallationKeys(ServerOptions options)
    {
        // A new key loses nothing: refresh tokens do not depend on it.
        var path = Path.Combine(options.DataFolder, "server.key");
        if (File.Exists(path) && !IsSound(File.ReadAllBytes(path)))
            PrivateFiles.SetAside(path, options);
        PrivateFiles.CreateIfMissing(path, WithDigest(RandomNumberGenerator.GetBytes(Length)));
        PrivateFiles.KeepPrivate(path);

        var secret = File.ReadAllBytes(path)[..Length];
        Tokens = HMACSHA256.HashData(secret, "tokens"u8);
        Receipts = HMACSHA256.HashData(secret, "receipts"u8);
    }

    public byte[] Tokens { get; }
    public byte[] Receipts { get; }

    private static byte[] WithDigest(byte[] secret) => [.. secret, .. SHA256.HashData(secret)];

    /// <summary>A file that a disk has filled with zeros would otherwise be a key that anyone can guess.</summary>
    private static bool IsSound(byte[] stored) => stored.Length > Length && stored.SequenceEqual(WithDigest(stored[..Length]));
}
