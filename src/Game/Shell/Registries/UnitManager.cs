namespace Sugarloft.Game;

/// <summary>The current area's units and their overlays by unit key. The first to register a key keeps it.</summary>
public sealed class UnitManager : MonoSingletonWithCreateDontDestory<UnitManager>
{
    public Dictionary<string, IUnit> UnitDic { get; } = [];

    public Dictionary<string, IUnit> UIUnitDic { get; } = [];

    public void AddUnit(IUnit unit) => UnitDic.TryAdd(unit.Key, unit);

    public void AddUIUnit(IUnit overlay) => UIUnitDic.TryAdd(overlay.Key, overlay);

    public void RemoveUnit(IUnit unit) => RemoveUnit(unit.Key);

    public void RemoveUnit(string key) => UnitDic.Remove(key);

    public void RemoveUIUnit(IUnit overlay) => RemoveUIUnit(overlay.Key);

    public void RemoveUIUnit(string key) => UIUnitDic.Remove(key);

    public IUnit? GetUnit(string key) => UnitDic.GetValueOrDefault(key);

    public IUnit? GetUIUnit(string key) => UIUnitDic.GetValueOrDefault(key);

    public int GetUnitCount() => UnitDic.Count;

    public void ForEach(Action<string, IUnit> action)
    {
        foreach (var (key, unit) in UnitDic)
            action(key, unit);
    }

    public void ForEachUI(Action<string, IUnit> action)
    {
        foreach (var (key, overlay) in UIUnitDic)
            action(key, overlay);
    }

    public void Clear()
    {
        ClearUIUnit();
        ClearUnit();
    }

    public void ClearUIUnit() => BusinessManager.ExitAll(UIUnitDic);

    public void ClearUnit() => BusinessManager.ExitAll(UnitDic);

    /// <summary>Every unit has the message, and then it goes back to the pool.</summary>
    public void Send(EventMessage msg) => SendWhere(msg, static _ => true);

    public void Send(string unitKey, EventMessage msg)
    {
        GetUnit(unitKey)?.Send(msg, autoRemove: false);
        msg.Remove();
    }

    /// <summary>The units that work for that business, and then the message goes back to the pool.</summary>
    public void SendFromBusiness(string businessKey, EventMessage msg) => SendWhere(msg, unit => unit.BusinessKey == businessKey);

    private void SendWhere(EventMessage msg, Func<IUnit, bool> receives)
    {
        foreach (var unit in UnitDic.Values)
        {
            if (receives(unit))
                unit.Send(msg, autoRemove: false);
        }

        msg.Remove();
    }
}
