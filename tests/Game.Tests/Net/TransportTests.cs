/*
 * Tests the API client beneath the game's network layer: which error code a bad answer becomes,
 * what a request looks like on the wire, and when nothing may be sent at all. Most tests call
 * Net.Client directly and read the error code with Failure, then look at the requests the server
 * recorded. Tests of a signed-in client call SignIn first; those about anonymous calls or a
 * missing token must not, since they depend on an empty request list or on having no token.
 */
using Halvenor.API;
using Halvenor.API.Client;
using Mirrowtide;
using Mirrowtide.Client;

namespace Sugarloft.Game.Tests;

public sealed class TransportTests : NetWorld
{
    /// <summary>
    /// Down and Slow give no answer in time and count as disconnected. Failing and Rubbish do
    /// answer, but with something that cannot be read as the expected JSON, hence the other code.
    /// </summary>
    [Theory]
    [InlineData(ServerMood.Down, ErrorCode.NETWORK_DISCONNECTED)]
    [InlineData(ServerMood.Slow, ErrorCode.NETWORK_DISCONNECTED)]
    [InlineData(ServerMood.Failing, ErrorCode.NOT_JSON_DESERIALIZE)]
    [InlineData(ServerMood.Rubbish, ErrorCode.NOT_JSON_DESERIALIZE)]
    public void A_server_that_is_down_slow_failing_or_talking_rubbish_fails_every_call_with_its_code(ServerMood mood, ErrorCode code)
    {
        SignIn();
        Server.Mood = mood;

        Assert.Equal(code, Failure(Net.Client!.GuestSignInAsync()));
        Assert.Equal(code, Failure(Net.Client!.GetPlayerSummaryAsync()));
        Assert.Equal(code, Failure(Net.Client!.GetServerTimeAsync()));
    }

    /// <summary>
    /// A code in the body is passed on only when it is a real one: 1006 and 103 come through, while
    /// 0 is treated as unreadable. A 401 carrying perfectly good tokens is still a failure, and a
    /// 200 with an empty access token is no sign-in.
    /// </summary>
    [Theory]
    [InlineData(400, "{\"ErrorCodeName\":\"PLAYDATA_SIGNATURE_MISMATCH\",\"ErrorCode\":1006}", ErrorCode.PLAYDATA_SIGNATURE_MISMATCH)]
    [InlineData(401, "{\"ErrorCode\":103}", ErrorCode.INVALID_ACCESS_TOKEN)]
    [InlineData(401, "{\"UserId\":\"u\",\"AccessToken\":\"a\",\"RefreshToken\":\"r\"}", ErrorCode.NOT_JSON_DESERIALIZE)]
    [InlineData(400, "{\"ErrorCode\":0}", ErrorCode.NOT_JSON_DESERIALIZE)]
    [InlineData(200, "", ErrorCode.NOT_JSON_DESERIALIZE)]
    [InlineData(200, "{\"UserId\":\"u\",\"AccessToken\":\"\",\"RefreshToken\":\"r\"}", ErrorCode.NOT_JSON_DESERIALIZE)]
    public void A_failure_status_or_an_empty_token_never_signs_in_and_leaves_the_tokens_as_they_were(int status, string body, ErrorCode code)
    {
        SignIn();
        var before = (Net.Client!.AccessToken, Net.Client.UserId, Account.refreshToken);
        Server.Override = _ => (status, body);

        Assert.Equal(code, Failure(Net.Client.GuestSignInAsync()));
        Assert.Equal(before, (Net.Client.AccessToken, Net.Client.UserId, Account.refreshToken));
    }

    [Fact]
    public void Bodies_are_json_with_the_bearer_token_even_on_anonymous_calls()
    {
        var client = Net.Client!;
        Finish(client.GuestSignInAsync());
        var token = client.AccessToken;
        Finish((Task)client.RefreshTokens(""));
        Finish(client.GetServerTimeAsync());

        // The order of the three calls above fixes these positions. The guest call went out before
        // any token existed and so has no authorization, while the refresh already carries the
        // token the guest call brought.
        var (guest, refresh, time) = (Server.Requests.ElementAt(0), Server.Requests.ElementAt(1), Server.Requests.ElementAt(2));
        Assert.Equal(("\"\"", "application/json", (string?)null), (guest.Body, guest.ContentType, guest.Authorization));
        Assert.Equal(("\"\"", "bearer " + token), (refresh.Body, refresh.Authorization));
        Assert.Equal(("", "application/json"), (time.Body, time.ContentType));
    }

