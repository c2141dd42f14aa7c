namespace Zentrik.UI;

/// <summary>One day of an attendance list, showing a record of the application's own type.</summary>
public class UIBaseAttendanceElement<TData> : Component
{
    public virtual void OnEnter(TData data) { }
}

/// <summary>One reward of a list, showing a record of the application's own type.</summary>
public abstract class UIBaseRewardElement<TData> : Component
{
    public abstract void OnEnter(TData data);
}

/// <summary>The cell that a pass's reward list keeps for its timer.</summary>
public class UIBattlePassRewardTimerFrame : ListCell;
