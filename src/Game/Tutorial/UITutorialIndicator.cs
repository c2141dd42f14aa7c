namespace Sugarloft.Game;

/// <summary>
/// The tutorial's pointing hand: it finds the step's target, sits on it and follows it every frame. In a popup it joins the
/// target's siblings, last, so it draws over it; on the mode's own screen it goes to the end of that screen's layer, over
/// the panels and bars that lie after the target, and under the popups. Whenever the target goes away (hidden, or destroyed
/// with the popup it lives in) the hand comes back to the tutorial layer and waits for the next one, which it treats as new.
/// </summary>
public sealed class UITutorialIndicator : Component
{
    /// <summary>The box the hand takes over a world target, or over a screen target that has no rect.</summary>
    public static readonly Vector2 PointSize = new(100, 100);

    /// <summary>Below this share of the screen's height the hand turns over and points down from above.</summary>
    public const float FlipBelow = 0.2f;

    public CanvasRect? rectTransform;
    public CanvasRect? rectOffset;
    public CanvasRect? rectHand;
    public SceneObject? goImage;
    public bool isInit;

    /// <summary>The tutorial layer that the hand lives in between targets.</summary>
    public SceneObject? home;

    private ButtonEx? hooked;

    public TutorialTargetObject? TutorialTargetObject { get; private set; }

    public TableTutorialData? TableTutorialData { get; private set; }

    public static SceneObject Build() => UITutorialIndicatorLayout.Build(new UITutorialIndicator());

    /// <summary>The vertical scale of the hand's holder: the row's own when it gives one, else a flip near the bottom edge.</summary>
    public static float MirrorScale(float focusOffsetY, float viewportY)
    {
        if (!IsAboutZero(focusOffsetY))
            return focusOffsetY;
        return viewportY < FlipBelow ? -1 : 1;
    }

    public void OnEnter(TableTutorialData row)
    {
        if (TutorialTargetObject is not null)
            ReturnHome();
        TableTutorialData = row;
        goImage.OrNull()?.SetActive(false);
        isInit = false;
    }

    public void OnIndicatorTargetClick() => UIStateManager.Send(EventName.UITutorialState.OnTouchIndicator);

    public void OnExit()
    {
        ReturnHome();
        TableTutorialData = null;
    }

    protected override void OnWake() => home ??= SceneObject.Parent;

    // Hidden or destroyed along with what it points into, the hand is taken back before it goes down with it.
    protected override void OnDisable()
    {
        if (TutorialTargetObject is not null && SceneObject.Parent != Home())
            ReturnHome();
    }

    protected override void LateUpdate()
    {
        if (TableTutorialData is null)
            return;

        if (TutorialTargetObject is { } current && !IsShown(current))
            ReturnHome();

        if (TutorialTargetObject is null)
        {
            if (FindTarget() is not { } found || !IsShown(found))
                return;
            TutorialTargetObject = found;
            isInit = false;
        }

        if (!isInit)
        {
            isInit = true;
            goImage.OrNull()?.SetActive(true);
            Hook(TutorialTargetObject.button);
            Reparent(TutorialTargetObject);
            Place(TutorialTargetObject);
            Mirror();
            BringIntoView(TutorialTargetObject);
            return;
        }

        Place(TutorialTargetObject);
    }

    // A floor the hand points at under the panels, the tab bar or off the screen is slid into the open, where a tap reaches it.
    private void BringIntoView(TutorialTargetObject target)
    {
        if (TableTutorialData?.tutorialObjectKey is not { Length: > 0 } key || BusinessManager.Instance.OrNull()?.GetBusiness(key) is not Business floor)
            return;
        var point = target.dimensionType == DimensionType.Game
            ? CameraManager.TransitionGameToUIWorld(target.SceneObject.Position)
            : target.SceneObject.Position;
        CameraManager.Instance?.BringIntoView(floor.SceneObject, CameraManager.UIViewportPoint(point).Y);
    }

    private static bool IsShown(TutorialTargetObject target) => target.OrNull() is { } alive && alive.SceneObject.IsActiveInTree;

    private static bool IsAboutZero(float value) => MathF.Abs(value) < MathF.Max(1e-6f * MathF.Abs(value), float.Epsilon * 8);

    private TutorialTargetObject? FindTarget()
    {
        if (TableTutorialData is not { tutorialObjectName: { Length: > 0 } name } row)
            return null;
        return string.IsNullOrEmpty(row.tutorialObjectKey)
            ? TutorialManager.Target.Get(name)
            : TutorialManager.Target.Find(name, row.tutorialObjectKey);
    }

