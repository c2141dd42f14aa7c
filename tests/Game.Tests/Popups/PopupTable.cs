using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

/// <summary>What the tests of the popups ask of the running screen.</summary>
internal static class PopupTable
{
    public static List<BaseUISubState> Open => [.. UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<BaseUISubState>()];

    public static BigNum Gold => Data.User.Currency!.Soft.Value;

    public static string GoldReward => Table.Reward.GetKeyFromTargetKey(Data.User.Mode!.MainCurrencyKey)!;

    /// <summary>Adverts as the desktop plays them: our own cats under a countdown, with a close button.</summary>
    public static AdvertsStandIn UseAdvertStandIn(this Player player)
    {
        var adverts = new AdvertsStandIn();
        Services.Set<IAdvertKit>(adverts);
        GlobalData.Data.IsAds = true;
        MaxApplovinAdsManager.Instance.Initialize();
        player.Step(6);
        return adverts;
    }

    /// <summary>Watches the advert that is starting to its end, or closes it early, and waits for the answer.</summary>
    public static Player WatchAdvert(this Player player, bool toTheEnd = true)
    {
        player.WaitFor("Advert").Wait(toTheEnd ? AdvertsStandIn.RewardedSeconds + 0.5 : 1);
        player.Tap("Close").Wait(1);
        return player;
    }
}
