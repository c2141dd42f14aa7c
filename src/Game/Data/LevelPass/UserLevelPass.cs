using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The level pass: one reward per pass row, claimable once the area index reaches the row's level.</summary>
public class UserLevelPass : UserDataBase
{
    [JsonProperty] protected List<LevelPassData>? levelPassList;

    [JsonIgnore] public List<LevelPassData> LevelPassList => levelPassList ??= [];

    public override void Initialize()
    {
    }

    /// <summary>Appends an entry for every row not yet listed. Entries are never removed.</summary>
    public override void Start()
    {
        if (Table.LevelPass.GetDictionary() is not { } rows)
            return;

        foreach (var key in rows.Keys)
        {
            if (!LevelPassList.Exists(data => data.key == key))
                LevelPassList.Add(new LevelPassData(key));
        }
    }

    public LevelPassData? Get(int index) => Util.OutOfRange(index, LevelPassList) ? null : LevelPassList[index];

    /// <summary>The sum of the first reward of every entry: what the whole pass holds.</summary>
    public BigNum TotalRewardAmount()
    {
        BigNum total = 0;
        foreach (var data in LevelPassList)
            total += data.RewardBundleData.RewardData.Amount;
        return total;
    }
}
