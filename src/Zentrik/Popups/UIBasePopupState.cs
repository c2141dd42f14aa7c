namespace Zentrik.UI;

/// <summary>A popup: it builds its view from a template on every opening and destroys it on closing.</summary>
public class UIBasePopupState<TModel, TView> : BaseUISubState
    where TModel : UIBasePopupModel, new()
    where TView : UIBasePopupView<TModel>
{
    private const float DepthPerPopup = -1000;

    public TModel Model { get; set; } = null!;

    /// <summary>Null while closed, and when the template is missing.</summary>
    public TView? View { get; set; }

    public override void OnEnter()
    {
        base.OnEnter();
        OnEnterModel();
        OnEnterView();
        View?.OnEnterAnimation(null);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (Model?.BaseParam is { OnCloseCallback: { } onClose } param)
        {
            onClose();
            param.OnCloseCallback = null;
        }

        if (Model is not { IsLockClosePopupMessage: true })
            UIStateManager.Send(PopupMessage.Closed(GetType()));

        OnExitModel();
        OnExitView();
    }

    public override bool IsLockClose() => Model?.BaseParam?.IsLockClose == true;

    /// <summary>The parameter object this popup was opened with, or a fresh one when it was opened without.</summary>
    protected TParam ParamOrDefault<TParam>()
        where TParam : UIBasePopupParam, new() =>
        StateParams.TryCast(out TParam? param) && param is not null ? param : UIBasePopupParam<TParam>.Create();

    /// <summary>Makes the model once. An override then enters it with <see cref="ParamOrDefault"/>.</summary>
    protected virtual void OnEnterModel() => Model ??= new TModel();

    protected virtual void OnEnterView()
    {
        if (!View.IsAlive())
        {
            View = GetView();
            if (View is null)
            {
                EngineLog.Error($"{GetType().Name} has no view at \"{Model.PopupPath}{Model.PopupName}\".");
                return;
            }

            float depth = DepthPerPopup * (Machine.GetStateIndex(GetType()) + 1);
            View.SceneObject.IdentityLocal(Model.PopupRoot, new Vector3(0, 0, depth));
        }

        View.OnEnter(Model);
    }

    protected virtual TView? GetView() =>
        string.IsNullOrEmpty(Model.PopupName) ? null : Util.LoadInstantiate<TView>(Model.PopupPath + Model.PopupName);

    protected void OnExitModel() => Model?.OnExit();

    protected void OnExitView()
    {
        var view = View.OrNull();
        view?.OnExitAnimation(() =>
        {
            view.SceneObject.Destroy();
            view.OnExit();
        });

        // Not left to the callback: a popup opened again while its old view is still leaving needs a new one.
        View = null;
    }
}
