/*
 * Covers sign-in through an outside identity, from the provider's code and token exchange to
 * linking that identity to a game account. ProviderSheet plays the desktop's part, asking for a
 * code and trading it for tokens, which the tests then post to the game's sign-in and connect
 * endpoints. An identity leads to one account at a time, so the tests track which UserId it signs
 * in to as links are made, moved and removed.
 */
using System.Net;
using static Sugarloft.Server.Tests.ProviderSheet;

namespace Sugarloft.Server.Tests;

public sealed class ProviderTests
{
    [Fact]
    public async Task The_code_exchange_gives_tokens_once_and_only_with_the_client_secret()
    {
        await using var run = await ServerRun.StartAsync();
        var tokens = await TokensAsync(run, "google", "mochi@home");
        Assert.False(string.IsNullOrEmpty(tokens["access_token"]!.GetValue<string>()));
        Assert.Equal("Bearer", tokens["token_type"]!.GetValue<string>());

        var code = (await FormAsync(run, "authorize", ("provider", "google"), ("client_id", ClientId))).Json["code"]!.GetValue<string>();
        // The wrong secret gets 401 but does not use up the code: the correct exchange after it
        // still succeeds.
        var wrong = await FormAsync(run, "token", ("client_id", ClientId), ("client_secret", "guess"),
            ("grant_type", "authorization_code"), ("code", code));
        Assert.Equal(HttpStatusCode.Unauthorized, wrong.Status);
        (string, string)[] exchange = [("client_id", ClientId), ("client_secret", "test-secret"), ("grant_type", "authorization_code"), ("code", code)];
        Assert.Equal(HttpStatusCode.OK, (await FormAsync(run, "token", exchange)).Status);
        // The identical request fails the second time because the first success spent the code.
        Assert.Contains("invalid_grant", (await FormAsync(run, "token", exchange)).Text);
    }

    /// <summary>
    /// Both providers follow the same rules but use different token fields and error codes. The
    /// numbers stand, in order, for a bad token, an account that already has an identity, an
    /// identity linked elsewhere, and no link to remove.
    /// </summary>
    [Theory]
    [InlineData("google", "access_token", 109, 110, 111, 120)]
    [InlineData("apple", "id_token", 115, 112, 113, 121)]
    public async Task A_linked_identity_signs_in_to_its_account_and_belongs_to_one_account_at_a_time(
        string provider, string tokenField, int badToken, int accountHasOne, int identityTaken, int notConnected)
    {
        await using var run = await ServerRun.StartAsync();
        var token = (await TokensAsync(run, provider, "mochi"))[tokenField]!.GetValue<string>();
        var other = (await TokensAsync(run, provider, "pudding"))[tokenField]!.GetValue<string>();
        var first = run.Client();
        var firstId = (await first.GuestAsync())["UserId"]!.GetValue<string>();

        // A forged token gets the same code whether it is used to sign in without an account or to
        // connect to one.
        Assert.Equal(badToken, (await run.Client().PostAsync($"/api/signin/{provider}", "forged")).ErrorCode);
        Assert.Equal(badToken, (await first.PostAsync($"/api/connect/{provider}", "forged")).ErrorCode);
        Assert.Equal("{}", (await first.PostAsync($"/api/connect/{provider}", token)).Text);
        // The account already holds the first identity, so a second one from the same provider is
        // refused, even though its token is valid.
        Assert.Equal(accountHasOne, (await first.PostAsync($"/api/connect/{provider}", other)).ErrorCode);
        Assert.Equal(firstId, (await run.Client().PostAsync($"/api/signin/{provider}", token)).Json["UserId"]!.GetValue<string>());

        var second = run.Client();
        var secondId = (await second.GuestAsync())["UserId"]!.GetValue<string>();
        Assert.Equal(identityTaken, (await second.PostAsync($"/api/connect/{provider}", token)).ErrorCode);
        // Without overwrite, connecting the taken identity was just refused; with it, the link
        // moves. Signing in now gives the second account, and the first has nothing left to
        // disconnect.
        await second.PostAsync($"/api/connect/{provider}?overwrite=true", token);
        Assert.Equal(secondId, (await run.Client().PostAsync($"/api/signin/{provider}", token)).Json["UserId"]!.GetValue<string>());
        Assert.Equal(notConnected, (await first.SendAsync(HttpMethod.Delete, $"/api/connect/{provider}")).ErrorCode);

        Assert.Equal("{}", (await second.SendAsync(HttpMethod.Delete, $"/api/connect/{provider}")).Text);
        // With the link gone, the same token still signs in but opens a new account, so the id
        // must match neither earlier one.
        var fresh = (await run.Client().PostAsync($"/api/signin/{provider}", token)).Json["UserId"]!.GetValue<string>();
        Assert.NotEqual(secondId, fresh);
        Assert.NotEqual(firstId, fresh);
    }

    [Fact]
    public async Task The_server_can_trade_a_code_itself()
    {
        await using var run = await ServerRun.StartAsync();
        var code = (await FormAsync(run, "authorize", ("provider", "google"), ("client_id", ClientId))).Json["code"]!.GetValue<string>();
        var client = run.Client();
        // The client sends only the code and client id, with no secret, as a JSON object.
        var parameters = new Dictionary<string, string> { ["code"] = code, ["client_id"] = ClientId };
        Assert.False(string.IsNullOrEmpty((await client.PostAsync("/api/signin/googleCode", parameters)).Json["UserId"]!.GetValue<string>()));
        // The code was spent by the first call, and the failure appears as 109, the same answer a
        // forged Google token gets.
        Assert.Equal(109, (await client.PostAsync("/api/signin/googleCode", parameters)).ErrorCode);
    }

    [Fact]
    public async Task Provider_tokens_expire()
    {
        await using var run = await ServerRun.StartAsync();
        var token = (await TokensAsync(run, "google", "mochi"))["access_token"]!.GetValue<string>();
        // The provider's tokens follow the test clock too, so moving it two hours is enough to
        // have the token refused.
        run.Clock.Now = run.Clock.Now.AddHours(2);
        Assert.Equal(109, (await run.Client().PostAsync("/api/signin/google", token)).ErrorCode);
    }
}
