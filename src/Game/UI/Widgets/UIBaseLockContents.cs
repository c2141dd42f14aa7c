namespace Sugarloft.Game;

/// <summary>Where a lockable thing lives: on the interface or in the world, which decides where its unlocking is shown.</summary>
public enum DimensionType
{
    UI = 0,
    Game = 1,
}

/// <summary>A widget of a feature that opens later. It registers as it is made, and is then locked or opened by the registry.</summary>
public abstract class UIBaseLockContents : Component, ILockContents
{
    public LockContentsType lockContentsType;
    public DimensionType dimentionType;

    public abstract void SetLock();

    public abstract void SetUnlock();

    public virtual void SetLockContents() => LockContentsManager.Instance.SetLockContents(lockContentsType, this);

    protected override void OnWake()
    {
        if (Data.User.Datas is not null)
            SetLockContents();
    }
}

/// <summary>Hidden while its feature is locked.</summary>
public class UILockContentsActive : UIBaseLockContents
{
    public override void SetLock() => SceneObject.SetActive(false);

    public override void SetUnlock() => SceneObject.SetActive(true);
}
