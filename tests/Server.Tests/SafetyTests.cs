/*
 * Checks that calls the server has to turn down leave a player's data as it was. Each test builds
 * a Victim with a save, a summary, a score and a Google link, and takes a text snapshot of them.
 * It then makes its calls and requires an identical snapshot at the end. The Authenticated table
 * feeds the first two tests, while the third builds its own oversized bodies.
 */
using System.IO.Compression;
using System.Net;
using System.Text;

namespace Sugarloft.Server.Tests;

public sealed class SafetyTests
{
    /// <summary>Every call that needs a signed-in player, with a body it would accept.</summary>
    static readonly (string Method, string Path, object? Body)[] Authenticated =
    [
        ("GET", "/api/player/gzip", null),
        ("PUT", "/api/player/gzip", GameClient.Pack("""{"PlayData":{"day":99},"BeforeSignature":null}""")),
        ("PATCH", "/api/player/gzip", GameClient.Pack("""{"Diff":{}}""")),
        ("PUT", "/api/player/summary", new { UserName = "Intruder", Summary = new { } }),
        ("GET", "/api/player/summary", null),
        ("PUT", "/api/ranking/one/s?returnRank=true", new { Score = 5000 }),
        ("GET", "/api/ranking/one/s", null),
        ("GET", "/api/ranking/one/s/base64?page=0", null),
        ("POST", "/api/connect/google", "token"),
        ("POST", "/api/connect/apple", "token"),
        ("DELETE", "/api/connect/google", null),
        ("DELETE", "/api/connect/apple", null),
        ("POST", "/api/values", "hello"),
        ("DELETE", "/api/account", null),
    ];

    /// <summary>A player with data, a name, a score and a link, and a way to read all of it back.</summary>
    sealed record Victim(GameClient Client, string Signature, string GoogleToken)
    {
        /// <summary>
        /// Joins four replies into one string, so a change in any of them breaks the comparison.
        /// The last part posts the Google token again. CreateAsync has already linked it, so both
        /// snapshots see a repeated link by its owner and should read the same.
        /// </summary>
        public async Task<string> SnapshotAsync() =>
            (await Client.GetAsync("/api/player/gzip")).Unpacked.ToJsonString() +
            (await Client.GetAsync("/api/player/summary")).Text +
            (await Client.GetAsync("/api/ranking/one/s")).Json["PlayerRank"]!["Score"] +
            (await Client.SendAsync(HttpMethod.Post, "/api/connect/google", GoogleToken)).Text;

        /// <summary>
        /// The guest sign-in comes first because the later calls need its token. The signature
        /// returned by the upload is kept so that a test can send it as BeforeSignature or check
        /// that the save is still the same one.
        /// </summary>
        public static async Task<Victim> CreateAsync(ServerRun run)
        {
            var client = run.Client();
            await client.GuestAsync();
            var signature = (await client.UploadAsync("""{"day":1}""", null)).Json["Signature"]!.GetValue<string>();
            await client.PutAsync("/api/player/summary", new { UserName = "Mochi", Summary = new { } });
            await client.PutAsync("/api/ranking/one/s", new { Score = 40 });
            var google = (await ProviderSheet.TokensAsync(run, "google", "mochi"))["access_token"]!.GetValue<string>();
            await client.PostAsync("/api/connect/google", google);
            return new Victim(client, signature, google);
        }
    }

    static Task<Reply> SendAsync(GameClient client, (string Method, string Path, object? Body) call) =>
        client.SendAsync(new HttpMethod(call.Method), call.Path, call.Body);

    [Fact]
    public async Task Every_authenticated_call_is_refused_without_a_token_or_with_a_forged_one()
    {
        await using var run = await ServerRun.StartAsync();
        var victim = await Victim.CreateAsync(run);
        var before = await victim.SnapshotAsync();
        var token = victim.Client.AccessToken!;
        // Claims copied from a real token, under a secret part of the forger's own.
        var forged = token[..(token.LastIndexOf('.') + 1)] + "forged";

        // The upper-cased token differs from the real one in letter case alone, so a comparison
        // that ignored case would accept it. The forged one keeps everything up to the last dot.
        foreach (var credential in new[] { null, "", "garbage", forged, token.ToUpperInvariant() })
        {
            var stranger = run.Client();
            stranger.AccessToken = credential;
            // Credential and path stand on both sides so that a failure names the call. What is
            // tested is the error code, 103.
            foreach (var call in Authenticated)
                Assert.Equal((credential, call.Path, 103), (credential, call.Path, (await SendAsync(stranger, call)).ErrorCode));
        }
        Assert.Equal(before, await victim.SnapshotAsync());
    }

