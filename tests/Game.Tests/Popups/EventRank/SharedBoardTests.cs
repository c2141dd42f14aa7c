using Sugarloft.Server;

namespace Sugarloft.Game.Tests.Popups;

/// <summary>
/// Three players on one local server, each on a device of their own: every one of them names themselves, sends a score,
/// and then sees the same board in the same tiers, with their own place and name below it.
/// </summary>
public sealed class SharedBoardTests : StartedRecords, IDisposable
{
    private readonly TempFolder serverData = new();
    private readonly LocalServer server;

    public SharedBoardTests()
    {
        Give("EventDate", "Event_Park: {_modeKey: 'Mode_Park', _rankGroup: 'R', _startTime: '2026-11-30', _endTime: '2026-12-20'}");
        Give("EventRank", "t1: {_tier: 1, _group: 'R', _rankMin: 1, _rankMax: 1}, t2: {_tier: 2, _group: 'R', _rankMin: 2, _rankMax: 3}");
        // Started off the game's thread, whose awaited continuations wait for its frames.
        server = Task.Run(() => LocalServer.StartAsync(new LocalServerOptions(serverData.Path))).GetAwaiter().GetResult();
        NetworkServerData.Data.NetworkAPIServerURL = server.Address.AbsoluteUri.TrimEnd('/');
        NetworkServerData.Data.NetworkPatchServerURL = server.PatchAddress.AbsoluteUri;
        NetworkManager.Instance.Initialize();
        NetworkManager.Instance.Client!.Timeout = TimeSpan.FromSeconds(6);
        StartGame();
        Data.User.Event!.eventDateKey = "Event_Park";
        Data.User.EventRank!.OnResetEvent();
    }

    [Fact]
    public void Each_of_three_players_sees_all_three_in_order_of_score_in_their_tiers_with_their_own_line()
    {
        var players = new (string Name, int Score)[] { ("Butterbun", 900), ("Mochi", 50), ("Captain Whisk", 4000) };
        var devices = players.ToDictionary(each => each.Name, each => Join(each.Name, each.Score));

        foreach (var (name, score) in players)
        {
            SignInAs(devices[name]);
            var model = new UIEventPopupModel();
            model.OnRefreshRankCellData();

            var view = Data.Game.Network!.RankingView!;
            Assert.Equal(["Captain Whisk", "Butterbun", "Mochi"], view.Entries!.Select(entry => entry.UserName));
            Assert.Equal([1, 2, 3], view.Entries!.Select(entry => entry.Rank));
            Assert.Equal([4000, 900, 50], view.Entries!.Select(entry => entry.Score));
            Assert.Equal([(1, 1), (2, 2)], Boards.Groups(model));
            var mine = Array.FindIndex(view.Entries!, entry => entry.UserName == name) + 1;
            Assert.Equal((mine, score, name), (view.PlayerRank!.Rank, view.PlayerRank.Score, Data.Game.Network.UserName));
        }
    }

    public new void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        serverData.Dispose();
        base.Dispose();
    }

    /// <summary>A new device: a guest account that takes a name and sends a score. Answers the account's refresh token.</summary>
    private string Join(string name, int score)
    {
        (Data.User.Account!.refreshToken, Data.User.Account.userId) = ("", "");
        Data.Game.Network!.SetPlayerSummary(null);
        Run.Finish(NetworkManager.Instance.OnSignInAsync(null, isStartUp: true));
        Run.Finish(NetworkManager.Instance.PutPlayerSummaryAsync(name, null));
        Run.Finish(NetworkManager.Instance.PutRankingScoreAsync(score));
        return Data.User.Account.refreshToken;
    }

    /// <summary>Back on that device: signed in with its token, the board asked for afresh.</summary>
    private void SignInAs(string refreshToken)
    {
        Data.Game.Network!.OnResetEvent();
        Data.Game.Network.SetPlayerSummary(null);
        Run.Finish(NetworkManager.Instance.OnSignInAsync(refreshToken));
        Run.Finish(NetworkManager.Instance.GetRankingsBase64Async(null, isForce: true));
    }
}
