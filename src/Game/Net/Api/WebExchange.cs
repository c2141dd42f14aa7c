using System.Net;
using System.Net.Http;
using Mirrowtide;

namespace Sugarloft.Game;

/// <summary>
/// Sends one request and reads the whole answer, off the main thread, within a time limit. Certificates are checked as
/// the system checks them; plain HTTP goes to this machine only; redirects are not followed.
/// </summary>
public sealed class WebExchange : IDisposable
{
    /// <summary>Bigger answers are refused rather than held in memory.</summary>
    private const int MaxAnswerBytes = 32 * 1024 * 1024;

    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    /// <summary>From sending to the last byte of the answer; a server that takes longer counts as unreachable.</summary>
    public TimeSpan Limit { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>HTTPS anywhere, plain HTTP only to a loopback address.</summary>
    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    /// <summary>Fails with the disconnected code when the address is not allowed, the connection fails or time runs out.</summary>
    public async Task<(HttpStatusCode Status, byte[] Body)> SendAsync(HttpRequestMessage request)
    {
        if (request.RequestUri is not { } uri || !IsAllowed(uri.OriginalString))
            throw new NetworkErrorException(ErrorCode.NETWORK_DISCONNECTED);

        using var limit = new CancellationTokenSource(Limit);
        try
        {
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseContentRead, limit.Token)
                .ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false);
            return (response.StatusCode, body);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            throw new NetworkErrorException(ErrorCode.NETWORK_DISCONNECTED, error);
        }
    }

    public void Dispose() => http.Dispose();
}
