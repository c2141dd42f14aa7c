/*
 * Opens the scene of server calls, taps its buttons and compares what the server received with
 * what the screen's log says. The constructor waits for the sign-in button; each test then taps
 * and lets UntilAllEnded step the player until Ended has caught up with Started. The score tests
 * sign in first, because the server's ranking route answers 401 without a known access token.
 */
namespace Sugarloft.Game.Tests.Dev;

/// <summary>The screen of server calls, pressed as a developer presses it, against a stand-in Server.</summary>
public sealed class ServerTestTests : SceneOnStandInServer
{
    public ServerTestTests()
        : base(ServerTestScene.Name) => Player.WaitFor("Sign in");

    private ServerTest Screen => Scenes.FindActive<ServerTest>()!;

    /// <summary>Plays until every call pressed has ended, in real time, since the answers come from another thread.</summary>
    private void UntilAllEnded()
    {
        var end = DateTime.UtcNow.AddSeconds(15);
        while (Screen.Ended < Screen.Started)
        {
            // The deadline turns a call that hangs into a failed test instead of an endless loop.
            if (DateTime.UtcNow > end)
                throw new TimeoutException("A call never ended.");
            Player.Step();
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void Two_presses_of_sign_in_run_side_by_side()
    {
        Player.Tap("Sign in").Tap("Sign in");
        // Read before the wait: two calls started and none ended shows that the second press did
        // not wait for the first.
        Assert.Equal((2, 0), (Screen.Started, Screen.Ended));

        UntilAllEnded();

        Assert.Equal(2, Server.To("/api/signin/").Count());
        Assert.Contains("SignIn: done", Screen.textLog.Text);
    }

    [Fact]
    public void The_score_sent_is_always_one()
    {
        Player.Tap("Sign in");
        UntilAllEnded();

        Player.Tap("Put score 1");
        UntilAllEnded();

        var put = Assert.Single(Server.Requests, seen => seen.Method == "PUT" && seen.Path.StartsWith("/api/ranking/", StringComparison.Ordinal));
        Assert.Contains("\"Score\":1", put.Body.Replace(" ", "", StringComparison.Ordinal));
        Assert.Contains("PutRankingScore: done", Screen.textLog.Text);
    }

    [Fact]
    public void A_call_that_fails_says_so_and_the_screen_goes_on()
    {
        Player.Tap("Sign in");
        UntilAllEnded();
        // Null for other methods leaves them to the server's own routes.
        Server.Override = seen => seen.Method == "PUT" ? (400, "{\"ErrorCodeName\":\"E\",\"ErrorCode\":1003}") : null;

        Player.Tap("Put score 1");
        UntilAllEnded();

        Assert.Contains("PutRankingScore: failed", Screen.textLog.Text);
        Assert.True(Player.CanTap("Get data"));
    }
}
