namespace Sugarloft.Game;

/// <summary>The on-screen object of each lockable feature, locked or opened as the player's lock record says.</summary>
public sealed class LockContentsManager : Singleton<LockContentsManager>
{
    public Dictionary<LockContentsType, ILockContents> lockContentsDic { get; } = [];

    private static bool IsLocked(LockContentsType type) => Data.User.LockContents?.IsLockContents(type) != false;

    /// <summary>The last object to register for a type replaces the one before, and shows its state at once.</summary>
    public void SetLockContents(LockContentsType type, ILockContents contents)
    {
        lockContentsDic[type] = contents;
        OnLockContentsProcess(type);
    }

    public void OnLockContentsProcess(LockContentsType type)
    {
        if (IsLocked(type))
            LockContents(type);
        else
            UnlockContents(type);
    }

    /// <summary>Does nothing when the record says otherwise.</summary>
    public void LockContents(LockContentsType type)
    {
        if (lockContentsDic.GetValueOrDefault(type) is { } contents && IsLocked(type))
            contents.SetLock();
    }

    public void UnlockContents(LockContentsType type)
    {
        if (lockContentsDic.GetValueOrDefault(type) is { } contents && !IsLocked(type))
            contents.SetUnlock();
    }

    /// <summary>The registered object, when it is a lock widget of the kit.</summary>
    public T? GetLockContents<T>(LockContentsType type)
        where T : class, ILockContents => lockContentsDic.GetValueOrDefault(type) as T;
}
