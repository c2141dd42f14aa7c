namespace Sugarloft.Engine;

/// <summary>
/// Lets the player drag and zoom a <see cref="CameraController"/> wherever no widget is in the way.
/// Switching it on takes the camera back from any targets.
/// </summary>
public sealed class PanAndZoom : Component
{
    private const float CoastSeconds = 0.35f;
    private const float SpeedMemorySeconds = 0.05f;
    private const float ZoomPerNotch = 1.12f;
    private const float SpringBackAfterSeconds = 0.3f;

    private CameraController controller = null!;
    private Vector2? pressedAt;
    private bool isDragging;
    private Vector2 velocity;
    private Vector2 leftAt;
    private float? zoomGoal;
    private double wheeledAt;

    /// <summary>At 1 the world stays under the pointer; 0 locks the axis.</summary>
    public Vector2 DragSpeed { get; set; } = new(0, 1.5f);

    /// <summary>The camera's size when this woke. The zoom limits are factors of it.</summary>
    public float StartSize { get; private set; }

    public float MaxZoomIn { get; set; } = 1.9f;

    public float MaxZoomOut { get; set; } = 1.9f;

    /// <summary>A zoom beyond a soft limit springs back to it when the wheel rests.</summary>
    public float SoftZoomIn { get; set; } = 1.1f;

    public float SoftZoomOut { get; set; } = 1.5f;

    public float ZoomSmoothness { get; set; } = 0.2f;

    private Camera Camera => controller.Camera;

    public void CancelZoom() => zoomGoal = null;

    protected override void OnAdded() => controller = SceneObject.GetOrAdd<CameraController>();

    protected override void OnWake() => StartSize = Camera.Size;

    protected override void OnEnable()
    {
        if (controller.Targets.Count > 0)
        {
            controller.CenterPanTarget();
            controller.Targets.Clear();
        }
    }

    protected override void OnDisable() => (pressedAt, isDragging, velocity, zoomGoal) = (null, false, Vector2.Zero, null);

    protected override void Update()
    {
        Pan(Time.UnscaledDelta);
        Zoom(Time.UnscaledDelta);
    }

    private void Pan(float delta)
    {
        if (Input.PointerDown && !CanvasPointer.PressBeganOverUI)
        {
            (pressedAt, velocity) = (Input.PointerPosition, Vector2.Zero);
        }

        if (!Input.PointerHeld && !Input.PointerUp)
        {
            (pressedAt, isDragging) = (null, false);
        }

        isDragging |= pressedAt is { } from && Vector2.Distance(from, Input.PointerPosition) > CanvasPointer.DragThreshold;
        if (isDragging)
        {
            var distance = -ToRig(Input.PointerDelta) * DragSpeed;
            velocity = delta > 0 ? Vector2.Lerp(velocity, distance / delta, Eases.Approach(SpeedMemorySeconds, delta)) : velocity;
            Shift(distance);
        }
        else if (velocity.Length() > 0.01f && controller.PanTarget == leftAt)
        {
            var spent = velocity * Eases.Approach(CoastSeconds, delta);
            velocity -= spent;
            Shift(spent * CoastSeconds);
        }
        else
        {
            // Also when the game has sent the camera elsewhere in mid-coast.
            velocity = Vector2.Zero;
        }

        if (Input.PointerUp)
        {
            (pressedAt, isDragging) = (null, false);
        }
    }

    private void Shift(Vector2 distance)
    {
        controller.Shift(distance);
        leftAt = controller.PanTarget;
    }

    // A pitched camera sees its own x and y foreshortened, so the screen distance is projected back onto them.
    private Vector2 ToRig(Vector2 screen)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(SceneObject.LocalRotation));
        return Matrix3x2.Invert(new Matrix3x2(toView.M11, toView.M12, toView.M21, toView.M22, 0, 0), out var fromView)
            ? Vector2.Transform(screen * (2 * Camera.Size / Display.Height), fromView)
            : Vector2.Zero;
    }

    private void Zoom(float delta)
    {
        if (Input.Wheel != 0 && !CanvasPointer.IsOverUI)
        {
            var wanted = (zoomGoal ?? Camera.Size) * MathF.Pow(ZoomPerNotch, -Input.Wheel);
            (zoomGoal, wheeledAt) = (Math.Clamp(wanted, StartSize / MaxZoomIn, StartSize * MaxZoomOut), Time.Real);
        }

        if (zoomGoal is not { } goal)
        {
            return;
        }

        var isResting = Time.Real - wheeledAt > SpringBackAfterSeconds;
        goal = isResting ? Math.Clamp(goal, StartSize / SoftZoomIn, StartSize * SoftZoomOut) : goal;
        var isThere = Math.Abs(Camera.Size - goal) < 0.001f;
        Camera.Size = isThere ? goal : float.Lerp(Camera.Size, goal, Eases.Approach(ZoomSmoothness / 2, delta));
        zoomGoal = isThere && isResting ? null : goal;
    }
}
