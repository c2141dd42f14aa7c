using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A card the player collects: copies raise its level, and each level raises the income it gives.</summary>
public abstract class BaseCardData : IData
{
    [JsonProperty] private Protected<int> level;
    [JsonProperty] private Protected<int> count;

    /// <summary>Unlocked and not yet seen in the card tab.</summary>
    public bool isNew;

    /// <summary>The card's introduction has been shown.</summary>
    public bool firstOpened;

    protected BaseCardData()
    {
    }

    protected BaseCardData(string key) : base(key)
    {
    }

    [JsonIgnore] public TableCardData? TableCardData => Table.Card.GetData(key);

    [JsonIgnore] public TableCardLevelData? TableCardPrevLevelData => Table.CardLevel.GetData(level - 1, GradeType);

    [JsonIgnore] public TableCardLevelData? TableCardLevelData => Table.CardLevel.GetData(level, GradeType);

    [JsonIgnore] public TableCardLevelData? TableCardNextLevelData => Table.CardLevel.GetData(level + 1, GradeType);

    [JsonIgnore] public TableUnitData? TableUnitData => Table.Unit.GetData(TableCardData?.unitKey);

    [JsonIgnore] public TableBusinessData? TableBusinessData => Table.Business.GetData(TableCardData?.businessKey);

    [JsonIgnore]
    public int Level
    {
        get => level;
        set => level = value;
    }

    [JsonIgnore]
    public int Count
    {
        get => count;
        set => count = value;
    }

    [JsonIgnore] public bool IsExists => level > 0;

    [JsonIgnore] public CardGradeType GradeType => TableCardData?.gradeType ?? CardGradeType.Normal;

    [JsonIgnore] public string NameKey => TableCardData?.nameKey ?? "";

    [JsonIgnore] public float IncomeRate => TableCardLevelData?.incomeRate ?? 0;

    [JsonIgnore] public bool IsMaxLevel => TableCardNextLevelData is null;

    [JsonIgnore] public int UpgradeCardCost => TableCardLevelData?.upgradeCardCost ?? 0;

    [JsonIgnore] public int UpgradeCurrencyCost => TableCardLevelData?.upgradeCurrencyCost ?? 0;

    [JsonIgnore] public virtual string UpgradeCurrencyKey => TableCardData?.upgradeCurrencyKey ?? "";

    public bool IsFirstOpened() => firstOpened;

    public void SetFirstOpen()
    {
        firstOpened = true;
        Data.SaveData(0);
    }

    public virtual void OnAddCard()
    {
    }

    /// <summary>Adds copies. The first copy unlocks the card at level 1 and stays counted.</summary>
    public virtual void AddCard(int amount)
    {
        count = count + amount;
        if (level <= 0 && count >= 1)
        {
            isNew = true;
            level = level + 1;
        }
    }

    /// <summary>Enough copies for the next level, which must exist. The currency is the caller's to check and take.</summary>
    public bool CanUpgrade() => !IsMaxLevel && TableCardLevelData is { } row && count >= row.upgradeCardCost;

    /// <summary>Spends the copies of one level and rises by it; the caller has already taken the currency.</summary>
    public void OnUpgrade()
    {
        count = count - UpgradeCardCost;
        level = level + 1;
    }

    public virtual bool GetNoticeIconMark() => isNew;

    public string? ToCardRewardKey() => Table.Reward.GetKeyFromTargetKey(key);

    public string? ToCurrencyRewardKey() => Table.Reward.GetKeyFromTargetKey(UpgradeCurrencyKey);

    public RewardData GetUpgradeLackCardRewardData() => GetLackRewardData(ToCardRewardKey(), new BigNum(Count), new BigNum(UpgradeCardCost));

    public RewardData GetUpgradeLackCurrencyRewardData() => GetLackRewardData(ToCurrencyRewardKey(),
        Data.User.Currency?.GetCurrencyData(UpgradeCurrencyKey) ?? (BigNum)0, new BigNum(UpgradeCurrencyCost));

    /// <summary>What is still missing of a cost, as a reward to be bought; empty when nothing is.</summary>
    public static RewardData GetLackRewardData(string? rewardKey, BigNum value, BigNum cost) =>
        cost - value > 0 ? RewardData.Create(rewardKey ?? "", cost - value) : RewardData.Empty();
}
