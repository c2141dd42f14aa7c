/*
 * Checks the event popup's tabs, locks, countdown and gauge without signing in to a server. Each
 * test starts its own player in the lobby, sets up game data, and acts through taps, messages sent
 * to UIStateManager or a shift of UtilTime. Results are read from the view, the text on screen and
 * the messages Heard collects, which count only from Listen onwards. Set-up that decides the first
 * layout, such as the area index or the clock, has to come before the popup opens.
 */
using Sugarloft.Game.Tests.Shell;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

public sealed class EventPopupTests
{
    /// <summary>
    /// Shown for both the ranking tab and the way in, so a test that taps both has to keep the two
    /// messages apart.
    /// </summary>
    private const string NotOpenYet = "The park isn't open yet";

    /// <summary>
    /// The last reached row is the one before the current area: index 6 gives row 5, and index 10,
    /// past the final area, gives row 9. Index 0 has no row before it, so the gauge ends at row 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(6, 5)]
    [InlineData(10, 9)]
    public void The_pass_opens_on_its_tab_with_a_row_per_area_and_the_gauge_ends_in_the_middle_of_the_last_reached_row(int area, int lastReached)
    {
        using var player = InLobby.Start();
        Data.User.AreaEvent!.Current.SetIndex(area);
        var view = EventPopup.Open(player);

        var pass = view.panelEventPass!;
        Assert.True(pass.SceneObject.IsActiveInTree);
        Assert.False(view.panelEventRank!.SceneObject.IsActiveInTree);
        Assert.Equal(Data.User.EventPass!.EventPassList.Count, pass.GetNumberOfCells());
        Assert.Equal(10, pass.GetNumberOfCells());

        var row = EventPopup.Rows(view).Single(frame => frame.DataIndex == lastReached);
        // Offsets run negative downwards from the top of the content, while the gauge height is
        // positive. A row between -100 and -300 has its middle at 200.
        var middle = -(row.CanvasRect.OffsetMin.Y + row.CanvasRect.OffsetMax.Y) / 2;
        Assert.Equal(middle, pass.GaugeHeight, 0.01f);

        // The list opens with the row two above the player's at its top, and at its start near the beginning.
        var expectedTop = area <= 2 ? 0 : pass.scrollList!.StartOf(area - 2) - pass.scrollList.Spacing;
        // For area 6 the target is the start of row 4 less one spacing. The smaller of that and
        // MaxPosition is taken because the list can't scroll beyond its end, which matters for the
        // last areas.
        Assert.Equal(Math.Min(expectedTop, pass.scrollList!.MaxPosition), pass.scrollList!.Position, 0.5f);
    }

    [Fact]
    public void Premium_rewards_stay_locked_until_the_pass_is_bought_and_the_rewards_for_everyone_never_lock()
    {
        using var player = InLobby.Start();
        // At index 0 no area has been cleared, yet the normal rewards show no lock: the lock
        // follows the pass, not the progress.
        Data.User.AreaEvent!.Current.SetIndex(0);
        var view = EventPopup.Open(player);
        var rows = EventPopup.Rows(view);
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.False(row.normalElement!.goRewardLock!.IsActive));
        Assert.All(rows, row => Assert.True(row.premiumElement!.goRewardLock!.IsActive));
        Assert.True(player.CanTap("PremiumPass"));
        Assert.True(view.goPremiumButton!.IsActiveInTree);

