namespace Sugarloft.Game;

public partial class BusinessData
{
    public BigNum GetIncomeDefault() => GetIncomeDefault(level);

    public BigNum GetIncomeDefault(int level) =>
        level < 1 || TableBusinessLevel is not { } row ? 0 : BigNum.FromString(row.incomeDefault) * new BigNum(level);

    public BigNum GetIncome(BonusFlags flags) => GetIncome(level, flags);

    public BigNum GetIncome(int level, BonusFlags flags) => GetIncomeDefault(level) * GetTotalIncomeRate(flags);

    /// <summary>The level bonus is that of the current level, whatever level is asked about.</summary>
    public BigNum GetTotalIncomeRate(int level, BonusFlags flags) => GetTotalIncomeRate(flags);

    public BigNum GetTotalIncomeRate(BonusFlags flags)
    {
        // Every factor is read, and so refreshed, whether or not its bit is set.
        var area = Data.User.Area?.TableData?.incomeBonusRate ?? 1;
        var card = Data.User.Card?.GetTotalIncomRate(TableBusinessLevel?.cardKeyList ?? []) ?? 1;
        var booster = Data.User.Environment?.Booster.GetIncomeRate() ?? 1;
        var property = Data.User.Property?.GetValue(PropertyKey.IncreaseIncome) ?? 1;
        var specific = GetSpecificPropertytIncomeRate();
        var lab = GetLabIncomeRate();

        var r = Has(flags, BonusFlags.Area) ? area : 1f;
        if (Has(flags, BonusFlags.Card))
            r = card * r;
        if (Has(flags, BonusFlags.Booster))
            r = booster * r;
        if (Has(flags, BonusFlags.Property))
            r = property * r;
        if (Has(flags, BonusFlags.SpecificProperty))
            r = specific * r;
        if (Has(flags, BonusFlags.Lab))
            r = lab * r;

        var bonus = Has(flags, BonusFlags.BusinessLevel) ? GetCurrentLevelBonusRate() : 1;
        return bonus * (BigNum)r;

        // Floors work this out every cycle; a mask, since a debug build boxes the flags for HasFlag.
        static bool Has(BonusFlags flags, BonusFlags bit) => (flags & bit) != 0;
    }

    public float GetSpecificPropertytIncomeRate() => BusinessType switch
    {
        BusinessType.Transport => Data.User.Property?.GetValue(PropertyKey.TransportIncome) ?? 1,
        BusinessType.Depository => Data.User.Property?.GetValue(PropertyKey.DepositoryIncome) ?? 1,
        _ => 1,
    };

    public float GetLabIncomeRate() => LabTarget is { } target
        ? 1 + (Data.User.Lab?.GetEffectValue(target, LabEffectType.IncomeRate) ?? 0)
        : 1;

    /// <summary>Adds one cycle's income, at the level of the moment it is paid, to the stored product.</summary>
    public void AddItem() => Item.Add(GetIncome(level, BonusFlags.All));

    /// <summary>Whether an owned property boosts this business, which makes its overlay glow.</summary>
    public bool IsPropertyBusiness()
    {
        var property = Data.User.Property;
        if (property is null)
            return false;
        if (property.IsProperty(PropertyKey.TransportIncome))
            return BusinessType == BusinessType.Transport;
        if (property.IsProperty(PropertyKey.DepositoryIncome))
            return BusinessType == BusinessType.Depository;
        if (property.IsProperty(PropertyKey.BusinessSpeed))
            return BusinessType is not (BusinessType.Transport or BusinessType.Depository or BusinessType.EventStore);
        return false;
    }

    /// <summary>The research line that serves this kind of business; the event store has none.</summary>
    private LabTargetType? LabTarget => BusinessType switch
    {
        BusinessType.Transport => LabTargetType.Transport,
        BusinessType.Depository => LabTargetType.Depository,
        BusinessType.Business => LabTargetType.Business,
        _ => null,
    };
}