    [Fact]
    public async Task Another_players_token_reaches_only_that_players_own_data()
    {
        await using var run = await ServerRun.StartAsync();
        var victim = await Victim.CreateAsync(run);
        var before = await victim.SnapshotAsync();
        var other = run.Client();
        var otherId = (await other.GuestAsync())["UserId"]!.GetValue<string>();

        // Account deletion is held back because the checks below still need this account. A call
        // may be refused here, as long as the server does not answer with a 500.
        foreach (var call in Authenticated.Where(call => call.Method != "DELETE" || call.Path != "/api/account"))
            Assert.NotEqual(HttpStatusCode.InternalServerError, (await SendAsync(other, call)).Status);
        Assert.Equal(otherId, (await other.GetAsync("/api/player/gzip")).Unpacked["UserId"]!.GetValue<string>());
        // Day 99 comes from the upload in the table, so that call did write, but to the caller's
        // own save. The victim's save holds day 1.
        Assert.Equal(99, (await other.GetAsync("/api/player/gzip")).Unpacked["PlayData"]!["day"]!.GetValue<int>());
        // This Google account is already linked to the victim, so a second player gets 111 and the
        // link stays where it is.
        Assert.Equal(111, (await other.PostAsync("/api/connect/google", victim.GoogleToken)).ErrorCode);
        // The deletion left out of the loop runs now, and the snapshot below shows that it took
        // nothing of the victim's with it.
        await other.SendAsync(HttpMethod.Delete, "/api/account");

        Assert.Equal(before, await victim.SnapshotAsync());
        Assert.Equal(victim.Signature, (await victim.Client.GetAsync("/api/player/gzip")).Unpacked["Signature"]!.GetValue<string>());
        Assert.Equal(200, (int)(await victim.Client.GetAsync("/api/player/summary")).Status);
    }

    [Fact]
    public async Task Oversized_bodies_and_zip_bombs_are_refused_and_change_nothing()
    {
        await using var run = await ServerRun.StartAsync();
        var victim = await Victim.CreateAsync(run);
        var before = await victim.SnapshotAsync();

        // The length is a multiple of four, so the text is valid base64 and its encoding gives no
        // ground for refusal.
        var huge = new string('A', 5 * 1024 * 1024);
        Assert.Equal(12, (await victim.Client.PutAsync("/api/player/gzip", huge)).ErrorCode);
        Assert.Equal(12, (await victim.Client.PutAsync("/api/player/summary", new RawBody($$"""{"UserName":"x","Summary":"{{huge}}"}"""))).ErrorCode);
        // ChunkedAsync sends the bytes as they stand, so the quotes that make them a JSON string
        // are added here.
        Assert.Equal(12, (await ChunkedAsync(run, victim.Client.AccessToken!, Encoding.UTF8.GetBytes('"' + huge + '"'))).ErrorCode);

        // 64 MiB of spaces after the opening brace pack into a few tens of kilobytes.
        using var zipped = new MemoryStream();
        // The gzip stream must be closed before zipped is read, because closing it writes the
        // final block and trailer. leaveOpen keeps the memory stream usable afterwards.
        using (var gzip = new GZipStream(zipped, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            gzip.Write("{\"PlayData\":{"u8);
            var spaces = new byte[1024 * 1024];
            Array.Fill(spaces, (byte)' ');
            for (var i = 0; i < 64; i++)
                gzip.Write(spaces);
            // Closes the JSON and names the current signature, so the unpacked text is a
            // well-formed save and its size is what stands out.
            gzip.Write(Encoding.UTF8.GetBytes($"}},\"BeforeSignature\":\"{victim.Signature}\"}}"));
        }
        // Base64 adds about a third, so the packed body stays far below the 5 MiB refused above.
        // The refusal has to come from the unpacked size.
        Assert.True(zipped.Length < 1024 * 1024);
        var bomb = Convert.ToBase64String(zipped.ToArray());
        Assert.Equal(12, (await victim.Client.PutAsync("/api/player/gzip", bomb)).ErrorCode);
        Assert.Equal(before, await victim.SnapshotAsync());
    }

    /// <summary>
    /// Builds the request by hand because the body has to be a stream of unknown length. The result
    /// is wrapped in a Reply so that ErrorCode reads as it does for GameClient calls.
    /// </summary>
    static async Task<Reply> ChunkedAsync(ServerRun run, string token, byte[] body)
    {
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Put, new Uri(run.Server.Address, "api/player/gzip"));
        request.Content = new StreamContent(new UnsizedStream(body));
        request.Content.Headers.ContentType = new("application/json");
        request.Headers.TryAddWithoutValidation("Authorization", "bearer " + token);
        using var response = await http.SendAsync(request);
        // Without this check the request could go out with a length header and merely repeat the
        // first case.
        Assert.Null(request.Content.Headers.ContentLength);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>A body whose length isn't known ahead, so that it goes out in chunks without a length header.</summary>
    sealed class UnsizedStream(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// StreamContent works out a length from a seekable stream, so denying that here leaves the
        /// length unknown although MemoryStream has it.
        /// </summary>
        public override bool CanSeek => false;
    }
}