    private void Hook(ButtonEx? button)
    {
        hooked = button.OrNull();
        hooked?.SetPreClickCallback(OnIndicatorTargetClick);
    }

    // A world target is followed from the tutorial layer: the canvas draws nothing under a world object.
    private void Reparent(TutorialTargetObject target)
    {
        if (target.dimensionType == DimensionType.Game)
            return;

        var beside = target.button.OrNull()?.SceneObject ?? target.SceneObject;
        if (beside.Parent is not { } parent)
            return;

        // Over everything only inside a popup: a floor's button under a greeting is pointed at from under the greeting. On the
        // mode's screen the hand goes last in the screen's own layer, or a quest bar or a tab laid out after the target's
        // row would cover it.
        var inPopup = beside.GetInParents<Zentrik.UI.UIBasePopupView>() is not null;
        if (!inPopup && ScreenLayer(beside) is { } layer)
            parent = layer;
        SceneObject.SetParent(parent);
        SceneObject.SiblingIndex = parent.Children.Count - 1;
        goImage.OrNull()?.Get<Canvas>()?.OverrideSorting = inPopup;
    }

    /// <summary>The layer of the whole screen that holds the object: the child of the screen's root canvas on its way up.</summary>
    private static SceneObject? ScreenLayer(SceneObject target)
    {
        for (var it = target; it.Parent is { } up; it = up)
        {
            if (up.Get<Canvas>() is { IsRoot: true })
                return it == target ? null : it;
        }

        return null;
    }

    private void Place(TutorialTargetObject target)
    {
        if (rectTransform.OrNull() is not { } box)
            return;

        if (target.dimensionType == DimensionType.Game)
        {
            box.Size = PointSize;
            SceneObject.Position = CameraManager.TransitionGameToUIWorld(target.SceneObject.Position);
            return;
        }

        var shape = target.button.OrNull()?.SceneObject.Get<CanvasRect>() ?? target.SceneObject.Get<CanvasRect>();
        if (shape is null)
        {
            box.Size = PointSize;
            SceneObject.Position = target.SceneObject.Position;
            return;
        }

        if (shape.SceneObject.Parent != SceneObject.Parent)
        {
            // Away from the target's siblings the hand takes the target's box on the screen.
            var area = shape.ScreenArea;
            box.Pivot = Align.Center;
            box.SetAnchors(Align.Center, Align.Center);
            box.Size = area.Size;
            SceneObject.Position = new Vector3(area.Center - (Display.Size / 2), SceneObject.Position.Z);
            return;
        }

        box.SetAnchors(shape.AnchorMin, shape.AnchorMax);
        box.Pivot = shape.Pivot;
        box.SizeDelta = shape.SizeDelta;
        box.AnchoredPosition = shape.AnchoredPosition;
    }

    private void Mirror()
    {
        if (rectOffset.OrNull() is not { } holder)
            return;
        var hand = rectHand.OrNull()?.SceneObject ?? SceneObject;
        var viewportY = CameraManager.UIViewportPoint(hand.Position).Y;
        holder.SceneObject.LocalScale = new Vector3(1, MirrorScale(TableTutorialData?.focusOffsetY ?? 0, viewportY), 1);
    }

    // Its own layer first: while modes change, the current root may already be the next mode's.
    private SceneObject? Home() => home.OrNull()
        ?? (UIManager.IsValid ? UIManager.Instance.GetRootMode()?.UITutorialView.OrNull()?.SceneObject : null);

    /// <summary>Lets go of the target and its button and goes back, hidden, to the middle of the tutorial layer.</summary>
    private void ReturnHome()
    {
        hooked.OrNull()?.SetPreClickCallback(null);
        hooked = null;
        TutorialTargetObject = null;
        isInit = false;

        if (Home() is { } layer && layer != SceneObject.Parent)
            SceneObject.SetParent(layer);
        if (rectTransform.OrNull() is { } box)
        {
            box.Pivot = Align.Center;
            box.SetAnchors(Align.Center, Align.Center);
        }

        SceneObject.LocalPosition = Vector3.Zero;
        SceneObject.LocalScale = Vector3.One;
        SceneObject.LocalRotation = Quaternion.Identity;
        goImage.OrNull()?.SetActive(false);
    }
}
