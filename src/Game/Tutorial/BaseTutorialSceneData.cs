namespace Sugarloft.Game;

/// <summary>A screen set-up entered once at a chosen point of a run.</summary>
public class BaseTutorialSceneData
{
    // The three floors of the first areas that the area tutorials walk through.
    protected const string C = TableKeys.Business_Caramelpudding;
    protected const string D = TableKeys.Business_Depository;
    protected const string T = TableKeys.Business_Transport;

    private static UserBusiness? Businesses => Data.User.Business;

    public virtual void OnEnter()
    {
    }

    /// <summary>A business whose work is locked does not work; a key the player has no business for is ignored.</summary>
    public static void SetBusinessLockWork(string key, bool isLockWork)
    {
        if (Data.User.Business?.GetBusinessData(key) is { } business)
            business.IsLockWork = isLockWork;
    }

    protected static void Set(string key, UIBusinessFlag flags) => Businesses?.SetUIFlag(key, flags);

    protected static void Add(string key, UIBusinessFlag flags) => Businesses?.AddUIFlag(key, flags);

    protected static void Sub(string key, UIBusinessFlag flags) => Businesses?.SubUIFlag(key, flags);

    /// <summary>Adds some bits and removes others on one floor.</summary>
    protected static void Change(string key, UIBusinessFlag add = UIBusinessFlag.None, UIBusinessFlag sub = UIBusinessFlag.None)
    {
        Add(key, add);
        Sub(key, sub);
    }

    protected static void SetAll(UIBusinessFlag flags) => Businesses?.SetUIFlag(flags);

    protected static void AddAll(UIBusinessFlag flags) => Businesses?.AddUIFlag(flags);

    protected static void SubAll(UIBusinessFlag flags) => Businesses?.SubUIFlag(flags);

    /// <summary>The overlays show the flags just set.</summary>
    protected static void Refresh() => UIStateManager.Send(EventName.Business.RefreshAll);

    /// <summary>True locks, false unlocks, null leaves the floor as it is.</summary>
    protected static void Locks(bool? c, bool? d, bool? t)
    {
        foreach (var (key, isLock) in new[] { (C, c), (D, d), (T, t) })
        {
            if (isLock is { } value)
                SetBusinessLockWork(key, value);
        }
    }
}
