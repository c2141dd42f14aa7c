/*
 * Checks how player data, summaries and rankings move between the game and the server, and what
 * stays untouched when a call fails. Each upload sends the signature of the one before it, kept in
 * Account.serverSignature, and the server refuses an upload whose signature is no longer its
 * latest. Most tests therefore take a copy of the signature, the progress or the held object,
 * provoke a failure, and compare afterwards. Reads report a failure by returning null or staying
 * silent, while a direct upload throws.
 */
using Mirrowtide;

namespace Sugarloft.Game.Tests;

public sealed class SyncTests : NetWorld
{
    [Fact]
    public void Uploads_chain_their_signatures_and_another_devices_upload_makes_ours_refused_with_nothing_changed()
    {
        SignIn();
        // A new account has no upload behind it, so the chain starts from a null signature.
        Assert.Null(Finish(Net.GetPlayerDataAsync())!.Signature);

        var first = Finish(Net.PutPlayerDataAsync(User))!;
        Assert.Equal(first.Signature, Account.serverSignature);
        var second = Finish(Net.PutPlayerDataAsync(User))!;
        // The second request names the first upload's signature as its predecessor, which is the
        // link the server checks.
        Assert.Equal(first.Signature, (string?)FakeGameServer.Unpack(Server.To("/api/player/gzip").Last().Body)["BeforeSignature"]);

        // This moves the server's signature past the one held here, so the next upload names an
        // outdated predecessor.
        Server.UploadFromAnotherDevice(Account.userId);
        var saved = Progress();
        Assert.Equal(ErrorCode.PLAYDATA_SIGNATURE_MISMATCH, Failure(Net.PutPlayerDataAsync(User)));
        // The refused upload must leave the last accepted signature in place, not the other
        // device's, or a later upload would pass the check and overwrite that device's progress.
        Assert.Equal(second.Signature, Account.serverSignature);
        Assert.Equal(saved, Progress());
    }

    [Fact]
    public void Progress_uploaded_in_the_background_goes_up_only_with_the_network_and_a_refusal_is_only_noted()
    {
        SignIn();
        GlobalData.Data.IsNetwork = false;
        NetworkManager.UploadInBackground("a test");
        Run.Step(5);
        Assert.Empty(Server.To("/api/player/gzip"));

        GlobalData.Data.IsNetwork = true;
        NetworkManager.UploadInBackground("a test");
        // Nothing is awaited for a background upload, so a signature appearing on the account is
        // the sign that it went through.
        Until(() => Account.serverSignature is { Length: > 0 });
        var signature = Account.serverSignature;

        Server.UploadFromAnotherDevice(Account.userId);
        NetworkManager.UploadInBackground("a test");
        // The refusal reaches no caller as an exception; the log entry is where it can be seen.
        Until(() => Run.Log.Exists(entry => entry.Message.Contains("PLAYDATA_SIGNATURE_MISMATCH", StringComparison.Ordinal)));
        Assert.Equal(signature, Account.serverSignature);
    }

    /// <summary>The player's record set without the stamps that the save cycle moves on as time passes.</summary>
    private static string Progress()
    {
        var json = Newtonsoft.Json.Linq.JObject.Parse(User.ToJson());
        // The matches are copied to a list first, because removing a property while Descendants is
        // still walking the tree would disturb the walk.
        foreach (var stamp in json.Descendants().OfType<Newtonsoft.Json.Linq.JProperty>()
                     .Where(member => member.Name is "updateTime" or "offlineTime" or "playTimeDict").ToList())
            stamp.Remove();
        return json.ToString();
    }

    [Fact]
    public void Uploads_send_nothing_while_the_save_is_locked()
    {
        SignIn();
        Data.IsLockSave = true;
        var heard = new List<SavePlayDataResponse>();

        // A locked save gives a null result without an exception, and the callback is not called
        // either.
        Assert.Null(Finish(Net.PutPlayerDataAsync(User, heard.Add)));
        Assert.Empty(heard);
        Assert.Empty(Server.To("/api/player/gzip"));
    }

    /// <summary>
    /// The number is multiplied by three below: Down and Slow expect 1 * 3 = 3 disconnect events
    /// over the four calls, while Failing and Rubbish, where the server does answer, expect none.
    /// </summary>
    [Theory]
    [InlineData(ServerMood.Down, 1)]
    [InlineData(ServerMood.Slow, 1)]
    [InlineData(ServerMood.Failing, 0)]
    [InlineData(ServerMood.Rubbish, 0)]
    public void A_broken_server_loses_no_progress_and_reports_no_success(ServerMood mood, int disconnectAlerts)
    {
        SignIn();
        Finish(Net.PutPlayerDataAsync(User));
        var (signature, saved) = (Account.serverSignature, Progress());
        Server.Mood = mood;
        var heard = new List<object?>();

        Assert.Null(Finish(Net.GetPlayerDataAsync(heard.Add)));
        Assert.Null(Finish(Net.GetPlayerSummaryAsync(heard.Add)));
        Finish(Net.GetRankingsBase64Async(heard.Add, isForce: true));
        // ThrowsAnyAsync accepts any exception and hands it back, and IsType then demands exactly
        // NetworkErrorException.
        Assert.IsType<NetworkErrorException>(Finish(Assert.ThrowsAnyAsync<Exception>(() => Net.PutPlayerDataAsync(User))));

        Assert.Empty(heard);
        Assert.Equal((signature, saved), (Account.serverSignature, Progress()));
        Assert.Equal(disconnectAlerts * 3, Ear.Count(EventName.OnNetworkDisconnect));
    }

