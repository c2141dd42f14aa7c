using Newtonsoft.Json;
using Zentrik.Table;

namespace Zentrik.UserData;

/// <summary>The example battle pass: one season's stars and the tiers whose rewards were taken.</summary>
public class ExampleUserBattlePass : ExampleUserDataBase, IDailyData
{
    public ExampleUserBattlePassData battlePassData = new();

    public override void Initialize() => battlePassData = new ExampleUserBattlePassData();

    public override void Start() { }

    public override void SetEmptyData() { }

    public override void Copy(IUserData other)
    {
        if (other is ExampleUserBattlePass pass)
            battlePassData = pass.battlePassData;
    }

    public void OnNewDay() { }
}

/// <summary>What one battle-pass tier gives, free and with premium.</summary>
public struct UserBattlePassRewardInfo
{
    public string freeRewardKey;
    public float freeAmount;
    public string premiumRewardKey;
    public float premiumAmount;
}

/// <summary>
/// The rules of a battle pass, whatever keeps its stars. Ten stars make a tier; two tiers open on each day of the season,
/// all of them once premium is bought.
/// </summary>
public abstract class ExampleUserBaseBattlePassData
{
    public const int StarsPerTier = 10;

    /// <summary>The highest tier whose free reward was taken.</summary>
    public int rewardFreeTier;

    /// <summary>The highest tier whose premium reward was taken.</summary>
    public int rewardPrimiumTier;

    [JsonIgnore] public abstract int Star { get; set; }

    /// <summary>The season's length in whole days.</summary>
    [JsonIgnore] public static int SeasonDays => (int)ExampleTableAccess.GetExampleDefineValue("DefineValue_SEASON_TOTAL_DAY");

    [JsonIgnore]
    public int MaxTier => IsPremiumIsPurchased()
        ? GetBattlePassCount()
        : 2 * (SeasonDays - GetSeasonRemainTime().Days);

    [JsonIgnore] public int Tier => Math.Min((Star / StarsPerTier) + 1, MaxTier);

    [JsonIgnore] public int ViewTier => Tier + 1;

    [JsonIgnore] public int ViewStar => Star - ((Tier - 1) * StarsPerTier);

    public abstract int GetBattlePassCount();

    public abstract int GetRewardTireMinIndex();

    public abstract bool IsPremiumIsPurchased();

    public abstract UserBattlePassRewardInfo GetBattlePassRewardInfo(int number);

    public virtual void StartSeason()
    {
        rewardFreeTier = 0;
        rewardPrimiumTier = 0;
        Star = 0;
    }

    /// <summary>Every season of the example starts on the same day.</summary>
    public static DateTime GetStartSeasonTime() => new(2021, 8, 27);

    /// <summary>The device's own clock, as the example runs without a server.</summary>
    public static DateTime DeviceNow => DateTime.SpecifyKind(Time.DeviceUtc + Time.LocalOffset, DateTimeKind.Local);

    public TimeSpan GetSeasonRemainTime() => TimeSpan.FromDays(SeasonDays) - (DeviceNow - GetStartSeasonTime());

    /// <summary>Adds stars up to the last open tier.</summary>
    public void AddStar(int count) => Star = Math.Min(Star + count, GetMaxStarCount());

    public int GetMaxStarCount() => (MaxTier * StarsPerTier) - StarsPerTier;

    public bool IsMaxStar() => Star >= GetMaxStarCount();

    public bool IsTotalMaxStar() => Star >= (GetBattlePassCount() * StarsPerTier) - StarsPerTier;

    public bool IsCurrentTier(int tier) => tier == Tier;

    public bool IsRewardTier(int tier) => tier <= Tier;

    public bool IsOpenTier(int tier) => tier <= MaxTier;

    public bool IsRewardFree(int tier) => rewardFreeTier < tier;

    public bool IsRewardPremium(int tier) => rewardPrimiumTier < tier;

    public bool IsPrevRewardFree(int tier) => rewardFreeTier < tier - 1;

    public bool IsPrevRewardPremium(int tier) => rewardPrimiumTier < tier - 1;

    public bool IsRewardedPremium(int tier) => rewardPrimiumTier >= tier;

    public bool IsRewardedMaxTier() => GetRewardTireMinIndex() >= GetBattlePassCount();

    /// <summary>Whether the tier is the next one to claim: free first, then premium when it was bought.</summary>
    public bool IsCurrentReward(int tier)
    {
        var lowest = GetRewardTireMinIndex();
        if (lowest == rewardFreeTier)
            return tier == lowest + 1;

        return lowest == rewardPrimiumTier && IsPremiumIsPurchased() && tier == rewardPrimiumTier + 1;
    }

    public void SetRewardFree(int tier) => rewardFreeTier = tier;

    public void SetRewardPremium(int tier) => rewardPrimiumTier = tier;

    public void ReflashBattlePass() { }
}

/// <summary>The example's battle pass, read from the example battle-pass table; premium is never bought here.</summary>
public class ExampleUserBattlePassData : ExampleUserBaseBattlePassData
{
    // Saved with the pass; the rules reach it through Star.
    [JsonProperty] private int star;

    [JsonIgnore]
    public override int Star
    {
        get => star;
        set => star = value;
    }

    public override int GetBattlePassCount() => ExampleTableAccess.GetTableExampleBattlePassDictionary()?.Count ?? 0;

    public override int GetRewardTireMinIndex() => Math.Min(rewardFreeTier, rewardPrimiumTier);

    public override bool IsPremiumIsPurchased() => false;

    public override UserBattlePassRewardInfo GetBattlePassRewardInfo(int number) =>
        ExampleTableAccess.GetTableBattlePassDataWithNumber(number) is { } row
            ? new UserBattlePassRewardInfo
            {
                freeRewardKey = row.freeRewardKey,
                freeAmount = row.freeAmount,
                premiumRewardKey = row.premiumRewardKey,
                premiumAmount = row.premiumAmount,
            }
            : default;
}
