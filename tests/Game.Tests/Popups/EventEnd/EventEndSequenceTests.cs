using Mirrowtide;
using Sugarloft.Game.Tests.Popups.Offers;
using Zentrik.UI;
using static Sugarloft.Game.Tests.Popups.EventEnd.EventClosing;

namespace Sugarloft.Game.Tests.Popups.EventEnd;

public class EventEndSequenceTests
{
    private static void RankedFifth() => Data.Game.Network!.SetRankingView(new RankingView { PlayerRank = new() { Rank = 5 } });

    /// <summary>The rank reward popup the button asked for, with the callback it is to run once that reward is paid.</summary>
    private static Action AskedForRankReward(Heard ear)
    {
        var asked = Assert.IsAssignableFrom<UIBasePopupParam>(Assert.Single(ear.Of(EventName.Popup.UIEventRankRewardPopupState)));
        return Assert.IsType<Action>(asked.OnConfirmCallback);
    }

    [Fact]
    public void With_a_rank_reward_left_the_claimed_pass_goes_on_to_it_and_is_not_paid_again_after_a_restart()
    {
        using var player = Played(areasReached: 2);
        var lastEvent = Event.eventDateKey;
        player.StaysOpen(ToPastTheEnd);
        RankedFifth();
        var (gems, paid) = (Gems, HeldIn(TableKeys.Reward_Gem, 2));

        var ear = Heard.Listen();
        player.PressEvent().ClaimAll();
        AskedForRankReward(ear);
        Assert.True(Pass.isRewarded);
        Assert.Equal(lastEvent, Event.eventDateKey);
        Assert.Equal(gems + paid, Gems);

        // A pass once claimed pays nothing more, even through the popup opened again.
        UIStateManager.Send(EventName.Popup.UIEventEndPopupState, UIEventEndPopupParam.Create());
        player.Wait(0.8);
        player.ClaimAll();
        Assert.Equal(gems + paid, Gems);

        // The start does not move the event on before the ranking is known, so the rank reward is still due after it.
        player.BackInTower();
        Assert.Equal(lastEvent, Event.eventDateKey);
        RankedFifth();
        ear = Heard.Listen();
        player.PressEvent();
        Assert.Null(Popup);
        var renew = AskedForRankReward(ear);
        Assert.Equal(gems + paid, Gems);

        // The rank reward popup marks its reward paid before it runs the callback, and only then does the event move on.
        Rank.SetRewarded(true);
        renew();
        AssertStartsClean(lastEvent);
    }

    [Fact]
    public void A_closed_event_with_nothing_left_to_collect_only_moves_on()
    {
        using var player = Played(areasReached: 2);
        var lastEvent = Event.eventDateKey;
        Pass.SetRewarded(true);
        player.StaysOpen(ToPastTheEnd);
        var ear = Heard.Listen();

        player.PressEvent();
        Assert.Null(Popup);
        Assert.Empty(ear.Of(EventName.Popup.UIEventRankRewardPopupState));
        AssertStartsClean(lastEvent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pass_left_uncollected_through_a_whole_later_event_lapses(bool closedMeanwhile)
    {
        using var player = Played(areasReached: 3);
        var lastEvent = Event.eventDateKey;
        var gems = Gems;
        var wholeWeekLater = ToPastTheEnd + TimeSpan.FromDays(7).TotalSeconds;
        if (closedMeanwhile)
            player.BackInTower(secondsAway: wholeWeekLater);
        else
            player.StaysOpen(wholeWeekLater);

        AssertStartsClean(lastEvent);
        player.PressEvent();
        Assert.Null(Popup);
        Assert.Equal(gems, Gems);
    }
}
