namespace Sugarloft.Game;

/// <summary>
/// Drives a mode scene's world camera: the opening zoom of an area, the focus on a floor or a cat and back, the pan
/// limits that follow the tower's height, the tilt while the player drags during a floor's focus, and the tab slide.
/// One lives in each mode scene.
/// </summary>
public sealed partial class CameraManager : MonoSingleton<CameraManager>
{
    public const float TransitionDuration = 0.2f;

    private const float FocusSeconds = 0.3f;
    private const float UnitFocusSeconds = 0.5f;
    private const float IntroSeconds = 1.5f;
    private const float UnitFocusSize = 2;
    private const float FloorHeight = 1.66f;

    public float fixedEulerX = 16.8f;
    public Camera mainCamera = null!;

    /// <summary>The interface's camera: it draws nothing, and sees the root canvas in canvas units, its middle at the origin.</summary>
    public Camera? uiCamera;
    public CameraController controller = null!;
    public PanAndZoom proPanAndZoom = null!;
    public SceneObject offsetMainCamera = null!;
    public SceneObject offsetTransition = null!;

    /// <summary>Finds a cat of the area by its unit key: the first of the area's units registered under it.</summary>
    public Func<string, SceneObject?>? unitLookup = key => (UnitManager.Instance.GetUnit(key) as Component).OrNull()?.SceneObject;

    private float startZoom;
    private float businessFocusZoom;
    // The band of the screen between the panels at the top and the tab bar, as viewport heights, and how far above a
    // floor's foot the camera looks to frame it there.
    private const float OpenBottom = 0.2f;
    private const float OpenTop = 0.72f;
    private const float OpenRaise = 4;

    private float unitFocusZoom;
    private bool isInFocusBusiness;

    /// <summary>The size the camera rests at in this scene.</summary>
    public float StartZoom => startZoom;

    public float MinZoom => startZoom / proPanAndZoom.MaxZoomIn;

    public float MaxZoom => startZoom * proPanAndZoom.MaxZoomOut;

    /// <summary>The size the camera goes back to when the floor's focus ends; 0 without one.</summary>
    public float BusinessFocusZoom => businessFocusZoom;

    public float UnitFocusZoom => unitFocusZoom;

    public void SetPanAndZoomEnable(bool isEnable) => proPanAndZoom.Enabled = isEnable;

    /// <summary>Starts from the widest view and settles on the usual one, with the player's hands off meanwhile.</summary>
    public void IntroZoom(Action? callback, float delay)
    {
        SetPanAndZoomEnable(false);
        mainCamera.Size = MaxZoom;
        Tweens.Kill(mainCamera);
        Tweens.To(() => mainCamera.Size, size => mainCamera.Size = size, startZoom, IntroSeconds)
            .SetEase(Ease.OutSine).SetDelay(delay).SetTarget(mainCamera)
            .OnComplete(() =>
            {
                callback?.Invoke();
                SetPanAndZoomEnable(true);
            });
    }

    /// <summary>
    /// The top follows the floors built above the third; the bottom leaves room for the street. The park stands a floor
    /// higher under its taller quest panel, so its top reaches a floor further, or its highest ride and the build button
    /// over it stay hidden under the panel.
    /// </summary>
    public void RefreshNumericBoundaries()
    {
        var built = Data.User.Business?.GetExistBusinessCount() ?? 0;
        var isPark = Data.User.Mode?.ModeType.HasFlag(ModeType.Scenario) == false;
        controller.Boundaries.Top = (built - 3 <= 0 ? 12 : 12 + ((built - 3) * FloorHeight)) + (isPark ? FloorHeight : 0);
        controller.Boundaries.Bottom = isPark ? -3 : -2;
    }

    public void MoveFocusBusiness(SceneObject business, float addY) =>
        controller.PanTarget = new Vector2(0, business.Position.Y + addY);

    /// <summary>
    /// Pans a floor up or down into the open middle of the screen when the point of it that matters, at this height of the
    /// viewport, lies under the panels at the top, the tab bar at the bottom or off the screen; a focus that holds the
    /// camera keeps it.
    /// </summary>
    public void BringIntoView(SceneObject business, float viewportY)
    {
        if (isInFocusBusiness || unitFocusZoom > 0 || viewportY is > OpenBottom and < OpenTop)
            return;
        MoveFocusBusiness(business, OpenRaise);
    }

    /// <summary>Slides the tab layer from one tab's place to the next's, finishing any slide still under way.</summary>
    public void TransitionState(Vector3 from, Vector3 to, Action? onTransitionEnded)
    {
        offsetTransition.KillTweens(complete: true);
        offsetTransition.Position = new Vector3(from.X, 0, 0);
        offsetTransition.TweenMove(new Vector3(to.X, 0, 0), TransitionDuration).SetEase(Ease.Linear).OnComplete(onTransitionEnded);
    }

    protected override void OnWake()
    {
        base.OnWake();
        startZoom = mainCamera.Size;
    }

    /// <summary>Lifts the pan limits, for a focus or a show that takes the camera past the tower's ends.</summary>
    public void OpenBoundaries() => (controller.Boundaries.Top, controller.Boundaries.Bottom) = (100, -100);

    private void Follow(SceneObject target, Vector2 influence, Vector2 offset)
    {
        proPanAndZoom.CancelZoom();
        SetPanAndZoomEnable(false);
        controller.Targets.Clear();
        controller.AddTarget(target, influence.X, influence.Y, offset);
        controller.Smoothness = 0;
    }

    private void SizeTo(float size, float seconds, Ease ease, Action? then = null)
    {
        Tweens.Kill(mainCamera);
        Tweens.To(() => mainCamera.Size, value => mainCamera.Size = value, size, seconds).SetEase(ease).SetTarget(mainCamera)
            .OnComplete(then);
    }

    private void GiveBackToPlayer()
    {
        controller.Smoothness = 0.12f;
        SetPanAndZoomEnable(true);
        controller.CenterPanTarget();
    }
}
