/*
 * Runs one heart trade per opening. OnEnter clears the trade flag and calls OnRefresh, which hides
 * the state pieces and then shows those that fit the machine: trade buttons, a shortage notice, or
 * a countdown that has OnRefresh as its callback. Both click handlers pass through isTrading and
 * CanTrade before they reach Trade, directly or after a successful advert. Trade takes the hearts,
 * pays the reward, tells the opener and closes the popup.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The trade on offer, the player's hearts and the trades left today. It is ready, short of hearts, or resting with a
/// countdown; the first trade closes it, so one opening trades once.
/// </summary>
public sealed class UIHeartExchangePopupView : UIBasePopupView<UIHeartExchangePopupModel>
{
    public const string TimerKey = "HeartExchangePopup";

    public UIRewardCard? rewardCardHeart;
    public UIRewardCard? rewardCardFish;
    public Image? imageHeart;
    public Label? textHeart;
    public UIPrice? priceAd;
    public SceneObject? goConfirmButton;
    public SceneObject? goAdButton;
    public SceneObject? goHeartLack;
    public SceneObject? goNothingButton;
    public SceneObject? goTimer;
    public Label? textTime;
    public Label? textDailyCount;
    public UIShopBanner? banner;

    /// <summary>Set by the first trade; an advert that fails gives the choice back.</summary>
    private bool isTrading;

    private static string AdsPlacement => Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_ADS_VENDINGMACHINE_REWARD);

    private static string Reason => Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_VENDINGMACHINE_REWARD);

    /// <summary>
    /// The advert button's label and the payout both read this rate, so the multiplier shown is the
    /// one paid.
    /// </summary>
    private static float AdsRate => Define.ModeValue(TableKeys.DNL_MODE_HEART_EXCHANGE_ADS_RATE);

    public override void OnEnter(UIHeartExchangePopupModel model)
    {
        base.OnEnter(model);
        isTrading = false;
        OnRefresh();
        // Logged here and not in OnRefresh, which runs again on shop reloads and would count one
        // opening several times.
        LogHelper.ADVERTISEMENT.IMPRESSION(AdsPlacement);
    }

    public override void OnExit()
    {
        base.OnExit();
        // The countdown holds this view's OnRefresh, so it is stopped under the key it was started
        // with.
        TimerManager.Instance.StopTimer(TimerKey);
    }

    public override void OnRefresh()
    {
        if (Data.User.Environment?.Heart is not { } heart || Data.User.Currency?.Heart is not { } hearts)
            return;

        // Everything is hidden first, so each branch below only switches on its own pieces and
        // nothing stays from the previous state.
        foreach (var piece in (ReadOnlySpan<SceneObject?>)[goConfirmButton, goAdButton, goHeartLack, goNothingButton, goTimer, banner?.SceneObject])
            piece.OrNull()?.SetActive(false);

        if (heart.IsAppearing())
        {
            var ready = heart.CanExchange();
            goHeartLack.OrNull()?.SetActive(!ready);
            goConfirmButton.OrNull()?.SetActive(ready);
            goAdButton.OrNull()?.SetActive(ready);
            if (ready)
                banner.OrNull()?.OnEnter(ShopProductType.NoAdsController);
        }
        else
        {
            goTimer.OrNull()?.SetActive(true);
            goNothingButton.OrNull()?.SetActive(true);
            PopupCountdown.Start(TimerKey, heart.GetRemainCoolTime(), textTime, OnRefresh);
        }

        rewardCardHeart.OrNull()?.OnEnter(heart.GetExhcnageHeart(), true);
        rewardCardFish.OrNull()?.OnEnter(heart.GetExhcnageFish(), true);
        imageHeart.OrNull()?.Sprite = Resource.GetSprite(hearts.TableCurrencyData?.iconName);
        textHeart.OrNull()?.Text = BigNumEx.ToStringLong((BigNum)hearts);
        if (priceAd.OrNull() is { } price)
        {
            price.SetPrice(TableKeys.Currency_Ads, new BigNum(0), null, false);
            // With a rate of 2 the label reads the localized word followed by x2.
            price.SetPriceText(string.Format(CultureInfo.InvariantCulture, "{0} x{1}", Localize.Get(TableKeys.LOC_Popup_57), AdsRate));
        }

        textDailyCount.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "( {0} / {1} )",
            heart.GetRemainExchangeCount(), heart.GetMaxExchangeCount());
    }

    public void OnConfirmClick()
    {
        if (isTrading || !CanTrade())
            return;

        isTrading = true;
        Trade(1);
    }

    public void OnAdsClick()
    {
        if (isTrading || !CanTrade())
            return;

        isTrading = true;
        PurchaseManager.Instance.OnPurchaseADS(result =>
        {
            // The machine is checked again because its state may have changed while the advert
            // ran; on any other outcome the flag is released so the player can choose again.
            if (result == eResult.Success && CanTrade())
                Trade(AdsRate);
            else
                isTrading = false;
        }, AdsPlacement);
    }

    /// <summary>Only a ready machine trades: trades left today, the rest over, and the hearts to pay.</summary>
    private static bool CanTrade()
    {
        if (Data.User.Environment?.Heart is not { } heart)
            return false;

        // Having no trades left is the one refusal that shows a toast; the others return false
        // silently.
        if (heart.GetRemainExchangeCount() <= 0)
        {
            UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(TableKeys.LOC_Toast_36)));
            return false;
        }

        return heart.IsAppearing() && heart.CanExchange();
    }

    /// <summary>
    /// Callers run CanTrade first, which establishes the Environment used here without a null
    /// check. The rate scales only the reward: if the trade gives 50, a rate of 2 pays 100 for the
    /// same hearts.
    /// </summary>
    private void Trade(float rate)
    {
        var heart = Data.User.Environment!.Heart;
        var cost = heart.GetExhcnageHeart();
        var result = heart.GetExhcnageFish();
        var bundle = RewardData.Create(result.key, result.Amount * new BigNum((double)rate)).ToRewardBundleData();
        var confirm = Model.Param?.OnConfirmCallback;

        Data.User.Currency!.Heart.Sub(cost.Amount);
        RewardManager.Instance.AddRewardEffect(bundle, Reason, null);
        confirm?.Invoke();
        PopupClose.Only<UIHeartExchangePopupState>();
        if (!heart.CanExchange())
            UIStateManager.Send(EventName.Heart.OnHideIndicator);
    }
}
