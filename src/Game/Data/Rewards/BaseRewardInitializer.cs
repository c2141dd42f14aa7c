namespace Sugarloft.Game;

/// <summary>
/// Expands one entry of a reward table into the prizes it stands for. Each kind is shared for the run and reuses its list,
/// so a caller copies the entries out before the next expansion.
/// </summary>
public abstract class BaseRewardInitializer
{
    public readonly List<RewardData> rewardList = [];

    protected string key = "";
    protected BigNum minAmount;
    protected BigNum maxAmount;

    /// <param name="minAmount">A big-number text such as 1.5a; an empty text is 0.</param>
    /// <param name="maxAmount">An empty text is 0.</param>
    public virtual void Initialize(string key, string? minAmount, string? maxAmount)
    {
        this.key = key;
        this.minAmount = BigNum.FromString(minAmount);
        this.maxAmount = BigNum.FromString(maxAmount);
        rewardList.Clear();
    }

    /// <summary>One fixed amount: the minimum when there is no maximum, else a floored draw from the range.</summary>
    public static BigNum GetRewardAmount(string? minAmount, string? maxAmount) =>
        string.IsNullOrEmpty(maxAmount)
            ? BigNum.FromString(minAmount)
            : RewardData.DrawAmount(BigNum.FromString(minAmount), BigNum.FromString(maxAmount));

    /// <summary>A text of a parallel list; a short list reads as empty.</summary>
    protected static string? At(List<string> texts, int index) => Util.OutOfRange(index, texts) ? null : texts[index];
}

/// <summary>One entry as the table gives it.</summary>
public class RewardInitializerDefault : BaseRewardInitializer
{
    public override void Initialize(string key, string? minAmount, string? maxAmount)
    {
        base.Initialize(key, minAmount, maxAmount);
        rewardList.Add(RewardData.Create(key, this.minAmount, this.maxAmount));
    }
}
