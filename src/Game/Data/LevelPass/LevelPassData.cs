using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One reward of the level pass and whether it is claimed.</summary>
public class LevelPassData : IData
{
    public bool isRewarded;

    private RewardBundleData? rewardBundleData;

    public LevelPassData(string? key) : base(key ?? "")
    {
    }

    [JsonIgnore] public TableLevelPassData? TableData => Table.LevelPass.GetData(key);

    [JsonIgnore]
    public RewardBundleData RewardBundleData => rewardBundleData ??= RewardBundleData.Create(TableData?.rewardBundleKey ?? "");

    /// <summary>The current mode's area index has reached the row's level. A row the table lost never completes.</summary>
    [JsonIgnore] public bool IsComplete => TableData is { } row && (Data.User.Area?.Current.Index ?? 0) >= row.level;

    public void SetReward(bool isRewarded)
    {
        this.isRewarded = isRewarded;
        Data.SaveData(0);
    }
}
