namespace Zentrik;

/// <summary>
/// A state of an owner <typeparamref name="T"/>. Its machine pools it, so fields survive from one entry to the next.
/// </summary>
public class FiniteState<T>
{
    /// <summary>Whether the next entry runs <see cref="OnEnter"/>.</summary>
    public bool IsOnEnter { get; set; } = true;

    /// <summary>The priority bits that may interrupt this state while it is current.</summary>
    public virtual int PriorityMask => 0;

    /// <summary>This state's own priority bits; 0 may always be entered.</summary>
    public virtual int Priority => 0;

    protected IEventParam? StateParams { get; set; }

    protected FiniteStateMachine<T> Machine { get; private set; } = null!;

    public virtual void Init(FiniteStateMachine<T> machine) => Machine = machine;

    /// <summary>Called when the state is requested, which may be a frame before it enters.</summary>
    public virtual void SetParams(IEventParam? stateParams) => StateParams = stateParams;

    /// <summary>Hands new parameters to a state that is already running.</summary>
    public virtual void SetOpen(IEventParam? stateParams) => StateParams = stateParams;

    public virtual string PrintLog() => string.Empty;

    public virtual void SetNextState(Type type, IEventParam? stateParams = null) => Machine?.SetNextState(type, stateParams);

    public virtual void SetNextStateImmediately(Type type, IEventParam? stateParams = null) =>
        Machine?.SetNextStateImmediately(type, stateParams);

    public virtual void SetNextStateImmediatelyWithoutOnEnter(Type type, IEventParam? stateParams = null) =>
        Machine?.SetNextStateImmediatelyWithoutOnEnter(type, stateParams);

    public virtual void OnEnter() { }

    public virtual void OnExit() => StateParams = null;

    public virtual void OnReset() => IsOnEnter = true;

    public virtual void OnUpdate() { }

    public virtual void OnLateUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnDebugDraw() { }

    public virtual void OnDebugDisplay() { }

    public ChangeStateInfo GenerateChangeStateInfo() => new(GetType(), StateParams);

    public bool HasParam(int index) => index < StateParams?.Length;
}

/// <summary>What a machine remembers of a state in order to enter it again.</summary>
public readonly record struct ChangeStateInfo(Type StateType, IEventParam? StateParams);
