namespace Zentrik;

/// <summary>A state of the world side that runs beside the main state.</summary>
public class BaseGameSubState : FiniteState<GameStateManager>
{
    protected GameStateManager Owner { get; private set; } = null!;

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        Owner = Machine.Owner;
    }

    public virtual void OnEvent(EventMessage message) { }

    /// <summary>Leaves at the manager's next update.</summary>
    public void Remove() => Machine.SetRemoveState(this);

    public void RemoveStateImmediately() => Machine.SetRemoveStateImmediately(this);
}

/// <summary>A game sub-state with a model, kept across entries, and a view that each entry looks for in the scene.</summary>
public class BaseGameSubState<TModel, TView> : BaseGameSubState
    where TModel : class, new()
    where TView : IGameBaseView<TModel>
{
    public TModel Model { get; set; } = null!;

    public TView? View { get; set; }

    public override void OnEnter()
    {
        base.OnEnter();
        OnEnterModel();
        OnEnterView();
    }

    public override void OnExit()
    {
        base.OnExit();
        View.OrNull()?.OnExit();
        View = null;
    }

    protected virtual void OnEnterModel() => Model ??= new TModel();

    protected virtual void OnEnterView()
    {
        View = View.OrNull() ?? GetView();
        View?.OnEnter(Model);
    }

    protected virtual TView? GetView() => Scenes.FindActive<TView>();
}
