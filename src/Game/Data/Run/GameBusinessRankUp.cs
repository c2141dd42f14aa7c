namespace Sugarloft.Game;

/// <summary>The rewards that crossing a business's bonus level can give, for the areas reached so far.</summary>
public class GameBusinessRankUp : BaseGameData, IMode, IArea
{
    public readonly OrderedDictionary<string, BusinessRankUpData> rankUpDict = new();
    public readonly List<float> probabilityList = [];

    public void OnEnterMode() => Reset();

    public void OnResetArea() => Reset();

    /// <summary>Opens the rows of the current mode whose area level is reached and whose weight is above 0.</summary>
    public void Reset()
    {
        rankUpDict.Clear();
        var areaIndex = Data.User.Area?.Current.Index ?? 0;
        foreach (var row in Table.BusinessRankup.GetList(Data.User.Mode?.ModeType ?? ModeType.Scenario))
        {
            if (row.areaLevel <= areaIndex && row.ratio > 0)
                rankUpDict[row.Key] = new BusinessRankUpData(row.Key);
        }
    }

    /// <summary>A weighted draw over the open rows; an empty bundle, which grants nothing, when none can be drawn.</summary>
    public RewardBundleData GetRewardBundleData()
    {
        probabilityList.Clear();
        foreach (var data in rankUpDict.Values)
            probabilityList.Add(data.TableData?.ratio ?? 0);

        var index = Util.ProbabilityIndex(probabilityList);
        var bundleKey = index >= 0 ? rankUpDict.GetAt(index).Value.TableData?.rewardBundleKey : null;
        return string.IsNullOrEmpty(bundleKey) ? RewardBundleData.Empty() : RewardBundleData.Create(bundleKey);
    }
}
