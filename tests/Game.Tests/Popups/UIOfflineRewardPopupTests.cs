using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups;

public class UIOfflineRewardPopupTests
{
    /// <summary>
    /// Large enough to be shortened on screen: 1234 is read as "1.23a".
    /// </summary>
    private static readonly BigNum Earnings = new(1234);

    [Fact]
    public void It_shows_the_earnings_and_the_time_away_refuses_the_back_key_and_Collect_pays_once()
    {
        using var player = Open(TimeSpan.FromMinutes(90));
        var before = PopupTable.Gold;
        Assert.Contains("1.23a", player.Read("Earnings"), StringComparison.Ordinal);
        Assert.Equal("1H 30M", player.Read("TimeAway"));
        Assert.Equal(("2H", "8H"), (player.Read("UsualLimit"), player.Read("LongestLimit")));
        Assert.Equal(Localize.Get(TableKeys.LOC_Shop_Banner_IncreaseOfflineTime), player.Read("BannerText"));

        // Tries both ways out, the back key and the close message; Collect must still answer after
        // each has had its steps.
        player.Back().Step(10);
        UIStateManager.Send(PopupMessage.Close);
        player.Step(10);
        Assert.True(player.CanTap("Collect"), "a locked popup stays until the player chooses");

        player.Tap("Collect");
        player.Wait(3);
        Assert.Equal(before + Earnings, PopupTable.Gold);
        Assert.DoesNotContain(PopupTable.Open, state => state is UIOfflineRewardPopupState);
    }

    [Fact]
    public void The_gauge_and_its_usual_mark_are_both_measured_against_the_modes_longest_time()
    {
        using var player = Open(TimeSpan.FromHours(4));
        var view = Assert.IsType<UIOfflineRewardPopupState>(Assert.Single(PopupTable.Open)).View!;

        // Four hours of the longest eight fill half the gauge, and the usual two hours put the
        // mark at a quarter.
        Assert.Equal(4f / 8, view.sliderTime!.Value, 3);
        Assert.Equal(2f / 8, view.textDefaultTime!.CanvasRect.AnchorMin.X, 3);
    }

    [Fact]
    public void An_advert_watched_to_the_end_pays_the_multiple_once_and_one_closed_early_leaves_the_choice_open()
    {
        using var player = Open(TimeSpan.FromMinutes(30));
        player.UseAdvertStandIn();
        var before = PopupTable.Gold;

        player.Tap("CollectMore").WatchAdvert(toTheEnd: false);
        Assert.Equal(before, PopupTable.Gold);
        Assert.True(player.CanTap("Collect"));

        player.Tap("CollectMore").WatchAdvert();
        // The balance dates from before the broken-off advert, so a payment made for that one
        // would show here too. The full advert must add exactly 2468.
        Assert.Equal(before + (Earnings * 2), PopupTable.Gold);
        Assert.False(player.Sees("CollectMore"));
    }

    private static Player Open(TimeSpan away)
    {
        var player = InLobby.Start();
        var bundle = RewardData.Create(PopupTable.GoldReward, Earnings).ToRewardBundleData();
        UIStateManager.Send(EventName.Popup.UIOfflineRewardPopupState, UIOfflineRewardPopupParam.Create(bundle, away.Ticks));
        player.Wait(0.6);
        return player;
    }
}
