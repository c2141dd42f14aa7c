namespace Sugarloft.Game;

/// <summary>One prize: a reward row, the range of its amount, and the amount once drawn from that range.</summary>
public struct RewardData
{
    public string key;
    public BigNum minAmount;
    public BigNum maxAmount;
    public string rsn;
    private BigNum amount;

    public readonly TableRewardData? TableData => Table.Reward.GetData(key);

    public readonly RewardType RewardType => TableData?.rewardType ?? RewardType.Currency;

    public readonly string? TargetKey => TableData?.targetKey;

    /// <summary>Drawn on the first read and kept; the mantissa is floored.</summary>
    public BigNum Amount
    {
        get
        {
            if (amount <= 0)
            {
                if (minAmount == maxAmount)
                    amount = minAmount;
                if (amount <= 0)
                    amount = BigNum.RandomRange(minAmount, maxAmount).CutOff(0, CUTOFF_TYPE.Floor);
            }

            return amount;
        }
        set => amount = value;
    }

    public static RewardData Create(string key, BigNum amount) => Create(key, amount, amount);

    public static RewardData Create(string key, BigNum min, BigNum max) =>
        new() { key = key, minAmount = min, maxAmount = max, rsn = "" };

    public static RewardData Empty() => Create("", 0, 0);

    public readonly bool IsValid() => !string.IsNullOrEmpty(key);
}
