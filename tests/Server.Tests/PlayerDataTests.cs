/*
 * Tests the stored copy of a player's game and the summary beside it. Every accepted upload
 * returns a new signature, and the next upload must name it as the one it replaces; otherwise it
 * is refused with 1006 and the stored copy stays. The tests follow that chain through one device,
 * two devices and simultaneous uploads. The rest cover the player name, which belongs to one
 * account at a time, and partial updates, which are refused.
 */
namespace Sugarloft.Server.Tests;

public sealed class PlayerDataTests
{
    // Spacing, key order and number forms that a re-encoding would change.
    const string Save = """{ "Gold": 1.50e3, "floors": [ {"key":"Caramelpudding" , "level": 3} ], "Gold2": 10 }""";

    [Fact]
    public async Task A_new_account_has_no_signed_copy_and_an_upload_is_stored_exactly_as_sent()
    {
        await using var run = await ServerRun.StartAsync();
        var client = run.Client();
        var userId = (await client.GuestAsync())["UserId"]!.GetValue<string>();

        // Before any upload the read still succeeds and names the account. The indexer gives null
        // both for a missing property and for a JSON null, so either form passes.
        var empty = (await client.GetAsync("/api/player/gzip")).Unpacked;
        Assert.Equal(userId, empty["UserId"]!.GetValue<string>());
        Assert.Null(empty["Signature"]);
        Assert.Null(empty["PlayData"]);

        var saved = (await client.UploadAsync(Save, null)).Json;
        var signature = saved["Signature"]!.GetValue<string>();
        Assert.False(string.IsNullOrEmpty(signature));
        Assert.Equal(run.Clock.Now, saved["PlayDataTime"]!.GetValue<DateTimeOffset>());

        // Unpacked to plain text, not to a JsonNode, because writing a parsed node out again would
        // lose the spacing that this test checks.
        var text = GameClient.Unpack((await client.GetAsync("/api/player/gzip")).Json.GetValue<string>());
        Assert.Contains($"\"PlayData\":{Save}", text);
        Assert.Contains($"\"Signature\":\"{signature}\"", text);
    }

    [Fact]
    public async Task Uploads_chain_their_signatures_and_a_second_devices_upload_makes_the_first_ones_refused()
    {
        await using var run = await ServerRun.StartAsync();
        var phone = run.Client();
        var refresh = (await phone.GuestAsync())["RefreshToken"]!.GetValue<string>();
        var first = (await phone.UploadAsync("""{"day":1}""", null)).Json["Signature"]!.GetValue<string>();
        var second = (await phone.UploadAsync("""{"day":2}""", first)).Json["Signature"]!.GetValue<string>();
        Assert.NotEqual(first, second);
        // The stored signature is now second, so naming first is refused. Naming null is refused
        // too: it fits only an account that has no copy yet.
        Assert.Equal(1006, (await phone.UploadAsync("""{"day":3}""", first)).ErrorCode);
        Assert.Equal(1006, (await phone.UploadAsync("""{"day":3}""", null)).ErrorCode);

        // A second device on the same account reads the copy and uploads over it.
        var tablet = run.Client();
        // The refresh token signs the tablet in to the phone's account; a guest sign-in would have
        // opened another one.
        await tablet.RefreshAsync(refresh);
        var read = (await tablet.GetAsync("/api/player/gzip")).Unpacked["Signature"]!.GetValue<string>();
        Assert.Equal(second, read);
        var tablets = (await tablet.UploadAsync("""{"day":9}""", read)).Json["Signature"]!.GetValue<string>();

        // The phone's signature was current until the tablet's upload replaced it, so the phone
        // must read the copy again before it can upload.
        Assert.Equal(1006, (await phone.UploadAsync("""{"day":4}""", second)).ErrorCode);
        var stored = (await phone.GetAsync("/api/player/gzip")).Unpacked;
        // Day 9 is the tablet's upload; 3 or 4 would mean that a refused one had been stored.
        Assert.Equal(9, stored["PlayData"]!["day"]!.GetValue<int>());
        Assert.Equal(tablets, stored["Signature"]!.GetValue<string>());
    }

