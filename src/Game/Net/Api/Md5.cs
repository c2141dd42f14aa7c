using System.Security.Cryptography;
using System.Text;

namespace Halvenor.API;

/// <summary>MD5 digests, as the patch manifests name their files' contents.</summary>
public static class Md5
{
    public static byte[] ToBytes(byte[] bytes) => MD5.HashData(bytes);

    public static string ToBase64(byte[] bytes) => Convert.ToBase64String(ToBytes(bytes));

    public static string ToBase64(string text) => ToBase64(Encoding.UTF8.GetBytes(text));
}
