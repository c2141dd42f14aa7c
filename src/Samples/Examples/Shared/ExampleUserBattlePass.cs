using Newtonsoft.Json;
using Zentrik.Table;

namespace Sugarloft.Samples.Examples;

/// <summary>What one tier of the season pass gives, free and premium.</summary>
public readonly record struct UserBattlePassRewardInfo(string freeRewardKey, float freeAmount, string premiumRewardKey, float premiumAmount);

/// <summary>
/// A season pass: ten stars make a tier, and every tier has a free and a premium reward, each claimed in order. Only as
/// many tiers are open as the days of the season allow, two a day.
/// </summary>
public abstract class ExampleUserBaseBattlePassData
{
    public const int StarsPerTier = 10;

    /// <summary>The highest tier whose free reward was taken; 0 for none.</summary>
    public int rewardFreeTier;

    /// <summary>The highest tier whose premium reward was taken; 0 for none.</summary>
    public int rewardPrimiumTier;

    [JsonIgnore] public abstract int Star { get; set; }

    [JsonIgnore] public virtual int MaxTier => IsPremiumIsPurchased() ? GetBattlePassCount() : OpenTiersToday();

    [JsonIgnore] public int Tier => Math.Min((Star / StarsPerTier) + 1, MaxTier);

    /// <summary>The stars gathered inside the current tier.</summary>
    [JsonIgnore] public int ViewStar => Star - ((Tier - 1) * StarsPerTier);

    public abstract int GetBattlePassCount();

    public abstract int GetRewardTireMinIndex();

    public abstract bool IsPremiumIsPurchased();

    public abstract UserBattlePassRewardInfo GetBattlePassRewardInfo(int number);

    public virtual void StartSeason() => (rewardFreeTier, rewardPrimiumTier, Star) = (0, 0, 0);

    public void AddStar(int count) => Star = Math.Min(Star + count, (MaxTier * StarsPerTier) - StarsPerTier);

    /// <summary>The season began on a fixed date; each of its days opens two more tiers.</summary>
    protected virtual int OpenTiersToday()
    {
        var seasonDays = (int)(ExampleTableAccess.GetTableExampleDefineValueData("DefineValue_SEASON_TOTAL_DAY")?.value ?? 0);
        var remain = TimeSpan.FromDays(seasonDays) - (ExampleClock.LocalNow - SeasonStart);
        return Math.Clamp(2 * (seasonDays - remain.Days), 0, GetBattlePassCount());
    }

    /// <summary>The first day of the example season.</summary>
    public static DateTime SeasonStart { get; } = new(2021, 8, 27);
}

/// <summary>The example season pass, its tiers the rows of the example season pass table.</summary>
public sealed class ExampleUserBattlePassData : ExampleUserBaseBattlePassData
{
    [JsonProperty] private int star;

    /// <summary>When set, this many tiers are open whatever the date: a fixed picture for tests and the gallery.</summary>
    [JsonIgnore] public int? OpenTiers { get; set; }

    public override int Star
    {
        get => star;
        set => star = value;
    }

    public override int GetBattlePassCount() => ExampleTableAccess.GetTableExampleBattlePassDictionary()?.Count ?? 0;

    public override int GetRewardTireMinIndex() => Math.Min(rewardFreeTier, rewardPrimiumTier);

    public override bool IsPremiumIsPurchased() => false;

    public override UserBattlePassRewardInfo GetBattlePassRewardInfo(int number) =>
        ExampleTableAccess.GetTableExampleBattlePassDictionary()?.Values.FirstOrDefault(row => row.level == number) is { } row
            ? new(row.freeRewardKey, row.freeAmount, row.premiumRewardKey, row.premiumAmount)
            : default;

    protected override int OpenTiersToday() => OpenTiers ?? base.OpenTiersToday();
}
