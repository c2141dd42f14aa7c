/*
 * Holds the player in a popup until the device is reachable. The lock is one flag on the pooled
 * parameter: OnReset sets it on every take, the state reports it, and a successful retry in the
 * view clears it, runs the confirm callback and closes.
 */
namespace Sugarloft.Samples.Examples;

/// <summary>The network check opens locked: only a working connection lets the player past it.</summary>
public sealed class ExampleUINetworkCheckPopupParam : ExampleUIPopupParam<ExampleUINetworkCheckPopupParam>
{
    protected override string TemplateName => "TemplateUINetworkCheckPopup";

    protected override void OnReset() => IsLockClose = true;
}

public sealed class ExampleUINetworkCheckPopupModel : ExampleUIPopupModel<ExampleUINetworkCheckPopupParam>;

public sealed class ExampleUINetworkCheckPopupState
    : ExampleUIPopupState<ExampleUINetworkCheckPopupModel, ExampleUINetworkCheckPopupView, ExampleUINetworkCheckPopupParam>
{
    /// <summary>
    /// Comparing with true makes a missing model or parameter count as unlocked.
    /// </summary>
    public override bool IsLockClose() => Model?.Param?.IsLockClose == true;
}

/// <summary>Asks for a connection. Retrying while offline does nothing; once online it tells the opener and closes.</summary>
public sealed class ExampleUINetworkCheckPopupView : ExampleUIPopupView<ExampleUINetworkCheckPopupModel>
{
    public void OnConfirmClick()
    {
        // This returns before anything changes, so the callback is kept and the next tap can try
        // again.
        if (!INetworkReachability.IsDeviceReachable || Model.Param is not { } param)
            return;

        // Cleared before OnCloseClick, since the state answers IsLockClose from this flag. The
        // callback also runs before closing, because closing gives the parameter back to its pool.
        param.IsLockClose = false;
        param.RunConfirmOnce();
        OnCloseClick();
    }

    [Template(ExampleUINetworkCheckPopupParam.TemplatePath + "TemplateUINetworkCheckPopup")]
    private static SceneObject Build()
    {
        var view = new ExampleUINetworkCheckPopupView();
        return Kit.Popup(view, ExampleKit.Title("ZentrikLocalization_Alert_1001"), null,
            Kit.Icon("Icon_Globe", 180).Aligned(Align.Center),
            ExampleKit.Text(TextStyles.Body, "ZentrikLocalization_Toast_4").Aligned(Align.Center),
            Kit.ButtonRow(ExampleKit.Button(Palette.Go, "ZentrikLocalization_UICommon_1004", view.OnConfirmClick).Named("Retry")));
    }
}
