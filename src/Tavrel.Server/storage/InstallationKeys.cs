using System.Security.Cryptography;

namespace Tavrel.Server.Storage;

/// <summary>The signing keys, derived from one secret that each installation makes for itself.</summary>
internal sealed class InstallationKeys
{
    private const int Length = 32;

    public InstallationKeys(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "server.key");
        PrivateFiles.CreateIfMissing(path, RandomNumberGenerator.GetBytes(Length));
        var secret = File.ReadAllBytes(path);
        if (secret.Length != Length)
            throw new InvalidDataException($"{path} is damaged. Delete it to have a new key made; no account is lost.");

        Tokens = HMACSHA256.HashData(secret, "tokens"u8);
        Receipts = HMACSHA256.HashData(secret, "receipts"u8);
    }

    public byte[] Tokens { get; }
    public byte[] Receipts { get; }
}
