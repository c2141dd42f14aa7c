using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>
/// A bare screen that opens the example popups by their messages, as an application built on the framework would: its
/// main UI state turns each "Open…" message into a popup on top of the others, and shows the examples' toasts.
/// </summary>
public static class ExamplePopupStage
{
    public const string SceneName = "ExamplePopups";

    [Template(Scenes.Folder + SceneName)]
    private static SceneObject Build()
    {
        var host = new ExamplePopupHost();
        return Kit.Screen("ExampleScreen", 0,
            Kit.Sky(),
            Kit.Layer("Popups").Bind(out host.popupRoot),
            Kit.Pill(Palette.Smoke, Kit.Caption().OnOneLine().Bind(out host.toastText)).Named("Toast")
                .CenteredOn(Align.Bottom, y: 150).Bind(out host.toast)).With(host);
    }
}

/// <summary>Starts the stage's UI state and shows toasts for it.</summary>
public sealed class ExamplePopupHost : Component
{
    private const double ToastSeconds = 2.1;

    public SceneObject popupRoot = null!;
    public SceneObject toast = null!;
    public Label toastText = null!;

    private double toastEnd;

    private static readonly RunLocal<ExamplePopupHost?> current = new();

    public static ExamplePopupHost? Current => current.Value.OrNull();

    public void ShowToast(SampleToastParam param)
    {
        toastText.Text = param.text;
        toast.SetActive(true);
        toastEnd = Time.Now + ToastSeconds;
    }

    protected override void OnWake()
    {
        toast.SetActive(false);
        ExampleUIManager.Instance.UIPopupRoot = popupRoot;
        current.Value = this;
    }

    protected override void Start() => UIStateManager.Instance.SetNextStateImmediately<ExamplePopupHostState>();

    protected override void Update()
    {
        if (toast.IsActive && Time.Now >= toastEnd)
            toast.SetActive(false);
    }
}

/// <summary>The stage's main UI state: the router of the example popups.</summary>
public sealed class ExamplePopupHostState : BaseUIState
{
    private static readonly (string Message, Type Popup)[] Routes =
    [
        (ExampleEventName.OpenAlertPopup, typeof(ExampleUIAlertPopupState)),
        (ExampleEventName.OpenTermsAgreePopup, typeof(ExampleUITermsAgreePopupState)),
        (ExampleEventName.OpenAttPromptPopup, typeof(ExampleUIAttPromptPopupState)),
        (ExampleEventName.OpenNetworkCheckPopup, typeof(ExampleUINetworkCheckPopupState)),
        (ExampleEventName.OpenOptionPopup, typeof(ExampleUIOptionPopupState)),
        (ExampleEventName.OpenLanguagePopup, typeof(ExampleUILanguagePopupState)),
        (ExampleEventName.OpenRatingUsPopup, typeof(ExampleUIRatingUsPopupState)),
        (ExampleEventName.OpenCloudDataPopup, typeof(ExampleUICloudDataPopupState)),
        (ExampleEventName.OpenAttendancePopup, typeof(ExampleUIAttendancePopupState)),
        (ExampleEventName.OpenRewardPopup, typeof(ExampleUIRewardPopupState)),
        (ExampleEventName.OpenBattlePassPopup, typeof(ExampleUIBattlePassPopupState)),
    ];

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == ExampleEventName.OnToast && message.InParams.TryCast(out SampleToastParam toast))
            ExamplePopupHost.Current?.ShowToast(toast);

        foreach (var (name, popup) in Routes)
        {
            if (message.Msg == name)
                AddPopup(popup, message.InParams);
        }
    }
}
