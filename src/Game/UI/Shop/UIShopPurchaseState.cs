namespace Sugarloft.Game;

/// <summary>
/// Turns the shop's taps into purchase popups or payments, from the shop tab, its banners and its popups alike, and applies
/// a paid purchase: the reward with its effects, the product's counters, the shop's badge and the upload. A message
/// whose product is missing or of another kind opens and grants nothing.
/// </summary>
[ModeLayer(ModeLayer.ShopPurchase)]
public sealed class UIShopPurchaseState : BaseUISubState
{
    /// <summary>
    /// Pays for a product at its row's price and answers the result once. A product without a row, or one that can no longer
    /// be bought, fails at once without asking for money.
    /// </summary>
    public static void OnPurchaseProcess(ShopData shopData, Action<eResult>? callback)
    {
        if (shopData.TableShopData is not { } row || !shopData.CanPurchase())
        {
            callback?.Invoke(eResult.Failure);
            return;
        }

        var currency = shopData is ShopGachaData gacha ? gacha.PriceCurrencyKey : row.priceCurrencyKey;
        var purchase = PurchaseData.Create(currency, row.priceCurrencyValue)
            .SetInappKey(row.inappKey)
            .SetAdsPlace(shopData.GetAdsPlacement())
            .SetRSN(row.logRSN)
            .SetLackType(ePurchaseLackType.Toast);
        PurchaseManager.Instance.OnPurchase(purchase, result => callback?.Invoke(result));
    }

    /// <summary>Grants the bundle as it stood when paid for, worth bonus and all, then counts the purchase.</summary>
    public static void OnPurchase(ShopData shopData)
    {
        RewardManager.Instance.AddRewardEffect(shopData.RewardBundleData, shopData.TableShopData?.logRSN ?? "",
            () => UIStateManager.Send(EventName.Shop.OnRewardEffectComplete));
        shopData.OnPurchase();
        shopData.ResetRewardData();
        NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.ShopTab);
        NetworkManager.UploadInBackground("a purchase");
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Shop.OnPackageClick when message.InParams.TryCast(out ShopPackageData? package):
                OpenPackage(package);
                break;
            case EventName.Shop.OnPeriodPackageClick when message.InParams.TryCast(out ShopPeriodPackageData? period):
                UIStateManager.Send(EventName.Popup.UIShopPackagePurchasePopupState, UIShopPackagePurchasePopupParam.Create(period));
                break;
            case EventName.Shop.OnGachaClick when message.InParams.TryCast(out ShopGachaData? gacha):
                UIStateManager.Send(EventName.Popup.UIShopGachaPurchasePopupState, UIShopGachaPurchasePopupParam.Create(gacha));
                break;
            case EventName.Shop.OnCurrencyUpgradeClick when message.InParams.TryCast(out ShopData? upgrade):
                var param = UIShopPurchasePopupParam.Create(upgrade);
                param.OnConfirmCallback = () => UIStateManager.Send(EventName.Shop.OnPurchaseCurrencyUpgrade, upgrade);
                UIStateManager.Send(EventName.Popup.UIShopPurchasePopupState, param);
                break;
            case EventName.Shop.OnCurrencyGemClick when message.InParams.TryCast(out ShopData? gems):
                UIStateManager.Send(EventName.Shop.OnPurchaseCurrencyGem, gems);
                break;
            case EventName.Shop.OnPurchaseCurrencyGem when message.InParams.TryCast(out ShopData? gems):
                OnPurchaseProcess(gems, result =>
                {
                    if (result == eResult.Success)
                        Applied(gems, EventName.Shop.OnRefresh);
                });
                break;
            case EventName.Shop.OnPurchasePackage when message.InParams.TryCast(out ShopPackageData? package):
                Applied(package, EventName.Shop.OnReload);
                break;
            case EventName.Shop.OnPurchasePeriodPackage when message.InParams.TryCast(out ShopPeriodPackageData? period):
                Applied(period, EventName.Shop.OnReload);
                break;
            case EventName.Shop.OnPurchaseGacha when message.InParams.TryCast(out ShopGachaData? gacha):
                Applied(gacha, EventName.Shop.OnRefresh);
                break;
            case EventName.Shop.OnPurchaseCurrencyUpgrade when message.InParams.TryCast(out ShopData? upgrade):
                Applied(upgrade, EventName.Shop.OnRefresh);
                break;
        }
    }

    private static void OpenPackage(ShopPackageData package)
    {
        if (package.IsController())
            UIStateManager.Send(EventName.Popup.UIShopControllerPurchasePopupState, UIShopControllerPurchasePopupParam.Create(package));
        else
            UIStateManager.Send(EventName.Popup.UIShopPackagePurchasePopupState, UIShopPackagePurchasePopupParam.Create(package));
    }

    private static void Applied(ShopData shopData, string after)
    {
        OnPurchase(shopData);
        UIStateManager.Send(after);
    }
}
