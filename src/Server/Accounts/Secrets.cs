using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Sugarloft.Server.Accounts;

/// <summary>Unguessable tokens, and the digests under which they are stored: a token itself is never kept.</summary>
public static class Secrets
{
    public static string New(int bytes = 32) =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(bytes)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>A player's account id: random, so that ids say nothing about how many players there are.</summary>
    public static string NewId() => Convert.ToHexString(RandomNumberGenerator.GetBytes(10)).ToLowerInvariant();

    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static bool SameText(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    /// <summary>
    /// An access token in three dot-separated parts, whose middle part the game can read as its claims. The server
    /// trusts none of it: a token counts only through the stored digest of the whole text.
    /// </summary>
    public static string AccessToken(string userId, DateTimeOffset issuedAt, DateTimeOffset expireAt)
    {
        var claims = JsonSerializer.SerializeToUtf8Bytes(new Claims(8, userId, issuedAt.UtcDateTime, expireAt.UtcDateTime));
        return $"{Part("""{"typ":"access"}"""u8)}.{Part(claims)}.{New()}";
    }

    static string Part(ReadOnlySpan<byte> bytes) => Convert.ToBase64String(bytes).TrimEnd('=');

    record Claims(int GrantType, string UserId, DateTime IssuedAt, DateTime ExpireAt);
}
