/*
 * Keeps the place in a reward group while the state steps through it. The state raises
 * currentIndex as long as IsNextRewardData holds, and the view draws whatever GetCurrentRewardData
 * returns. The rest is read afresh from the param on each call.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Which reward of the group is on show. The popup is locked: only tapping through every reward closes it.</summary>
public sealed class UIRewardPopupModel : UIBasePopupModel
{
    public int currentIndex;

    public UIRewardPopupParam? Param => BaseParam as UIRewardPopupParam;

    public RewardKindData? RewardKind => Param?.rewardKindData;

    /// <summary>
    /// Without a param or group this is a new empty list each time, so anything added to it is
    /// lost.
    /// </summary>
    public List<RewardData> RewardDataList => RewardKind?.rewardList ?? [];

    public bool IsGacha => RewardKind is RewardKindDataGacha;

    public string GachaKey => (RewardKind as RewardKindDataGacha)?.gachaKey ?? "";

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        currentIndex = 0;
        param.IsLockClose = true;
    }

    public RewardData GetCurrentRewardData() =>
        currentIndex >= 0 && currentIndex < RewardDataList.Count ? RewardDataList[currentIndex] : RewardData.Empty();

    public bool IsNextRewardData() => currentIndex + 1 < RewardDataList.Count;

    public int GetRewardListCount() => RewardDataList.Count;

    public bool IsSingle() => RewardDataList.Count < 2;

    public bool IsFirstReward() => currentIndex == 0;

    /// <summary>
    /// Of three rewards, index 0 leaves 2 and index 2 leaves 0; an empty list gives -1.
    /// </summary>
    public int GetRemainRewardCount() => RewardDataList.Count - currentIndex - 1;
}
