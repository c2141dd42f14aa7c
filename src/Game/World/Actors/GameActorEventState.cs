namespace Sugarloft.Game;

/// <summary>A state on an actor's event machine; it counts the seconds since it was last given parameters.</summary>
public class GameActorEventState : FiniteState<GameActor>
{
    public GameActor Owner = null!;
    public float elapsedTime;

    public override void Init(FiniteStateMachine<GameActor> machine)
    {
        base.Init(machine);
        Owner = machine.Owner;
    }

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        elapsedTime = 0;
    }

    public override void OnEnter() => base.OnEnter();

    public override void OnUpdate()
    {
        base.OnUpdate();
        elapsedTime += Time.Delta;
    }

    public virtual bool CanClear() => true;

    public virtual void OnEvent(EventMessage message) { }

    public void Remove() => Owner.EventFSM?.SetRemoveState(this, isWarnning: true);

    public void RemoveStateImmediately() => Owner.EventFSM?.SetRemoveStateImmediately(this);
}

/// <summary>An event state that clearing the actor's events takes away.</summary>
public class GameActorEventAction : GameActorEventState
{
    public virtual void OnForceRemove() { }
}
