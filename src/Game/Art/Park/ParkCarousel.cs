/*
 * Draws a carousel as one turning mesh, for the floor, poles and canopy, plus a separate part for
 * each pony, because the ponies also move up and down. Angle turns work, the count of rounds, into
 * the shared rotation; the Turntable part uses it directly and Riding adds each pony's share of
 * the circle. Hub, Reach and Ponies are used by both, which keeps the ponies with their poles.
 */
using static Sugarloft.Game.Beat;
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The carousel. Its round floor, poles and scalloped canopy turn together; each pony slides up and down its pole out of
/// step with the others, so one is always rising as another sinks.
/// </summary>
public sealed class ParkCarousel : ParkRide
{
    private const int Ponies = 4;
    private const float Reach = 0.56f;
    private const float DegreesPerRound = 75;
    private const float Top = 1.0f;

    /// <summary>
    /// Its y is also the height of the still plinth, so the turning floor stands on top of it.
    /// </summary>
    private static readonly Vector3 Hub = new(0.55f, 0.1f, 0.05f);
    /// <summary>
    /// Indexed by pony, so it needs at least as many entries as Ponies; a missing coat would throw
    /// when that pony is drawn.
    /// </summary>
    private static readonly uint[] Coats = [Snow, Blossom, Butter, Mint];

    public static ParkCarousel Design { get; } = new();

    public override string Business => TableKeys.Business_Event_1_Carousel;

    public override string Worker => TableKeys.Unit_103_0;

    public override Vector3 WorkerSpot => new(-0.6f, 0, -0.15f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xFFF3D6, Stripe: 0xFFE1EA, Wainscot: 0x8ED47A, Awning: Sky, AwningTrim: Pink, Trim: Sky);

    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        new("Turntable", Turntable, work => new(Hub, new(0, Angle(work), 0))),
        .. Enumerable.Range(0, Ponies).Select(i => new FloorPart($"Pony{i}", pen => Pony(pen, Coats[i]), work => Riding(work, i))),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        pen.At(Hub.X, 0, Hub.Z).Paint(0xFFD1DF).Segments(14, 1).Cylinder(0.82f, Hub.Y, 0.03f);
        foreach (var (i, step) in pen.At(Hub.X, 0, Hub.Z - 0.86f).Row(3, 0.2f).Index())
            step.At(x: -0.2f).Paint(i == 1 ? Snow : Sky).Block(0.18f, 0.05f, 0.12f);
    }

    protected override void BuildCarton(MeshBuilder pen) => TicketBox(pen, 0xDDF3FF, Pink, label =>
        label.Paint(Sky).Outline(0).Segments(12).Arc(0, 180).Disc(0.06f));

    /// <summary>
    /// Not wrapped at the end of a round, so the turn carries on without a jump: work 2 gives -150.
    /// </summary>
    private static float Angle(float work) => -DegreesPerRound * work;

    // On its own pole of the turning floor, out of step with its neighbours.
    private static PartPose Riding(float work, int pony)
    {
        var turn = Angle(work) - (360f * pony / Ponies);
        // Starts at the front and swings round by the same angle the pony itself is turned, so it
        // keeps its side to the hub. At work 1 pony 1 is at -75 - 90 = -165 degrees.
        var at = Hub + Vector3.Transform(new Vector3(0, 0, -Reach), Euler.ToRotation(0, turn, 0));
        // The cast keeps the half steps 0, 0.5, 1 and 1.5; integer division would give 0, 0, 1, 1
        // and move neighbours in pairs.
        var rise = 0.09f * Wave((work * 1.5f) + ((float)pony / 2));
        return new(at + Up(0.36f + rise), new(0, turn, 0));
    }

    private static void Turntable(MeshBuilder pen)
    {
        pen.Paint(Snow).Segments(14, 1).Cylinder(0.72f, 0.06f, 0.02f);
        pen.At(y: 0.02f).Paint(Sky).Outline(0).Segments(14, 2).Torus(0.72f, 0.025f);
        pen.Paint(Pink).Segments(10, 1).Cylinder(0.14f, Top);
        foreach (var pole in pen.Ring(Ponies, Reach))
            pole.Paint(Gold).Outline(0.6f).Segments(5, 1).Cylinder(0.018f, Top);

        var roof = pen.At(y: Top).Segments(11, 1);
        roof.Paint(Snow).Cylinder(0.8f, 0.05f, 0.02f);
        roof.At(y: 0.05f).Stripes(12, Color.Hex(Pink), Color.Hex(Snow)).Cone(0.8f, 0.26f, 0.08f);
        // The cone starts at 0.05 and is 0.26 high, so 0.31 puts the ball on its tip.
        roof.At(y: 0.31f).Paint(Gold).Segments(8, 3).Sphere(0.06f);
        // Half of a rounded flap, from its lowest point (0, -0.09) out to (0.12, 0) and a little
        // above, which Symmetric completes.
        var scallop = Outlines.Symmetric([.. Enumerable.Range(0, 4).Select(s => (0.12f * float.SinPi(s / 6f), -0.09f * float.CosPi(s / 6f))), (0.12f, 0.01f)]);
        // An even count lets the two colours alternate all the way round; an odd one would put two
        // alike side by side.
        foreach (var (i, hem) in pen.At(y: Top + 0.01f).Ring(16, 0.8f).Index())
            hem.Paint(i % 2 == 0 ? Sky : Pink).Outline(0.5f).Flat(scallop);
    }

    private static void Pony(MeshBuilder pen, uint coat)
    {
        var pony = pen.Paint(coat).Segments(7, 3);
        pony.Ellipsoid(0.16f, 0.08f, 0.07f);
        pony.At(-0.15f, 0.09f, 0).Turn(z: -30).Ellipsoid(0.045f, 0.085f, 0.045f);
        pony.At(-0.21f, 0.17f, 0).Ellipsoid(0.07f, 0.045f, 0.045f);
        pony.At(-0.15f, 0.2f, 0).Paint(Pink).Segments(6, 4).Ellipsoid(0.05f, 0.03f, 0.02f);
        foreach (var x in (float[])[-0.1f, 0.1f])
            pony.At(x, -0.08f, 0).Turn(z: x < 0 ? 25 : -25).Block(0.04f, 0.12f, 0.1f);

        pony.At(0.17f, 0.02f, 0).Turn(z: -40).Paint(Pink).Segments(6, 3).Ellipsoid(0.03f, 0.07f, 0.025f);
        pony.At(0, 0.075f, 0).Paint(Berry).Segments(10, 3).Ellipsoid(0.07f, 0.018f, 0.075f);
        // One eye is enough: Riding keeps the pony's -z side turned away from the hub.
        pony.At(-0.23f, 0.19f, -0.04f).Paint(Ink).Outline(0).Segments(6).Disc(0.009f);
    }
}
