namespace Zentrik;

/// <summary>A main state of the world side: the title, or a mode getting ready or running.</summary>
public class BaseGameState : FiniteState<GameStateManager>
{
    protected GameStateManager Owner { get; private set; } = null!;

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        Owner = Machine.Owner;
    }

    public virtual bool IsCreateUnit() => false;

    public virtual void OnEvent(EventMessage message) { }

    protected void Remove() => Machine.SetRemoveState(this);

    protected void RemoveStateImmediately() => Machine.SetRemoveStateImmediately(this);
}
