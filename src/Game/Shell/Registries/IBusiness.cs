namespace Sugarloft.Game;

/// <summary>What the registries need of a business floor or of its overlay; both are keyed by the business key.</summary>
public interface IBusiness
{
    /// <summary>The key of the business's data row.</summary>
    string Key { get; }

    /// <summary>Handles the message; with <paramref name="autoRemove"/> set it returns the message to the pool afterwards.</summary>
    void Send(EventMessage msg, bool autoRemove);

    /// <summary>Leaves the area: a floor despawns, an overlay goes back to its pool.</summary>
    void OnExit();
}

/// <summary>What the registries need of a unit or of its overlay; both are keyed by the unit key.</summary>
public interface IUnit
{
    string Key { get; }

    /// <summary>The key of the business that the unit works for.</summary>
    string BusinessKey { get; }

    void Send(EventMessage msg, bool autoRemove);

    void OnExit();
}

/// <summary>An on-screen object of a lockable feature.</summary>
public interface ILockContents
{
    void SetLock();

    void SetUnlock();
}

/// <summary>A badge that shows a notice mark.</summary>
public interface INoticeBadge
{
    NoticeIconType IconType { get; }

    /// <summary>False once the badge's screen has been destroyed.</summary>
    bool IsAlive { get; }

    void OnRefresh(NoticeMarkType markType);
}

/// <summary>A floor's overlay that can celebrate a level-up that crossed a bonus step.</summary>
public interface IBusinessBonusOverlay
{
    /// <summary>Where the rank-up reward flies from.</summary>
    Vector3 ButtonPosition { get; }

    /// <summary>Plays the bonus animation on its centre and button overlays.</summary>
    void PlayLevelBonus();
}
