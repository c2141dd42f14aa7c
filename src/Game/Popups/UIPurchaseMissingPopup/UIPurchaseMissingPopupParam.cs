namespace Sugarloft.Game;

/// <summary>What an upgrade still lacks, to be bought for gems; the confirm callback carries the upgrade on.</summary>
public sealed class UIPurchaseMissingPopupParam : Zentrik.UI.UIPopupParam<UIPurchaseMissingPopupParam>
{
    public const string PopupName = "UIPurchaseMissingPopup";
    public const string PopupPath = "Popup/";

    public RewardBundleData bundleData;

    public static UIPurchaseMissingPopupParam Create(RewardBundleData bundleData)
    {
        var param = Create();
        param.bundleData = bundleData;
        return param;
    }

    protected override void OnReset()
    {
        bundleData = RewardBundleData.Empty();
    }
}
