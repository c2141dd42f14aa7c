/*
 * Drives the account endpoints over HTTP: guest sign-in, refresh, deletion, restore, the server
 * time and the echo. Each test starts its own ServerRun, takes clients from it and signs in as a
 * guest; the client then keeps the newest access token and sends it with later calls. Time moves
 * only when a test sets run.Clock.Now, so expiry and the grace period are crossed by assignment,
 * not by waiting. Refusals are compared by ErrorCode, which is nonzero only when the status is 400
 * and the text holds an error record.
 */
using System.Text;
using System.Text.Json;

namespace Sugarloft.Server.Tests;

public sealed class AccountTests
{
    [Fact]
    public async Task A_guest_signs_in_again_with_its_refresh_token_and_older_refresh_tokens_stay_valid()
    {
        await using var run = await ServerRun.StartAsync();
        var client = run.Client();
        var guest = await client.GuestAsync();
        var userId = guest["UserId"]!.GetValue<string>();
        var first = guest["RefreshToken"]!.GetValue<string>();

        var refreshed = await client.RefreshAsync(first);
        Assert.Equal(userId, refreshed["UserId"]!.GetValue<string>());
        // The clock has not moved since the guest sign-in, so the two access tokens must differ by
        // something other than the time.
        Assert.NotEqual(guest["AccessToken"]!.GetValue<string>(), refreshed["AccessToken"]!.GetValue<string>());
        // Using the first token a second time shows that a refresh does not spend it; the next
        // call shows that the newly issued one works as well.
        Assert.Equal(userId, (await client.RefreshAsync(first))["UserId"]!.GetValue<string>());
        Assert.Equal(userId, (await client.RefreshAsync(refreshed["RefreshToken"]!.GetValue<string>()))["UserId"]!.GetValue<string>());

        // Guest sign-in from a client without a token must open a new account, not return the one
        // made above.
        var other = await run.Client().GuestAsync();
        Assert.NotEqual(userId, other["UserId"]!.GetValue<string>());
    }

    [Theory]
    [InlineData("")]
    [InlineData("not-a-token")]
    public async Task An_unknown_refresh_token_is_refused_as_invalid(string token)
    {
        await using var run = await ServerRun.StartAsync();
        // Posted directly because RefreshAsync reads Json, which throws on any status but 200,
        // before the error code could be compared.
        Assert.Equal(100, (await run.Client().PostAsync("/api/signin/refresh", token)).ErrorCode);
    }

    [Fact]
    public async Task A_restart_keeps_the_account_and_its_tokens()
    {
        await using var run = await ServerRun.StartAsync();
        var client = run.Client();
        var guest = await client.GuestAsync();
        // A name is stored before the restart so that the later read proves the account's data
        // survived, not just its tokens.
        Assert.Equal(200, (int)(await client.PutAsync("/api/player/summary", new { UserName = "Mochi", Summary = new { } })).Status);

        await run.RestartAsync();
        client = run.Client();
        // The new client holds no token. Setting the old one by hand, before any refresh, proves
        // that a token issued before the restart is still accepted.
        client.AccessToken = guest["AccessToken"]!.GetValue<string>();
        Assert.Equal("Mochi", (await client.GetAsync("/api/player/summary")).Json["UserName"]!.GetValue<string>());
        var again = await client.RefreshAsync(guest["RefreshToken"]!.GetValue<string>());
        Assert.Equal(guest["UserId"]!.GetValue<string>(), again["UserId"]!.GetValue<string>());
    }

