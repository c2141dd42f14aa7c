using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The prize wheel, the tickets over their cap and the time to the next one, and the button of the moment: a spin for a
/// ticket, or an advert for tickets when there are none left. Whatever answers after this opening has closed changes nothing.
/// </summary>
public sealed class UIRoulettePopupView : UIBasePopupView<UIRoulettePopupModel>
{
    public const string keyRouletteTimer = "keyRouletteTimer";

    public UIRoulettePanel? roulettePanel;
    public UIPrice? priceEvent;
    public UIPrice? priceAds;
    public Label? textCurrency;
    public Image? imageCurrency;
    public Label? textRemainAds;
    public SceneObject? goOffsetCurrency;
    public SceneObject? goChargeTime;
    public Label? textChargeTime;
    public SceneObject? goSoldOut;
    public SceneObject? goBottom;
    public SceneObject? goSpinButton;
    public SceneObject? goCloseButton;
    public SceneObject? goAdsButton;
    public CanvasParticles? particle;
    public CanvasGrayScaleGroup? grayScaleClose;
    public CanvasGrayScaleGroup? grayScaleSpin;

    /// <summary>From entering until leaving; answers that come later find it off.</summary>
    private bool isOpen;

    private bool isWatching;

    private static string TicketKey => Data.User.Event?.TableModeData?.eventMinigameCurrencyKey ?? "";

    private static string AdsPlacement => Define.Name(TableKeys.DN_LOG_RSN_ADS_EVENT_ROULETTE_SPIN);

    public override void OnEnter(UIRoulettePopupModel model)
    {
        base.OnEnter(model);
        (isOpen, isWatching) = (true, false);
        roulettePanel.OrNull()?.OnEnter(model);
        if (Table.Currency.GetData(TicketKey) is { } ticket)
            imageCurrency.OrNull()?.Sprite = Resource.GetSprite(ticket.iconName);
        OnRefresh();
    }

    public override void OnExit()
    {
        base.OnExit();
        isOpen = false;
        TimerManager.Instance.StopTimer(keyRouletteTimer);
        SoundManager.Instance.OnStopSFX(TableKeys.Sound_Sfx_Roulette_Rotate);
    }

    public override void OnRefresh()
    {
        if (!isOpen || Data.User.EventRoulette is not { } roulette)
            return;

        roulettePanel.OrNull()?.OnRefresh();
        TimerManager.Instance.StopTimer(keyRouletteTimer);

        // A ticket that came due since the last look counts before the cap is judged, so a finished countdown never shows.
        var currency = roulette.Currency;
        currency.RefreshTicket();
        var charging = !currency.IsMaxPvPTicket();
        goChargeTime.OrNull()?.SetActive(charging);
        if (charging)
            StartCharge(currency);

        var canSpin = roulette.CanSpin();
        goSoldOut.OrNull()?.SetActive(!canSpin);
        goOffsetCurrency.OrNull()?.SetActive(canSpin);
        if (!canSpin)
            goSpinButton.OrNull()?.SetActive(false);
        goAdsButton.OrNull()?.SetActive(false);
        RefreshCurrency();
    }

    /// <summary>The tickets, and which of the spin and the advert shows; a sold-out wheel offers neither.</summary>
    public void RefreshCurrency()
    {
        if (Data.User.EventRoulette is not { } roulette)
            return;

        var tickets = ShowTickets(roulette.Currency);
        var canSpin = roulette.CanSpin();
        if (tickets <= 0 && roulette.RemainDailyAdsCount > 0 && canSpin)
        {
            goSpinButton.OrNull()?.SetActive(false);
            goAdsButton.OrNull()?.SetActive(true);
            textRemainAds.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "({0} / {1})",
                roulette.RemainDailyAdsCount, (int)Define.Value(TableKeys.DV_EVENT_ROULETTE_ADS_DAILY_ROULETTE_SPIN_COUNT));
            if (priceAds.OrNull() is { } price)
            {
                price.SetPrice(TableKeys.Currency_Ads, new BigNum(0), null, true);
                price.SetPriceText(string.Format(CultureInfo.InvariantCulture, "{0} +{1}", Localize.Get(TableKeys.LOC_Popup_109),
                    Define.Value(TableKeys.DV_EVENT_ROULETTE_ADS_ROULETTE_SPIN_REWARD_COUNT)));
            }

            LogHelper.ADVERTISEMENT.IMPRESSION(AdsPlacement);
            return;
        }

