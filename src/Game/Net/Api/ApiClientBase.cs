using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Halvenor.API.Client;

/// <summary>
/// A game server client: it holds the signed-in player's id and access token, and the conversions that the calls share.
/// The transport itself belongs to the concrete client.
/// </summary>
public abstract partial class ApiClientBase
{
    public string UserId { get; protected set; } = "";

    /// <summary>A credential: sent as the bearer of every call, and never logged.</summary>
    public string AccessToken { get; protected set; } = "";

    public abstract Task<T?> RequestAsync<T>(ApiMethod method, string path, object? requestBody, ApiOption apiOption);

    public abstract string JsonSerialize<T>(T value);

    public abstract T? JsonDeserialize<T>(string jsonString);

    public abstract string UrlEncode(string text);

    public abstract byte[] GZipCompress(byte[] bytes);

    public abstract byte[] GZipDecompress(byte[] bytes);

    public virtual void OnAccessTokenChanged(string? accessToken) => AccessToken = accessToken ?? "";

    public virtual void OnUserIdChanged(string? userId) => UserId = userId ?? "";

    public abstract Task OnRefreshTokenChangedAsync(string? refreshToken);

    public Task<T?> RequestAsync<T>(ApiMethod method, string path, object? requestBody, bool requiredAuthentication) =>
        RequestAsync<T>(method, path, requestBody, requiredAuthentication ? ApiOption.Default : ApiOption.Anonymous);

    /// <summary>JSON, as UTF-8, in one gzip stream, as Base64 text.</summary>
    public string JsonSerializeToCompressedBase64<T>(T value) =>
        Convert.ToBase64String(GZipCompress(Encoding.UTF8.GetBytes(JsonSerialize(value))));

    public T? JsonDeserializeFromCompressedBase64<T>(string base64) =>
        JsonDeserialize<T>(Encoding.UTF8.GetString(GZipDecompress(Convert.FromBase64String(base64))));

    public string UrlEncode(DateTime datetime) =>
        UrlEncode(datetime.ToString("yyyy-MM-ddTHH:mm:ss.fffffffzzz", CultureInfo.InvariantCulture));

    /// <summary>The fields of a tab-separated line; tabs inside double quotes belong to their field.</summary>
    public static string[] SplitTsv(string text) => TabOutsideQuotes().Split(text);

    public string GetRequiredAccessToken() =>
        AccessToken is { Length: > 0 } token ? token : throw new InvalidOperationException("Invalid Client AccessToken");

    [GeneratedRegex("\t(?=(?:[^\"]*\"[^\"]*\")*[^\"]*$)")]
    private static partial Regex TabOutsideQuotes();
}
