namespace Sugarloft.Game;

/// <summary>The table in which a reward's target is found.</summary>
public enum RewardType
{
    Currency = 0,
    Card = 1,
    Gacha = 2,
    Property = 3,
}

/// <summary>One prize: a reward row and an amount, drawn once from its range.</summary>
public struct RewardData
{
    public string key;
    public BigNum minAmount;
    public BigNum maxAmount;
    private BigNum amount;
    public string rsn;

    public static RewardData Create(string key, BigNum amount) => Create(key, amount, amount);

    public static RewardData Create(string key, BigNum min, BigNum max) =>
        new() { key = key, minAmount = min, maxAmount = max, rsn = "" };

    public static RewardData Empty() => new() { key = "", rsn = "" };

    public readonly bool IsValid() => !string.IsNullOrEmpty(key);

    /// <summary>Drawn on first read, its mantissa floored, and the same on every later read.</summary>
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
}