        goSpinButton.OrNull()?.SetActive(canSpin);
        goAdsButton.OrNull()?.SetActive(false);
        RefreshSpinCount();
    }

    /// <summary>The price of a spin, red while the player has no ticket to pay it, and the tickets left to pay with.</summary>
    public void RefreshSpinCount()
    {
        priceEvent.OrNull()?.SetPrice(TicketKey, Data.User.EventRoulette?.GetCost() ?? new BigNum(1), null, true);
        if (Data.User.EventRoulette is { } roulette)
            ShowTickets(roulette.Currency);
    }

    public void OnSpinClick()
    {
        if (Model.isSpining)
        {
            Toast(TableKeys.LOC_Toast_32);
            return;
        }

        if (Data.User.EventRoulette is not { } roulette || !roulette.CanSpin())
            return;

        var payment = PurchaseData.Create(TicketKey, roulette.GetCost()).SetRSN(Define.Name(TableKeys.DN_LOG_RSN_ROULETTE));
        PurchaseManager.Instance.OnPurchase(payment, result =>
        {
            if (result != eResult.Success || !isOpen)
                return;

            // Held at once, so that a second press before the spin begins pays nothing.
            Model.isSpining = true;
            RefreshSpinCount();
            UIStateManager.Send(EventName.UIRoulettePopupState.OnSpin);
        });
    }

    public void OnAdsClick()
    {
        if (Model.isSpining)
        {
            Toast(TableKeys.LOC_Toast_32);
            return;
        }

        if (isWatching || Data.User.EventRoulette is not { RemainDailyAdsCount: > 0 } roulette || !roulette.CanSpin())
            return;

        isWatching = true;
        PurchaseManager.Instance.OnPurchaseADS(result =>
        {
            isWatching = false;
            if (result != eResult.Success || !isOpen)
                return;

            var tickets = RewardData.Create(Table.Reward.GetKeyFromTargetKey(TicketKey),
                new BigNum((double)Define.Value(TableKeys.DV_EVENT_ROULETTE_ADS_ROULETTE_SPIN_REWARD_COUNT)));
            tickets.rsn = Define.Name(TableKeys.DN_LOG_RSN_EVENT_ROULETTE_SPIN_ADS);
            RewardManager.Instance.AddReward(tickets);
            roulette.SubRemainDailyAdsCount();
            UIStateManager.Send(EventName.OnRefreshCurrency);
            OnRefresh();
        }, AdsPlacement);
    }

    public override void OnCloseClick()
    {
        if (Model.isSpining)
            Toast(TableKeys.LOC_Toast_33);
        else
            base.OnCloseClick();
    }

    /// <summary>The wheel turns, sparks fly and the buttons grey until it has stopped.</summary>
    public void OnSpin()
    {
        roulettePanel.OrNull()?.OnSpin();
        if (particle.OrNull() is { } sparks)
        {
            sparks.SceneObject.SetActive(true);
            sparks.Particles.Play();
        }

        grayScaleClose.OrNull()?.SetGrayScale(true);
        grayScaleSpin.OrNull()?.SetGrayScale(true);
    }

    public void OnSpinComplete()
    {
        particle.OrNull()?.Particles.Stop();
        grayScaleClose.OrNull()?.SetGrayScale(false);
        grayScaleSpin.OrNull()?.SetGrayScale(false);
    }

    private int ShowTickets(RoulleteCurrency currency)
    {
        var tickets = currency.GetTicket();
        textCurrency.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}",
            BigNumEx.ToStringLong(new BigNum(tickets)), currency.GetPvPTicketMax());
        return tickets;
    }

    private void StartCharge(RoulleteCurrency currency)
    {
        var remain = currency.GetRemainTime();
        var end = UtilTime.Now + remain;
        ShowCharge(remain);
        TimerManager.Instance.SetTimerRealtime(keyRouletteTimer, UtilTime.Now, remain, TimerManager.DayChangeReflashFrame)
            .AddEvent(_ =>
            {
                if (isOpen)
                    ShowCharge(end - UtilTime.Now);
            })
            .SetComplete(() =>
            {
                if (isOpen)
                    this.After(Wait.Frames(2), OnRefresh);
            })
            .OnBuild();
    }

    private void ShowCharge(TimeSpan remain) => textChargeTime.OrNull()?.Text =
        (remain < TimeSpan.Zero ? TimeSpan.Zero : remain).ToStringColon(TimeSpanFormatFlags.Minute | TimeSpanFormatFlags.Second);

    /// <summary>
    /// Tells the player the wheel is busy, unless the prize would come up before the word has faded: it would then stand
    /// over the reward dialog.
    /// </summary>
    private void Toast(string key)
    {
        if ((roulettePanel.OrNull()?.SecondsToPrize ?? 0) >= UIToastText.LifeSeconds)
            UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(key)));
    }
}
