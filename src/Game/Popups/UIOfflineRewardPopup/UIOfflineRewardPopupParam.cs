namespace Sugarloft.Game;

/// <summary>What the crew earned while the player was away, and for how long.</summary>
public sealed class UIOfflineRewardPopupParam : Zentrik.UI.UIPopupParam<UIOfflineRewardPopupParam>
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

    protected override void OnReset()
    {
        (rewardBundleData, offlineTime) = (RewardBundleData.Empty(), 0);
    }
}
