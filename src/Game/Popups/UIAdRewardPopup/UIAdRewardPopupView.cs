/*
 * Shows one advert offer and grants it once the advert has been watched. Build makes the view and
 * binds its widgets, OnEnter resets the tap guard and draws, and OnRefresh shows the advert button
 * only for an offer whose table row has a kind it handles. OnAdClick hands PurchaseManager a
 * callback, which on success closes the popup, grants the bundle and then sends the start message.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The offer's picture and what it gives, a button that plays an advert for it, and a banner for the package that ends
/// adverts. Closing without watching grants nothing.
/// </summary>
public sealed class UIAdRewardPopupView : UIBasePopupView<UIAdRewardPopupModel>
{
    public Image? imageReward;
    public Label? textRewardDescription;
    public UIPrice? adsPrice;
    public SceneObject? goRewardButton;
    public SceneObject? goAdsButton;
    public SceneObject? goCloseButton;
    public UIShopBanner? banner;

    // Set from the tap until the advert answers, so a second tap cannot watch twice.
    private bool isWatching;

    public override void OnEnter(UIAdRewardPopupModel model)
    {
        base.OnEnter(model);
        isWatching = false;
        OnRefresh();
        LogHelper.ADVERTISEMENT.IMPRESSION(Model.GetAdPlacement());
    }

    public override void OnRefresh()
    {
        banner.OrNull()?.OnEnter(ShopProductType.NoAdsController);
        // The buttons go back to a known state first, so an offer without a table row leaves the
        // close button and no way to watch.
        goRewardButton?.SetActive(false);
        goCloseButton?.SetActive(true);
        goAdsButton?.SetActive(false);
        if (Model.AdRewardData is not { TableData: { } row } offer)
            return;

        imageReward?.Sprite = Resource.GetSprite(row.iconName);
        var first = offer.bundleData.RewardData;
        switch (row.adRewardType)
        {
            // Both kinds state the first reward's amount; only the button's text differs.
            case AdRewardType.Dron or AdRewardType.Fixed:
                textRewardDescription?.Text = Localize.Format(row.descKey, first.Amount);
                ShowAdvert(row.adRewardType == AdRewardType.Dron ? TableKeys.LOC_Common_102 : TableKeys.LOC_Common_13);
                break;
            case AdRewardType.Random:
                // A buff's reward names a property, so the number in its text is the property's
                // value and not the reward's amount.
                if (Table.Property.GetData(first.TargetKey) is { } property)
                    textRewardDescription?.Text = Localize.Format(row.descKey, property.value);
                ShowAdvert(TableKeys.LOC_Common_13);
                break;
        }
    }

    public void OnAdClick()
    {
        if (isWatching || Model.AdRewardData is not { TableData: not null } offer || Model.Self is not { } self)
            return;

        isWatching = true;
        // Copied at the tap because the model reads the parameter live. Once that is reset, a
        // drone offer would read as Fixed, and the callback would send the wrong start message and
        // log no reason.
        var (type, isGem, rsn, start) = (Model.Type, Model.IsGem, Model.GetRSN(), Model.EventNameStart);
        PurchaseManager.Instance.OnPurchaseADS(result =>
        {
            // Cleared for every result, so an advert that failed can be tried again.
            isWatching = false;
            if (result != eResult.Success)
                return;

            var bundle = RewardBundleData.Create(offer.bundleData.key);
            // Only the drone's gem reward is counted, and only after a watched advert.
            if (type == AdRewardType.Dron && isGem && Data.User.Environment is { } environment)
                environment.dronGemRewardCount = environment.dronGemRewardCount + 1;

            self.Close();
            RewardManager.Instance.AddRewardEffect(bundle, rsn, null);
            UIStateManager.Send(start);
        }, Model.GetAdPlacement());
    }

    public void OnRewardClick() => OnCloseClick();

    private void ShowAdvert(string textKey)
    {
        goAdsButton?.SetActive(true);
        adsPrice.OrNull()?.SetPrice(TableKeys.Currency_Ads, new BigNum(0), null, false);
        // Set after the zero price so that the button reads as words; a key missing from the table
        // gives an empty text.
        adsPrice.OrNull()?.SetPriceText(Table.Localize.GetData(textKey) is null ? "" : Localize.Get(textKey));
    }

    [Template(UIAdRewardPopupParam.DefaultPopupPath + "UIAdRewardPopup")]
    private static SceneObject Build()
    {
        var view = new UIAdRewardPopupView();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_AdReward), Kit.CloseButton(view.OnCloseClick).Bind(out view.goCloseButton),
            Kit.Well(
                    Kit.Rays(340, Palette.Gold.WithAlpha(0.5f)),
                    Kit.Icon(size: 240).Named("RewardIcon").Bind(out view.imageReward))
                .Aligned(Align.Center),
            Kit.Text().Aligned(Align.Center).Named("RewardText").Bind(out view.textRewardDescription),
            Kit.ButtonRow(
                Kit.GoButton(TableKeys.LOC_Common_1, view.OnRewardClick).Named("Reward").Bind(out view.goRewardButton),
                Kit.Button(Palette.Go, view.OnAdClick, Kit.PriceTag().Bind(out view.adsPrice)).Named("WatchAdvert").Bind(out view.goAdsButton)),
            UIShopBanner.Build().Bind(out view.banner));
    }
}
