using System.Security.Cryptography;
using System.Text;

namespace Sugarloft.Dev;

/// <summary>Enciphers sign-in tokens with a random key that only this user of this machine can read.</summary>
public sealed class TokenCipher(string keyFile)
{
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int TextStart = NonceSize + TagSize;

    private readonly byte[] key = File.Exists(keyFile) ? File.ReadAllBytes(keyFile) : CreateKey(keyFile);

    public string Protect(string token)
    {
        var plain = Encoding.UTF8.GetBytes(token);
        Span<byte> box = new byte[TextStart + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(box[..NonceSize], plain, box[TextStart..], box[NonceSize..TextStart]);
        return Convert.ToBase64String(box);
    }

    /// <summary>Empty for a text that this key did not protect, which means signing in again.</summary>
    public string Unprotect(string text)
    {
        try
        {
            Span<byte> box = Convert.FromBase64String(text);
            var plain = new byte[box[TextStart..].Length];
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(box[..NonceSize], box[TextStart..], box[NonceSize..TextStart], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            return "";
        }
    }

    private static byte[] CreateKey(string keyFile)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var key = RandomNumberGenerator.GetBytes(32);
        using var stream = new FileStream(keyFile, options);
        stream.Write(key);
        return key;
    }
}
