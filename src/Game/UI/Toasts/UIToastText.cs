/*
 * Plays one pooled toast from request to despawn. OnShow resets everything an earlier use may have
 * changed and starts Showing, which runs the rise and the fade together, waits, and gives the
 * object back to the pool.
 */
namespace Sugarloft.Game;

/// <summary>One toast: a short sentence that rises a little and fades, then goes back to the pool.</summary>
public sealed class UIToastText : Component
{
    public const string TemplateName = "UIToastText";
    public const float Rise = 30;
    /// <summary>
    /// Must outlast the fade, which waits 1 second and runs for 1: it ends at 2.0, leaving 0.1
    /// before the despawn.
    /// </summary>
    public const double LifeSeconds = 2.1;
    public static readonly Vector2 BoxSize = new(1500, 100);

    public CanvasGroup CanvasGroup = null!;
    public CanvasRect rectTransform = null!;
    public Label TextDescription = null!;
    public ValueTween<Vector3>? moveTweener;

    /// <summary>What it was asked to show.</summary>
    public ToastParam Shown { get; private set; }

    /// <summary>
    /// The position has to be set before the routine starts, because Showing takes it as the start
    /// of the rise. Alpha returns to 1 since the last fade left it at 0.
    /// </summary>
    public void OnShow(ToastParam param)
    {
        Shown = param;
        TextDescription.Text = param.text;
        TextDescription.FontSize = param.fontSize;
        rectTransform.SetAnchors(param.anchorMin, param.anchorMax);

        // Whatever the request says, the sentence stays centred on its point.
        rectTransform.Pivot = Align.Center;
        SceneObject.LocalPosition = param.localPosition;
        rectTransform.Size = BoxSize;
        CanvasGroup.Alpha = 1;
        // A wait left from an earlier showing would send this toast back to the pool too soon.
        StopAllRoutines();
        StartRoutine(Showing());
    }

    [Template("Pool/" + PoolName.UI + "/" + TemplateName)]
    private static SceneObject Template()
    {
        var toast = new UIToastText();
        var words = Kit.Caption().OnOneLine().Bind(out toast.TextDescription);
        var plate = Kit.Pill(Palette.Smoke, words).Named("Plate").Padded(Insets.Symmetric(44, 14)).CenteredOn(Align.Center);
        plate.Add(new ContentFitter { FitWidth = true });
        var root = Kit.Node(TemplateName, plate).Sized(BoxSize.X, BoxSize.Y).Untouchable().With(toast);
        (toast.rectTransform, toast.CanvasGroup) = (root.Get<CanvasRect>()!, root.Get<CanvasGroup>()!);
        return root;
    }

    private IEnumerator<Wait> Showing()
    {
        var from = SceneObject.LocalPosition;
        var to = from + new Vector3(0, Rise, 0);
        // A tween that is still active is given new end points and restarted; otherwise a new one
        // is made and kept for the next showing. From y 100 the toast rises to 130.
        if (moveTweener is { IsActive: true })
            moveTweener.Retarget(from, to).Restart();
        else
            moveTweener = SceneObject.TweenLocalMove(to, 1).From(from).SetEase(Ease.OutCubic).SetUnscaled().Keep();

        CanvasGroup.KillTweens();
        CanvasGroup.TweenFade(0, 1).From(1).SetDelay(1).SetUnscaled();
        yield return Wait.Seconds(LifeSeconds);
        PoolManager.UIPool?.Despawn(this);
    }
}
