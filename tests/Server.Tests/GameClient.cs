using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sugarloft.Server.Tests;

/// <summary>An answer as the game reads it: the status, the text, and the code of an error record.</summary>
public sealed record Reply(HttpStatusCode Status, string Text)
{
    public int ErrorCode => Status == HttpStatusCode.BadRequest && Text.Contains("ErrorCode")
        ? JsonNode.Parse(Text)!["ErrorCode"]!.GetValue<int>()
        : 0;

    public JsonNode Json => Status == HttpStatusCode.OK ? JsonNode.Parse(Text)! : throw new InvalidOperationException($"{Status}: {Text}");

    /// <summary>A compressed answer: a JSON string of Base64 gzip, read back into the record.</summary>
    public JsonNode Unpacked => JsonNode.Parse(GameClient.Unpack(Json.GetValue<string>()))!;
}

/// <summary>Speaks to the server the way the game's client does: JSON bodies, strings as JSON strings, bearer tokens.</summary>
public sealed class GameClient(Uri address)
{
    static readonly HttpClient Http = new();

    public string? AccessToken { get; set; }

    public async Task<Reply> SendAsync(HttpMethod method, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(method, address.ToString().TrimEnd('/') + path);
        var text = body switch
        {
            null => "",
            RawBody raw => raw.Text,
            _ => JsonSerializer.Serialize(body),
        };
        request.Content = new StringContent(text, new UTF8Encoding(false), "application/json");
        if (!string.IsNullOrEmpty(AccessToken))
            request.Headers.TryAddWithoutValidation("Authorization", "bearer " + AccessToken);
        using var response = await Http.SendAsync(request);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public Task<Reply> GetAsync(string path) => SendAsync(HttpMethod.Get, path);

    public Task<Reply> PostAsync(string path, object? body) => SendAsync(HttpMethod.Post, path, body);

    public Task<Reply> PutAsync(string path, object? body) => SendAsync(HttpMethod.Put, path, body);

    /// <summary>Signs in as a new guest and keeps the access token, as the client does with every token answer.</summary>
    public async Task<JsonNode> GuestAsync() => Keep((await PostAsync("/api/signin/guest", "")).Json);

    public async Task<JsonNode> RefreshAsync(string refreshToken) => Keep((await PostAsync("/api/signin/refresh", refreshToken)).Json);

    public JsonNode Keep(JsonNode tokens)
    {
        AccessToken = tokens["AccessToken"]!.GetValue<string>();
        return tokens;
    }

    /// <summary>Uploads play data, given as JSON text, naming the signature it replaces.</summary>
    public Task<Reply> UploadAsync(string playData, string? beforeSignature) =>
        PutAsync("/api/player/gzip", Pack($$"""{"Trigger":null,"PlayData":{{playData}},"BeforeSignature":{{JsonSerializer.Serialize(beforeSignature)}},"DeleteMessages":null}"""));

    public static string Pack(string json)
    {
        using var zipped = new MemoryStream();
        using (var gzip = new GZipStream(zipped, CompressionLevel.SmallestSize, leaveOpen: true))
            gzip.Write(Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(zipped.ToArray());
    }

    public static string Unpack(string base64)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(base64)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8);
        return reader.ReadToEnd();
    }
}

/// <summary>A body sent exactly as written, for input that no well-behaved client would send.</summary>
public sealed record RawBody(string Text);
