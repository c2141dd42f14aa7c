using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A locked content of a mode. An animated one stays held by <see cref="isLock"/> until its unlock has played.</summary>
public class LockContentsData : IData
{
    public bool isLock;

    private LockContetnsConditionData? conditionData;

    public LockContentsData(string? key) : base(key ?? "")
    {
    }

    [JsonIgnore] public TableLockContentsData? TableData => Table.LockContents.GetData(key);

    [JsonIgnore] public LockContetnsConditionData? ConditionData => conditionData ??= LockContetnsConditionData.Create(TableData);

    /// <summary>Open when the build locks nothing; locked outside the row's modes and while held; else by its condition.</summary>
    public bool IsLockContents()
    {
        if (!GlobalData.IsContentLock)
            return false;
        if (TableData is not { } row || Data.User.Mode?.HasMode(row.modeType) != true)
            return true;
        return isLock || IsLockCondition();
    }

    /// <summary>A row of an unknown condition has none, and stays locked.</summary>
    public bool IsLockCondition() => ConditionData?.IsLockContents() ?? true;

    /// <summary>Only the hold keeps it locked: its unlock animation is due.</summary>
    public bool CanAnimation() => TableData?.isAnimation == true && IsLockContents() && !IsLockCondition();
}
