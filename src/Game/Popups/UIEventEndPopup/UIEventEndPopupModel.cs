using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The normal and the premium reward of every pass step the player reached, in step order.</summary>
public sealed class UIEventEndPopupModel : UIBasePopupModel
{
    public List<EventPassRewardData> CellRewardNormalDatas { get; } = [];

    public List<EventPassRewardData> CellRewardPremiumDatas { get; } = [];

    public UIEventEndPopupParam? Param => BaseParam as UIEventEndPopupParam;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        RefreshCellData();

        // The pass is paid only by claiming it; the back key and a tap beside the popup leave it standing.
        param.IsLockClose = true;
    }

    /// <summary>The steps up to the first one the event's areas have not reached.</summary>
    public void RefreshCellData()
    {
        CellRewardNormalDatas.Clear();
        CellRewardPremiumDatas.Clear();
        foreach (var step in Data.User.EventPass?.EventPassList ?? [])
        {
            if (step.IsLock())
                break;
            CellRewardNormalDatas.Add(step.normalData);
            CellRewardPremiumDatas.Add(step.premiumData);
        }
    }

    /// <summary>
    /// What one claim pays: the first reward of each normal entry, then of each premium one while the premium pass is
    /// owned. The lock is read now, so a pass bought from this popup counts.
    /// </summary>
    public RewardBundleData GetRewardBundleData()
    {
        var bundle = RewardBundleData.Empty();
        foreach (var entry in CellRewardNormalDatas.Concat(CellRewardPremiumDatas))
        {
            if (!entry.IsLock())
                bundle.Add(entry.RewardBundleData.RewardData);
        }

        return bundle;
    }
}
