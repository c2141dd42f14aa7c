namespace Sugarloft.Game;

public partial class BusinessData
{
    /// <summary>The price of a run of levels, where it ends, and how many levels it adds.</summary>
    public readonly record struct CostInfo(BigNum cost, int targetLevel, int addLevel)
    {
        public static CostInfo Empty => default;
    }

    /// <summary>A base price grown by the coefficient for each level above the first, rounded up as it is shown.</summary>
    public static BigNum GetCost(BigNum baseCost, int level, float coef) =>
        BigNum.Ceil(baseCost * BigNum.Pow((BigNum)coef, level - 1));

    public BigNum GetLevelUpCost() => GetLevelUpCost(level);

    /// <summary>The price of going from a level to the next; from level 0 that is the price of building it.</summary>
    public BigNum GetLevelUpCost(int lv)
    {
        if (TableBusinessLevel is not { } row)
            return 0;

        var cost = lv <= 0
            ? GetCost(row.unlockCostDefault, AreaIndex, Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_UNLOCK_COST_COEFFICIENT))
            : GetCost(row.lvCostDefault, lv, LevelCostCoefficient);
        return cost * (BigNum)GetLabLevelUpCostRate();
    }

    public float GetLabLevelUpCostRate() => LabTarget is { } target
        ? 1 - (Data.User.Lab?.GetEffectValue(target, LabEffectType.UpgradeCostRate) ?? 0)
        : 1;

    /// <summary>In level-up mode a built business goes on to its next bonus level; otherwise one level.</summary>
    public int GetTargetLevel() =>
        Data.User.Environment?.IsMaxLevelUp == true && IsExists ? GetNextBonusLevel() : level + 1;

    /// <summary>The first level always counts, affordable or not; further ones while the balance covers the sum.</summary>
    public CostInfo GetCostInfo(BigNum currency)
    {
        var target = GetTargetLevel();
        var cost = GetLevelUpCost(level);
        var result = level + 1;
        for (var e = level + 1; e < target; e++)
        {
            var next = cost + GetLevelUpCost(e);
            if (next > currency)
                break;
            cost = next;
            result = e + 1;
        }

        return new CostInfo(cost, result, result - level);
    }

    /// <summary>The manager's price. No research lowers it.</summary>
    public BigNum GetEmploymentCost() => TableBusinessLevel is { } row
        ? GetCost(row.autoManagerCostDefault, AreaIndex, Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_AUTOMANAGER_COST_COEFFICIENT))
        : 0;

    public string? GetAutomationCardKey() => TableBusinessLevel?.cardKeyList is { Count: > 0 } cards ? cards[0] : null;

    public CardData? GetAutomationCardData() => Data.User.Card?.GetCardData(GetAutomationCardKey());

    /// <summary>The manager card is owned at the level the business asks for, and the player can pay for it.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public bool IsEmploymentable =>
        GetAutomationCardData() is { } card && card.Level > 0 && card.Level >= (TableBusinessLevel?.autoManagerLevel ?? 0) &&
        Data.User.Currency is { } currency && GetEmploymentCost() <= currency.Soft;

    private static int AreaIndex => Data.User.Area?.TableData?.areaIndex ?? 0;

    private float LevelCostCoefficient => BusinessType switch
    {
        BusinessType.Transport or BusinessType.Depository =>
            Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_LOGISTICS_LEVEL_COST_COEFFICIENT),
        BusinessType.Business => Define.ModeValue(TableKeys.DNL_MODE_BUSINESS_PRODUCE_LEVEL_COST_COEFFICIENT),
        BusinessType.EventStore => Define.Value(TableKeys.DV_EVENT_BUSSINESS_EVENT_STORE_LEVEL_COST_COEFFICIENT),
        _ => 0,
    };
}
