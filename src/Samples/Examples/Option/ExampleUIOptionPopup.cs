/*
 * Ties the settings popup's parameter, model and state to its view through the shared generic
 * bases; the template name must match the one in the view's Template attribute.
 */
namespace Sugarloft.Samples.Examples;

public sealed class ExampleUIOptionPopupParam : ExampleUIPopupParam<ExampleUIOptionPopupParam>
{
    protected override string TemplateName => "TemplateUIOptionPopup";
}

public sealed class ExampleUIOptionPopupModel : ExampleUIPopupModel<ExampleUIOptionPopupParam>;

public sealed class ExampleUIOptionPopupState
    : ExampleUIPopupState<ExampleUIOptionPopupModel, ExampleUIOptionPopupView, ExampleUIOptionPopupParam>;