    [Fact]
    public async Task Of_uploads_that_name_the_same_signature_at_once_exactly_one_is_stored()
    {
        await using var run = await ServerRun.StartAsync();
        var client = run.Client();
        await client.GuestAsync();
        var signature = (await client.UploadAsync("""{"day":0}""", null)).Json["Signature"]!.GetValue<string>();

        // WhenAll starts all eight before awaiting any, and each names the same signature. Sharing
        // one client works because SendAsync builds its own request and only reads the access
        // token.
        var replies = await Task.WhenAll(Enumerable.Range(1, 8).Select(day => client.UploadAsync($$"""{"day":{{day}}}""", signature)));
        // ErrorCode is also 0 for statuses other than 200 and 400, but reading stored.Json further
        // down throws unless the winner's status was 200.
        var stored = Assert.Single(replies, reply => reply.ErrorCode == 0);
        // Reply is a record, so the comparison is by status and text; the seven refusals differ
        // from the winner in both.
        Assert.All(replies.Where(reply => reply != stored), reply => Assert.Equal(1006, reply.ErrorCode));
        var copy = (await client.GetAsync("/api/player/gzip")).Unpacked;
        // The copy must carry the winner's signature, which shows that no refused upload overwrote
        // it afterwards.
        Assert.Equal(stored.Json["Signature"]!.GetValue<string>(), copy["Signature"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_summary_that_was_never_put_is_error_1003_and_names_are_one_players_each()
    {
        await using var run = await ServerRun.StartAsync();
        var mochi = run.Client();
        await mochi.GuestAsync();
        Assert.Equal(1003, (await mochi.GetAsync("/api/player/summary")).ErrorCode);

        await mochi.PutAsync("/api/player/summary", new { UserName = "Mochi", Summary = new { Level = 4 } });
        var summary = (await mochi.GetAsync("/api/player/summary")).Json;
        Assert.Equal("Mochi", summary["UserName"]!.GetValue<string>());
        Assert.Equal(4, summary["Summary"]!["Level"]!.GetValue<int>());

        var other = run.Client();
        await other.GuestAsync();
        // Names are compared without regard to case, so MOCHI clashes with Mochi. The 1003 that
        // follows shows that the refused put stored nothing for the second player.
        Assert.Equal(1002, (await other.PutAsync("/api/player/summary", new { UserName = "MOCHI", Summary = new { } })).ErrorCode);
        Assert.Equal(1003, (await other.GetAsync("/api/player/summary")).ErrorCode);

        // Keeping one's own name while changing the rest is no clash.
        await mochi.PutAsync("/api/player/summary", new { UserName = "Mochi", Summary = new { Level = 5 } });
        Assert.Equal(5, (await mochi.GetAsync("/api/player/summary")).Json["Summary"]!["Level"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_partial_update_is_refused_and_changes_nothing()
    {
        await using var run = await ServerRun.StartAsync();
        var client = run.Client();
        await client.GuestAsync();
        var signature = (await client.UploadAsync("""{"day":1}""", null)).Json["Signature"]!.GetValue<string>();
        // With three dollar signs only triple braces are filled in, so the JSON's own braces stay
        // literal. The patch names the current signature, which rules out a stale one as the
        // reason for refusal.
        var patch = GameClient.Pack($$$"""{"BeforeSignature":"{{{signature}}}","AfterSignature":"x","Diff":{"day":2}}""");
        // The answer is 10, not the 1006 of a signature conflict.
        Assert.Equal(10, (await client.SendAsync(HttpMethod.Patch, "/api/player/gzip", patch)).ErrorCode);
        Assert.Equal(signature, (await client.GetAsync("/api/player/gzip")).Unpacked["Signature"]!.GetValue<string>());
    }
}
