using System.Security.Cryptography;
using System.Text;

namespace Sugarloft.Game;

/// <summary>The digests that downloaded tables are checked against, and the cipher of the cached table files.</summary>
public static class CryptoHelper
{
    /// <summary>The Base64 text of the content's 16-byte MD5 digest: 24 characters.</summary>
    public static string EncryptMD5(byte[] content) => Convert.ToBase64String(MD5.HashData(content));

    public static string EncryptMD5(string content) => EncryptMD5(Encoding.UTF8.GetBytes(content));

    public static string EncryptStringAnticheat(string str) => StringCipher.Encrypt(str, TableCacheSetting.Instance.cacheKey);

    /// <summary>Reads back only what was written under the same key.</summary>
    public static string DecryptStringAnticheat(string str) => StringCipher.Decrypt(str, TableCacheSetting.Instance.cacheKey);
}

/// <summary>The key of the cached table files, kept with the game's settings rather than in its code.</summary>
public sealed class TableCacheSetting : ScriptableObjectSingleton<TableCacheSetting>
{
    public string cacheKey = "";
}
