/*
 * Photographs the ranking first without a board and then with one. Each page gets its run from
 * InThePark and disposes it at the end, and HoldBoard writes a made-up board into the shared
 * network data. A view that was entered before that call is entered or opened again afterwards, so
 * that it shows the new board.
 */
using Mirrowtide;
using Zentrik.UI;

namespace Sugarloft.Dev;

/// <summary>The park's ranking: the board in its tiers with the player's own line, the tier prize list and the prize claim.</summary>
internal static class EventRankScreens
{
    /// <summary>
    /// One name per place in rank order, so the length of this list is also the size of the board.
    /// </summary>
    private static readonly string[] Names =
    [
        "Butterbun", "Mochi", "<b>Sprinkles</b>", "Captain Whisk", "Toffee", "Noodle", "Pistachio", "Marzipan", "Churro",
        "Blueberry Jam", "Meringue", "Pudding", "Crumble", "Sesame", "Caramel",
    ];

    [Screen("event-rank")]
    private static void Board(Photographer photographer)
    {
        using var run = InThePark(photographer);
        var model = new UIEventPopupModel();
        UIEventRankPanel panel = null!;
        // The panel is assigned inside the lambda, so it can be used only once Build has run it;
        // the null above just satisfies the compiler.
        Templates.Build(() => Kit.Screen("EventRank", 0, Kit.Cover(Palette.Second), Kit.Modal(
            Kit.ParkFrame(Kit.Title(TableKeys.LOC_Area_Rank), Kit.CloseButton(() => { }), UIEventRankPanel.Build(out panel)))));
        panel.OnEnter(model);
        run.Wait(0.5);
        photographer.Take(run, "loading");

        HoldBoard(mine: 12);
        // The board goes into the network data first, then the model rebuilds its cells from it,
        // and only then is the panel entered again.
        model.OnRefreshRankCellData();
        panel.OnEnter(model);
        run.Wait(0.5);
        photographer.Take(run, "top");
        panel.scrollList!.JumpTo(2);
        run.Wait(0.5);
        photographer.Take(run, "scrolled");
    }

    [Screen("event-rank-info")]
    private static void Info(Photographer photographer)
    {
        using var run = InThePark(photographer);
        UIStateManager.Send(EventName.Popup.UIEventRankRewardInfoPopupState);
        run.Wait(0.7);
        photographer.Take(run, "loading");
        run.Back();
        run.Wait(0.4);
        HoldBoard(mine: 5);
        UIStateManager.Send(EventName.Popup.UIEventRankRewardInfoPopupState);
        run.Wait(0.7);
        photographer.Take(run);
    }

    [Screen("event-rank-reward")]
    private static void Reward(Photographer photographer)
    {
        using var run = InThePark(photographer);
        HoldBoard(mine: 2);
        UIStateManager.Send(EventName.Popup.UIEventRankRewardPopupState, UIEventRankRewardPopupParam.Create());
        run.WaitUntil(() => run.CanTap("Claim"), 10);
        photographer.Take(run);
        run.Tap("Claim");
        run.Wait(1);
        photographer.Take(run, "claimed");
    }

    /// <summary>A board of fifteen players across the tiers, the player at the given place.</summary>
    internal static void HoldBoard(int mine)
    {
        // Each score is the one above divided by 1.45, so places 1, 2 and 4 get 2,400,000,
        // 1,655,172 and 787,240. The place in mine must lie between 1 and 15, or the lookup of the
        // player's score below throws.
        var entries = Names.Select((name, i) => new RankingEntry
        {
            Rank = i + 1,
            Score = (int)(2_400_000 / Math.Pow(1.45, i)),
            UserName = i + 1 == mine ? "Whiskers" : name,
        }).ToArray();
        var network = Data.Game.Network!;
        network.SetPlayerSummary(new PlayerSummary { UserName = "Whiskers" });
        network.SetRankingView(new RankingView
        {
            Entries = entries,
            PlayerRank = new PlayerRankingScore { Rank = mine, Score = entries[mine - 1].Score },
        });
    }

    /// <summary>
    /// Stops at the lobby state once the transition has gone, then renews the event so that the
    /// pages have one to show.
    /// </summary>
    internal static HeadlessRun InThePark(Photographer photographer)
    {
        var run = photographer.EmptyRun();
        Scenes.Load(SceneNames.Global);
        run.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree, 60);
        GlobalData.IsTerms = true;
        Data.User.Event!.RenewalEvent();
        run.Wait(0.5);
        return run;
    }
}
