namespace Sugarloft.Game;

/// <summary>
/// What makes one dessert's floor its own: its colours, its machine and product, its cartons and how its parts move.
/// A design only draws; <see cref="Floor"/> turns it into a living floor, and every floor of the tower follows this pattern.
/// </summary>
public abstract class FloorDesign
{
    private readonly Lazy<MeshCuts[]> stacks;

    protected FloorDesign()
    {
        StillCuts = new MeshCuts((pen, coarse) =>
        {
            BuildRoom(pen, coarse);
            BuildStill(pen);
        });
        MovingCuts = new MeshCuts(pen =>
        {
            foreach (var (i, part) in Parts.Index())
            {
                part.Build(pen.Bone(i + 1));
            }
        });
        stacks = new Lazy<MeshCuts[]>(() =>
            [.. Enumerable.Range(0, FloorRoom.StackPlaces.Length + 1).Select(count => new MeshCuts(pen => Stack(pen, count)))]);
    }

    /// <summary>The business whose floor this is, such as "Business_Caramelpudding".</summary>
    public abstract string Business { get; }

    /// <summary>The cat who works the machine, such as "Unit_6_0".</summary>
    public abstract string Worker { get; }

    public abstract FloorColors Colors { get; }

    /// <summary>The parts that move, each one rigid and posed by the phase of the work.</summary>
    public abstract IReadOnlyList<FloorPart> Parts { get; }

    /// <summary>Where the worker stands, on the floor's own axes.</summary>
    public virtual Vector3 WorkerSpot => new(-0.15f, 0, 0.2f);

    /// <summary>The room, the machine and everything else that doesn't move, as one mesh and so one draw.</summary>
    public MeshCuts StillCuts { get; }

    /// <summary>All the moving parts as one mesh, whose bone 1 + i is <see cref="Parts"/>[i].</summary>
    public MeshCuts MovingCuts { get; }

    /// <summary>The carton stack for each count of cartons, up to <see cref="FloorRoom.StackPlaces"/>.</summary>
    public IReadOnlyList<MeshCuts> StackCuts => stacks.Value;

    public Mesh Still => StillCuts.Near;

    public Mesh Moving => MovingCuts.Near;

    /// <summary>The shell round the machine: the tower's shop room, unless the floor stands somewhere else.</summary>
    protected virtual void BuildRoom(MeshBuilder pen, bool coarse) => FloorRoom.Build(pen, Colors, coarse);

    /// <summary>Draws everything that stands still but the room itself: the machine, the belt and the trim.</summary>
    protected abstract void BuildStill(MeshBuilder pen);

    /// <summary>One carton of this floor's stock, standing on the pen, about 0.3 across.</summary>
    protected abstract void BuildCarton(MeshBuilder pen);

    private void Stack(MeshBuilder pen, int count)
    {
        foreach (var place in FloorRoom.StackPlaces.Take(count))
        {
            BuildCarton(pen.At(place).Turn(y: place.X * 23 % 7 - 3));
        }
    }
}

/// <param name="Build">Draws the part round its own origin, which is where it turns.</param>
/// <param name="PoseAt">Where the part is at a phase of the work, from 0 to 1.</param>
public sealed record FloorPart(string Name, Action<MeshBuilder> Build, Func<float, PartPose> PoseAt);

/// <param name="Turn">Euler angles in degrees.</param>
/// <param name="Size">0 hides the part.</param>
public readonly record struct PartPose(Vector3 Position, Vector3 Turn = default, float Size = 1);

/// <summary>A floor's own colours, as 0xRRGGBB.</summary>
public sealed record FloorColors(uint Wall, uint Stripe, uint Wainscot, uint Awning, uint AwningTrim, uint Trim);
