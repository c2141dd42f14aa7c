using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>The view of an example popup: it draws its model as soon as it is entered, and again on every refresh.</summary>
public class ExampleUIPopupView<TModel> : UIBasePopupView<TModel>
    where TModel : UIBasePopupModel
{
    public override void OnEnter(TModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }
}
