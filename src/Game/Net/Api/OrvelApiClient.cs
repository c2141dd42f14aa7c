using Zentrik.UI;
using System.IO.Compression;
using System.Net;
using System.Net.Http;
using System.Text;
using Halvenor.API;
using Halvenor.API.Client;
using Mirrowtide;

namespace Sugarloft.Game;

/// <summary>
/// The game server's client: a JSON body and the bearer token go out; an error body becomes a
/// <see cref="NetworkErrorException"/> with its code, and any other answer is decoded into the type asked for.
/// Continuations come back on the main thread.
/// </summary>
public sealed class OrvelApiClient(string baseUrl) : ApiClientBase, IDisposable
{
    private readonly WebExchange exchange = new();

    /// <summary>The same limits and address rules serve the plain downloads of the table patch.</summary>
    public WebExchange Exchange => exchange;
    private bool isQuitShown;

    public string BaseUrl { get; } = baseUrl;

    public TimeSpan Timeout
    {
        get => exchange.Limit;
        set => exchange.Limit = value;
    }

    public override async Task<T?> RequestAsync<T>(ApiMethod method, string path, object? requestBody, ApiOption apiOption)
        where T : default
    {
        var methodText = MethodText(method) ?? throw new InvalidOperationException("invalid api method");
        if (apiOption.AuthenticationRequired && AccessToken.Length == 0)
            await WaitQuit(ErrorCode.INVALID_ACCESS_TOKEN);

        if (!INetworkReachability.IsDeviceReachable)
            throw new NetworkErrorException(ErrorCode.NETWORK_DISCONNECTED);

        var bodyText = requestBody is null ? "" : JsonSerialize(requestBody);
        using var request = new HttpRequestMessage(new HttpMethod(methodText), BaseUrl + path)
        {
            Content = new StringContent(bodyText, Encoding.UTF8, "application/json"),
        };
        request.Content.Headers.ContentType!.CharSet = null;
        if (AccessToken.Length > 0)
            request.Headers.TryAddWithoutValidation("Authorization", "bearer " + AccessToken);

        var (status, body) = await exchange.SendAsync(request);
        return Decode<T>(status, body.Length == 0 ? "" : Encoding.UTF8.GetString(body));
    }

    public override string JsonSerialize<T>(T value) => JsonConvertHelper.SerializeObject(value);

    public override T? JsonDeserialize<T>(string jsonString) where T : default => JsonConvertHelper.DeserializeObject<T>(jsonString);

    public override string UrlEncode(string text) => Uri.EscapeDataString(text);

    public override byte[] GZipCompress(byte[] bytes)
    {
        using var output = new MemoryStream();
        using (var zip = new GZipStream(output, CompressionLevel.SmallestSize))
            zip.Write(bytes);
        return output.ToArray();
    }

    public override byte[] GZipDecompress(byte[] bytes)
    {
        using var input = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var output = new MemoryStream();
        input.CopyTo(output);
        return output.ToArray();
    }

    /// <summary>Kept for the run and in the save; the save itself is requested by whoever signed in.</summary>
    public override Task OnRefreshTokenChangedAsync(string? refreshToken)
    {
        NetworkManager.Instance.KeepRefreshToken(refreshToken ?? "");
        return Task.CompletedTask;
    }

    /// <summary>The alert that ends the run; it can't be closed any other way, and the task never completes.</summary>
    public Task WaitQuit(ErrorCode errorCode)
    {
        if (!isQuitShown)
        {
            isQuitShown = true;
            var alert = UIAlertPopupParam.Create(Localize.Format(TableKeys.LOC_Network_2, errorCode.ToString(), ZentrikVersion.VersionName))
                .SetTitle(Localize.Get(TableKeys.LOC_Network_1))
                .SetButtonType(PopupButtonFlags.Confirm)
                .SetConfirmCallback(Runtime.RequestQuit)
                .SetLockClose(true);
            UIStateManager.Send(EventName.Popup.UIAlertPopupState, alert);
        }

        return new TaskCompletionSource().Task;
    }

    public void Dispose() => exchange.Dispose();

    private static string? MethodText(ApiMethod method) => method switch
    {
        ApiMethod.Get => "GET",
        ApiMethod.Post => "POST",
        ApiMethod.Put => "PUT",
        ApiMethod.Delete => "DELETE",
        ApiMethod.Patch => "PATCH",
        _ => null,
    };

    /// <summary>
    /// A failure status is an error: with a code when its body carries one, else unreadable. A success is decoded; an
    /// empty one gives nothing for a record.
    /// </summary>
    private T? Decode<T>(HttpStatusCode status, string text)
    {
        var isSuccess = (int)status is >= 200 and < 300;
        if (!isSuccess)
            throw new NetworkErrorException(ErrorCodeOf(text) is { } code and not ErrorCode.NONE ? code : ErrorCode.NOT_JSON_DESERIALIZE);

        if (text.Length == 0)
        {
            return typeof(T).IsValueType && Nullable.GetUnderlyingType(typeof(T)) is null
                ? throw new NetworkErrorException(ErrorCode.NOT_JSON_DESERIALIZE)
                : default;
        }

        try
        {
            return JsonDeserialize<T>(text);
        }
        catch (Exception error)
        {
            throw new NetworkErrorException(ErrorCode.NOT_JSON_DESERIALIZE, error);
        }
    }

    private ErrorCode? ErrorCodeOf(string text)
    {
        if (!text.Contains(nameof(BlockErrorException.ErrorCode), StringComparison.Ordinal))
            return null;

        try
        {
            return JsonDeserialize<BlockErrorException>(text) is { } error ? (ErrorCode)error.ErrorCode : null;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
