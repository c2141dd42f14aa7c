using System.Net.Http;
using System.Text;

namespace Sugarloft.Game;

/// <summary>
/// Plain web requests that need neither the game server's client nor its tokens: routines that call back with the body
/// or the error text, and awaitable reads whose continuations come back on the main thread.
/// </summary>
public sealed class HTTPHelper : MonoSingletonWithCreateDontDestory<HTTPHelper>
{
    private static readonly RunLocal<HttpClient> client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(30) });

    private static HttpClient Client => client.Value;

    /// <summary>The callback hears the body on success and the error text otherwise; the caller tells them apart.</summary>
    public static void Get(string url, Action<string>? callback) =>
        Instance.StartRoutine(Request(() => Client.GetAsync(url), asUtf8: true, callback));

    public static void Post(string url, IReadOnlyDictionary<string, string> form, Action<string>? callback) =>
        Instance.StartRoutine(Request(() => Client.PostAsync(url, new FormUrlEncodedContent(form)), asUtf8: false, callback));

    public static void Get<T>(string url, Action<T?>? callback) =>
        Get(url, text => callback?.Invoke(JsonConvertHelper.DeserializeObject<T>(text)));

    /// <summary>The body whatever the status; only a request that cannot be made fails the task.</summary>
    public static async Task<byte[]> GetByteAsync(string url)
    {
        using var response = await Client.GetAsync(url);
        return await response.Content.ReadAsByteArrayAsync();
    }

    public static async Task<string> GetTextAsync(string url)
    {
        using var response = await Client.GetAsync(url);
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>Also fails when the text is not JSON of that type.</summary>
    public static async Task<T?> GetAsync<T>(string url) => JsonConvertHelper.DeserializeObject<T>(await GetTextAsync(url));

    private static IEnumerator<Wait> Request(Func<Task<HttpResponseMessage>> send, bool asUtf8, Action<string>? callback)
    {
        var reply = Read(send, asUtf8);
        yield return Wait.For(reply);
        callback?.Invoke(reply.Result);
    }

    /// <param name="asUtf8">A download is read as UTF-8 whatever its header says; a post's answer by its header.</param>
    private static async Task<string> Read(Func<Task<HttpResponseMessage>> send, bool asUtf8)
    {
        try
        {
            using var response = await send().ConfigureAwait(false);
            var body = asUtf8
                ? Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false))
                : await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            return response.IsSuccessStatusCode ? body : $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return exception.Message;
        }
    }
}
