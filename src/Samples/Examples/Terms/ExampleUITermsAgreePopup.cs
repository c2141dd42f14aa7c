namespace Sugarloft.Samples.Examples;

/// <summary>The terms agreement opens locked: it cannot be closed until the player has agreed.</summary>
public sealed class ExampleUITermsAgreePopupParam : ExampleUIPopupParam<ExampleUITermsAgreePopupParam>
{
    protected override string TemplateName => "TemplateUITermsAgreePopup";

    protected override void OnReset() => IsLockClose = true;
}

public sealed class ExampleUITermsAgreePopupModel : ExampleUIPopupModel<ExampleUITermsAgreePopupParam>;

public sealed class ExampleUITermsAgreePopupState
    : ExampleUIPopupState<ExampleUITermsAgreePopupModel, ExampleUITermsAgreePopupView, ExampleUITermsAgreePopupParam>
{
    public override bool IsLockClose() => Model?.Param?.IsLockClose == true;
}