        // The property is granted directly, without a purchase; the reload message is what makes
        // the open popup redraw its locks and hide the button.
        Data.User.Property!.AddProperty(TableKeys.Property_EventPass_All);
        UIStateManager.Send(EventName.Shop.OnReload);
        player.Step(5);
        Assert.All(EventPopup.Rows(view), row => Assert.False(row.premiumElement!.goRewardLock!.IsActive));
        Assert.False(view.goPremiumButton!.IsActiveInTree);
    }

    [Fact]
    public void Opened_for_the_ranking_it_shows_the_ranking_and_a_lost_connection_goes_back_to_the_pass()
    {
        using var player = InLobby.Start();
        Data.Game.Network!.SetPlayerSummary(new Mirrowtide.PlayerSummary { UserName = "Mochi" });
        UIStateManager.Send(EventName.Popup.UIEventPopupState);
        // Sent straight after the opening message with no frame between, so a tab asked for while
        // the popup is still opening must be kept. The name set above stops the nickname popup
        // from coming up instead.
        UIStateManager.Send(EventName.UIEventPopupState.OnRankTab);
        player.Wait(0.8);
        var view = AreaPopups.Find<UIEventPopupState>()!.View!;
        Assert.True(view.panelEventRank!.SceneObject.IsActiveInTree);
        Assert.Null(AreaPopups.Find<UINickNameEditPopupState>());

        UIStateManager.Send(EventName.OnNetworkDisconnect);
        player.Step(5);
        Assert.True(view.panelEventPass!.SceneObject.IsActiveInTree);
        Assert.False(view.panelEventRank.SceneObject.IsActiveInTree);
    }

    [Fact]
    public void The_premium_button_asks_the_shop_to_sell_the_pass_package()
    {
        using var player = InLobby.Start();
        EventPopup.Open(player);
        var heard = Heard.Listen();

        player.Tap("PremiumPass").Step(5);

        // The test ends at the message: exactly one click is sent, and it carries the package that
        // the shop is to sell.
        var package = Assert.IsType<ShopPackageData>(Assert.Single(heard.Of(EventName.Shop.OnPackageClick)));
        Assert.Equal(TableKeys.Shop_Package_All_EventPass, package.key);
    }

    [Fact]
    public void A_tapped_reward_names_itself()
    {
        using var player = InLobby.Start();
        var view = EventPopup.Open(player);
        var heard = Heard.Listen();

        var first = EventPopup.Rows(view).Single(row => row.DataIndex == 0);
        // Taps this row's card by its object, since the other rows have a reward card too. The
        // expected text is looked up from the same row's data, so it holds whatever the reward is
        // called.
        player.Tap(first.normalElement!.rewardCard!.SceneObject).Step(5);

        var tip = Assert.IsType<UITooltipTextParam>(Assert.Single(heard.Of(EventName.OnToolTip)));
        Assert.Equal(Localize.Get(first.eventPassData!.normalData.RewardBundleData.RewardData.ToStringNameKey()), tip.Text);
    }

    [Fact]
    public void Before_the_event_starts_it_counts_down_to_the_start_and_greys_the_ranking_and_the_way_in()
    {
        using var player = InLobby.Start();
        EventPopup.WaitForNextEvent(player);
        var view = EventPopup.Open(player);
        var heard = Heard.Listen();

        // The clock was set to 01:30 UTC and has run a few seconds since, so a start at 04:00
        // leaves just under two and a half hours, shown as 2H 29M.
        Assert.Equal("Starts in 2H 29M", player.Read("RemainTime"));
        Assert.Equal("Come back later", player.Read("GoScene"));
        Assert.True(view.grayGroupButtonEnter!.grayScale);
        Assert.True(view.grayGroupRankTab!.grayScale);
        Assert.False(view.goPremiumButton!.IsActiveInTree);

        player.Tap("RankTab").Step(5);
        Assert.True(player.Sees(NotOpenYet));
        Assert.True(view.panelEventPass!.SceneObject.IsActiveInTree);

        // Gives the ranking tab's message time to go, so the same text seen after the next tap
        // comes from the way in. The grey button still takes the tap, but only to explain itself.
        player.Wait(4);
        player.Tap("Enter").Step(5);
        Assert.True(player.Sees(NotOpenYet));
        Assert.Equal(0, heard.Count(EventName.UIEventPopupState.OnEventEnter));
        Assert.Equal(0, heard.Count(EventName.Popup.UINickNameEditPopupState));

        // A further minute takes the countdown from 29 to 28, which shows that the text is
        // refreshed while the popup stays open.
        player.Wait(60);
        Assert.Equal("Starts in 2H 28M", player.Read("RemainTime"));
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("RankTab")]
    public void Without_the_network_a_player_with_no_name_hears_that_the_park_needs_a_connection_instead_of_a_name_popup_that_cannot_answer(string button)
    {
        using var player = InLobby.Start();
        // States the precondition: the lobby player starts offline, and has no name either.
        Assert.False(GlobalData.IsNetwork);
        var view = EventPopup.Open(player);
        var heard = Heard.Listen();

        player.Tap(button).Step(5);
        Assert.True(player.Sees("The park needs a connection"));
        Assert.Equal(0, heard.Count(EventName.Popup.UINickNameEditPopupState));
        Assert.Equal(0, heard.Count(EventName.OnEventScene));
        Assert.True(view.panelEventPass!.SceneObject.IsActiveInTree);
        // A refused tap must not leave the popup locked, or the player could not close it.
        Assert.False(AreaPopups.Find<UIEventPopupState>()!.Model.BaseParam.IsLockClose);
        Assert.True(player.CanTap("Close"));
    }

    [Fact]
    public void In_the_park_the_way_in_is_grey_says_so_and_changes_nothing()
    {
        using var player = InLobby.Start();
        EventPopup.EnterThePark(player);
        var view = EventPopup.Open(player);
        // Listening starts after the park has been entered, because EnterThePark sends
        // OnEventScene itself and would spoil the count of zero.
        var heard = Heard.Listen();

        Assert.Equal("You're in the park", player.Read("GoScene"));
        Assert.True(view.grayGroupButtonEnter!.grayScale);
        Assert.StartsWith("Ends in", player.Read("RemainTime"));

        player.Tap("Enter").Step(5);
        Assert.True(player.Sees("You're already in the park"));
        Assert.Equal(0, heard.Count(EventName.OnEventScene));
        Assert.Equal(0, heard.Count(EventName.Popup.UINickNameEditPopupState));
    }

    [Fact]
    public void A_day_change_after_the_event_has_closed_closes_the_popup_and_says_the_park_has_closed()
    {
        using var player = InLobby.Start();
        EventPopup.Open(player);

        // The offset is the target time less the present one, which puts the clock at 00:30 UTC,
        // after the event's end. Nothing is tapped: the popup has to notice and close by itself.
        UtilTime.AddOffset(new DateTime(2026, 12, 7, 0, 30, 0, DateTimeKind.Utc) - UtilTime.Now);
        player.WaitUntil(() => AreaPopups.Find<UIEventPopupState>() is null, 5);

        player.Step(30);
        // The countdown timer must go with the popup, or it would keep running for a view that is
        // closed.
        Assert.False(TimerManager.Instance.IsTimer(UIEventPopupView.TimerKey));
        Assert.True(player.Sees("The park has closed for the week. Back to the tower!"));
        Assert.NotNull(AreaPopups.Find<UIAlertPopupState>());
    }

    [Fact]
    public void After_a_clear_the_gauge_grows_to_the_next_row_while_the_popup_stays_open_then_the_next_area_is_asked_for_once()
    {
        using var player = InLobby.Start();
        Data.User.AreaEvent!.Current.SetIndex(3);
        var heard = Heard.Listen();
        // The popup opens locked, as the later press of Back shows by closing nothing.
        var view = EventPopup.Open(player, UIEventPopupParam.Create().SetLockClose(true));
        UIStateManager.Send(EventName.UIEventPopupState.NextAreaProduction);
        var pass = view.panelEventPass!;
        // With area index 3 the gauge rests at row 2, so the clear moves it to row 3, exactly one
        // row's height.
        var (from, to) = (pass.GaugeEnd(2), pass.GaugeEnd(3));
        Assert.Equal(pass.UIEventPassFrameSize, to - from, 0.01f);

        // The gauge holds still for PauseSeconds before it fills, so this lands halfway through
        // the growth, and the range leaves out both ends.
        player.Wait(UIEventPassPanel.PauseSeconds + (UIEventPassPanel.FillSeconds / 2));
        Assert.InRange(pass.GaugeHeight, from + 1, to - 0.5f);
        player.Back().Step(5);
        Assert.NotNull(AreaPopups.Find<UIEventPopupState>());
        Assert.Equal(0, heard.Count(EventName.Area.OnComplete));

        // The other half of the fill, with a little over. A second pause follows before the next
        // area is asked for, hence the last wait.
        player.Wait(UIEventPassPanel.FillSeconds / 2 + 0.1);
        Assert.Equal(to, pass.GaugeHeight, 0.01f);
        player.Wait(UIEventPassPanel.PauseSeconds + 0.2);
        Assert.Equal(1, heard.Count(EventName.Area.OnComplete));
    }

    [Fact]
    public void A_day_change_that_closes_the_event_while_the_gauge_grows_after_a_clear_still_lets_the_next_area_load()
    {
        using var player = InLobby.Start();
        Data.User.AreaEvent!.Current.SetIndex(3);
        var heard = Heard.Listen();
        EventPopup.Open(player, UIEventPopupParam.Create().SetLockClose(true));
        UIStateManager.Send(EventName.UIEventPopupState.NextAreaProduction);
        // Lets the production get under way first, so the event closes in the middle of it and not
        // before.
        player.Wait(0.2);

        UtilTime.AddOffset(new DateTime(2026, 12, 7, 0, 30, 0, DateTimeKind.Utc) - UtilTime.Now);
        player.Wait(0.5);
        Assert.True(Data.User.Event!.IsClosed());
        Assert.Equal(0, heard.Count(EventName.Area.OnComplete));

        // Waits out the rest of the fill and the pause after it. Exactly one OnComplete must still
        // come although the event has closed, since that message is what asks for the next area.
        player.Wait(UIEventPassPanel.FillSeconds + UIEventPassPanel.PauseSeconds + 0.5);
        Assert.Equal(1, heard.Count(EventName.Area.OnComplete));
    }
}
