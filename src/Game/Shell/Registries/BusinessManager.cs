namespace Sugarloft.Game;

/// <summary>The current area's business floors and their overlays by business key. The first to register a key keeps it.</summary>
public sealed class BusinessManager : MonoSingletonWithCreateDontDestory<BusinessManager>
{
    public Dictionary<string, IBusiness> BusinessDic { get; } = [];

    public Dictionary<string, IBusiness> UIBusinessDic { get; } = [];

    public void AddBusiness(IBusiness business) => BusinessDic.TryAdd(business.Key, business);

    public void AddUIBusiness(IBusiness overlay) => UIBusinessDic.TryAdd(overlay.Key, overlay);

    public void RemoveBusiness(IBusiness business) => RemoveBusiness(business.Key);

    public void RemoveBusiness(string key) => BusinessDic.Remove(key);

    public void RemoveUIBusiness(IBusiness overlay) => RemoveUIBusiness(overlay.Key);

    public void RemoveUIBusiness(string key) => UIBusinessDic.Remove(key);

    public IBusiness? GetBusiness(string key) => BusinessDic.GetValueOrDefault(key);

    public IBusiness? GetUIBusiness(string key) => UIBusinessDic.GetValueOrDefault(key);

    public void ForEach(Action<string, IBusiness> action)
    {
        foreach (var (key, business) in BusinessDic)
            action(key, business);
    }

    public void ForEachUI(Action<string, IBusiness> action)
    {
        foreach (var (key, overlay) in UIBusinessDic)
            action(key, overlay);
    }

    public void Clear()
    {
        ClearUIBusiness();
        ClearBusiness();
    }

    public void ClearUIBusiness() => ExitAll(UIBusinessDic);

    public void ClearBusiness() => ExitAll(BusinessDic);

    /// <summary>Every business has the message, and then it goes back to the pool; overlays hear no broadcasts.</summary>
    public void Send(EventMessage msg)
    {
        foreach (var business in BusinessDic.Values)
            business.Send(msg, autoRemove: false);
        msg.Remove();
    }

    /// <summary>The business and then its overlay; the message stays out, so a receiver may pass it on and release it.</summary>
    public void Send(string key, EventMessage msg)
    {
        GetBusiness(key)?.Send(msg, autoRemove: false);
        GetUIBusiness(key)?.Send(msg, autoRemove: false);
    }

    public void Send(string key, Action<IBusiness> action)
    {
        if (GetBusiness(key) is { } business)
            action(business);
        if (GetUIBusiness(key) is { } overlay)
            action(overlay);
    }

    internal static void ExitAll<T>(Dictionary<string, T> entries)
        where T : class
    {
        // An exit may unregister its own entry, so the list is copied first.
        foreach (var entry in entries.Values.ToList())
        {
            if (entry is IBusiness business)
                business.OnExit();
            else if (entry is IUnit unit)
                unit.OnExit();
        }

        entries.Clear();
    }
}
