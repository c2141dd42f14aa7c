/*
 * Plays the lab tab from its locked state to the top level, through taps where a player would tap.
 * OnLabTab starts a game, fills the hearts and opens the tab; OpenLab first moves the area on and
 * lifts the lock. Labs, Page, Row and Hearts look up the current data and view on each use, so
 * they stay valid after a restart or a tab change. A research goes from ready to researching to
 * complete, and only collecting it raises the level and makes it ready again.
 */
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.UI.Lab;

public sealed class LabTabTests
{
    private static List<LabData> Labs => Data.User.Lab!.LabList;

    private static UILabView Page => Scenes.FindActive<UILabView>()!;

    /// <summary>
    /// Matches the row by its data, not by its place among the cells, since the title is a cell
    /// too. Single throws when the row is out of sight or shown twice.
    /// </summary>
    private static UILabElement Row(int index) =>
        Page.List.ActiveCells.OfType<UILabElement>().Single(row => row.LabData == Labs[index]);

    private static BigNum Hearts => Data.User.Currency!.Heart;

    private static Player OnLabTab(int hearts = 0)
    {
        var player = InLobby.Start();
        // Filled before the tab opens, so the page is first drawn with this purse.
        Data.User.Currency!.Heart.Set(new BigNum(hearts));
        OpenLab(player);
        return player;
    }

    /// <summary>Moves on to the area where the lab opens, its opening played, and taps its tab.</summary>
    private static void OpenLab(Player player)
    {
        // The area comes from the lab's own lock row. The flag is then cleared and the lock
        // processed, and only after that will the tab accept a tap.
        Data.User.Area!.Current.SetIndex(Table.LockContents.GetData(TableKeys.LockContents_Lab_Scenario)!.lockValue);
        Data.User.LockContents!.GetLockContents(LockContentsType.Lab)!.isLock = false;
        LockContentsManager.Instance.OnLockContentsProcess(LockContentsType.Lab);
        player.Tap("Tab_Lab").Wait(0.5);
    }

    [Fact]
    public void The_lab_tab_is_grey_and_says_where_it_opens_until_its_area()
    {
        using var player = InLobby.Start();
        player.Tap("Tab_Lab").Wait(0.3);
        // The tap on the locked tab opened no state; all it does is show the toast naming the
        // area.
        Assert.Null(UIStateManager.Instance.GetSubState<UILabState>());
        Assert.True(player.Sees(Localize.Format(TableKeys.LOC_Toast_37, 6)));
        Assert.True(player.Sees("LV 6"));

        // The level stands on a tag at the icon's shoulder, clear of the flask that fills the icon's middle.
        var tab = Scenes.Roots.Where(root => root.IsActiveInTree).SelectMany(root => root.GetAllInChildren<MenuBarTab>())
            .Single(each => each.tab == ContentType.LabTab);
        var tag = tab.goLock!.Get<CanvasRect>()!.ScreenArea;
        var flask = tab.icon.Get<CanvasRect>()!.ScreenArea;
        // Only the middle 60 percent of the icon is protected: on an icon 100 wide, the tag may
        // reach 20 in from either side.
        Assert.False(tag.Overlaps(Rect.Around(flask.Center, flask.Size * 0.6f)), $"the tag {tag} covers the icon {flask}");

        OpenLab(player);
        Assert.NotNull(UIStateManager.Instance.GetSubState<UILabState>());
        Assert.False(player.Sees("LV 6"));
        Assert.False(tab.goLock.IsActiveInTree, "an open tab has no tag");
    }

    [Theory]
    [InlineData("Tab_Lab")]
    [InlineData("Tab_Shop")]
    public void A_tab_page_covers_the_areas_side_buttons_and_leaves_the_menu_bar_open(string tab)
    {
        using var player = Popups.Offers.Offers.InTower();
        // Proves the button could be tapped before, so that the page is what blocks it afterwards.
        Assert.True(player.CanTap("Attendance"));

        player.Tap(tab).Wait(0.5);
        Assert.False(player.CanTap("Attendance"), "the side buttons sit under the page");
        Assert.True(player.CanTap("Tab_Tower"));
    }

    [Fact]
    public void The_tab_lists_the_researches_of_the_mode_with_their_level_effect_and_price_and_only_the_hearts_on_top()
    {
        using var player = InLobby.Start();
        // Added before the tab opens, because the probe hears only what is sent while it is in the
        // state.
        var probe = (MaskProbe)UIStateManager.Instance.AddSubStateImmediately(typeof(MaskProbe))!;
        OpenLab(player);
        // A list of exactly one also rules out a second mask sent on the way in.
        Assert.Equal([CurrencyFlag.Lab], probe.Masks);
        Assert.Equal(Table.Lab.GetList(ModeType.Scenario).Select(row => row.Key), Labs.Select(lab => lab.key));
        // The title takes cell 0, so lab n sits in cell n + 1 and the two heights differ by index.
        Assert.Equal(1 + Labs.Count, Page.List.Count);
        Assert.Equal(UILabTitleElement.Height, Page.GetCellViewSize(0));
        Assert.Equal(UILabElement.Height, Page.GetCellViewSize(1));

        // Written straight into the data, so the page has to be refreshed before the row is read.
        Labs[1].lv = 3;
        Page.OnRefresh();
        var (fresh, third) = (Row(0), Row(1));
        Assert.Equal(("Shop earnings", "LV 0", "0%", "15%", "5"),
            (fresh.textEffectDesc!.Text, fresh.textLv!.Text, fresh.textCurEffectValue!.Text, fresh.textNextEffectValue!.Text,
                fresh.priceHeart!.TextPriceText!.Text));
        // Despite its name, this is the second row, at level 3. Each level adds 15 points: 3 x 15
        // = 45 now and 4 x 15 = 60 next.
        Assert.Equal(("LV 3", "45%", "60%", "19", "25M"),
            (third.textLv!.Text, third.textCurEffectValue!.Text, third.textNextEffectValue!.Text, third.priceHeart!.TextPriceText!.Text,
                third.textReadyTime!.Text));
    }

