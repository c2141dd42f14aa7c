using Sugarloft.Samples.Examples;
using Zentrik.UI;

namespace Zentrik.Demo;

/// <summary>The toast layer of the sample screen: it shows each "OnToast" that carries a toast description.</summary>
public class UISampleToastState : BaseUISubState
{
    public const string ViewTemplate = "UISampleToastView";

    public UISampleToastModel Model { get; set; } = null!;

    public UISampleToastView? View { get; set; }

    public override void SetParams(IEventParam? stateParams) => base.SetParams(stateParams);

    public override void OnEnter()
    {
        base.OnEnter();
        View = ExamplePoolManager.UIPool?.Spawn<UISampleToastView>(ViewTemplate, ExampleUIManager.Instance.UIToastRoot);
        View?.SceneObject.IdentityLocal(ExampleUIManager.Instance.UIToastRoot);
        View?.OnEnter(Model);
    }

    public override void OnExit()
    {
        base.OnExit();
        ExamplePoolManager.UIPool?.Despawn(View);
        View = null;
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == ExampleEventName.OnToast && message.InParams is { Length: 1 } && message.InParams.TryCast(out SampleToastParam param))
            View?.OnShow(param);
    }
}

/// <summary>The pooled layer that holds the toasts on show.</summary>
public class UISampleToastView : IMonoView<UISampleToastModel>
{
    public override void OnEnter(UISampleToastModel model) { }

    /// <summary>Shows one more toast; several can be on screen, each on its own clock.</summary>
    public void OnShow(SampleToastParam param) =>
        ExamplePoolManager.UIPool?.Spawn<ExampleUIToastText>(ExampleUIToastText.TemplateName, SceneObject)?.OnShow(param);

    [Template("Pool/" + ExamplePoolName.UI + "/" + UISampleToastState.ViewTemplate)]
    private static SceneObject Build() => Kit.Layer(UISampleToastState.ViewTemplate).Untouchable().With(new UISampleToastView());
}

/// <summary>One toast: its text rises a little and fades, then goes back to the pool.</summary>
public class ExampleUIToastText : Component
{
    public const string TemplateName = "TemplateUIToast";
    public static readonly Vector2 BoxSize = new(1500, 100);

    public CanvasGroup CanvasGroup = null!;
    public CanvasRect rectTransform = null!;
    public Label TextDescription = null!;
    public ValueTween<Vector3>? moveTweener;

    public void OnShow(SampleToastParam param)
    {
        TextDescription.Text = param.text;
        TextDescription.FontSize = param.fontSize;
        rectTransform.SetAnchors(param.anchorMin, param.anchorMax);
        rectTransform.Pivot = Align.Center;
        SceneObject.LocalPosition = param.position;
        rectTransform.Size = BoxSize;
        CanvasGroup.Alpha = 1;
        StartRoutine(CorShow());
    }

    public void OnLeave() => ExamplePoolManager.UIPool?.Despawn(this);

    /// <summary>Rises and fades on the real clock, then leaves after 2.1 s of game time.</summary>
    public IEnumerator<Wait> CorShow()
    {
        var from = SceneObject.Position;
        var to = from + (Vector3.UnitY * Rise);
        if (moveTweener is not null)
            moveTweener.Retarget(from, to).Restart();
        else
            moveTweener = SceneObject.TweenMove(to, 1).SetEase(Ease.OutCubic).SetUnscaled().Keep();

        CanvasGroup.TweenFade(0, 1).From(1).SetDelay(1).SetUnscaled();
        yield return Wait.Seconds(2.1);
        OnLeave();
    }

    // How far a toast rises, in screen points: as far as the game's own toasts.
    private const float Rise = 30;

    [Template("Pool/" + ExamplePoolName.UI + "/" + TemplateName)]
    private static SceneObject Build()
    {
        var toast = new ExampleUIToastText();
        var words = Kit.Caption().OnOneLine().Bind(out toast.TextDescription);
        var plate = Kit.Pill(Palette.Smoke, words).Named("Plate").Padded(Insets.Symmetric(44, 14)).CenteredOn(Align.Center);
        plate.Add(new ContentFitter { FitWidth = true });
        var root = Kit.Node(TemplateName, plate).Sized(BoxSize.X, BoxSize.Y).Untouchable().With(toast);
        (toast.rectTransform, toast.CanvasGroup) = (root.Get<CanvasRect>()!, root.GetOrAdd<CanvasGroup>());
        return root;
    }
}
