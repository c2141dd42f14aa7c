using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>One business of the current area: its level, its manager and its stored product.</summary>
public class BusinessData : IData
{
    public string levelKey = "";
    public Protected<int> level;
    public bool isEmployment;
    public CurrencyBigNumData? item;

    public BusinessData()
    {
    }

    public BusinessData(string key, string levelKey) : base(key) => this.levelKey = levelKey;

    [JsonIgnore] public TableBusinessData? TableBusiness => Table.Business.GetData(key);

    [JsonIgnore] public TableBusinessLevelData? TableBusinessLevel => Table.BusinessLevel.GetData(levelKey);

    [JsonIgnore] public int Level => level;

    [JsonIgnore] public bool IsExists => Level > 0;

    [JsonIgnore]
    public bool IsEmployment
    {
        get => isEmployment;
        set => isEmployment = value;
    }

    [JsonIgnore] public CurrencyBigNumData Item => item ??= new CurrencyBigNumData(Data.User.Mode?.TableData?.softCurrencyKey ?? "");

    [JsonIgnore] public float CoolTime => TableBusinessLevel?.coolTimeSecond ?? 0;

    public void AddLevel(int n) => level = Level + n;

    public BigNum GetIncomeDefault(int level) =>
        level < 1 ? new BigNum(0) : BigNum.FromString(TableBusinessLevel?.incomeDefault) * new BigNum(level);

    public BigNum GetIncome(BonusFlags flags) => GetIncome(Level, flags);

    public BigNum GetIncome(int level, BonusFlags flags) => GetIncomeDefault(level);

    public string? GetAutomationCardKey() => TableBusinessLevel?.cardKeyList is { Count: > 0 } keys ? keys[0] : null;

    public CardData? GetAutomationCardData() => Data.User.Card?.GetCardData(GetAutomationCardKey());
}
