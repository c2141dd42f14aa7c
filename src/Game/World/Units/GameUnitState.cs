namespace Sugarloft.Game;

/// <summary>A state of a unit's main machine; it counts the seconds since it was last entered.</summary>
public class GameUnitState : FiniteState<GameUnit>
{
    public float elapsedTime;

    public GameUnit Owner { get; private set; } = null!;

    public GameUnitModel? OwnerModel => Owner.UnitModel;

    public GameUnitView? OwnerView => Owner.UnitView;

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
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        elapsedTime += Time.Delta;
    }

    public virtual void OnEvent(EventMessage message) { }
}

/// <summary>Arriving on the scene; after its time the unit follows its floor into work or rest.</summary>
public class GameUnitStateIn : GameUnitState
{
    public const float Seconds = 2.1f;

    public override int Priority => GameUnitStatePriority.In;

    public override int PriorityMask => GameUnitStatePriority.InMask;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (elapsedTime <= Seconds)
            return;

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
}

public class GameUnitStateWork : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Work;

    public override int PriorityMask => GameUnitStatePriority.WorkMask;
}

/// <summary>Taking goods in, to the sound of stacking boxes.</summary>
public class GameUnitStateImport : GameUnitState
{
    private const string Sound = "Sound_Sfx_Business_BoxStack";

    public override int Priority => GameUnitStatePriority.Import;

    public override int PriorityMask => GameUnitStatePriority.ImportMask;

    public override void OnEnter()
    {
        base.OnEnter();
        SoundManager.Instance.OnPlay(Sound);
    }

    public override void OnExit()
    {
        base.OnExit();
        SoundManager.Instance.OnStopSFX(Sound);
    }
}

public class GameUnitStateExport : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Export;

    public override int PriorityMask => GameUnitStatePriority.ExportMask;
}

public class GameUnitStateGo : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Common;

    public override int PriorityMask => GameUnitStatePriority.CommonMask;
}

public class GameUnitStateDestination : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Common;

    public override int PriorityMask => GameUnitStatePriority.CommonMask;
}

public class GameUnitStateMove : GameUnitState
{
    public override int Priority => GameUnitStatePriority.Move;

    public override int PriorityMask => GameUnitStatePriority.MoveMask;
}

/// <summary>A move from where the unit stands to a target in a fixed time; it stands on the target when it arrives.</summary>
public abstract class GameUnitStateMove_Ease : GameUnitStateMove
{
    public Vector3 startPosition;
    public Vector3 targetPosition;

    public virtual EaseType EaseType => EaseType.Linear;

    public abstract Vector3 TargetPosition { get; }

    public abstract float Duration { get; }

    public override void OnEnter()
    {
        base.OnEnter();
        startPosition = Owner.SceneObject.Position;
        targetPosition = TargetPosition;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();

        // A move of no time arrives on its first update rather than dividing by zero.
        var t = Duration > 0 ? elapsedTime / Duration : 1;
        Owner.SceneObject.Position = Easing.Ease(EaseType, startPosition, targetPosition, t);
        if (t >= 1)
            Owner.SetStateImmediately<GameUnitStateDestination>(null);
    }
}
