using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The earnings on a tile, the time away on a gauge marked with the usual and the longest limit, and the two ways to
/// take them. Only a choice closes it, and the first choice is the only one.
/// </summary>
public sealed class UIOfflineRewardPopupView : UIBasePopupView<UIOfflineRewardPopupModel>
{
    public UIRewardCard? rewardCard;
    public FillBar? sliderTime;
    public Label? textTime;
    public Label? textDefaultTime;
    public Label? textMaxTime;
    public UIPrice? priceAds;
    public UIShopBanner? banner;

    /// <summary>Set by the first choice; an advert that fails gives the choice back.</summary>
    private bool isChosen;

    private static string Placement => Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_ADS_OFFLINE_REWARD);

    private static string Reason => Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_OFFLINE_REWARD);

    public override void OnEnter(UIOfflineRewardPopupModel model)
    {
        base.OnEnter(model);
        isChosen = false;
        OnRefresh();
        LogHelper.ADVERTISEMENT.IMPRESSION(Placement);
    }

    public override void OnRefresh()
    {
        banner.OrNull()?.OnEnter(ShopProductType.IncreaseOfflineTime);
        rewardCard.OrNull()?.OnEnter(Model.RewardBundleData.RewardData, true);

        var max = UIOfflineRewardPopupModel.MaxLimitSeconds;
        var usual = UIOfflineRewardPopupModel.DefaultLimitSeconds;
        sliderTime.OrNull()?.Value = max > 0 ? (float)(Model.OfflineTime.TotalSeconds / max) : 0;
        textTime.OrNull()?.Text = Model.OfflineTime.ToString2Depth();
        textDefaultTime.OrNull()?.Text = Hours(usual);
        textMaxTime.OrNull()?.Text = Hours(max);
        if (textDefaultTime.OrNull() is { } marker && max > 0)
            marker.CanvasRect.Pin(new Vector2(Math.Clamp(usual / max, 0, 1), 0.5f));

        if (priceAds.OrNull() is { } price)
        {
            price.SetPrice(TableKeys.Currency_Ads, new BigNum(0), null, false);
            price.SetPriceText(string.Format(CultureInfo.InvariantCulture, "{0} x{1}",
                Localize.Get(TableKeys.LOC_Common_102), UIOfflineRewardPopupModel.AdvertMultiple));
        }
    }

    public void OnConfirmClick()
    {
        if (isChosen || Model.Param is not { } param)
            return;

        isChosen = true;
        Take(param, param.rewardBundleData);
    }

    public void OnAdsClick()
    {
        if (isChosen || Model.Param is not { } param)
            return;

        isChosen = true;
        var bundle = param.rewardBundleData;
        PurchaseManager.Instance.OnPurchaseADS(result =>
        {
            if (result != eResult.Success)
            {
                isChosen = false;
                return;
            }

            bundle.SetRewardDataAmount(bundle.GetRewardDataAmount() * new BigNum((double)UIOfflineRewardPopupModel.AdvertMultiple));
            Take(param, bundle);
        }, Placement);
    }

    /// <summary>Closes before granting, so that what the grant opens goes on top; the bundle was taken from the parameter first.</summary>
    private static void Take(UIOfflineRewardPopupParam param, RewardBundleData bundle)
    {
        param.IsLockClose = false;
        UIStateManager.Send(PopupMessage.Close);
        RewardManager.Instance.AddRewardEffect(bundle, Reason, null);
    }

    private static string Hours(float seconds) => string.Format(CultureInfo.InvariantCulture, "{0}H", seconds / 3600);
}
