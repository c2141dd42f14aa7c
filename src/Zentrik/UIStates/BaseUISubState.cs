namespace Zentrik;

/// <summary>A layer that runs beside the main UI state, or a popup in some state's chain.</summary>
public class BaseUISubState : UIState
{
    /// <summary>The popup below this one.</summary>
    public BaseUISubState? PreState { get; set; }

    /// <summary>The popup above this one.</summary>
    public BaseUISubState? NextState { get; set; }

    public virtual SceneObject? OwnerView => null;

    protected UIStateManager Owner { get; private set; } = null!;

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        Owner = Machine.Owner;
    }

    public override void OnExit()
    {
        base.OnExit();
        ClosePopupsOnExit();
    }

    /// <summary>A request to close this popup was refused because it is locked.</summary>
    public virtual void OnBlockClosePopup() { }

    public virtual void SetNextPopup(BaseUISubState? popup) => NextState = popup;

    /// <summary>Leaves at the machine's next update. Popups use <see cref="UIState.SelfRemove"/>, which also unlinks.</summary>
    public void Remove() => Machine.SetRemoveState(this);

    public void RemoveStateImmediately() => Machine.SetRemoveStateImmediately(this);
}

/// <summary>A UI layer with a model, kept across entries, and a view that each entry looks for in the scene.</summary>
public class BaseUISubState<TModel, TView> : BaseUISubState
    where TModel : class, new()
    where TView : IUIBaseView<TModel>
{
    public TModel Model { get; set; } = null!;

    public TView? View { get; set; }

    public override SceneObject? OwnerView => View.OrNull()?.SceneObject;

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
