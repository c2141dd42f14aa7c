using System.Net.Http.Headers;
using Newtonsoft.Json.Linq;

namespace Sugarloft.Dev;

/// <summary>A service with the endpoints authorize, token and workbooks/NAME under one address.</summary>
public sealed class HttpSpreadsheetService : ISpreadsheetService
{
    private static readonly HttpClient Http = new();

    private readonly string root;

    public HttpSpreadsheetService(Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
        {
            throw new HttpRequestException("The spreadsheet service must be reached over https, since it is sent a secret.");
        }

        root = address.AbsoluteUri.TrimEnd('/');
    }

    public string GetAuthorizationUrl(OAuth2Parameters parameters) =>
        $"{root}/authorize?response_type=code&access_type=offline&client_id={Uri.EscapeDataString(parameters.ClientId)}"
        + $"&redirect_uri={Uri.EscapeDataString(parameters.RedirectUri)}&scope={Uri.EscapeDataString(parameters.Scope)}";

    public void ExchangeAccessCode(OAuth2Parameters parameters) => RequestTokens(parameters, new()
    {
        ["grant_type"] = "authorization_code",
        ["code"] = parameters.AccessCode,
        ["redirect_uri"] = parameters.RedirectUri,
    });

    public void RefreshAccessToken(OAuth2Parameters parameters) =>
        RequestTokens(parameters, new() { ["grant_type"] = "refresh_token", ["refresh_token"] = parameters.RefreshToken });

    public byte[] DownloadWorkbook(string accessToken, string name)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, $"{root}/workbooks/{Uri.EscapeDataString(name)}");
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", accessToken);
        return Send(request);
    }

    private void RequestTokens(OAuth2Parameters parameters, Dictionary<string, string> form)
    {
        form["client_id"] = parameters.ClientId;
        form["client_secret"] = parameters.ClientSecret;
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{root}/token");
        request.Content = new FormUrlEncodedContent(form);
        var answer = JObject.Parse(System.Text.Encoding.UTF8.GetString(Send(request)));
        parameters.AccessToken = (string?)answer["access_token"] ?? throw new HttpRequestException("The service gave no token.");
        parameters.RefreshToken = (string?)answer["refresh_token"] ?? parameters.RefreshToken;
    }

    private static byte[] Send(HttpRequestMessage request)
    {
        using var response = Http.Send(request).EnsureSuccessStatusCode();
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        return body.ToArray();
    }
}
