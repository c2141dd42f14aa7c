namespace Sugarloft.Game;

/// <summary>One group of prizes that is shown together: the merged goods, or one opened box.</summary>
public abstract class RewardKindData
{
    public readonly List<RewardData> rewardList = [];

    public abstract void Add(List<RewardData> rewards, string rsn);
}

/// <summary>Everything that is not a box, with prizes of the same target added up.</summary>
public sealed class RewardKindDataItem : RewardKindData
{
    public override void Add(List<RewardData> rewards, string rsn)
    {
        foreach (var reward in rewards)
        {
            var index = rewardList.FindIndex(held => held.TargetKey == reward.TargetKey);
            if (index < 0)
            {
                var copy = reward;
                copy.rsn = rsn;
                rewardList.Add(copy);
                continue;
            }

            var merged = rewardList[index];
            merged.Amount = merged.Amount + reward.Amount;
            merged.rsn = rsn;
            rewardList[index] = merged;
        }
    }
}

/// <summary>The cards of one box, kept as drawn.</summary>
public sealed class RewardKindDataGacha : RewardKindData
{
    public string gachaKey = "";

    public override void Add(List<RewardData> rewards, string rsn)
    {
        foreach (var reward in rewards)
        {
            var copy = reward;
            copy.rsn = rsn;
            rewardList.Add(copy);
        }
    }
}
