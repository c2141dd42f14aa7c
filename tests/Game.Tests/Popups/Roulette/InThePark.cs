using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups.Roulette;

/// <summary>A player in the running event with the prize wheel at hand, and what the wheel's tests read of it.</summary>
internal static class InThePark
{
    public static UserEventRoulette Roulette => Data.User.EventRoulette!;

    public static int Tickets => (int)(float)Data.User.Currency!.EventMinigame.Value;

    public static UIRoulettePopupState? Popup => Offers.Offers.Popup<UIRoulettePopupState>();

    public static RouletteWheel Wheel => Popup!.View!.roulettePanel!.offsetRotate!;

    public static int[] Drops => [.. Roulette.rouletteList.Select(slot => (int)slot.remainCount)];

    /// <summary>Taken from the tower into this week's park, with the wheel's button open, as the event's entry leaves a player.</summary>
    public static Player Start()
    {
        var player = InLobby.Start();
        Data.User.Event!.RenewalEvent();
        EventStateManager.Send(EventName.OnEventScene);
        player.WaitUntil(() => UIStateManager.Instance.GetCurState() is UIEventRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive, 60);
        player.Wait(1);

        // The wheel opens from the park's second area.
        Data.User.AreaEvent!.Current.SetIndex(2);
        Offers.Offers.Unlock();
        player.Wait(0.2);
        return player;
    }

    public static Player WithTickets(this Player player, int tickets)
    {
        Data.User.Currency!.EventMinigame.Set(new BigNum(tickets));
        return player;
    }

    /// <summary>Opens the wheel by its button on the area screen.</summary>
    public static Player OpenWheel(this Player player)
    {
        player.Tap("Roulette").Wait(0.8);
        Assert.NotNull(Popup);
        return player;
    }

    /// <summary>Only the currency prizes stay on the wheel: the card packs are run out.</summary>
    public static Player OnlyCurrencyPrizes(this Player player)
    {
        foreach (var slot in Roulette.rouletteList.Where(slot => slot.RewardBundleData.RewardData.RewardType != RewardType.Currency))
            slot.remainCount = 0;
        return player;
    }
}
