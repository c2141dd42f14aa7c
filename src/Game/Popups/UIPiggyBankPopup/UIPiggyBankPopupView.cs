using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The gems collected on a gauge marked at nothing, the minimum and the maximum, and the button that buys them. The package
/// is held from the tap, so the payment's answer grants what was tapped, once.
/// </summary>
public sealed class UIPiggyBankPopupView : UIBasePopupView<UIPiggyBankPopupModel>
{
    public FillBar? sliderGem;
    public Label? textGem;
    public UIImageWithText? uiIT1;
    public UIImageWithText? uiIT2;
    public UIImageWithText? uiIT3;
    public CanvasGrayScaleGroup? grayGroup;
    public UIPrice? uiPrice;
    public UIShopWorth? uiWorth;

    /// <summary>Set while a payment is out, so a second tap starts no second one.</summary>
    private bool isPaying;

    private static PiggyBankData? Piggy => Data.User.Environment?.PiggyBank;

    public override void OnEnter(UIPiggyBankPopupModel model)
    {
        base.OnEnter(model);
        isPaying = false;
        OnRefresh();
    }

    public override void OnRefresh()
    {
        if (Piggy is not { } piggy)
            return;

        var (gem, min, max) = ((int)piggy.gem, piggy.MinAmount, piggy.MaxAmount);
        sliderGem.OrNull()?.Value = max > 0 ? (float)gem / max : 0;
        textGem.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", gem, max);
        if (uiIT2.OrNull()?.SceneObject.Get<CanvasRect>() is { } marker && max > 0)
            marker.Pin(new Vector2(Math.Clamp((float)min / max, 0, 1), 0.5f));
        uiIT1.OrNull()?.SetText("0");
        uiIT2.OrNull()?.SetText(min.ToString(CultureInfo.InvariantCulture));
        uiIT3.OrNull()?.SetText(max.ToString(CultureInfo.InvariantCulture));
        grayGroup.OrNull()?.grayScale = !piggy.CanPurchase();

        var row = Model.ShopPackageData?.TableShopData;
        uiPrice.OrNull()?.SceneObject.SetActive(row is not null);
        uiWorth.OrNull()?.SetWorthValue(row?.worthMark ?? 0);
        uiWorth.OrNull()?.SetWorthCount(0);
        if (row is null)
            return;

        uiPrice.OrNull()?.SetPrice(row.priceCurrencyKey, row.priceCurrencyValue, row.inappKey, true);
    }

    public void OnPurchaseClick()
    {
        if (isPaying || Piggy is not { } piggy || Model.ShopPackageData is not { } package)
            return;

        if (!piggy.CanPurchase())
        {
            UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Format(TableKeys.LOC_Toast_22, piggy.MinAmount)));
            return;
        }

        isPaying = true;
        UIShopPurchaseState.OnPurchaseProcess(package, result =>
        {
            isPaying = false;
            if (result == eResult.Success)
                Grant(package, piggy.gem);
        });
    }

    /// <summary>
    /// The collected gems stay counted; owning the piggy bank is what stops it filling. The store may answer after the
    /// popup was closed and another opened, so only this one closes.
    /// </summary>
    private static void Grant(ShopPackageData package, int gems)
    {
        PopupClose.Only<UIPiggyBankPopupState>();
        package.OnPurchase();
        var bundle = RewardBundleData.Empty();
        bundle.Add(RewardData.Create(TableKeys.Reward_Gem, gems));
        RewardManager.Instance.AddRewardEffect(bundle, Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_PIGGYBANK_REWARD), null);
        Data.User.Property?.AddProperty(PropertyKey.PiggyBank);
        LockContentsManager.Instance.OnLockContentsProcess(LockContentsType.PiggyBank);
        NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.PiggyBank);
    }
}
