namespace Sugarloft.Game;

/// <summary>
/// Pays out what the crew earned while the game was closed or in the background, through the offline-reward popup, and
/// lets the heart bubbles of that time appear. It grants and saves nothing itself: the popup grants, and the next save
/// moves the offline mark forward.
/// </summary>
public sealed class OfflineManager : Singleton<OfflineManager>
{
    /// <summary>Every income factor but the booster, whose share is worked out on its own.</summary>
    private static readonly BonusFlags WithoutBooster = (BonusFlags)Util.SubBit((int)BonusFlags.All, (int)BonusFlags.Booster);

    /// <summary>The first payout after entering a mode; from then on each save moves the offline mark.</summary>
    public void OnStart()
    {
        if (Data.User.Environment is not { isOfflineCheck: false } environment)
            return;

        Process();
        environment.isOfflineCheck = true;
    }

    /// <summary>
    /// The payout on returning to the game. Before the first payout of the mode the mark has not moved since the time away
    /// was last offered, so it does nothing until then.
    /// </summary>
    public void OnOfflineProcess()
    {
        if (Data.User.Environment is { isOfflineCheck: true })
            Process();
    }

    public void OnAppearHeartProcess(TimeSpan offlineTime)
    {
        if (Data.User.LockContents?.IsLockContents(LockContentsType.Heart) != false || Data.Game.Heart is not { } heart)
            return;

        var coolSeconds = heart.GetHeartMaxCoolTime().TotalSeconds;
        var cap = (int)Define.ModeValue(TableKeys.DNL_MODE_HEART_COOL_SECOND_MAX);
        var count = coolSeconds > 0 ? Math.Min(cap, (int)(offlineTime.TotalSeconds / coolSeconds)) : 0;
        for (var i = 0; i < count; i++)
            UIStateManager.Send(EventName.Heart.OnAppear);
    }

    public void OnOfflineRewardProcess(TimeSpan offlineTime)
    {
        var seconds = offlineTime.TotalSeconds;
        if (seconds < Define.ModeValue(TableKeys.DNL_MODE_OFFLINE_ACTIVE_SECOND))
            return;
        if (Data.User.Business is not { } business || Data.User.Environment is not { } environment)
            return;

        var perSecond = business.GetProductPerSecond(WithoutBooster, 0);
        if (perSecond <= new BigNum(0))
            return;

        BigNum earnings;
        var booster = environment.Booster;
        if (booster.IsOfflineBooster())
        {
            var boosted = Math.Min(booster.GetOfflineTime().TotalSeconds, seconds);
            earnings = (new BigNum(seconds - boosted) * perSecond) + (new BigNum(boosted) * perSecond * booster.GetOfflineIncomeRate());
        }
        else
        {
            earnings = new BigNum(seconds) * perSecond;
        }

        earnings *= Define.ModeValue(TableKeys.DNL_MODE_OFFLINE_MUlTIPLE);
        var bundle = RewardBundleData.Empty();
        bundle.Add(RewardData.Create(Table.Reward.GetKeyFromTargetKey(Data.User.Mode?.MainCurrencyKey), earnings));
        UIStateManager.Send(EventName.Popup.UIOfflineRewardPopupState, UIOfflineRewardPopupParam.Create(bundle, offlineTime.Ticks));
    }

    private void Process()
    {
        if (Define.Value(TableKeys.DV_OFFLINE_AREA_INDEX) > Data.User.AreaScenario.Current.Index)
            return;
        if (Data.User.Environment is not { } environment || !environment.IsOfflineTimeValid())
            return;

        var offlineTime = environment.GetOfflineTime();
        OnAppearHeartProcess(offlineTime);
        OnOfflineRewardProcess(offlineTime);
    }
}
