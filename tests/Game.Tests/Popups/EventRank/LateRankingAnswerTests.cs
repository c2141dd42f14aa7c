namespace Sugarloft.Game.Tests.Popups;

/// <summary>The tier prize list against a server whose ranking answer is held back until the test lets it go.</summary>
public sealed class LateRankingAnswerTests : IDisposable
{
    private readonly FakeGameServer server = new();
    private readonly ManualResetEventSlim release = new();
    private readonly Player player = Boards.InTowerDuringEvent();

    public LateRankingAnswerTests()
    {
        GlobalData.Data.IsNetwork = true;
        NetworkServerData.Data.NetworkAPIServerURL = server.Url;
        NetworkServerData.Data.NetworkPatchServerURL = server.Url + "/patch";
        NetworkManager.Instance.Initialize();
        player.Finish(NetworkManager.Instance.OnSignInAsync(null, isStartUp: true));
        // As if the sign-in had found no board: nothing held, nothing recent.
        Data.Game.Network!.OnResetEvent();
        Data.Game.Network.updateRankViewTime = default;
        // The board leaves the player off until they have sent a score; its first answer waits to be let go.
        server.Override = seen =>
        {
            if (seen.Method != "GET" || !seen.Path.Contains("/base64", StringComparison.Ordinal))
                return null;
            release.Wait(TimeSpan.FromSeconds(10));
            return server.To("/api/ranking").Any(each => each.Method == "PUT")
                ? null
                : (200, FakeGameServer.Pack(new { Entries = new[] { new { Rank = 1, Score = 5, UserName = "Mochi" } } }));
        };
    }

    [Fact]
    public void An_answer_that_comes_after_the_popup_has_closed_puts_nothing_on_the_board()
    {
        UIStateManager.Send(EventName.Popup.UIEventRankRewardInfoPopupState);
        player.Wait(0.5);
        player.Back().Wait(0.5);
        Assert.Empty(PopupTable.Open.OfType<UIEventRankRewardInfoPopupState>());

        release.Set();
        player.StepUntilAnswered(() => server.To("/api/ranking").Any(seen => seen.Method == "GET"));
        player.StepForRealSeconds(1);
        Assert.DoesNotContain(server.To("/api/ranking"), seen => seen.Method == "PUT");
    }

    [Fact]
    public void While_it_is_open_a_player_not_yet_on_the_board_is_put_there_and_their_place_shown_and_kept_for_a_minute()
    {
        UIStateManager.Send(EventName.Popup.UIEventRankRewardInfoPopupState);
        player.Wait(0.5);
        var block = PopupTable.Open.OfType<UIEventRankRewardInfoPopupState>().Single().View!.myRank!;
        Assert.True(block.goLoading!.IsActiveInTree);

        release.Set();
        player.StepUntilAnswered(() => block.goRank!.IsActiveInTree);
        Assert.Contains(server.To("/api/ranking"), seen => seen.Method == "PUT");
        Assert.False(block.goLoading.IsActiveInTree);

        // Opened again within a minute of that answer, it shows the held board without asking.
        var asked = server.To("/api/ranking").Count();
        player.Back().Wait(0.5);
        UIStateManager.Send(EventName.Popup.UIEventRankRewardInfoPopupState);
        player.StepForRealSeconds(1);
        Assert.Equal(asked, server.To("/api/ranking").Count());
        Assert.True(PopupTable.Open.OfType<UIEventRankRewardInfoPopupState>().Single().View!.myRank!.goRank!.IsActiveInTree);
    }

    public void Dispose()
    {
        release.Set();
        server.Dispose();
        player.Dispose();
        release.Dispose();
    }
}
