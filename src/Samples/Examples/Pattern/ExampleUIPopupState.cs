using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>
/// The state of an example popup. Opened with a parameter of its family it shows that; opened without one it takes a
/// fresh parameter with the family's defaults, so that a bare message such as "OpenTermsAgreePopup" works.
/// </summary>
public class ExampleUIPopupState<TModel, TView, TParam> : UIBasePopupState<TModel, TView>
    where TModel : ExampleUIPopupModel<TParam>, new()
    where TView : ExampleUIPopupView<TModel>
    where TParam : UIBasePopupParam<TParam>, new()
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<TParam>());
    }

    /// <summary>Redraws the open view, if there is one.</summary>
    protected void Refresh() => View.OrNull()?.OnRefresh();
}