    [Fact]
    public void A_call_that_needs_a_token_before_any_sign_in_shows_an_alert_that_only_quits_and_sends_nothing()
    {
        var call = Net.Client!.GetPlayerSummaryAsync();
        PlayFor(0.3);

        // The call neither fails nor completes; it stays pending behind the alert, so it cannot be
        // run with Finish.
        Assert.False(call.IsCompleted);
        Assert.Empty(Server.Requests);
        var alert = Assert.IsType<UIAlertPopupParam>(Assert.Single(Ear.Of(EventName.Popup.UIAlertPopupState)));
        Assert.True(alert.IsLockClose);
        Assert.Equal(
            (PopupButtonFlags.Confirm, "Connection problem", "No server (INVALID_ACCESS_TOKEN, 1.0.0)"),
            (alert.ButtonType, alert.Title, alert.Description));
        alert.OnConfirmCallback!();
        Assert.True(Run.Runtime.IsQuitRequested);
    }

    [Fact]
    public void Offline_or_towards_a_plain_address_elsewhere_nothing_is_sent()
    {
        Services.Set<INetworkReachability>(new Offline());
        Assert.Equal(ErrorCode.NETWORK_DISCONNECTED, Failure(Net.Client!.GuestSignInAsync()));
        Services.Set<INetworkReachability>(null);

        var elsewhere = new OrvelApiClient("http://192.0.2.1:9");
        Assert.Equal(ErrorCode.NETWORK_DISCONNECTED, Failure(elsewhere.GuestSignInAsync()));
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void League_and_season_are_escaped_in_ranking_paths()
    {
        SignIn();
        var client = Net.Client!;
        Finish(client.GetRankingsBase64Async("one", "../player/gzip?x", 0));
        Finish(client.PutRankingScoreAsync("one", "", 7, returnRank: true));

        var paths = Server.To("/api/ranking/").Select(seen => seen.Path).ToList();
        // Slashes and the question mark become %2F and %3F, so "../player/gzip?x" stays one path
        // segment and cannot climb out to the upload path. An empty season, as in the next check,
        // leaves an empty segment.
        Assert.Contains("/api/ranking/one/..%2Fplayer%2Fgzip%3Fx/base64?page=0", paths);
        Assert.Contains("/api/ranking/one/?returnRank=true", paths);
        Assert.Empty(Server.To("/api/player/gzip"));
    }

    [Fact]
    public void The_upload_body_is_a_json_string_of_gzipped_json_with_empty_members_as_null()
    {
        SignIn();
        Finish(Net.Client!.PutPlayerAsync(new PutPlayDataRequest { PlayData = new(), BeforeSignature = "" }));

        var body = Server.To("/api/player/gzip").Last().Body;
        Assert.True(body.StartsWith('"') && body.EndsWith('"'));
        var request = FakeGameServer.Unpack(body);
        // The member has to be present with a JSON null; had it been left out, the lookup would
        // give no token and reading its Type would throw.
        Assert.Equal(Newtonsoft.Json.Linq.JTokenType.Null, request["Trigger"]!.Type);
        Assert.Equal(Newtonsoft.Json.Linq.JTokenType.Null, request["DeleteMessages"]!.Type);
    }

    [Fact]
    public void Access_token_claims_are_read_from_its_padded_middle()
    {
        var claims = """{"GrantType":8,"UserId":"u1"}""";
        // These claims are 29 bytes, which encode to 40 characters ending in one "=". Trimming
        // leaves 39, so the decoder has to restore the padding before it can read them.
        var middle = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(claims)).TrimEnd('=');
        var tokens = new AuthenticationTokens { AccessToken = "head." + middle + ".sign" };

        Assert.Equal((GrantType.AccessToken, "u1"), (tokens.DecodeAccessToken()!.GrantType, tokens.DecodeAccessToken()!.UserId));
        Assert.Throws<FormatException>(() => new AuthenticationTokens { AccessToken = "nodots" }.DecodeAccessToken());
    }

    private sealed class Offline : INetworkReachability
    {
        public bool IsReachable => false;
    }
}
