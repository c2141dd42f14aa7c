using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The booster's steps, each lit as it is passed, and the advert that raises it by one.</summary>
public sealed class UIBoosterPopupView : UIBasePopupView<UIBoosterPopupModel>
{
    public UIBoosterPopupElement?[] elements = [];
    public UIPrice? price;
    public UIShopBanner? banner;

    private static string Placement => Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_ADS_BOOST_INCOME);

    private static List<float> Rates => Define.ValueList(TableKeys.DVL_BOOSTER_INCOME_RATE_LIST) ?? [];

    private static List<float> Minutes => Define.ValueList(TableKeys.DVL_BOOSTER_INCOME_MINUTE_LIST) ?? [];

    public override void OnEnter(UIBoosterPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
        LogHelper.ADVERTISEMENT.IMPRESSION(Placement);
    }

    public override void OnExit()
    {
        base.OnExit();
        TimerManager.Instance.StopTimer(UIBoosterPopupElement.TimerKey);
    }

    public override void OnRefresh()
    {
        banner.OrNull()?.OnEnter(ShopProductType.NoAdsController);
        if (Data.User.Environment?.Booster is not { } booster)
            return;

        var (rates, minutes) = (Rates, Minutes);
        for (var i = 0; i < elements.Length; i++)
        {
            if (elements[i].OrNull() is not { } element)
                continue;

            var shown = i < rates.Count;
            element.SceneObject.SetActive(shown);
            if (!shown)
                continue;

            element.index = i;
            element.OnRefresh(booster, rates[i], i < minutes.Count ? minutes[i] : 0, OnBoosterEnd);
        }

        if (price.OrNull() is not { } tag)
            return;

        var next = (booster.IsBooster() ? booster.index : -1) + 1;
        tag.SetPrice(TableKeys.Currency_Ads, new BigNum(0), null, false);
        tag.SetPriceText(next >= rates.Count
            ? Localize.Get(TableKeys.LOC_Popup_55)
            : Localize.Format(TableKeys.LOC_Popup_54, rates[next].ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>A booster that runs out while the popup is open falls back to none at once, rather than showing an empty gauge.</summary>
    private void OnBoosterEnd()
    {
        Data.User.Environment?.Booster.RefreshBoosterCount();
        this.OrNull()?.OnRefresh();
    }

    /// <summary>Each watched advert raises the booster a step; at the last step it runs that step's full time again.</summary>
    public void OnAdsClick() => PurchaseManager.Instance.OnPurchaseADS(result =>
    {
        if (result == eResult.Success)
            UIStateManager.Send(EventName.UIBoosterPopupState.OnBooster);
    }, Placement);
}