    [Fact]
    public void A_server_copy_taken_as_local_data_carries_the_live_account_and_not_its_own_stale_one()
    {
        SignIn();
        Account.isGoogleConnected = true;
        Finish(Net.PutPlayerDataAsync(User));
        // The edits go straight into the record the server holds, so the download below brings
        // these outdated account values with it.
        var stale = Server.Players[Account.userId].PlayData;
        stale["account"]!["refreshToken"] = "old-token";
        stale["account"]!["serverSignature"] = "old-signature";
        stale["account"]!["isGoogleConnected"] = false;

        var copy = Finish(Net.GetPlayerDataAsync())!;
        var local = NetworkManager.ToLocalData(copy)!;

        // Id, token and link come from the live account, and the signature from the downloaded
        // copy, so that the next upload follows on from what was just taken.
        Assert.Equal((Account.userId, Account.refreshToken, true, copy.Signature),
            (local.account!.userId, local.account.refreshToken, local.account.isGoogleConnected, local.account.serverSignature));
        Assert.Equal(copy.Signature, Account.serverSignature);
    }

    [Fact]
    public void A_name_already_taken_is_reported_with_its_code_and_the_held_summary_stays()
    {
        SignIn();
        Finish(Net.PutPlayerSummaryAsync("Tama", new SummaryInfo()));
        var held = Data.Game.Network!.PlayerSummary;
        Assert.Equal("Tama", held?.UserName);
        // Only the PUT is refused; reading the same path still gets the server's usual answer.
        Server.Override = seen => seen is { Method: "PUT", Path: "/api/player/summary" }
            ? (400, "{\"ErrorCodeName\":\"USERNAME_ALREADY_EXISTS\",\"ErrorCode\":1002}")
            : null;
        var (succeeded, codes) = (false, new List<ErrorCode>());

        Finish(Net.PutPlayerSummaryAsync("Mochi", new SummaryInfo(), () => succeeded = true, codes.Add));

        Assert.False(succeeded);
        Assert.Equal([ErrorCode.USERNAME_ALREADY_EXISTS], codes);
        // Same compares references, so replacing the held summary with an equal one would fail
        // too.
        Assert.Same(held, Data.Game.Network.PlayerSummary);
        Assert.Equal("Tama", Data.Game.Network.UserName);
    }

    [Fact]
    public void A_ranking_page_with_the_players_place_is_reused_for_a_minute_unless_forced()
    {
        SignIn();
        // Counted after SignIn, so ranking reads made while signing in are left out of the sum
        // below.
        var reads = Server.To("/api/ranking/").Count();
        var heard = new List<RankingView?>();

        Finish(Net.GetRankingsBase64Async(heard.Add, isForce: false));
        Finish(Net.GetRankingsBase64Async(heard.Add, isForce: true));

        // The unforced call hears null rather than the held page and sends nothing; the forced one
        // makes the single extra read.
        Assert.Equal([null], heard.Take(1));
        Assert.Equal(1, heard[1]!.PlayerRank!.Rank);
        Assert.Equal(reads + 1, Server.To("/api/ranking/").Count());
    }

    [Fact]
    public void A_page_without_the_players_place_is_kept_but_read_again_and_an_own_place_without_a_page_is_only_heard()
    {
        SignIn();
        var network = Data.Game.Network!;
        // The oldest possible time makes any held page count as out of date, and finding it
        // unchanged at the end shows that a page without the player's place does not start the
        // reuse period.
        network.updateRankViewTime = DateTime.MinValue;
        Server.Override = seen => seen.Path.Contains("/base64", StringComparison.Ordinal)
            ? (200, FakeGameServer.Pack(new { Entries = Array.Empty<object>() }))
            : null;
        var pages = new List<RankingView?>();

        Finish(Net.GetRankingsBase64Async(pages.Add, isForce: true));
        Finish(Net.GetRankingsBase64Async(pages.Add, isForce: false));

        // The pattern matches a page that exists but has no place in it, so a null answer, as a
        // reused page would give, is not counted.
        Assert.Equal(2, pages.Count(page => page is { PlayerRank: null }));
        Assert.Same(pages[1], network.RankingView);
        Assert.Equal(DateTime.MinValue, network.updateRankViewTime);

        // With no page held there is nothing to put the player's place into. The override covers
        // only the base64 paths, so GetMyRanking still gets a real place, which goes to the
        // callback alone.
        network.SetRankingView(null);
        var places = new List<PlayerRankingScore?>();
        Finish(Net.GetMyRanking(places.Add));

        Assert.Equal(1, Assert.Single(places)!.Rank);
        Assert.Null(network.RankingView);
    }
}
