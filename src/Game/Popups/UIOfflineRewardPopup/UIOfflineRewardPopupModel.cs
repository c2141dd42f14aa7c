using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The earnings on offer. It locks the popup as it opens: the player must choose how to take them.</summary>
public sealed class UIOfflineRewardPopupModel : UIBasePopupModel
{
    public UIOfflineRewardPopupParam? Param => BaseParam as UIOfflineRewardPopupParam;

    public RewardBundleData RewardBundleData => Param?.rewardBundleData ?? RewardBundleData.Empty();

    public TimeSpan OfflineTime => TimeSpan.FromTicks(Param?.offlineTime ?? 0);

    /// <summary>How many times over an advert pays.</summary>
    public static float AdvertMultiple => Define.ModeValue(TableKeys.DNL_MODE_OFFLINE_AD_MULTIPLE);

    /// <summary>The longest time away that earns; the gauge and its markers are both measured against it.</summary>
    public static float MaxLimitSeconds => Define.ModeValue(TableKeys.DNL_MODE_OFFLINE_MAX_LIMIT_SECOND);

    public static float DefaultLimitSeconds => Define.ModeValue(TableKeys.DNL_MODE_OFFLINE_DEFAULT_LIMIT_SECOND);

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        param.IsLockClose = true;
    }
}
