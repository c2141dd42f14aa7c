namespace Sugarloft.Engine;

/// <summary>Turns a head towards a target, smoothly and within limits, on top of whatever pose the animator gave it.</summary>
public sealed class LookAnimator : Component
{
    private Vector2 turn;
    private Quaternion posed;
    private Quaternion? turned;

    /// <summary>It turns relative to this component's object, the figure, which faces its own −z.</summary>
    public SceneObject? Head { get; set; }

    /// <summary>Null lets the head turn back.</summary>
    public SceneObject? Target { get; set; }

    public float MaxYaw { get; set; } = 70;

    public float MaxPitch { get; set; } = 30;

    public float Smoothness { get; set; } = 0.12f;

    /// <summary>Drops the turn at once, as for a figure that comes out of a pool.</summary>
    public void Initialize()
    {
        Unturn();
        turn = Vector2.Zero;
    }

    protected override void OnDisable() => Initialize();

    protected override void LateUpdate()
    {
        if (!Head.IsAlive())
        {
            return;
        }

        Unturn();
        var body = SceneObject.Rotation * Euler.ToRotation(0, 180, 0);
        turn = Vector2.Lerp(turn, Wanted(Head, body), Eases.Approach(Smoothness, Time.Delta));
        if (turn.LengthSquared() > 1e-4f)
        {
            posed = Head.LocalRotation;
            var inWorld = body * Euler.ToRotation(turn.X, turn.Y, 0) * Quaternion.Inverse(body);
            Head.Rotation = Quaternion.Normalize(inWorld * Head.Rotation);
            turned = Head.LocalRotation;
        }
    }

    // Without this the turns would pile up on a head that no clip poses.
    private void Unturn()
    {
        if (Head.IsAlive() && Head.LocalRotation == turned)
        {
            Head.LocalRotation = posed;
        }

        turned = null;
    }

    private Vector2 Wanted(SceneObject head, Quaternion body)
    {
        if (!Target.IsAlive())
        {
            return Vector2.Zero;
        }

        var direction = Vector3.Transform(Target.Position - head.Position, Quaternion.Inverse(body));
        var angles = Euler.FromRotation(Euler.Facing(direction));
        var limit = new Vector2(MaxPitch, MaxYaw);
        return Vector2.Clamp(new Vector2(Euler.Delta(0, angles.X), Euler.Delta(0, angles.Y)), -limit, limit);
    }
}
