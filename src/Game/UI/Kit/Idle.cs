namespace Sugarloft.Game;

/// <summary>A small endless movement that keeps a piece of the interface alive. It moves a wrapper, so layouts are left alone.</summary>
public sealed class Idle : Component
{
    private float age;

    public float Seconds { get; init; } = 1.6f;

    /// <summary>Canvas units up and down.</summary>
    public float Bob { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Makes one clockwise turn in each period.</summary>
    public bool Spins { get; init; }

    protected override void Update()
    {
        age = (age + (Time.UnscaledDelta / Seconds)) % 1;
        var wave = MathF.Sin(age * MathF.Tau);
        SceneObject.Get<CanvasRect>()!.AnchoredPosition = new Vector2(0, Bob * wave);
        SceneObject.LocalScale = new Vector3(1 + (Pulse * wave));
        SceneObject.LocalRotation = Euler.ToRotation(0, 0, (Sway * wave) - (Spins ? age * 360 : 0));
    }
}