    [Fact]
    public async Task The_access_token_carries_readable_claims_and_lasts_a_month()
    {
        await using var run = await ServerRun.StartAsync();
        var client = run.Client();
        var guest = await client.GuestAsync();
        var token = guest["AccessToken"]!.GetValue<string>();

        // The game's decoding: the text between the first and the last dot, padded to a multiple of four.
        var middle = token[(token.IndexOf('.') + 1)..token.LastIndexOf('.')];
        // Convert.FromBase64String needs a length divisible by four. Integer division rounds up:
        // 86 characters give 89 / 4 * 4 = 88, so two signs are added, while 88 stays 88.
        middle = middle.PadRight((middle.Length + 3) / 4 * 4, '=');
        var claims = JsonDocument.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(middle))).RootElement;
        Assert.Equal(8, claims.GetProperty("GrantType").GetInt32());
        Assert.Equal(guest["UserId"]!.GetValue<string>(), claims.GetProperty("UserId").GetString());
        Assert.Equal(run.Clock.Now.AddDays(30), claims.GetProperty("ExpireAt").GetDateTimeOffset());

        // This account never put a summary, so 1003 means the token was accepted and only the
        // summary is absent. On day 29 it still works; two more days make 31, past the 30-day
        // ExpireAt, and the answer becomes 101.
        run.Clock.Now = run.Clock.Now.AddDays(29);
        Assert.Equal(1003, (await client.GetAsync("/api/player/summary")).ErrorCode);
        run.Clock.Now = run.Clock.Now.AddDays(2);
        Assert.Equal(101, (await client.GetAsync("/api/player/summary")).ErrorCode);
        // The refresh token outlives the access token. RefreshAsync also stores the new access
        // token in the client, which is why the same read gets 1003 again.
        await client.RefreshAsync(guest["RefreshToken"]!.GetValue<string>());
        Assert.Equal(1003, (await client.GetAsync("/api/player/summary")).ErrorCode);
    }

    [Fact]
    public async Task A_deleted_account_signs_in_no_more_until_restored_and_is_erased_after_the_grace_period()
    {
        await using var run = await ServerRun.StartAsync();
        var client = run.Client();
        var guest = await client.GuestAsync();
        var refresh = guest["RefreshToken"]!.GetValue<string>();

        // The answer to the deletion is a JSON string holding the restore token, the only value
        // here that brings the account back.
        var restoreToken = (await client.SendAsync(HttpMethod.Delete, "/api/account")).Json.GetValue<string>();
        // While the account is deleted, its access token gets 103 and its refresh token 117, and a
        // wrong restore token gets 119 without undoing the deletion.
        Assert.Equal(103, (await client.GetAsync("/api/player/summary")).ErrorCode);
        Assert.Equal(117, (await client.PostAsync("/api/signin/refresh", refresh)).ErrorCode);
        Assert.Equal(119, (await client.PostAsync("/api/account/restore", "guess")).ErrorCode);

        Assert.Equal(200, (int)(await client.PostAsync("/api/account/restore", restoreToken)).Status);
        Assert.Equal(guest["UserId"]!.GetValue<string>(), (await client.RefreshAsync(refresh))["UserId"]!.GetValue<string>());
        // A restore token works once; the second use gets the same 119 as a guessed one.
        Assert.Equal(119, (await client.PostAsync("/api/account/restore", restoreToken)).ErrorCode);

        // Deletes again with the access token that the refresh above put into the client.
        await client.SendAsync(HttpMethod.Delete, "/api/account");
        run.Clock.Now = run.Clock.Now.AddDays(31);
        await run.RestartAsync();
        // After 31 days and a restart the refresh token gets 100, the code for an unknown token,
        // where a deleted but restorable account gave 117.
        Assert.Equal(100, (await run.Client().PostAsync("/api/signin/refresh", refresh)).ErrorCode);
    }

    [Fact]
    public async Task The_server_time_is_a_JSON_date()
    {
        await using var run = await ServerRun.StartAsync();
        var time = (await run.Client().GetAsync("/api/time")).Json.GetValue<DateTimeOffset>();
        // Exact equality holds because the clock stands still between the request and the
        // comparison.
        Assert.Equal(run.Clock.Now, time);
    }

    [Fact]
    public async Task The_echo_answers_its_message_to_a_signed_in_player()
    {
        await using var run = await ServerRun.StartAsync();
        var client = run.Client();
        await client.GuestAsync();
        Assert.Equal("purr", (await client.PostAsync("/api/values", "purr")).Json.GetValue<string>());
    }
}
