namespace Sugarloft.Game;

/// <summary>What the crew earned while the player was away, and for how long.</summary>
public sealed class UIOfflineRewardPopupParam : Zentrik.UI.UIBasePopupParam<UIOfflineRewardPopupParam>
{
    public const string PopupName = "UIOfflineRewardPopup";
    public const string PopupPath = "Popup/";

    public RewardBundleData rewardBundleData;

    /// <summary>The time away, in ticks.</summary>
    public long offlineTime;

    public static UIOfflineRewardPopupParam Create(RewardBundleData rewardBundleData, long offlineTime)
    {
        var param = Create();
        (param.rewardBundleData, param.offlineTime) = (rewardBundleData, offlineTime);
        return param;
    }

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        (popupName, popupPath) = (PopupName, PopupPath);
        (rewardBundleData, offlineTime) = (RewardBundleData.Empty(), 0);
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}
