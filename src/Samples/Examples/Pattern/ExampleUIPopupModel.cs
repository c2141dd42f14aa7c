using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>The model of an example popup: the parameter it was opened with, when that is of the family's class.</summary>
public class ExampleUIPopupModel<TParam> : UIBasePopupModel
    where TParam : UIBasePopupParam
{
    public TParam? Param => BaseParam as TParam;
}
