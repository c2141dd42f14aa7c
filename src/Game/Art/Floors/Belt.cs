namespace Sugarloft.Game;

/// <summary>
/// A conveyor that runs from a machine on the right to the cartons on the left, in front of the worker. One thing comes on at
/// its right end each round and takes <see cref="Items"/> rounds to ride to the left end, where it drops off.
/// </summary>
internal sealed record Belt(float Start, float Length, float Z, int Items, uint Frame, uint Surface, float Height = 0.25f)
{
    private const int Slats = 8;

    /// <summary>The belt's top, where the things on it stand.</summary>
    public float Top => Height + 0.01f;

    /// <summary>Where each thing comes on, at the belt's right end.</summary>
    public Vector3 Entry => new(Start - 0.15f, Top, Z);

    /// <summary>Whether things grow in as they come on; a machine that hands them over whole turns this off.</summary>
    public bool FadesIn { get; init; } = true;

    /// <summary>How many things come on each round.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>Whether the belt moves in steps, one for each thing, rather than all the time.</summary>
    public bool Steps { get; init; }

    /// <summary>The slats that show the belt moving.</summary>
    public IEnumerable<FloorPart> Parts => Enumerable.Range(0, Slats).Select(i => new FloorPart($"Slat{i}",
        pen => pen.Paint(FloorRoom.Shade(Surface, 0.75f)).Outline(0).Block(0.03f, 0.006f, 0.34f),
        work => Slat(Lap(work, (float)i / Slats))));

    public void Build(MeshBuilder pen)
    {
        var body = pen.At(Start - (Length / 2), Height - 0.07f, Z);
        body.Paint(Frame).Box(Length + 0.1f, 0.14f, 0.42f, 0.05f);
        body.At(y: 0.075f).Paint(Surface).Outline(0.5f).Box(Length, 0.02f, 0.36f, 0.008f);
        foreach (var roller in body.At(z: -0.215f).Row(9, Length / 9))
        {
            roller.Paint(FloorKit.Cream).Outline(0).Segments(10).Disc(0.04f);
            roller.At(z: -0.002f).Paint(Frame).Outline(0).Segments(6).Disc(0.014f);
        }

        foreach (var x in (float[])[-0.47f, 0.47f])
        {
            body.At(x * Length, -0.16f).Paint(FloorRoom.Shade(Frame, 0.85f)).Box(0.1f, Height - 0.14f, 0.3f, 0.03f);
        }
    }

    /// <summary>How far along the belt, from 0 to 1, one of its things is at a phase of the work.</summary>
    public float Along(float work, int item) => Lap(work, (float)item / Items);

    /// <summary>Where a thing rides at a share of the way along, shown while on the belt and dropping off its end.</summary>
    public PartPose Riding(float along, float size = 1)
    {
        var shown = (FadesIn ? Beat.Ramp(along, 0, 0.08f) : 1) * (1 - Beat.Ramp(along, 0.9f, 1));
        return new(Entry - new Vector3(along * (Length - 0.2f), 0.25f * Beat.Ramp(along, 0.9f, 1), 0), Size: shown * size);
    }

    /// <summary>
    /// How far a stepping belt's thing is made at one of the places where it rests: nothing before it gets there, growing
    /// between two phases of the rest while it is there, and whole once it has moved on.
    /// </summary>
    public float Made(float work, int item, int place, float from, float to)
    {
        var reached = Along(work, item) * Items;
        return reached > place + 0.001f ? 1 : reached > place - 0.001f ? Beat.Ramp(work * Pace % 1, from, to) : 0;
    }

    /// <summary>A thing on the belt, posed as it rides.</summary>
    public FloorPart Rider(string name, int item, Action<MeshBuilder> build, Func<float, float>? sizeAlong = null) =>
        new(name, build, work =>
        {
            var along = Along(work, item);
            return Riding(along, sizeAlong?.Invoke(along) ?? 1);
        });

    // Slats tuck in at the ends, where they go round under the belt.
    private PartPose Slat(float along) =>
        new(new(Start - 0.05f - (along * (Length - 0.1f)), Height + 0.017f, Z), Size: Beat.Ramp(along, 0, 0.02f) * (1 - Beat.Ramp(along, 0.98f, 1)));

    private float Lap(float work, float offset)
    {
        var moved = work * Pace;
        moved = Steps ? MathF.Floor(moved) + Beat.Ramp(moved % 1, 0.55f, 1) : moved;
        var lap = ((moved / Items) + offset) % 1;

        // A thing resting at the start of a stepped belt must read as there, not as at the far end.
        return lap > 0.9999f ? 0 : lap;
    }
}
