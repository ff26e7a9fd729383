using System.Security.Cryptography;
using System.Text;

namespace Tavrel.Auth;

/// <summary>Keeps tokens unreadable in the login file.</summary>
public interface ITokenProtector
{
    string Protect(string token);

    /// <summary>The token again; clear text passes through, and what cannot be decrypted reads as empty.</summary>
    string Unprotect(string stored);
}

/// <summary>AES-GCM under a key in a file of its own, for systems that promise no key store.</summary>
public sealed class KeyFileTokenProtector : ITokenProtector
{
    private const string Prefix = "aes-gcm:";
    private const int NonceSize = 12, TagSize = 16, HeaderSize = NonceSize + TagSize;

    public string Protect(string token)
    {
        if (token == "")
            return "";

        var clear = Encoding.UTF8.GetBytes(token);
        var box = new byte[HeaderSize + clear.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = CreateCipher();
        cipher.Encrypt(box[..NonceSize], clear, box[HeaderSize..], box[NonceSize..HeaderSize]);
        return Prefix + Convert.ToBase64String(box);
    }

    public string Unprotect(string stored)
    {
        if (!stored.StartsWith(Prefix, StringComparison.Ordinal))
            return stored;

        try
        {
            var box = Convert.FromBase64String(stored[Prefix.Length..]).AsSpan();
            if (box.Length < HeaderSize)
                return "";

            var clear = new byte[box.Length - HeaderSize];
            using var cipher = CreateCipher();
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], clear);
            return Encoding.UTF8.GetString(clear);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return "";
        }
    }

    private static AesGcm CreateCipher() => new(SecretFile.ReadOrCreate("tokens.key"), TagSize);
}
