using System.Security.Cryptography;

namespace Tavrel.Auth;

/// <summary>Random secrets of this installation, each in a file of its own that only the owner can read.</summary>
internal static class SecretFile
{
    private const int Length = 32;

    /// <summary>The guest account's only credential. It outlives logging out and wiping the preferences.</summary>
    public static string GuestId => Convert.ToHexStringLower(ReadOrCreate("guest.key"));

    public static byte[] ReadOrCreate(string name)
    {
        var path = Path.Combine(Platform.DataFolder, name);
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: Length } stored)
            return stored;

        var secret = RandomNumberGenerator.GetBytes(Length);
        SafeFile.Write(path, secret, ownerOnly: true);
        return secret;
    }
}
