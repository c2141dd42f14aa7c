/*
 * Drives sign-in, token refresh and provider linking through Net and checks what reaches the
 * server, what the live Account holds and what is saved. The tests share the Server, Net, Account
 * and Cover that come with NetWorld, and nearly all begin with a plain SignIn so that there is an
 * account to keep or lose. Server.Mood breaks every answer at once, while Server.Override replaces
 * the answer for chosen paths. Calls that return a task are run with Finish, and those that only
 * call back are stepped with Until or PlayFor.
 */
namespace Sugarloft.Game.Tests;

public sealed class SessionTests : NetWorld
{
    [Fact]
    public void A_first_start_signs_in_as_a_guest_and_a_restart_signs_in_as_the_same_player()
    {
        SignIn();
        var user = Account.userId;
        Assert.StartsWith("user-", user);
        Assert.Equal((user, Account.refreshToken), (Data.Game.Network!.UserId, Data.Game.Network.RefreshToken));

        Restart();
        SignIn();

        Assert.Equal(user, Account.userId);
        // One guest request over both starts shows that the second sign-in went through the saved
        // token and did not create another guest.
        Assert.Single(Server.To("/api/signin/guest"));
    }

    [Fact]
    public void A_refused_token_makes_a_new_guest_and_drops_the_links()
    {
        SignIn();
        var user = Account.userId;
        // Both links are set first, so that finding them false afterwards proves they were cleared
        // and not merely never set.
        Account.isGoogleConnected = Account.isAppleConnected = true;
        Server.ForgetTokens();

        SignIn();

        Assert.NotEqual(user, Account.userId);
        Assert.False(Account.isGoogleConnected || Account.isAppleConnected);
    }

    [Theory]
    [InlineData(ServerMood.Down)]
    [InlineData(ServerMood.Failing)]
    [InlineData(ServerMood.Slow)]
    public void A_refresh_that_fails_on_a_passing_error_keeps_the_account_and_tries_again_without_the_cover(ServerMood mood)
    {
        SignIn();
        var (user, token) = (Account.userId, Account.refreshToken);
        Account.isGoogleConnected = true;
        Server.Mood = mood;
        // The cover is put up beforehand so that the check below can show the retry taking it
        // down.
        Cover.Show(0, null);

        var signIn = Net.OnSignInAsync(null);
        // The task stays pending through the retries, so the retry flag is what tells that the
        // first refresh has failed.
        Until(() => Net.IsSignInRetrying);
        Assert.False(signIn.IsCompleted);
        Assert.False(Cover.IsDisplay);
        Assert.Equal((user, token, true), (Account.userId, Account.refreshToken, Account.isGoogleConnected));

        Server.Mood = ServerMood.Fine;
        Finish(signIn, frameSeconds: 0.5);

        Assert.Equal(user, Account.userId);
        Assert.True(Account.isGoogleConnected);
        Assert.False(Net.IsSignInRetrying);
        // Still the single guest request from the first SignIn: the retries refreshed the same
        // account instead of falling back to a new guest.
        Assert.Single(Server.To("/api/signin/guest"));
    }

    [Fact]
    public void A_first_start_without_a_server_keeps_trying_as_a_guest_until_it_answers()
    {
        Server.Mood = ServerMood.Down;
        var signIn = Net.OnSignInAsync(null, isStartUp: true);
        PlayFor(1, frameSeconds: 0.5);
        Assert.False(signIn.IsCompleted);
        Assert.Equal("", Account.userId);

        Server.Mood = ServerMood.Fine;
        Finish(signIn, frameSeconds: 0.5);
        Assert.StartsWith("user-", Account.userId);
    }

