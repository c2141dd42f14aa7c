namespace Sugarloft.Game;

/// <summary>
/// A currency entry. Gold named by time ("GoldHour", "GoldMinute", "GoldSecond") is that many hours, minutes or seconds of
/// the current production, taken when the bundle is built.
/// </summary>
public class RewardInitializerCurrency : BaseRewardInitializer
{
    /// <summary>Every income factor but the booster, which is not lasting.</summary>
    private const BonusFlags EstimateFlags = BonusFlags.All & ~BonusFlags.Booster;

    public override void Initialize(string key, string? minAmount, string? maxAmount)
    {
        base.Initialize(key, minAmount, maxAmount);
        if (Production(key) is { } production)
        {
            this.minAmount *= production;
            this.maxAmount *= production;
        }

        rewardList.Add(RewardData.Create(key, this.minAmount, this.maxAmount));
    }

    private static BigNum? Production(string key)
    {
        var business = Data.User.Business;
        if (key.Contains("GoldHour", StringComparison.Ordinal))
            return business?.GetProductPerHour(0, EstimateFlags, firstForcelevel: 1) ?? new BigNum(0);
        if (key.Contains("GoldMinute", StringComparison.Ordinal))
            return business?.GetProductPerMinute(EstimateFlags, firstForcelevel: 1) ?? new BigNum(0);
        if (key.Contains("GoldSecond", StringComparison.Ordinal))
            return business?.GetProductPerSecond(EstimateFlags, firstForcelevel: 1) ?? new BigNum(0);
        return null;
    }
}
