namespace Sugarloft.Dev;

/// <summary>The reward alert and the offer of what an upgrade lacks, each over the tower with the player's own goods.</summary>
internal static class ClaimScreens
{
    [Screen("popup-alert-reward")]
    private static void AlertReward(Photographer photographer)
    {
        using var run = RewardPopupScreens.InLobby(photographer);
        run.WaitUntil(() => !UIManager.Instance.goLockScreen.IsActiveInTree);
        var gems = RewardData.Create("Reward_Gem", 20).ToRewardBundleData();
        UIStateManager.Send(EventName.Popup.UIAlertRewardPopupState,
            UIAlertRewardPopupParam.Create(gems, "gallery", 2, "gallery").SetButtonType(PopupButtonFlags.Close));
        run.Wait(0.8);
        photographer.Take(run);

        UIStateManager.Send(PopupMessage.Close);
        var fish = RewardData.Create("Reward_Fish", 15, 40).ToRewardBundleData();
        UIStateManager.Send(EventName.Popup.UIAlertRewardPopupState, UIAlertRewardPopupParam.Create(fish, "gallery", 0, ""));
        run.Wait(0.8);
        photographer.Take(run, "plain");
    }

    /// <summary>Opened as a player meets it: a look's level-up tapped without the copies and the fish it needs.</summary>
    [Screen("popup-purchase-missing")]
    private static void PurchaseMissing(Photographer photographer)
    {
        using var run = RewardPopupScreens.InLobby(photographer);
        run.WaitUntil(() => !UIManager.Instance.goLockScreen.IsActiveInTree);
        var card = Data.User.Card!.GetCardData("Card_3_0")!;
        (card.Level, card.Count) = (2, 1);
        Data.User.Currency!.Fish.Set(3);
        Data.User.Currency.Hard.Set(40);
        UIStateManager.Send(EventName.OnRefreshCurrency);
        UIStateManager.Send(EventName.Popup.UICardSkinInfoPopupState, UICardSkinInfoPopupParam.Create(card, card));
        run.Wait(0.8);
        run.Tap("Upgrade");
        run.Wait(0.8);
        photographer.Take(run);
    }
}
