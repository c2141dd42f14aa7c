/*
 * Sends broken requests to a server that already holds data and checks that each is refused with
 * the same error code and leaves that data as it was. The rows of Bodies feed one theory, which
 * compares a snapshot of play data, summary and ranking taken before the bad request with one
 * taken after it. A second test runs a series of ordinary and refused calls and searches the
 * server's log for the tokens they used.
 */
namespace Sugarloft.Server.Tests;

public sealed class MalformedInputTests
{
    /// <summary>
    /// Each row is a method, a path and the body text exactly as sent. The gzip rows fail at
    /// successive depths: not Base64, Base64 that is not gzip, gzip that is not JSON, then JSON of
    /// the wrong shape. The ranking rows do the same for a number: absent, text, a fraction, and
    /// 99999999999, which is beyond the 32-bit maximum of 2147483647.
    /// </summary>
    public static TheoryData<string, string, string> Bodies => new()
    {
        { "POST", "/api/signin/guest", "{bad" },
        { "POST", "/api/signin/refresh", "{bad" },
        { "POST", "/api/signin/refresh", "12" },
        { "POST", "/api/signin/google", "{}" },
        { "POST", "/api/signin/apple", "[\"a\"]" },
        { "POST", "/api/signin/googleCode", "\"code\"" },
        { "POST", "/api/signin/googleCode", "{\"code\":1}" },
        { "POST", "/api/connect/google", "" },
        { "POST", "/api/values", "{\"a\":1}" },
        { "POST", "/api/account/restore", "nul" },
        { "PUT", "/api/player/gzip", "\"not base64!\"" },
        { "PUT", "/api/player/gzip", "\"" + Convert.ToBase64String("plain text"u8) + "\"" },
        { "PUT", "/api/player/gzip", "\"" + GameClient.Pack("{bad") + "\"" },
        { "PUT", "/api/player/gzip", "\"" + GameClient.Pack("{\"PlayData\":[1,2]}") + "\"" },
        { "PUT", "/api/player/gzip", "\"" + GameClient.Pack("{\"BeforeSignature\":null}") + "\"" },
        { "PUT", "/api/player/gzip", "{\"PlayData\":{}}" },
        { "PUT", "/api/player/summary", "{bad" },
        { "PUT", "/api/player/summary", "{\"UserName\":5}" },
        { "PUT", "/api/player/summary", "{\"UserName\":\"   \"}" },
        { "PUT", "/api/player/summary", "{\"UserName\":\"Pudding\",\"Summary\":\"text\"}" },
        { "PUT", "/api/ranking/one/s", "{}" },
        { "PUT", "/api/ranking/one/s", "{\"Score\":\"many\"}" },
        { "PUT", "/api/ranking/one/s", "{\"Score\":1.5}" },
        { "PUT", "/api/ranking/one/s", "{\"Score\":99999999999}" },
        { "PUT", "/api/ranking/one/s/base64", "{\"Score\":1}" },
        { "PUT", "/api/ranking/one", "{\"Score\":1}" },
        { "GET", "/api/ranking/one/s/base64?page=-1", "" },
        { "GET", "/api/ranking/one/s/base64?page=x", "" },
        { "GET", "/api/ranking//s", "" },
        { "GET", "/api/ranking/one/s/t/u", "" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task Malformed_input_is_answered_with_an_error_and_changes_nothing(string method, string path, string body)
    {
        await using var run = await ServerRun.StartAsync();
        var client = run.Client();
        await client.GuestAsync();
        // Play data, a summary and a score are stored first, so that a bad request has something
        // to damage. The first upload names null because the new account has no signature to
        // replace.
        var signature = (await client.UploadAsync("""{"day":1}""", null)).Json["Signature"]!.GetValue<string>();
        await client.PutAsync("/api/player/summary", new { UserName = "Mochi", Summary = new { } });
        await client.PutAsync("/api/ranking/one/s", new { Score = 40 });
        var before = await SnapshotAsync(client);

        // RawBody bypasses serialization. As a plain string, {bad would be sent as a quoted JSON
        // string, which is well-formed.
        var reply = await client.SendAsync(new HttpMethod(method), path, new RawBody(body));
        // ErrorCode is read only from a 400 answer, so 12 also proves the status.
        Assert.Equal(12, reply.ErrorCode);
        Assert.Equal(before, await SnapshotAsync(client));
        // Guards the comparison above: finding the uploaded signature shows that the snapshot
        // really contains the stored play data.
        Assert.Contains(signature, before);
    }

    /// <summary>
    /// Joins the three reads into one string for comparison. Unpacked throws unless the status is
    /// 200, so a failed read of play data or ranking stops the test instead of matching another
    /// failure.
    /// </summary>
    static async Task<string> SnapshotAsync(GameClient client) =>
        (await client.GetAsync("/api/player/gzip")).Unpacked.ToJsonString() +
        (await client.GetAsync("/api/player/summary")).Text +
        (await client.GetAsync("/api/ranking/one/s/base64?page=0")).Unpacked.ToJsonString();

    [Fact]
    public async Task The_log_names_calls_but_never_a_token()
    {
        await using var run = await ServerRun.StartAsync();
        var client = run.Client();
        var guest = await client.GuestAsync();
        var google = (await ProviderSheet.TokensAsync(run, "google", "mochi"))["access_token"]!.GetValue<string>();
        await client.PostAsync("/api/connect/google", google);
        var again = await client.RefreshAsync(guest["RefreshToken"]!.GetValue<string>());
        await client.GetAsync("/api/player/summary");
        // A client without a token sends a refused value, so that the log is also tested for input
        // that matches no account.
        await run.Client().PostAsync("/api/signin/refresh", "wrong-token");

        var log = run.Log.ToString();
        Assert.Contains("POST /api/signin/guest 200", log);
        // The guest never put a summary, so this read ends in 400; failed calls are expected in
        // the log along with successful ones.
        Assert.Contains("GET /api/player/summary 400", log);
        // Covers issued tokens, the provider's token, the refused value and the client secret that
        // TokensAsync sends by default.
        string[] secrets = [guest["AccessToken"]!.GetValue<string>(), guest["RefreshToken"]!.GetValue<string>(),
            again["AccessToken"]!.GetValue<string>(), google, "wrong-token", "test-secret"];
        foreach (var secret in secrets)
            Assert.DoesNotContain(secret, log);
    }
}
