using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Takes every payment of the game: in currency, by advert (or ticket) and through the store. Each payment answers its
/// callback exactly once, Success or Failure, and a failure leaves the player's record as it was.
/// </summary>
public sealed class PurchaseManager : Singleton<PurchaseManager>
{
    /// <summary>How long an advert or the store may take to answer before the payment gives up.</summary>
    public const float AdvertAnswerSeconds = 120;

    public const float StoreAnswerSeconds = 600;

    private const string AdPlatform = "Sugarloft Adverts";

    public void OnPurchase(PurchaseData data, Action<eResult>? resultCallback)
    {
        switch (data.currencyKey)
        {
            case TableKeys.Currency_IAP:
                OnPurchaseIAP(data.inappKey, resultCallback);
                break;
            case TableKeys.Currency_Ads:
                OnPurchaseADS(resultCallback, data.adsPlacement);
                break;
            default:
                OnPurchaseCurrency(data, resultCallback);
                break;
        }
    }

    /// <summary>Pays for a shop product at the price of its row; a product that can't be bought fails at once.</summary>
    public void OnPurchaseShop(BaseShopData? shopData, Action<eResult>? resultCallback)
    {
        if (shopData is null || !shopData.CanPurchase() || Table.Shop.GetData(shopData.key) is not { } row)
        {
            resultCallback?.Invoke(eResult.Failure);
            return;
        }

        var data = PurchaseData.Create(row.priceCurrencyKey, row.priceCurrencyValue)
            .SetInappKey(row.inappKey)
            .SetRSN(row.logRSN);
        OnPurchase(data, resultCallback);
    }

    public void OnPurchaseCurrency(PurchaseData data, Action<eResult>? resultCallback = null)
    {
        var isFree = data.currencyKey == TableKeys.Currency_Free;
        if (isFree)
            data.price = new BigNum(0);

        if (Data.User.Currency is not { } currencies)
        {
            resultCallback?.Invoke(eResult.Failure);
            return;
        }

        // The free kind has no balance of its own, so none is made for it.
        var currency = isFree ? null : currencies.GetCurrencyData(data.currencyKey);
        if (currency is not null && currency < data.price)
        {
            OnLack(data);
            resultCallback?.Invoke(eResult.Failure);
            return;
        }

        currency?.Sub(data.price);
        UIStateManager.Send(EventName.OnRefreshCurrency);

        // The caller's own change, such as the levels bought, comes before the bookkeeping.
        resultCallback?.Invoke(eResult.Success);

        Data.User.Quest?.AssignQuest(new QuestInfoCurrencyUse(data.currencyKey, data.price));
        UIStateManager.Send(EventName.Quest.Accept);
        var rsn = string.IsNullOrEmpty(data.rsn) ? Define.Name(TableKeys.DN_LOG_RSN_NONE) : data.rsn;
        LogHelper.MONEY.SPEND(currency?.TableCurrencyData?.currencyLogName ?? "", data.price,
            currency?.Value.Value ?? new BigNum(0), rsn);
        Data.SaveData(0);
    }

