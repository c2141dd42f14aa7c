using System.Text;

namespace Halvenor.API;

/// <summary>What every sign-in answers: the account, the bearer token for calls, and the long-lived token that signs in again.</summary>
public class AuthenticationTokens
{
    public string? UserId { get; set; }

    /// <summary>A credential: never logged.</summary>
    public string? AccessToken { get; set; }

    /// <summary>A credential: never logged.</summary>
    public string? RefreshToken { get; set; }

    /// <summary>Complete when the server named an account and gave both tokens.</summary>
    public bool IsComplete => !string.IsNullOrEmpty(UserId) && !string.IsNullOrEmpty(AccessToken) && !string.IsNullOrEmpty(RefreshToken);

    /// <summary>The claims inside the access token: the text between its first and last point, as Base64 JSON.</summary>
    public Claims? DecodeAccessToken()
    {
        var token = AccessToken ?? "";
        var (first, last) = (token.IndexOf('.'), token.LastIndexOf('.'));
        if (first < 0 || last <= first)
            throw new FormatException("The access token has no claims.");

        var middle = token[(first + 1)..last];
        middle += new string('=', (4 - (middle.Length % 4)) % 4);
        return Zentrik.JsonConvertHelper.DeserializeObject<Claims>(Encoding.UTF8.GetString(Convert.FromBase64String(middle)));
    }
}

/// <summary>How a token was granted.</summary>
public enum GrantType
{
    RefreshToken = 1,
    RestoreToken = 2,
    AccessToken = 8,
}

/// <summary>The contents of an access token.</summary>
public class Claims
{
    public Claims()
    {
    }

    public Claims(GrantType grantType, string userId, DateTime issuedAt, DateTime expireAt) =>
        (GrantType, UserId, IssuedAt, ExpireAt) = (grantType, userId, issuedAt, expireAt);

    public GrantType GrantType { get; set; }

    public string? UserId { get; set; }

    public DateTime IssuedAt { get; set; }

    public DateTime ExpireAt { get; set; }
}

/// <summary>The answer of a call that answers nothing.</summary>
public sealed class Empty
{
    public static readonly Empty Instance = new();
}
