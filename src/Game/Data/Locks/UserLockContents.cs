namespace Sugarloft.Game;

/// <summary>Which locked contents of a mode are open. Its scenario and event twins share this.</summary>
public abstract class UserLockContents : UserDataBase, IMode
{
    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnEnterMode()
    {
    }

    /// <summary>A type that the mode has no entry for counts as locked.</summary>
    public virtual bool IsLockContents(LockContentsType type) => true;
}
