namespace Sugarloft.Game;

/// <summary>One moment of a cat's movement. Angles are degrees; left and right are as the viewer sees them.</summary>
public record struct CatPose()
{
    /// <summary>Where the paws are, measured from the ground under an average cat. Arms stretch to reach them.</summary>
    public Vector3 Left = new(-0.185f, 0.18f, -0.06f);
    public Vector3 Right = new(0.185f, 0.18f, -0.06f);

    public Vector3 Offset;
    public float Size = 1;
    public float Spin;

    /// <summary>Above 0 it flattens, below 0 it stretches.</summary>
    public float Squash;

    /// <summary>The body: towards the viewer, to the left, and round to the left.</summary>
    public float Lean;
    public float Sway;
    public float Twist;

    /// <summary>The head: down, over to the left, and round to the left.</summary>
    public float Nod;
    public float Tilt;
    public float Turn;

    /// <summary>From 0 to 1.</summary>
    public float Sit;

    /// <summary>From −1 (left foot up) to 1 (right foot up).</summary>
    public float Step;

    public float Wag;
    public float LeftEarDroop;
    public float RightEarDroop;
    public float HatLift;

    public Held InLeft;
    public Held InRight;

    /// <summary>Both paws, the left one mirroring the right.</summary>
    public Vector3 Paws
    {
        init => (Left, Right) = (value with { X = -value.X }, value);
    }

    public float EarDroop
    {
        init => (LeftEarDroop, RightEarDroop) = (value, value);
    }

    /// <summary>Adds what a cat does whatever else it is doing: it breathes, swishes its tail and flicks an ear.</summary>
    internal readonly CatPose Alive(float seconds) => this with
    {
        Squash = Squash + (0.014f * Beat.Wave(seconds / 2.3f)),
        Wag = Wag + (13 * Beat.Wave(seconds / 1.9f)),
        LeftEarDroop = LeftEarDroop + Flick(seconds % 5.3f),
        RightEarDroop = RightEarDroop + Flick((seconds + 2) % 7.1f),
    };

    private static float Flick(float seconds) => 24 * (Beat.Bump(seconds, 1, 1.14f) + Beat.Bump(seconds, 1.16f, 1.32f));
}

/// <summary>A prop in a paw, upright unless it is tipped to the left or towards the viewer.</summary>
public readonly record struct Held(PawProp? Prop, float Tilt = 0, float Lean = 0, float Size = 1, float Lift = 0);