    [Fact]
    public void A_resume_refresh_against_a_broken_server_changes_nothing()
    {
        SignIn();
        var before = (Account.userId, Account.refreshToken);
        // The moods run one after another on the same session and are compared with the same
        // starting pair, so a change left by any of them fails the test. Unlike OnSignInAsync,
        // this refresh finishes while the server is still broken.
        foreach (var mood in new[] { ServerMood.Down, ServerMood.Failing, ServerMood.Rubbish })
        {
            Server.Mood = mood;
            Finish(Net.RefreshToken(null));
            Assert.Equal(before, (Account.userId, Account.refreshToken));
        }
    }

    [Fact]
    public void Provider_markers_are_refused_without_asking_the_server()
    {
        SignIn();
        var heard = new List<bool>();
        Net.OnGoogleSignInAsync(GoogleManager.CanceledMarker, heard.Add);
        Net.GoogleConnectAsync("Some Error", heard.Add);
        Net.OnAppleSignInAsync("", heard.Add);

        // No frame is stepped between the calls and this check, so each refusal has to call back
        // before its method returns.
        Assert.Equal([false, false, false], heard);
        Assert.Empty(Server.To("/api/signin/google"));
        Assert.Empty(Server.To("/api/connect"));
        Assert.False(Net.IsAccountHeld);
    }

    [Fact]
    public void A_provider_sign_in_holds_the_saved_account_until_the_player_adopts_the_new_one()
    {
        SignIn();
        var (user, token) = (Account.userId, Account.refreshToken);
        // Returning null leaves a request to the server's usual handling, so only the provider
        // sign-in gets the made-up account.
        Server.Override = seen => seen.Path == "/api/signin/google"
            ? (200, """{"UserId":"user-google","AccessToken":"access-google","RefreshToken":"refresh-google"}""")
            : null;
        var heard = new List<bool>();

        Net.OnGoogleSignInAsync("google-access", heard.Add);
        Until(() => heard.Count > 0);

        Assert.Equal([true], heard);
        Assert.True(Net.IsAccountHeld);
        Assert.Equal((user, token), (Account.userId, Account.refreshToken));
        // While the new account is held, an upload finishes with null and sends nothing, so
        // progress cannot land under either account before the player chooses.
        Assert.Null(Finish(Net.PutPlayerDataAsync(Data.User.Datas!)));
        Assert.Empty(Server.To("/api/player/gzip"));

        Net.AdoptSignedInAccount();
        Assert.Equal(("user-google", "refresh-google"), (Account.userId, Account.refreshToken));
        Assert.False(Net.IsAccountHeld);
    }

    [Theory]
    [InlineData(200, "{}", true)]
    [InlineData(400, "{\"ErrorCodeName\":\"ALREADY_CONNECTED_GOOGLEID\",\"ErrorCode\":111}", false)]
    [InlineData(500, "<html>down</html>", false)]
    public void A_link_marks_the_account_only_when_the_server_takes_it(int status, string answer, bool isLinked)
    {
        SignIn();
        Server.Override = seen => seen.Path == "/api/connect/google" ? (status, answer) : null;
        var heard = new List<bool>();

        Net.GoogleConnectAsync("google-access", heard.Add);
        Until(() => heard.Count > 0);

        Assert.Equal([isLinked], heard);
        Assert.Equal((isLinked, false), (Account.isGoogleConnected, Account.isAppleConnected));
        // The provider token travels as a JSON string, which is why the expected body has quotes
        // inside it.
        Assert.Equal("\"google-access\"", Assert.Single(Server.To("/api/connect/google")).Body);
    }

    [Fact]
    public void Linking_an_account_that_is_already_linked_does_nothing_and_never_answers()
    {
        SignIn();
        Account.isGoogleConnected = Account.isAppleConnected = true;
        var heard = new List<bool>();

        Net.ConnectGoogle(heard.Add);
        Net.ConnectApple(heard.Add);
        // No answer will come to wait for, so some play time is given in which a stray request or
        // callback would show itself.
        PlayFor(0.3);

        Assert.Empty(heard);
        Assert.Empty(Server.To("/api/connect"));
    }
}
