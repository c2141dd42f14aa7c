using Sugarloft.Game.Tests.Popups.Offers;

namespace Sugarloft.Game.Tests.Popups.EventEnd;

/// <summary>
/// What the tests of an event's end ask of the running game: a player in the tower with the week's park event, played a
/// little, then the clock taken past its end.
/// </summary>
internal static class EventClosing
{
    public static UserEvent Event => Data.User.Event!;

    public static UserEventPass Pass => Data.User.EventPass!;

    public static UserEventRank Rank => Data.User.EventRank!;

    public static UserEventRoulette Roulette => Data.User.EventRoulette!;

    public static UIEventEndPopupState? Popup => Offers.Offers.Popup<UIEventEndPopupState>();

    /// <summary>A player in the tower whose park event has run: so many of its areas reached, a prize drawn, park money made.</summary>
    public static Player Played(int areasReached)
    {
        var player = Offers.Offers.InTower();
        Assert.False(Event.IsClosed(), "the week's event runs when the player starts");
        PlayThePark(areasReached);
        Data.SaveForceData();
        return player;
    }

    public static void PlayThePark(int areasReached)
    {
        Data.User.AreaEvent!.Current.SetIndex(areasReached);
        Roulette.OnEnterMode();
        Roulette.SetRewarded(Roulette.rouletteList[0]);
        Data.User.Currency!.EventSoft.Set(new BigNum(1234));
        Data.User.Currency!.EventSpecial.Set(new BigNum(56));
    }

    public static int Gems => Offers.Offers.Gems;

    public static BigNum Fish => Data.User.Currency!.GetCurrencyData(Table.Reward.GetData(TableKeys.Reward_Fish)!.targetKey).Value;

    /// <summary>How much of one reward the first so many steps of a track hold, as the pass's rows give it.</summary>
    public static int HeldIn(string rewardKey, int steps, bool premium = false) =>
        Pass.EventPassList.Take(steps)
            .Select(step => (premium ? (EventPassRewardData)step.premiumData : step.normalData).RewardBundleData.RewardData)
            .Where(reward => reward.key == rewardKey).Sum(reward => (int)(float)reward.Amount);

    /// <summary>The seconds from now to an hour after the event's end.</summary>
    public static double ToPastTheEnd => (Event.TableEventDateData!.endTime - UtilTime.Now).TotalSeconds + 3600;

    /// <summary>Time passing with the game open: the window minimised for a while, then the new day given a moment to arrive.</summary>
    public static Player StaysOpen(this Player player, double seconds)
    {
        player.Minimise(seconds);
        player.Wait(1);
        return player;
    }

    /// <summary>The event button, pressed as a player does, and the popups it opens given time to spring in.</summary>
    public static Player PressEvent(this Player player)
    {
        player.Tap("Event").Wait(0.8);
        return player;
    }

    /// <summary>Claims from the end popup and sits through the rewards' presentation until nothing covers the tower.</summary>
    public static Player ClaimAll(this Player player)
    {
        player.Tap("Claim").Wait(1);
        return player.SitThroughRewards();
    }

    /// <summary>Taps through the reward popups and new cards that a claim shows.</summary>
    public static Player SitThroughRewards(this Player player)
    {
        for (var tries = 0; tries < 20 && PopupTable.Open.Any(IsPresentation); tries++)
        {
            player.Tap(player.CanTap("TapArea") ? "TapArea" : "Confirm");
            player.Wait(1);
        }

        Assert.DoesNotContain(PopupTable.Open, IsPresentation);
        return player;
    }

    /// <summary>What a player's event looks like at the start of an event: nothing of the last one left.</summary>
    public static void AssertStartsClean(string lastEvent)
    {
        Assert.NotEqual(lastEvent, Event.eventDateKey);
        Assert.False(Event.IsClosed());
        Assert.False(Pass.isRewarded);
        Assert.Equal(Table.EventPass.GetList(Event.TableEventDateData!.passGroup).Count, Pass.MaxNum);
        Assert.False(Rank.isRewarded);
        Assert.False(Roulette.IsStart);
        Assert.Equal(0, Roulette.GetRewardCount());
        Assert.False(Data.User.Property!.IsProperty(TableKeys.Property_EventPass_All));
        Assert.Equal((BigNum)0, Data.User.Currency!.EventSoft.Value);
        Assert.Equal((BigNum)0, Data.User.Currency!.EventSpecial.Value);
        Assert.Equal(1, Data.User.AreaEvent!.Current.Index);
    }

    private static bool IsPresentation(BaseUISubState popup) =>
        popup is UIRewardPopupState or UIRewardSummaryPopupState or UINewCardPopupState;
}
