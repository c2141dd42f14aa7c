namespace Sugarloft.Samples.Examples;

public sealed class ExampleUIAlertPopupModel : ExampleUIPopupModel<ExampleUIAlertPopupParam>;

/// <summary>The example alert. Opened without an alert parameter it shows the defaults.</summary>
public sealed class ExampleUIAlertPopupState
    : ExampleUIPopupState<ExampleUIAlertPopupModel, ExampleUIAlertPopupView, ExampleUIAlertPopupParam>;
