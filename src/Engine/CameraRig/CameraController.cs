namespace Sugarloft.Engine;

/// <summary>Something the camera follows. An influence of 0 holds the camera at 0 on that axis.</summary>
public sealed class CameraTarget(SceneObject subject)
{
    public SceneObject Subject => subject;

    public Vector2 Influence { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }
}

/// <summary>Limits for the camera's position plus and minus half its view. A view too large for them is centred.</summary>
public sealed class CameraBoundaries
{
    public bool Enabled { get; set; } = true;

    public float Left { get; set; } = float.NegativeInfinity;

    public float Right { get; set; } = float.PositiveInfinity;

    public float Bottom { get; set; } = float.NegativeInfinity;

    public float Top { get; set; } = float.PositiveInfinity;

    internal Vector2 Clamp(Vector2 position, Vector2 halfSize) => Enabled
        ? new(Clamp(position.X, Left + halfSize.X, Right - halfSize.X), Clamp(position.Y, Bottom + halfSize.Y, Top - halfSize.Y))
        : position;

    private static float Clamp(float value, float min, float max) => min > max ? (min + max) / 2 : Math.Clamp(value, min, max);
}

/// <summary>
/// Moves the camera on its object after its targets or, when it has none, its pan target. It sets only the local x and y,
/// so the camera's distance and pitch, and whatever its parents move or turn, come on top.
/// </summary>
public sealed class CameraController : Component
{
    private Vector2? placed;

    public Camera Camera { get; private set; } = null!;

    public CameraBoundaries Boundaries { get; } = new();

    public List<CameraTarget> Targets { get; } = [];

    public Vector2 PanTarget { get; set; }

    /// <summary>Roughly the seconds it lags behind what it follows.</summary>
    public float Smoothness { get; set; } = 0.12f;

    private Vector2 Position => SceneObject.LocalPosition.AsVector2();

    public CameraTarget AddTarget(SceneObject subject, float horizontal = 1, float vertical = 1, Vector2 offset = default)
    {
        Targets.Add(new CameraTarget(subject) { Influence = new Vector2(horizontal, vertical), Offset = offset });
        return Targets[^1];
    }

    /// <summary>Puts the pan target where the camera is or, while it follows targets, where it is heading.</summary>
    public void CenterPanTarget() => PanTarget = TargetsGoal() ?? Position;

    /// <summary>Moves at once, without lag, as under a finger.</summary>
    internal void Shift(Vector2 distance)
    {
        PanTarget = Boundaries.Clamp(Position + distance, Camera.HalfSize);
        Place(PanTarget);
    }

    protected override void OnAdded() => Camera = SceneObject.GetOrAdd<Camera>();

    protected override void OnWake() => PanTarget = Position;

    protected override void LateUpdate()
    {
        // Whoever else moves the camera means it to stay there.
        if (placed is { } last && last != Position)
        {
            PanTarget = new Vector2(
                last.X == Position.X ? PanTarget.X : Position.X,
                last.Y == Position.Y ? PanTarget.Y : Position.Y);
        }

        var goal = Boundaries.Clamp(TargetsGoal() ?? PanTarget, Camera.HalfSize);
        var isClose = Vector2.Distance(Position, goal) < 1e-4f;
        Place(isClose ? goal : Vector2.Lerp(Position, goal, Eases.Approach(Smoothness, Time.Delta)));
    }

    private void Place(Vector2 position)
    {
        SceneObject.LocalPosition = new Vector3(position, SceneObject.LocalPosition.Z);
        placed = position;
    }

    private Vector2? TargetsGoal()
    {
        Targets.RemoveAll(static target => !target.Subject.IsAlive());
        var sum = Vector2.Zero;
        foreach (var target in Targets)
        {
            sum += (target.Subject.Position.AsVector2() + target.Offset) * target.Influence;
        }

        return Targets.Count == 0 ? null : sum / Targets.Count;
    }
}
