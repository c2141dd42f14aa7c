using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>What a draw from a box can give, as ranges, and the box's row, which holds the chance of each card grade.</summary>
public sealed class UIShopGachaInfoPopupModel : UIBasePopupModel
{
    public RewardBundleData ViewRewardBundleData = RewardBundleData.Empty();
    public TableGachaData? tableGachaData;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        var bundleKey = (param as UIShopGachaInfoPopupParam)?.shopGachaData?.TableShopData?.rewardBundleKey;
        ViewRewardBundleData = RewardBundleData.CreateGachaView(bundleKey);

        // The model outlives one opening: a box without its row must not show the odds of the box before it.
        tableGachaData = null;
        var firstKey = Table.RewardBundle.GetData(bundleKey)?.rewardKeyList.FirstOrDefault();
        if (Table.Reward.GetData(firstKey) is { } reward)
            tableGachaData = Table.Gacha.GetData(reward.targetKey);
    }

    /// <summary>
    /// The chance of a reward: a card's is its grade's in the box's row, anything else comes every time. Without the box's
    /// row a card's chance is unknown, and 0 leaves it out of the list.
    /// </summary>
    public float ChanceOf(RewardData reward)
    {
        if (reward.RewardType != RewardType.Card)
            return 1;
        if (tableGachaData is not { } gacha)
            return 0;
        if (Table.Card.GetData(reward.TargetKey) is not { } card)
            return 1;

        return card.gradeType switch
        {
            CardGradeType.Normal => gacha.normalProbability,
            CardGradeType.Rare => gacha.rareProbability,
            CardGradeType.Epic => gacha.epicProbability,
            CardGradeType.Legend => gacha.legendProbability,
            _ => 1,
        };
    }
}
