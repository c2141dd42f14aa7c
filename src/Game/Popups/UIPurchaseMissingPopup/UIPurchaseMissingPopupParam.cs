namespace Sugarloft.Game;

/// <summary>What an upgrade still lacks, to be bought for gems; the confirm callback carries the upgrade on.</summary>
public sealed class UIPurchaseMissingPopupParam : Zentrik.UI.UIBasePopupParam<UIPurchaseMissingPopupParam>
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

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        (popupName, popupPath) = (PopupName, PopupPath);
        bundleData = RewardBundleData.Empty();
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}
