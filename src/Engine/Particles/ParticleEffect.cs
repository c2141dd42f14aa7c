namespace Sugarloft.Engine;

/// <summary>A number drawn evenly between two, for each particle. A single number converts to itself.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>What an emitter throws and how it flies, in the emitter's own units and seconds.</summary>
public sealed record ParticleEffect
{
    /// <summary>Null draws plain squares.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Timed from each start.</summary>
    public (float Seconds, int Count)[] Bursts { get; init; } = [];

    public int MaxCount { get; init; } = 256;

    /// <summary>The size of the box, around the emitter, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Degrees anticlockwise from +x, so 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly the air slows a particle; a falling one levels off at gravity ÷ drag.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle drifts to each side.</summary>
    public Spread Sway { get; init; }

    public float SwaysPerSecond { get; init; } = 0.5f;

    /// <summary>Degrees at birth.</summary>
    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour by the end of a life.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>Read from 0 at birth to 1 at death.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = Curve.Linear((0, 1), (0.75f, 1), (1, 0));
}
