using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Every reward of the tier that the player's final place falls in. Opening it locks the popup until claimed.</summary>
public sealed class UIEventRankRewardPopupModel : UIBasePopupModel
{
    public List<RewardData> RewardDatas { get; } = [];

    /// <summary>Set by the claim, so that a second press before the popup has gone pays nothing.</summary>
    private bool isClaimed;

    public UIEventRankRewardPopupParam? Param => BaseParam as UIEventRankRewardPopupParam;

    /// <summary>The player's tier in the held ranking; -1 without one, or outside every tier.</summary>
    public static int MyTier =>
        Data.Game.Network is { IsRankingValid: true } network && Data.User.EventRank is { } ranks
            ? ranks.GetTier(network.RankingView!.PlayerRank!.Rank)
            : -1;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        isClaimed = false;
        RewardDatas.Clear();
        var tier = MyTier;
        foreach (var row in Data.User.EventRank?.EventRankRewardList ?? [])
        {
            if (!row.IsLock(tier))
                RewardDatas.AddRange(row.RewardBundleData.rewardList);
        }

        param.IsLockClose = true;
    }

    /// <summary>
    /// Marks the tier prize paid, closes, then grants it; the opener's confirm runs once after the prize has been shown.
    /// An empty prize still counts as paid, so the close of the event goes on.
    /// </summary>
    public void OnReward()
    {
        if (isClaimed || Param is not { } param)
            return;

        isClaimed = true;
        var confirm = param.OnConfirmCallback;
        param.OnConfirmCallback = null;
        param.IsLockClose = false;
        Data.User.EventRank?.SetRewarded(true);
        var bundle = RewardBundleData.Empty();
        foreach (var reward in RewardDatas)
            bundle.Add(reward);

        PopupClose.Only<UIEventRankRewardPopupState>();
        RewardManager.Instance.AddRewardEffect(bundle, Define.Name(TableKeys.DN_LOG_RSN_EVENTRANK_REWARD), () => confirm?.Invoke());
    }
}
