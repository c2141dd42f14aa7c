namespace Sugarloft.Dev;

/// <summary>The popups a player meets in the park, each over the park's first area: its train, its words, its prizes and its store.</summary>
internal static class ParkPopupScreens
{
    /// <summary>The train greeted as new, then its info popup, the welcome back and the clear, all in the park's words.</summary>
    [Screen("park-popups")]
    private static void Popups(Photographer photographer)
    {
        using var run = ParkScreens.EnterPark(photographer);
        var train = Data.User.Business!.BusinessDic.Values.First(floor => floor.BusinessType == BusinessType.Transport);
        Show(run, photographer, "train-new", () => UIStateManager.Send(EventName.Popup.UINewBusinessPopupState, UINewBusinessPopupParam.Create(train)), 1.2);
        Show(run, photographer, "train-info", () => UIStateManager.Send(EventName.Popup.UIBusinessInfoPopupState, UIBusinessInfoPopupParam.Create(train)));

        Show(run, photographer, "area-clear", () => UIStateManager.Send(EventName.Popup.UIAreaClearInfoPopupState));

        // Last, as the welcome back cannot be closed but by collecting.
        var coins = Table.Reward.GetKeyFromTargetKey(Data.User.Mode!.MainCurrencyKey);
        var bundle = RewardData.Create(coins, BigNum.FromString("48.2k")).ToRewardBundleData();
        Show(run, photographer, "offline", () => UIStateManager.Send(EventName.Popup.UIOfflineRewardPopupState,
            UIOfflineRewardPopupParam.Create(bundle, TimeSpan.FromMinutes(90).Ticks)));
    }

    /// <summary>A box of the pass opened, its costumed cat shown large, and what it held gathered up.</summary>
    [Screen("park-prizes")]
    private static void Prizes(Photographer photographer)
    {
        using var run = ParkScreens.EnterPark(photographer);
        var bundle = RewardData.Create("Reward_Gacha_Event_1_Pass_Costume_Card_Normal_1", 1).ToRewardBundleData();
        bundle.Add(RewardData.Create("Reward_Card_105_1", 1));
        RewardManager.Instance.AddRewardEffect(bundle, "gallery", null);
        run.Wait(1.4);
        run.Tap("TapArea");
        run.Wait(1.6);
        photographer.Take(run, "opened");
        for (var tap = 0; tap < 6 && run.CanTap("TapArea"); tap++)
        {
            run.Tap("TapArea");
            run.Wait(0.9);
        }

        photographer.Take(run, "summary");
    }

    /// <summary>One of the park's packages bought with the window's own store: its sheet over the waiting cover.</summary>
    [Screen("park-store")]
    private static void Store(Photographer photographer)
    {
        using var run = ParkScreens.EnterPark(photographer, store: new StoreSheet());
        UIStateManager.Send(EventName.OnMenuTab, ContentType.ShopTab);
        run.Wait(1);
        var package = Data.User.Shop!.ShopPackageContainer.shopDataDict.Values.First(data => data.CanPurchase());
        UIShopPurchaseState.OnPurchaseProcess(package, null);
        run.Wait(0.8);
        photographer.Take(run, "sheet");
    }

    private static void Show(HeadlessRun run, Photographer photographer, string name, Action open, double wait = 0.8)
    {
        open();
        run.Wait(wait);
        photographer.Take(run, name);
        UIStateManager.Send(PopupMessage.Clear);
        run.Wait(0.4);
    }
}
