using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One reward: a reward-table key and a range of amounts, drawn once.</summary>
public struct RewardData
{
    public string key;
    public BigNum minAmount;
    public BigNum maxAmount;
    private BigNum amount;
    public string rsn;

    [JsonIgnore] public readonly TableRewardData? TableData => Table.Reward.GetData(key);

    [JsonIgnore] public readonly RewardType RewardType => TableData?.rewardType ?? default;

    [JsonIgnore] public readonly string? TargetKey => TableData?.targetKey;

    /// <summary>Drawn from the range on first read, with the mantissa floored.</summary>
    [JsonIgnore]
    public BigNum Amount
    {
        get
        {
            if (amount == new BigNum(0))
                amount = minAmount == maxAmount ? minAmount : BigNum.RandomRange(minAmount, maxAmount).CutOff(0, CUTOFF_TYPE.Floor);
            return amount;
        }
        set => amount = value;
    }

    public static RewardData Create(string? key, BigNum amount) => Create(key, amount, amount);

    public static RewardData Create(string? key, BigNum min, BigNum max) =>
        new() { key = key ?? "", minAmount = min, maxAmount = max, rsn = "" };

    public static RewardData Empty() => Create("", new BigNum(0));

    public readonly bool IsValid() => !string.IsNullOrEmpty(key);
}
