/*
 * Passes a unit's state and animation requests on to its two machines, StateFSM and AnimationFSM.
 * Ordinary state requests carry the generic type along with the type GetMappingState gives for it,
 * so callers name the generic kind while a unit may run its own class. The generic overloads
 * forward to the Type ones, so an override of those covers both. Without a machine, requests do
 * nothing and return null or false.
 */
namespace Sugarloft.Game;

/// <summary>State requests of the main machine, which pass by priority, and of the animation machine, which always pass.</summary>
public partial class GameUnit
{
    /// <summary>The generic state's priority decides, also where the unit maps it to its own class.</summary>
    public virtual GameUnitState? SetState(Type type, IEventParam? parameters) =>
        StateFSM?.RequestState(type, GetMappingState(type), parameters, immediately: false) as GameUnitState;

    /// <summary>
    /// The flag changes when the switch happens, not whether it may: the generic type still goes to
    /// RequestState, so priority can refuse it.
    /// </summary>
    public virtual GameUnitState? SetStateImmediately(Type type, IEventParam? parameters) =>
        StateFSM?.RequestState(type, GetMappingState(type), parameters, immediately: true) as GameUnitState;

    /// <summary>
    /// Goes around RequestState and hands over just the mapped type, so the generic state's
    /// priority has no say.
    /// </summary>
    public virtual GameUnitState? SetForceStateImmediately(Type type, IEventParam? parameters) =>
        StateFSM?.SetNextStateImmediately(GetMappingState(type), parameters) as GameUnitState;

    /// <summary>
    /// An override must give a GameUnitState type, or the casts above yield null; IsCurrentState
    /// compares against the same mapping.
    /// </summary>
    public virtual Type GetMappingState(Type type) => type;

    public GameUnitState? SetState<T>(IEventParam? parameters)
        where T : GameUnitState => SetState(typeof(T), parameters);

    public GameUnitState? SetStateImmediately<T>(IEventParam? parameters)
        where T : GameUnitState => SetStateImmediately(typeof(T), parameters);

    /// <summary>
    /// Compares exact types after mapping, so a subclass of the mapped type does not count, unlike
    /// in the checks of OnEvent.
    /// </summary>
    public bool IsCurrentState<T>()
        where T : GameUnitState => StateFSM?.CurrentState is { } state && state.GetType() == GetMappingState(typeof(T));

    public GameUnitState? GetCurrentState() => StateFSM?.CurrentState as GameUnitState;

    public bool IsPreserveNextState() => StateFSM is { CurrentState: not null, NextState: not null };

    public bool IsValidFSM() => StateFSM is not null;

    /// <summary>
    /// Asks the state again for its animation without checking CanAnimation.
    /// </summary>
    public void PlayCurrentAnimation() => GetCurrentState()?.PlayAnimation();

    /// <summary>Switches at once, forgetting the animations before.</summary>
    public GameUnitAnimationState? SetAnimation(Type type, IEventParam? parameters) =>
        AnimationFSM?.SetNextStateImmediately(type, parameters) as GameUnitAnimationState;

    public GameUnitAnimationState? SetAnimation<T>(IEventParam? parameters = null)
        where T : GameUnitAnimationState => SetAnimation(typeof(T), parameters);

    /// <summary>
    /// Takes the same path as the generic SetAnimation, so it too switches at once.
    /// </summary>
    public GameUnitAnimationState? PlayAnimation<T>(IEventParam? parameters = null)
        where T : GameUnitAnimationState => SetAnimation(typeof(T), parameters);

    /// <summary>Plays at the machine's next update and is remembered, to roll back to.</summary>
    public GameUnitAnimationState? AddAnimation(Type type, IEventParam? parameters) =>
        AnimationFSM?.AddNextState(type, parameters) as GameUnitAnimationState;

    public GameUnitAnimationState? AddAnimation<T>(IEventParam? parameters = null)
        where T : GameUnitAnimationState => AddAnimation(typeof(T), parameters);

    public GameUnitAnimationState? AddSingleAnimation(Type type, IEventParam? parameters) =>
        AnimationFSM?.AddSingleNextState(type, parameters) as GameUnitAnimationState;

    public GameUnitAnimationState? AddSingleAnimation<T>(IEventParam? parameters = null)
        where T : GameUnitAnimationState => AddSingleAnimation(typeof(T), parameters);

    public bool RollbackAnimation(Type type) => AnimationFSM?.Rollback(type, immediately: true) ?? false;

    public bool RollbackAnimation<T>()
        where T : GameUnitAnimationState => RollbackAnimation(typeof(T));

    public GameUnitAnimationState? GetCurrentAnimationState() => AnimationFSM?.CurrentState as GameUnitAnimationState;
}
