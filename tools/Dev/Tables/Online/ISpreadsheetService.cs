namespace Sugarloft.Dev;

/// <summary>A spreadsheet web service with an OAuth 2.0 sign-in. Its calls throw when the service refuses them.</summary>
public interface ISpreadsheetService
{
    string GetAuthorizationUrl(OAuth2Parameters parameters);

    /// <summary>Exchanges the access code for the two tokens and stores them in the parameters.</summary>
    void ExchangeAccessCode(OAuth2Parameters parameters);

    void RefreshAccessToken(OAuth2Parameters parameters);

    /// <summary>The workbook as an xlsx file.</summary>
    byte[] DownloadWorkbook(string accessToken, string name);
}

/// <summary>The state of one sign-in. A class and not a record, so that printing it shows no secret.</summary>
public sealed class OAuth2Parameters
{
    public required string ClientId { get; init; }

    public required string ClientSecret { get; init; }

    public required string RedirectUri { get; init; }

    public required string Scope { get; init; }

    public string AccessCode { get; set; } = "";

    public string AccessToken { get; set; } = "";

    public string RefreshToken { get; set; } = "";
}
