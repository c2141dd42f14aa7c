namespace Sugarloft.Game;

/// <summary>The base of the moves: the work animation, forced, so that it starts over on every move.</summary>
public class GameUnitStateMove : GameUnitState
{
    private static readonly IEventParam Forced = EventParam.Create(true);

    public override int Priority => GameUnitStatePriority.Move;

    public override int PriorityMask => GameUnitStatePriority.MoveMask;

    public override GameUnitAnimationState? PlayAnimation() => Owner.PlayAnimation<GameUnitAnimationStateWork>(Forced);
}

/// <summary>Along a heading at the unit's speed, turning toward it.</summary>
public class GameUnitStateMove_Direction : GameUnitStateMove
{
    public virtual Vector3 Direction => OwnerModel?.direction ?? Vector3.Zero;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Owner.IsMovable())
            Owner.OnMove(Direction);
        Owner.OnRotate(Direction);
    }

    public override void OnExit()
    {
        base.OnExit();
        Owner.StopMove();
    }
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

        // A move of no time, or of a time that is no number, arrives on its first update rather than dividing by it.
        var duration = Duration;
        var t = duration > 0 ? elapsedTime / duration : 1;
        Owner.SceneObject.Position = Easing.Ease(EaseType, startPosition, targetPosition, t);
        if (t >= 1)
            Owner.SetStateImmediately<GameUnitStateDestination>(null);
    }
}

/// <summary>Waits for something else to bring the unit within reach of its target.</summary>
public abstract class GameUnitStateMove_Path : GameUnitStateMove
{
    public const float Reach = 0.5f;

    public List<Vector3> cachPaths = [];
    public Vector3 targetPosition;

    public abstract Vector3 TargetPosition { get; }

    public override void OnEnter()
    {
        base.OnEnter();
        targetPosition = TargetPosition;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Vector3.Distance(Owner.SceneObject.Position, targetPosition) <= Reach)
            Owner.SetStateImmediately<GameUnitStateDestination>(null);
    }

    public override void OnExit()
    {
        base.OnExit();
        Owner.StopMove();
    }
}
