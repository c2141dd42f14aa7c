namespace Sugarloft.Game;

public sealed partial class CameraManager
{
    // Three shop floors and the roof fill the resting view above the street, which is what the pan limits are measured for.
    private const float RestingSize = 5.5f;
    // The view opens with the street just above the menu bar.
    private const float StreetToMiddle = 3;
    private const float TiltLimit = 10;
    private const float TiltPerPixel = 0.1f;

    private float eulerX;
    private float eulerY;
    private Vector2 delta;
    private double adRewardTime;

    /// <summary>The world camera of a mode scene: a rig that slides between tabs, turns for a focus and pitches down.</summary>
    public static SceneObject BuildRig()
    {
        var manager = new CameraManager();
        var transition = new SceneObject("OffsetTransition");
        var offset = new SceneObject("OffsetMainCamera", transition);
        // Far enough back that the point 4 below the camera is the middle of the view, as a floor's focus expects.
        var back = 4 / MathF.Tan(manager.fixedEulerX * MathF.PI / 180);
        var main = new SceneObject("MainCamera", offset) { LocalPosition = new Vector3(0, 4 + StreetToMiddle, -back), LocalEulerAngles = new Vector3(manager.fixedEulerX, 0, 0) };
        manager.mainCamera = main.Add(new Camera { Size = RestingSize, Background = Color.Lerp(Palette.Second, Palette.White, 0.42f) });
        manager.controller = main.Add<CameraController>();
        manager.proPanAndZoom = main.Add<PanAndZoom>();
        (manager.offsetMainCamera, manager.offsetTransition) = (offset, transition);
        var ui = new SceneObject("UICamera");
        manager.uiCamera = ui.Add(new Camera { LayerMask = 0 });
        return new SceneObject("CameraManager").Holding(transition, ui).With(manager);
    }

    /// <summary>
    /// Shows the touch; while a floor is in focus, a drag tilts the view a little, and it settles back within a second of
    /// letting go.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Input.PointerDown)
            ShowTouch();

        if (!isInFocusBusiness)
            return;

        if (Input.PointerHeld)
        {
            if (delta == Vector2.Zero)
                delta = Input.PointerPosition;

            var moved = Input.PointerPosition - delta;
            eulerY = Math.Clamp(eulerY + (moved.X * Time.Delta * TiltPerPixel), -TiltLimit, TiltLimit);
            eulerX = Math.Clamp(eulerX - (moved.Y * Time.Delta * TiltPerPixel), -TiltLimit, TiltLimit);
            delta = Input.PointerPosition;
        }

        if (Input.PointerUp)
            (delta, adRewardTime) = (Vector2.Zero, Time.Now);

        if (delta == Vector2.Zero)
        {
            var t = (float)Math.Clamp(Time.Now - adRewardTime, 0, 1);
            eulerY += -eulerY * t;
            eulerX += -eulerX * t;
        }

        mainCamera.SceneObject.LocalEulerAngles = new Vector3(fixedEulerX - (eulerX / 2), -eulerY / 2, 0);
    }
}
