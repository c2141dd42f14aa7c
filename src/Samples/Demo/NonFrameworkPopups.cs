using Sugarloft.Samples.Examples;
using Zentrik.UI;

namespace Zentrik.Demo;

/// <summary>
/// A popup shown without the framework's popup states: a scene object that enters a popup model and view with the
/// parameter it was opened with.
/// </summary>
public abstract class UIBasePopup : Component
{
    public abstract void SetParams(IEventParam? param);

    public abstract void OnEnter();

    public abstract void OnExit();
}

/// <summary>A popup over one family's model and view, made when it enters and dropped when it leaves.</summary>
public abstract class UIBasePopup<TModel, TView> : UIBasePopup
    where TModel : UIBasePopupModel, new()
    where TView : UIBasePopupView<TModel>
{
    public TModel? Model { get; protected set; }

    public TView? View { get; protected set; }

    /// <summary>The parameters the popup was opened with.</summary>
    public IEventParam? Param { get; protected set; }

    public override void SetParams(IEventParam? param) => Param = param;

    public override void OnEnter()
    {
        OnEnterModel();
        if (Model!.BaseParam is not null)
            Model.AddCloseCallback(UIPopupManager_NonFramework.CloseTop);
        OnEnterView();
        View?.OnEnter(Model);
    }

    public override void OnExit()
    {
        Model?.OnExit();
        Model = null;
        if (View is { } view)
        {
            view.SceneObject.Destroy();
            view.OnExit();
            View = null;
        }
    }

    /// <summary>Makes the model; a subclass enters it with the parameter of its family.</summary>
    protected virtual void OnEnterModel()
    {
        Model ??= new TModel();
        if (Param is null)
            Model.OnEnter(null!);
    }

    /// <summary>
    /// Makes the view from the template that the model's parameter names, under this popup: the name alone, or else in the
    /// folder the parameter gives, where the framework's popup states find it.
    /// </summary>
    protected virtual void OnEnterView()
    {
        if (View is not null)
            return;

        var made = Templates.Instantiate(Model!.PopupName, SceneObject) ?? Templates.Instantiate(Model.PopupPath + Model.PopupName, SceneObject);
        View = made?.Get<TView>();
    }
}

/// <summary>Keeps popups that are not framework popups on a stack of its own: the last opened is on top and closes first.</summary>
public class UIPopupManager_NonFramework : MonoSingleton<UIPopupManager_NonFramework>
{
    public readonly Stack<UIBasePopup> stack = new();

    /// <summary>Closes the top popup of the scene's manager, if there is one.</summary>
    public static void CloseTop()
    {
        if (IsValid)
            Instance.ClosePopup();
    }

    /// <summary>Opens the popup of that class with its parameter; nothing opens when its template is missing.</summary>
    public TPopup? OpenPopup<TPopup, TParam>(TParam context) where TPopup : UIBasePopup =>
        OpenPopup(typeof(TPopup).Name, context) as TPopup;

    /// <summary>Opens the popup whose template has that name.</summary>
    public UIBasePopup? OpenPopup<TParam>(string name, TParam context)
    {
        if (Templates.Instantiate(name) is not { } made || made.Get<UIBasePopup>() is not { } popup)
            return null;

        popup.SetParams(EventParam.FromItem(context));
        popup.OnEnter();
        made.IdentityLocal(ExampleUIManager.Instance.UIPopupRoot);
        stack.Push(popup);
        return popup;
    }

    /// <summary>Does nothing: a popup is opened by its class and parameter.</summary>
    public void OpenPopup<T>(T popup) where T : UIBasePopup { }

    /// <summary>Closes the top popup; with none open, nothing happens.</summary>
    public void ClosePopup()
    {
        if (!stack.TryPop(out var popup))
            return;

        popup.OnExit();
        popup.SceneObject.Destroy();
    }
}

/// <summary>The example attendance, shown by its own model and view on the demo's popup stack.</summary>
public class UIAttendancePopup : UIBasePopup<ExampleUIAttendancePopupModel, ExampleUIAttendancePopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        if (Param.TryCast(out ExampleUIAttendancePopupParam? param))
            Model!.OnEnter(param);
    }

    [Template(nameof(UIAttendancePopup))]
    private static SceneObject Build() => Kit.Layer(nameof(UIAttendancePopup)).With(new UIAttendancePopup());
}
