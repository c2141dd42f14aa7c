using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// One reward on a tile and the buttons that claim it: plainly, or multiplied after an advert when the opener offers a
/// multiple. Either claim closes the popup before the reward is shown, and only the first claim counts.
/// </summary>
public sealed class UIAlertRewardPopupView : UIBasePopupView<UIAlertRewardPopupModel>
{
    public UIRewardCard? rewardCard;
    public Label? textReward;
    public Plate? imageRewardButton;
    public SceneObject? goRewardButton;
    public SceneObject? goAdsRewardButton;
    public UIPrice? priceAdsReward;
    public Color colorRewardYellow = Palette.Go;
    public Color colorRewardRed = Palette.Second;
    public SceneObject? goCloseButton;
    public UIShopBanner? banner;

    /// <summary>Set by the first claim; an advert that fails gives the choice back.</summary>
    private bool isClaimed;

    public override void OnEnter(UIAlertRewardPopupModel model)
    {
        base.OnEnter(model);
        isClaimed = false;
        OnRefresh();
    }

    public override void OnRefresh()
    {
        if (Model.Param is not { } param)
            return;

        banner.OrNull()?.SceneObject.SetActive(false);
        rewardCard.OrNull()?.OnEnter(param.rewardBundleData.RewardData, true);
        goRewardButton.OrNull()?.SetActive(true);
        goCloseButton.OrNull()?.SetActive(param.ButtonType.HasFlag(PopupButtonFlags.Close));
        if (param.rewardRate < 2)
        {
            imageRewardButton.OrNull()?.Color = colorRewardYellow;
            textReward.OrNull()?.Text = Localize.Get(TableKeys.LOC_Common_12);
            goAdsRewardButton.OrNull()?.SetActive(false);
            return;
        }

        imageRewardButton.OrNull()?.Color = colorRewardRed;
        textReward.OrNull()?.Text = Localize.Get(TableKeys.LOC_Common_9);
        goAdsRewardButton.OrNull()?.SetActive(true);
        banner.OrNull()?.OnEnter(ShopProductType.NoAdsController);
        if (priceAdsReward.OrNull() is { } price)
        {
            price.SetPrice(TableKeys.Currency_Ads, new BigNum(0), null, false);
            price.SetPriceText(string.Format(CultureInfo.InvariantCulture, "{0} x{1}", Localize.Get(TableKeys.LOC_Common_9), param.rewardRate));
        }

        LogHelper.ADVERTISEMENT.IMPRESSION(param.adsRSN);
    }

    public void OnRewardClick()
    {
        if (isClaimed || Model.Param is not { } param)
            return;

        isClaimed = true;
        Claim(param, param.rewardBundleData);
    }

    public void OnRewardAdsClick()
    {
        if (isClaimed || Model.Param is not { rewardRate: >= 2 } param)
            return;

        isClaimed = true;
        var (bundle, rate) = (param.rewardBundleData, param.rewardRate);
        PurchaseManager.Instance.OnPurchaseADS(result =>
        {
            // An advert that ends after the popup went another way grants nothing.
            if (result != eResult.Success || Model?.Param != param)
            {
                isClaimed = false;
                return;
            }

            // The opener's bundle stays as it was; only what is granted here is multiplied.
            var multiplied = bundle.Copy();
            multiplied.SetRewardDataAmountRate(rate);
            Claim(param, multiplied);
        }, param.adsRSN);
    }

    /// <summary>What the grant needs is taken before the close, which gives the parameter back to its pool.</summary>
    private static void Claim(UIAlertRewardPopupParam param, RewardBundleData bundle)
    {
        var (rsn, confirm) = (param.rsn, param.OnConfirmCallback);
        param.OnConfirmCallback = null;
        param.IsLockClose = false;
        UIStateManager.Send(PopupMessage.Close);
        RewardManager.Instance.AddRewardEffect(bundle, rsn, null);
        confirm?.Invoke();
    }
}
