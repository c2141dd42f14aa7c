/*
 * Defines states of a unit's main machine: how each ranks against requests, which animation it
 * asks for and when it moves on by itself. Init supplies the owner, OnEnter resets the clock and
 * starts the animation, and OnUpdate advances the clock. GameUnitStateIn asks to leave on a timer
 * and GameUnitStateEntry at once; the other states here stay until a request from elsewhere
 * replaces them.
 */
namespace Sugarloft.Game;

/// <summary>A state of a unit's main machine. It picks the unit's animation on entry and counts the seconds since.</summary>
public class GameUnitState : FiniteState<GameUnit>
{
    public float elapsedTime;

    public GameUnit Owner { get; private set; } = null!;

    public GameUnitModel? OwnerModel => Owner.UnitModel;

    public GameUnitView? OwnerView => Owner.UnitView;

    /// <summary>
    /// Read through GameUnit.IsMovable; GameUnitStateMove_Direction stops advancing while this is
    /// false but goes on turning.
    /// </summary>
    public virtual bool IsMovable => true;

    public override void Init(FiniteStateMachine<GameUnit> machine)
    {
        base.Init(machine);
        Owner = machine.Owner;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        if (OwnerModel is { } model)
            model.debugState = GetType().Name;
        elapsedTime = 0;
        if (CanAnimation())
            PlayAnimation();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        elapsedTime += Time.Delta;
    }

    /// <summary>
    /// OnEnter asks this before playing; GameUnit.PlayCurrentAnimation does not.
    /// </summary>
    public virtual bool CanAnimation() => true;

    /// <summary>The animation state it started; none in the base, where the current animation goes on.</summary>
    public virtual GameUnitAnimationState? PlayAnimation() => null;

    public virtual void OnEvent(EventMessage message) { }
}

/// <summary>Arriving on the scene; after its time the unit follows its floor into work or rest.</summary>
public class GameUnitStateIn : GameUnitState
{
    public const float Seconds = 2.1f;

    public override int Priority => GameUnitStatePriority.In;

    public override int PriorityMask => GameUnitStatePriority.InMask;

    public override GameUnitAnimationState? PlayAnimation() => Owner.SetAnimation<GameUnitAnimationStateIn>();

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The time must pass the limit, not just reach it: with frames of 0.5 seconds the unit
        // stays at 2.0 and asks to leave at 2.5. If priority refuses, the next update asks again.
        if (elapsedTime <= Seconds)
            return;

        // A missing model or floor gives null, which is not true, so the unit goes to Ready.
        if (OwnerModel?.MyBusiness?.IsCurrentState<BusinessStateWork>() == true)
            Owner.SetStateImmediately<GameUnitStateWork>(null);
        else
            Owner.SetStateImmediately<GameUnitStateReady>(null);
    }
}

/// <summary>Standing by; it ignores every message.</summary>
public class GameUnitStateReady : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Ready;

    public override int PriorityMask => GameUnitStatePriority.ReadyMask;

    public override GameUnitAnimationState? PlayAnimation() => Owner.PlayAnimation<GameUnitAnimationStateIdle>();
}

/// <summary>
/// A further Work message is skipped by GameUnit.OnEvent while this state runs, so the animation
/// does not start over.
/// </summary>
public class GameUnitStateWork : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Work;

    public override int PriorityMask => GameUnitStatePriority.WorkMask;

    public override GameUnitAnimationState? PlayAnimation() => Owner.SetAnimation<GameUnitAnimationStateWork>();
}

/// <summary>Taking goods in, to the sound of stacking boxes.</summary>
public class GameUnitStateImport : GameUnitState
{
    private const string Sound = TableKeys.Sound_Sfx_Business_BoxStack;

    public override int Priority => GameUnitStatePriority.Import;

    public override int PriorityMask => GameUnitStatePriority.ImportMask;

    public override GameUnitAnimationState? PlayAnimation() => Owner.PlayAnimation<GameUnitAnimationStateIdle>();

    public override void OnEnter()
    {
        base.OnEnter();
        SoundManager.Instance.OnPlay(Sound);
    }

    public override void OnExit()
    {
        base.OnExit();
        // Stopping by the same key on exit keeps the sound from outlasting a state that is cut
        // short.
        SoundManager.Instance.OnStopSFX(Sound);
    }
}

/// <summary>
/// Idles without a sound. Entering it moves no goods: GameUnit calls ExportItem on the Export
/// message instead.
/// </summary>
public class GameUnitStateExport : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Export;

    public override int PriorityMask => GameUnitStatePriority.ExportMask;

    public override GameUnitAnimationState? PlayAnimation() => Owner.PlayAnimation<GameUnitAnimationStateIdle>();
}

/// <summary>Setting off; the animation playing goes on.</summary>
public class GameUnitStateGo : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Common;

    public override int PriorityMask => GameUnitStatePriority.CommonMask;
}

/// <summary>Arrived; the animation playing goes on.</summary>
public class GameUnitStateDestination : GameUnitState
{
    /// <summary>
    /// Shares its rank with GameUnitStateGo; GameUnitStateMove_Ease and GameUnitStateMove_Path
    /// request this state on arrival.
    /// </summary>
    public override int Priority => GameUnitStatePriority.Common;

    public override int PriorityMask => GameUnitStatePriority.CommonMask;
}

/// <summary>A spare way in: it goes on to idle at once.</summary>
public class GameUnitStateEntry : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Entry;

    public override int PriorityMask => GameUnitStatePriority.EntryMask;

    public override GameUnitAnimationState? PlayAnimation() => Owner.PlayAnimation<GameUnitAnimationStateIdle>();

    public override void OnEnter()
    {
        base.OnEnter();
        // Comes last because the switch happens inside this call: code after it would run with
        // Idle already current, if the request passes.
        Owner.SetStateImmediately<GameUnitStateIdle>(null);
    }
}

/// <summary>
/// The rest that follows GameUnitStateEntry, with the same animation as Ready but its own priority
/// and mask.
/// </summary>
public class GameUnitStateIdle : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Idle;

    public override int PriorityMask => GameUnitStatePriority.IdleMask;

    public override GameUnitAnimationState? PlayAnimation() => Owner.PlayAnimation<GameUnitAnimationStateIdle>();
}
