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
        if (SecondsOfProduction(key) is { } seconds)
        {
            var production = ProductPerSecond() * new BigNum(seconds);
            this.minAmount *= production;
            this.maxAmount *= production;
        }

        rewardList.Add(RewardData.Create(key, this.minAmount, this.maxAmount));
    }

    private static int? SecondsOfProduction(string key) =>
        key.Contains("GoldHour", StringComparison.Ordinal) ? 3600
        : key.Contains("GoldMinute", StringComparison.Ordinal) ? 60
        : key.Contains("GoldSecond", StringComparison.Ordinal) ? 1
        : null;

    private static BigNum ProductPerSecond() =>
        Data.User.Business?.GetProductPerSecond(EstimateFlags, firstForcelevel: 1) ?? new BigNum(0);
}
