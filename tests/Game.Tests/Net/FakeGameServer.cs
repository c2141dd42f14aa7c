/*
 * Answers HTTP on a loopback port from memory, so that the game's network code can run in tests
 * without the real server. ListenAsync accepts requests and gives each its own AnswerAsync task,
 * which records it in Requests and then takes the answer from Mood, from Override or from Route,
 * in that order. Route works on the token tables and stored players under one lock, while tests
 * steer the server from their own thread through Mood, Override, Files and Players.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

/// <summary>How the stand-in server behaves towards the next requests.</summary>
public enum ServerMood
{
    Fine,
    /// <summary>
    /// The listener is stopped, so requests made now do not reach the Requests queue.
    /// </summary>
    Down,
    /// <summary>
    /// Gives the regular answer, but ten seconds late.
    /// </summary>
    Slow,
    /// <summary>
    /// Answers 500 with an HTML page, whatever the path.
    /// </summary>
    Failing,
    /// <summary>
    /// Answers 200 with a body that does not parse as JSON, so a client that checks only the status
    /// is caught out.
    /// </summary>
    Rubbish,
}

/// <summary>
/// A small game and patch server on a free loopback port, answering as the real one does: guests, refresh tokens that it
/// can forget, a signed player copy per account, summaries, rankings and patch files. It can be made down, slow, failing
/// or to answer rubbish, and it keeps every request it was sent.
/// </summary>
public sealed class FakeGameServer : IDisposable
{
    private readonly HttpListener listener = new();
    /// <summary>
    /// Guards both token tables, and Players where this class touches it. Route holds it for a
    /// whole answer, so routed requests are worked out one at a time.
    /// </summary>
    private readonly object gate = new();
    /// <summary>
    /// User id by refresh token. A token stays usable after it has been redeemed, until
    /// ForgetTokens.
    /// </summary>
    private readonly Dictionary<string, string> refreshTokens = [];
    /// <summary>
    /// User id by access token. ForgetTokens leaves these alone, so a session goes on until it has
    /// to refresh.
    /// </summary>
    private readonly Dictionary<string, string> accessTokens = [];
    /// <summary>
    /// One counter numbers users, tokens and signatures alike: on a new server the first guest gets
    /// user-1, access-2 and refresh-3.
    /// </summary>
    private int issued;
    /// <summary>
    /// Volatile because a test sets it while the answering tasks read it on other threads.
    /// </summary>
    private volatile ServerMood mood;

    public FakeGameServer()
    {
        // The port is picked once, so Url stays valid when the server goes down and comes back.
        Url = $"http://127.0.0.1:{Loopback.FreePort()}";
        listener.Prefixes.Add(Url + "/");
        // Must come before the loop is started, which ends at once if the listener is not
        // listening.
        listener.Start();
        Task.Run(ListenAsync);
    }

    public string Url { get; }

    /// <summary>Down stops listening, so that connections are refused; any other mood listens again.</summary>
    public ServerMood Mood
    {
        get => mood;
        set
        {
            mood = value;
            // The IsListening checks keep a repeated mood from starting a second accept loop.
            if (value == ServerMood.Down && listener.IsListening)
            {
                listener.Stop();
            }
            else if (value != ServerMood.Down && !listener.IsListening)
            {
                listener.Start();
                // Stopping the listener ended the earlier loop, so coming back needs a new one.
                Task.Run(ListenAsync);
            }
        }
    }

    public ConcurrentQueue<Seen> Requests { get; } = new();

    /// <summary>The stored copies by user id: play data and signature.</summary>
    public Dictionary<string, (JObject PlayData, string Signature)> Players { get; } = [];

    /// <summary>Patch files by path below the server, such as "/patch/sugarloft/version.json".</summary>
    public ConcurrentDictionary<string, string> Files { get; } = new();

    /// <summary>A handler that answers instead for the paths it claims; null leaves a path to the server.</summary>
    public Func<Seen, (int Status, string Body)?>? Override { get; set; }

    public IEnumerable<Seen> To(string pathStart) => Requests.Where(seen => seen.Path.StartsWith(pathStart, StringComparison.Ordinal));

    /// <summary>Every refresh token is forgotten, as if the accounts were gone.</summary>
    public void ForgetTokens()
    {
        lock (gate)
            refreshTokens.Clear();
    }

    /// <summary>Another device of the same account uploads, which moves the chain on.</summary>
    public void UploadFromAnotherDevice(string userId)
    {
        // The new signature replaces the one the game knows, so its next upload names an outdated
        // one and gets error 1006.
        lock (gate)
            Players[userId] = (new JObject(), Sign());
    }

    /// <summary>
    /// Turns the value into JSON, gzips it, encodes that as base64 and wraps the result in a quoted
    /// JSON string, the form that Unpack undoes.
    /// </summary>
    public static string Pack(object value)
    {
        using var output = new MemoryStream();
        // The inner block closes the gzip stream before the bytes are read, since its last data is
        // written only on closing.
        using (var zip = new GZipStream(output, CompressionLevel.Fastest))
            zip.Write(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(value)));
        return JsonConvert.SerializeObject(Convert.ToBase64String(output.ToArray()));
    }

    public static JObject Unpack(string body)
    {
        using var zip = new GZipStream(new MemoryStream(Convert.FromBase64String(JsonConvert.DeserializeObject<string>(body)!)), CompressionMode.Decompress);
        using var reader = new StreamReader(zip);
        return JObject.Parse(reader.ReadToEnd());
    }

    public void Dispose() => listener.Close();

    private static string Error(int code) => $"{{\"ErrorCodeName\":\"E\",\"ErrorCode\":{code}}}";

    private string Sign() => "sig-" + Interlocked.Increment(ref issued);

    private async Task ListenAsync()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Stopping or closing the listener makes this wait throw, which is how the loop
                // ends.
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so that a slow answer does not hold up the requests behind it.
            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        var request = context.Request;
        using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
        var seen = new Seen(request.HttpMethod, request.RawUrl ?? "", request.Headers["Authorization"], request.ContentType,
            await reader.ReadToEndAsync());
        // Recorded before the mood is looked at, so that tests also see requests that are still
        // waiting or will fail.
        Requests.Enqueue(seen);
        try
        {
            if (Mood == ServerMood.Slow)
                await Task.Delay(10000);

            // The mood is read again after the delay, and Override is not asked while the server
            // is failing or answering rubbish.
            var (status, body) = Mood switch
            {
                ServerMood.Failing => (500, "<html><body>Internal error</body></html>"),
                ServerMood.Rubbish => (200, "{{ not json at all"),
                _ => Override?.Invoke(seen) ?? Route(seen),
            };
            context.Response.StatusCode = status;
            var bytes = Encoding.UTF8.GetBytes(body);
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
        }
    }

    private (int, string) Route(Seen seen)
    {
        lock (gate)
        {
            var path = seen.Path.Split('?')[0];
            // Published files come first and are matched without the query, whatever the method.
            if (Files.TryGetValue(path, out var file))
                return (200, file);
            if (path.StartsWith("/patch/", StringComparison.Ordinal))
                return (404, "<html>missing</html>");

            // These routes need no access token, since they are how a client gets one.
            switch (seen.Method, path)
            {
                case ("GET", "/api/time"):
                    return (200, "\"2026-12-01T09:00:00Z\"");
                case ("POST", "/api/signin/guest"):
                    return (200, Issue("user-" + Interlocked.Increment(ref issued)));
                case ("POST", "/api/signin/refresh"):
                    var refresh = JsonConvert.DeserializeObject<string>(seen.Body) ?? "";
                    return refreshTokens.TryGetValue(refresh, out var known) ? (200, Issue(known)) : (400, Error(100));
            }

            // The paths below need an access token that Issue has handed out; the prefix is
            // matched in lower case only.
            if (!accessTokens.TryGetValue(seen.Authorization?.Replace("bearer ", "", StringComparison.Ordinal) ?? "", out var user))
                return (401, Error(103));

            switch (seen.Method, path)
            {
                case ("GET", "/api/player/gzip"):
                    return (200, Pack(Players.TryGetValue(user, out var copy)
                        ? new { UserId = user, PlayData = copy.PlayData, Signature = (string?)copy.Signature }
                        : new { UserId = user, PlayData = new JObject(), Signature = (string?)null }));
                case ("PUT", "/api/player/gzip"):
                    var upload = Unpack(seen.Body);
                    var stored = Players.TryGetValue(user, out var before) ? before.Signature : null;
                    // An upload must name the signature it builds on. With sig-7 stored, only
                    // sig-7 is accepted; with nothing stored, a missing or empty one is accepted
                    // and sig-7 is refused.
                    if ((string?)upload["BeforeSignature"] != stored && !(stored is null && string.IsNullOrEmpty((string?)upload["BeforeSignature"])))
                        return (400, Error(1006));
                    var signature = Sign();
                    Players[user] = ((JObject)upload["PlayData"]!, signature);
                    return (200, JsonConvert.SerializeObject(new { PlayDataTime = "now", Signature = signature }));
                case ("GET", "/api/player/summary"):
                    return (400, Error(1003));
                case ("PUT", "/api/player/summary"):
                    return (200, "{}");
            }

            if (path.StartsWith("/api/ranking/", StringComparison.Ordinal))
            {
                var view = new { PlayerRank = new { Rank = 1, Score = 5 }, Entries = new[] { new { Rank = 1, Score = 5, UserName = "Mochi", Summary = "" } } };
                // Rank 1 and score 5 are fixed, whatever score was sent. The base64 ending is
                // tested before the method.
                return path.EndsWith("/base64", StringComparison.Ordinal) ? (200, Pack(view))
                    : seen.Method == "PUT" ? (200, "{\"Rank\":1,\"Score\":5}") : (200, JsonConvert.SerializeObject(view));
            }

            return (404, Error(10));
        }
    }

    /// <summary>
    /// Called by Route under the lock. It adds a new pair and leaves the user's earlier tokens
    /// valid.
    /// </summary>
    private string Issue(string user)
    {
        var (access, refresh) = ("access-" + Interlocked.Increment(ref issued), "refresh-" + Interlocked.Increment(ref issued));
        accessTokens[access] = user;
        refreshTokens[refresh] = user;
        return JsonConvert.SerializeObject(new { UserId = user, AccessToken = access, RefreshToken = refresh });
    }

    /// <summary>One request as it arrived: the path is the raw one, still escaped.</summary>
    public sealed record Seen(string Method, string Path, string? Authorization, string? ContentType, string Body);
}
