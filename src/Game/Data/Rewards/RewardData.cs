using System.Globalization;

namespace Sugarloft.Game;

/// <summary>
/// One prize: a reward row, the range of its amount and the amount drawn from that range. A plain value: copies are
/// independent, but the amount is drawn as soon as the range is set, so every copy shows and grants the same amount.
/// </summary>
public struct RewardData
{
    public string? key;
    public BigNum minAmount;
    public BigNum maxAmount;
    private BigNum amount;
    private bool isDrawn;
    private string? reason;

    public RewardData(string? key, BigNum minAmount, BigNum maxAmount)
    {
        reason = "";
        Initialize(key, minAmount, maxAmount);
    }

    /// <summary>The analytics reason of the grant.</summary>
    public string rsn
    {
        readonly get => reason ?? "";
        set => reason = value;
    }

    public readonly TableRewardData? TableData => Table.Reward.GetData(key);

    public readonly RewardType RewardType => TableData?.rewardType ?? RewardType.Currency;

    public readonly string? TargetKey => TableData?.targetKey;

    /// <summary>The drawn amount. An entry made without a range draws on its first read.</summary>
    public BigNum Amount
    {
        get
        {
            if (!isDrawn)
                Draw();
            return amount;
        }
        set
        {
            amount = value;
            isDrawn = true;
        }
    }

    public static RewardData Create(string? key, BigNum amount) => new(key, amount, amount);

    public static RewardData Create(string? key, BigNum minAmount, BigNum maxAmount) => new(key, minAmount, maxAmount);

    public static RewardData Empty() => new("", 0, 0);

    /// <summary>A whole amount from the range: the mantissa is floored, so 12.7 gives 12 and 1.23a gives 1a.</summary>
    public static BigNum DrawAmount(BigNum minAmount, BigNum maxAmount) =>
        BigNum.RandomRange(minAmount, maxAmount).CutOff(0, CUTOFF_TYPE.Floor);

    /// <summary>Sets the key and range in place, and draws the amount anew.</summary>
    public void Initialize(string? key, BigNum minAmount, BigNum maxAmount)
    {
        this.key = key;
        this.minAmount = minAmount;
        this.maxAmount = maxAmount;
        Draw();
    }

    public readonly bool IsValid() => !string.IsNullOrEmpty(key);

    public readonly bool IsEquals() => minAmount == maxAmount;

    public readonly RewardBundleData ToRewardBundleData() => RewardBundleData.Create(this);

    public string ToStringAmount() => Format("x {0}", Amount);

    public string ToStringAmountMinMax() =>
        ToStringGachaBundle() is { Length: > 0 } bundle ? bundle
        : minAmount < maxAmount ? Format("x {0}~{1}", minAmount, maxAmount)
        : ToStringAmount();

    public string ToStringAmountMinPlus() =>
        ToStringGachaBundle() is { Length: > 0 } bundle ? bundle
        : minAmount < maxAmount ? Format("x {0}+", minAmount)
        : ToStringAmount();

    /// <summary>For a box that is sold as a bundle of cards: how many cards it holds at least.</summary>
    public readonly string ToStringGachaBundle()
    {
        if (RewardType != RewardType.Gacha || Table.Gacha.GetData(TargetKey) is not { isBundle: true } gacha)
            return "";
        return Format("x {0}", gacha.normalMin + gacha.rareMin + gacha.epicMin + gacha.legendMin);
    }

    public readonly string ToStringNameKey() => TableData?.GetNameKey() ?? "";

    public override readonly string ToString() => $"{key} {minAmount}~{maxAmount}";

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    private void Draw()
    {
        amount = minAmount == maxAmount ? minAmount : DrawAmount(minAmount, maxAmount);
        isDrawn = true;
    }
}
