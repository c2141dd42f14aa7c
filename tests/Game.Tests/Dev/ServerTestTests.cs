namespace Sugarloft.Game.Tests.Dev;

/// <summary>The screen of server calls, pressed as a developer presses it, against a stand-in server.</summary>
public sealed class ServerTestTests : IDisposable
{
    private readonly FakeGameServer server = new();
    private readonly Player player = Player.Launch(ServerTestScene.Name);

    public ServerTestTests()
    {
        GlobalData.Data.IsNetwork = true;
        NetworkServerData.Data.NetworkAPIServerURL = server.Url;
        player.WaitFor("Sign in");
    }

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    private ServerTest Screen => Scenes.FindActive<ServerTest>()!;

    /// <summary>Plays until every call pressed has ended, in real time, since the answers come from another thread.</summary>
    private void UntilAllEnded()
    {
        var end = DateTime.UtcNow.AddSeconds(15);
        while (Screen.Ended < Screen.Started)
        {
            if (DateTime.UtcNow > end)
                throw new TimeoutException("A call never ended.");
            player.Step();
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void Two_presses_of_sign_in_run_side_by_side()
    {
        player.Tap("Sign in").Tap("Sign in");
        Assert.Equal((2, 0), (Screen.Started, Screen.Ended));

        UntilAllEnded();

        Assert.Equal(2, server.To("/api/signin/").Count());
        Assert.Contains("SignIn: done", Screen.textLog.Text);
    }

    [Fact]
    public void The_score_sent_is_always_one()
    {
        player.Tap("Sign in");
        UntilAllEnded();

        player.Tap("Put score 1");
        UntilAllEnded();

        var put = Assert.Single(server.Requests, seen => seen.Method == "PUT" && seen.Path.StartsWith("/api/ranking/", StringComparison.Ordinal));
        Assert.Contains("\"Score\":1", put.Body.Replace(" ", "", StringComparison.Ordinal));
        Assert.Contains("PutRankingScore: done", Screen.textLog.Text);
    }

    [Fact]
    public void A_call_that_fails_says_so_and_the_screen_goes_on()
    {
        player.Tap("Sign in");
        UntilAllEnded();
        server.Override = seen => seen.Method == "PUT" ? (400, "{\"ErrorCodeName\":\"E\",\"ErrorCode\":1003}") : null;

        player.Tap("Put score 1");
        UntilAllEnded();

        Assert.Contains("PutRankingScore: failed", Screen.textLog.Text);
        Assert.True(player.CanTap("Get data"));
    }
}