    /// <summary>The alert that leads to the gem shop; other currencies have no shop to lead to.</summary>
    public void OnLackPopup(string currencyKey)
    {
        if (currencyKey != TableKeys.Currency_Gem)
            return;

        var alert = UIAlertPopupParam.Create(Localize.Get(TableKeys.LOC_Popup_1))
            .SetButtonType(PopupButtonFlags.ConfirmOrCancel)
            .SetConfirmCallback(static () =>
            {
                UIStateManager.Send(EventName.ClearPopup);
                UIStateManager.Send(EventName.OnShopTab);
                UIStateManager.Send(EventName.Shop.OnCurrencyTab, false);
                UIStateManager.Send(EventName.Shop.OnCurrencyTabGem);
            });
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, alert);
    }

    public void OnPurchaseADS(Action<eResult>? resultCallback, string placement)
    {
        var answer = Once(resultCallback);
        if (Data.User.Property?.IsProperty(PropertyKey.AdTicket_Complate) == true)
        {
            // A later cover takes over the hide callback, so the answer has a timer of its own as well.
            ShowCover(1, () => answer.Answer(eResult.Success));
            Util.WaitSecond(() => answer.Answer(eResult.Success), 1);
            return;
        }

        // A held ticket is spent first, whether adverts are shown or not.
        var isTicket = AdTicketWatchProcess();
        if (isTicket)
        {
            LogHelper.MONEY.SPEND_ADTICKET(placement);
            answer.Answer(eResult.Success);
            return;
        }

        if (!GlobalData.IsAds)
        {
            Data.User.AdTicket?.OnWatch();
            answer.Answer(eResult.Success);
            return;
        }

        ShowCover(0, null);
        LogHelper.ADVERTISEMENT.TRY();
        Routine? limit = null;
        limit = Util.WaitSecond(() => EndAdvert(watched: false, null), AdvertAnswerSeconds, Segment.RealtimeUpdate);
        MaxApplovinAdsManager.Instance.ShowRewarded((watched, adInfo) => EndAdvert(watched, adInfo));

        void EndAdvert(bool watched, AdInfo? adInfo)
        {
            if (!answer.IsWaiting)
                return;

            limit?.Stop();
            HideCover();
            if (!watched)
            {
                LogHelper.ADVERTISEMENT.FAIL();
                answer.Answer(eResult.Failure);
                return;
            }

            Data.User.AdTicket?.OnWatch();
            LogHelper.ADVERTISEMENT.WATCH(placement, adInfo?.NetworkName ?? "", adInfo?.Revenue ?? 0);
            SendAdsSuccessLeg(adInfo);
            answer.Answer(eResult.Success);
        }
    }

    /// <summary>Spends one advert ticket when the player holds one.</summary>
    public bool AdTicketWatchProcess()
    {
        if (Data.User.Currency?.AdTicket is not { } tickets || !(tickets > 0))
            return false;

        tickets.Sub(new BigNum(1));
        return true;
    }

    public void OnPurchaseIAP(string inappKey, Action<eResult>? resultCallback)
    {
        var answer = Once(resultCallback);
        ShowCover(0, null);
        LogHelper.IAP.TRY(inappKey);

        // Given up on, the purchase is no longer waited for: a late one stays open with the store rather than being lost.
        Routine? limit = null;
        limit = Util.WaitSecond(() =>
        {
            InAppManager.Instance.OnPurchaseAbandon(inappKey);
            End(PurchaseResult.Failed, null);
        }, StoreAnswerSeconds, Segment.RealtimeUpdate);
        InAppManager.Instance.OnPurchase(inappKey, End);

        void End(PurchaseResult result, StoreProduct? product)
        {
            if (!answer.IsWaiting)
                return;

            limit?.Stop();
            HideCover();
            switch (result)
            {
                case PurchaseResult.Purchase:
                    // Written at once: the store has finished the transaction, so a kill now would lose the product.
                    answer.Answer(eResult.Success);
                    Data.SaveForceData();
                    if (product is not null)
                        LogManager.SendIAP(product);
                    LogHelper.IAP.SUCCESS(inappKey);
                    break;
                case PurchaseResult.Restore:
                    answer.Answer(eResult.Success);
                    break;
                default:
                    answer.Answer(eResult.Failure);
                    LogHelper.IAP.FAIL(inappKey);
                    break;
            }
        }
    }

    /// <summary>The revenue of a watched advert, straight to the analytics kit.</summary>
    public void SendAdsSuccessLeg(AdInfo? adInfo)
    {
        if (!GlobalData.IsEventLog || adInfo is null)
            return;

        FirebaseManager.Instance.SendEvent("ad_impression",
            new AnalyticsParameter("ad_platform", AdPlatform),
            new AnalyticsParameter("ad_source", adInfo.NetworkName),
            new AnalyticsParameter("ad_unit_name", adInfo.AdUnitIdentifier),
            new AnalyticsParameter("ad_format", adInfo.AdFormat),
            new AnalyticsParameter("value", adInfo.Revenue),
            new AnalyticsParameter("currency", "USD"));
    }

    /// <summary>Hands out a lasting product that the store says was bought before, unless it was handed out already.</summary>
    public void OnRestore(string inappKey)
    {
        if (Table.InApp.GetData(inappKey) is not { productType: ProductType.NonConsumable })
            return;
        if (Table.Shop.GetDataFromInAppKey(inappKey) is not { } row)
            return;
        if (Data.User.Shop?.ShopPackageContainer.Get(row.Key) is not { } package || !package.CanPurchase())
            return;

        package.OnPurchase();
        RewardManager.Instance.AddReward(package.RewardBundleData, "");
    }

    private static void OnLack(PurchaseData data)
    {
        switch (data.lackType)
        {
            case ePurchaseLackType.Toast:
                var key = Table.Currency.GetData(data.currencyKey)?.lackLocalKey ?? "";
                UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(key)));
                break;
            case ePurchaseLackType.GoToShop:
                Instance.OnLackPopup(data.currencyKey);
                break;
        }
    }

    private static OnceAnswer Once(Action<eResult>? callback) => new(callback);

    /// <summary>A result callback that runs at most once, however many answers arrive.</summary>
    private sealed class OnceAnswer(Action<eResult>? callback)
    {
        private Action<eResult>? pending = callback;
        private bool isWaiting = true;

        public bool IsWaiting => isWaiting;

        public void Answer(eResult result)
        {
            if (!isWaiting)
                return;

            isWaiting = false;
            Callback.Take(ref pending)?.Invoke(result);
        }
    }

    // The cover lives on the UI manager; in a run without one, a timed cover still ends and calls back.
    private static void ShowCover(float seconds, Action? hidden)
    {
        if (UILoading.Current is { } cover)
            cover.Show(seconds, hidden);
        else if (hidden is not null)
            Util.WaitSecond(hidden, seconds, Segment.RealtimeUpdate);
    }

    private static void HideCover() => UILoading.Current?.Hide();
}