    /// <summary>
    /// The first research costs 5. Exactly 5 is enough and leaves 0; with 4 nothing starts and the
    /// 4 stay.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void Research_pays_its_price_and_starts_its_countdown_and_a_short_purse_changes_nothing(int hearts, bool starts)
    {
        using var player = OnLabTab(hearts);
        player.Tap(Row(0).goButtonDefault!).Wait(0.5);

        Assert.Equal(starts, Labs[0].IsResearching());
        Assert.Equal(new BigNum(starts ? 0 : hearts), Hearts);
        Assert.Equal(starts, TimerManager.Instance.IsTimer(Labs[0].key));
        Assert.Equal(starts, Row(0).goButtonProgressing!.IsActiveInTree);
        Assert.Equal(!starts, Row(0).goButtonDefault!.IsActiveInTree);
        if (starts)
        {
            player.Wait(2);
            // With the half second after the tap, 2.5 seconds have gone. A research of 120 seconds
            // then has 117.5 left, shown without the fraction as 1M 57S.
            Assert.Equal("1M 57S", Row(0).textReadyTime!.Text);
        }
    }

    [Fact]
    public void A_research_runs_while_the_game_is_closed_and_collecting_it_raises_the_income_at_once()
    {
        using var player = OnLabTab(hearts: 5);
        player.Tap(Row(0).goButtonDefault!).Wait(0.5);
        // Three minutes away is longer than the research takes, so it must finish from its saved
        // start and not from a running timer.
        player.Restart(secondsAway: 3 * 60);
        // After a restart the lobby state may exist while the transition or the lock screen still
        // covers it, so all three must be settled before any tap.
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive);
        player.Wait(0.4);
        player.WatchUnlocks();

        Assert.True(Labs[0].IsResearchComplete());
        var floor = Data.User.Business!.BusinessDic.Values.First(data => data.BusinessType == BusinessType.Business);
        // Taken with the research complete but not collected, so the rise measured below comes
        // from collecting alone.
        var before = floor.GetIncome(1, BonusFlags.All);
        OpenLab(player);
        player.Tap(Row(0).goButtonComplete!).Wait(0.5);

        Assert.Equal(1, Labs[0].Lv);
        Assert.True(Labs[0].IsReady());
        // 15 percent more in one step, with no refresh between. The factor goes through the same
        // float conversion so that the two sides can be compared exactly.
        Assert.Equal(before * (BigNum)1.15f, floor.GetIncome(1, BonusFlags.All));
        Assert.Equal("LV 1", player.Read("NewLevel"));
        Assert.Equal("15%", player.Read("NewEffect"));
        Assert.True(Row(0).goButtonDefault!.IsActiveInTree);
    }

    [Fact]
    public void At_the_top_level_there_is_no_research_button_and_a_research_is_refused()
    {
        using var player = OnLabTab(hearts: 1000);
        // There is one cost for each step up, so a level equal to their number has no next price
        // and is the top.
        Labs[0].lv = Labs[0].TableData!.costs.Count;
        Page.OnRefresh();

        Assert.False(Row(0).goButtonDefault!.IsActiveInTree);
        Assert.True(Row(0).goButtonMaxLevel!.IsActiveInTree);
        Assert.False(Row(0).goNext!.IsActiveInTree);
        // Sent directly, past the hidden button: the refusal has to come from whoever handles the
        // event, and no hearts may be taken.
        UIStateManager.Send(EventName.Lab.OnResearch, Labs[0]);
        player.Step(10);
        Assert.True(Labs[0].IsReady());
        Assert.Equal(new BigNum(1000), Hearts);
    }

    [Fact]
    public void Leaving_the_tab_stops_its_countdowns()
    {
        // Twenty hearts pay for both researches; the check on the two timers confirms that each
        // one started.
        using var player = OnLabTab(hearts: 20);
        player.Tap(Row(0).goButtonDefault!).Wait(0.3);
        player.Tap(Row(1).goButtonDefault!).Wait(0.3);
        Assert.True(TimerManager.Instance.IsTimer(Labs[0].key) && TimerManager.Instance.IsTimer(Labs[1].key));

        // Only the timers end with the page. The running state is held in the lab data, as the
        // last check shows.
        player.Tap("Tab_Tower").Wait(1);
        Assert.False(TimerManager.Instance.IsTimer(Labs[0].key));
        Assert.False(TimerManager.Instance.IsTimer(Labs[1].key));
        Assert.True(Labs[0].IsResearching(), "The research itself goes on.");
    }
}

/// <summary>Hears the masks that tabs send to the top bar.</summary>
internal sealed class MaskProbe : BaseUISubState
{
    /// <summary>
    /// Kept in the order heard, repeats included, so a test can tell how often a mask was sent.
    /// </summary>
    public List<CurrencyFlag> Masks { get; } = [];

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        // Both the event and the type of its parameter must fit; anything else passes by
        // unrecorded.
        if (message.Msg == EventName.TopBar.SetCurrencyActiveMask && message.InParams.TryCast(out CurrencyFlag mask))
            Masks.Add(mask);
    }
}
