using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The test that opens a locked content, of the kind its row names.</summary>
public abstract class LockContetnsConditionData : IData
{
    protected LockContetnsConditionData(string key) : base(key)
    {
    }

    [JsonIgnore] public TableLockContentsData? TableData => Table.LockContents.GetData(key);

    protected static int AreaIndex => Data.User.Area?.Current.Index ?? 0;

    protected bool IsBelowArea => AreaIndex < (TableData?.lockValue ?? 0);

    protected static bool IsOwned(string propertyKey) => Data.User.Property?.IsProperty(propertyKey) == true;

    public static LockContetnsConditionData? Create(TableLockContentsData? row) => row?.conditionType switch
    {
        LockContenstsConditionType.AreaLevel => new LockContetnsConditionData_AreaLevel(row.Key),
        LockContenstsConditionType.PiggyBank => new LockContetnsConditionData_PiggyBank(row.Key),
        LockContenstsConditionType.AdTicket => new LockContetnsConditionData_AdTicket(row.Key),
        LockContenstsConditionType.Event => new LockContetnsConditionData_Event(row.Key),
        _ => null,
    };

    public virtual bool IsLockContents() => true;
}

/// <summary>Locked below the row's area.</summary>
public class LockContetnsConditionData_AreaLevel(string key) : LockContetnsConditionData(key)
{
    public override bool IsLockContents() => IsBelowArea;
}

/// <summary>Locked below the row's area, and again once the piggy bank has been bought.</summary>
public class LockContetnsConditionData_PiggyBank(string key) : LockContetnsConditionData(key)
{
    public override bool IsLockContents() => IsBelowArea || IsOwned(PropertyKey.PiggyBank);
}

/// <summary>Locked while the largest ticket product is owned, and below the row's area.</summary>
public class LockContetnsConditionData_AdTicket(string key) : LockContetnsConditionData(key)
{
    public override bool IsLockContents() => IsOwned(PropertyKey.AdTicket_Complate) || IsBelowArea;
}

/// <summary>Locked below the row's area.</summary>
public class LockContetnsConditionData_Event(string key) : LockContetnsConditionData(key)
{
    public override bool IsLockContents() => IsBelowArea;
}
