namespace Sugarloft.Dev;

/// <summary>The sign-in to the spreadsheet service.</summary>
public sealed class DBOAuth(ISpreadsheetService service, string CLIENT_ID, string CLIENT_SECRET)
{
    public const string SCOPE = "spreadsheets.readonly";

    /// <summary>The out-of-band redirect: the service shows the code for the user to copy.</summary>
    public const string REDIRECT_URI = "urn:ietf:wg:oauth:2.0:oob";

    public const int ACCESS_TOKEN_TIMEOUT = 3600;

    private readonly OAuth2Parameters oauth2Params = new()
    {
        ClientId = CLIENT_ID,
        ClientSecret = CLIENT_SECRET,
        RedirectUri = REDIRECT_URI,
        Scope = SCOPE,
    };

    /// <summary>Setting it has no effect: tokens come from the service or from <see cref="Init"/>.</summary>
    public string AccessToken
    {
        get => oauth2Params.AccessToken;
        set { }
    }

    /// <inheritdoc cref="AccessToken"/>
    public string RefreshToken
    {
        get => oauth2Params.RefreshToken;
        set { }
    }

    /// <summary>Has no effect: the remembered sign-in belongs to <see cref="OnlineWorkbook"/>.</summary>
    public static void ClearAuth()
    {
    }

    /// <inheritdoc cref="ClearAuth"/>
    public void SaveTokens()
    {
    }

    public bool HasAuthenticated(string? accessToken) => !string.IsNullOrEmpty(accessToken);

    public string GetAuthURL() => service.GetAuthorizationUrl(oauth2Params);

    public void SetAccessCode(string code)
    {
        oauth2Params.AccessCode = code;
        service.ExchangeAccessCode(oauth2Params);
    }

    /// <summary>Resumes a remembered sign-in. Its access token always counts as timed out, so the callback always runs.</summary>
    public void Init(
        string? accessToken, string refreshToken, string accessTokenTimeout, Action<OAuth2Parameters>? onRefreshAccessToken)
    {
        if (string.IsNullOrEmpty(accessToken))
        {
            return;
        }

        oauth2Params.AccessToken = accessToken;
        oauth2Params.RefreshToken = refreshToken;
        onRefreshAccessToken?.Invoke(oauth2Params);
    }

    public void RefreshAccessToken() => service.RefreshAccessToken(oauth2Params);
}
