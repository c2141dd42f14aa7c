/*
 * Draws the caramel pudding floor in two layers: BuildStill makes the fixed belt, kettle and step,
 * while Parts pairs mesh builders with functions that turn work into a pose. The fraction work % 1
 * is the place within the current round. Line ties the layers together, since it carries the cups
 * and their caramel and also builds the belt beneath them. Filler and Lid are drawn about their
 * own origins and put in place by their poses.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The caramel pudding floor. A copper kettle cooks the custard and its filler sets a cup on the belt each round; the cups ride
/// past the cat, who pours the caramel over them, and drop into the cartons at the far end.
/// </summary>
public sealed class CaramelPudding : FloorDesign
{
    private const uint Custard = 0xFFDD7A;
    private const uint Caramel = 0xB5652F;
    private const uint Copper = 0xE0873D;
    /// <summary>
    /// Shares its name with the Belt type: where a type is expected, as on Line, the name means the
    /// type, and as an argument it means this colour.
    /// </summary>
    private const uint Belt = 0x6E7299;
    private const uint Frame = 0x9296C4;
    private const int Cups = 4;

    private const float CabinetHeight = 0.5f;
    private const float PotHeight = 0.3f;
    private const float ArmY = CabinetHeight + 0.02f + 0.12f;
    private const float BeltZ = -0.3f;
    private const float FillerX = 0.78f;

    /// <summary>
    /// Must stay above Design, because static initialisers run in textual order and constructing
    /// Design reads Line for its Parts.
    /// </summary>
    private static readonly Belt Line = new(Start: 0.95f, Length: 1.8f, BeltZ, Cups, Frame, Belt);

    public static CaramelPudding Design { get; } = new();

    public override string Business => TableKeys.Business_Caramelpudding;

    public override string Worker => TableKeys.Unit_6_0;

    public override Vector3 WorkerSpot => new(-0.15f, 0.1f, 0.25f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xFFF1D6, Stripe: 0xFCE2B0, Wainscot: 0xE9B779, Awning: Caramel, AwningTrim: 0xFFF6E6, Trim: 0xFFF6E6);

    /// <summary>
    /// Cup{i} and Caramel{i} share the index i, which keeps each cap on its own cup. The filler
    /// dips within the first 0.22 of a round, from ArmY at 0.64 down to 0.54 when the bump reaches
    /// 1. The lid's hop and tilt both run on work * 3, so they keep in step.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Cups).Select(i => Line.Rider($"Cup{i}", i, Cup)),
        .. Enumerable.Range(0, Cups).Select(i => Line.Rider($"Caramel{i}", i, Cap, along => Beat.Ramp(along, 0.5f, 0.62f))),
        .. Line.Parts,
        new("Filler", Filler, work => new(new(FillerX, ArmY - (0.1f * Beat.Bump(work % 1, 0, 0.22f)), BeltZ))),
        new("Lid", Lid, work => new(new(1.42f, CabinetHeight + 0.02f + PotHeight + (0.02f * Beat.Hop(work * 3)), 0.1f), new(0, 0, 4 * Beat.Wave(work * 3)))),
        FloorKit.Steam("Steam", new(1.61f, CabinetHeight + 0.42f, 0.1f), rounds: 2),
        FloorKit.Needle(new(1.42f, 0.36f, -0.255f)),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        Line.Build(pen);
        Kettle(pen.At(1.42f, 0, 0.1f));
        // The box is centred on its pen, so half the height stands it on the floor with its top
        // level with WorkerSpot.
        pen.At(WorkerSpot.X, WorkerSpot.Y / 2, WorkerSpot.Z).Paint(Toffee).Box(0.8f, WorkerSpot.Y, 0.6f, 0.03f);
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xE2B582, Caramel, label =>
    {
        label.At(y: -0.012f).Paint(Custard).Flat(Outlines.Of((-0.05f, -0.03f), (0.05f, -0.03f), (0.035f, 0.025f), (-0.035f, 0.025f)));
        label.At(y: 0.021f, z: -0.001f).Paint(Caramel).Flat(Outlines.Of((-0.036f, 0.01f), (0.036f, 0.01f), (0.025f, 0.035f), (-0.025f, 0.035f)));
    });

    private static void Kettle(MeshBuilder pen)
    {
        var pot = FloorKit.Cabinet(pen, 0.78f, CabinetHeight, 0.7f, 0xF2B45C).At(y: -0.01f).Paint(Copper).Segments(16, 6);
        pot.SmoothLathe((0.17f, 0), (0.28f, 0.07f), (0.3f, 0.18f), (0.26f, 0.27f), (0.23f, PotHeight));
        pot.At(y: 0.18f).Paint(FloorRoom.Shade(Copper, 0.8f)).Outline(0).Segments(16, 4).Torus(0.3f, 0.012f);
        pot.At(0.19f, 0.2f).Paint(Smoke).Segments(8).Cylinder(0.04f, 0.16f);

        // The filler's arm reaches over the head of the belt.
        var arm = pot.At(y: 0.14f).Paint(Smoke).Segments(8, 6);
        // The tube has to end at the filler. The kettle stands at x 1.42, z 0.1, so the last point
        // gives 1.42 - 0.64 = 0.78, which is FillerX, and 0.1 - 0.4 = -0.3, which is BeltZ.
        arm.Tube(0.04f, new(-0.26f, 0, -0.1f), new(-0.48f, 0.03f, -0.3f), new(-0.64f, -0.02f, -0.4f));

        // Must match the needle in Parts, which is given in floor coordinates: z is 0.1 - 0.355 =
        // -0.255.
        var dial = pen.At(0, 0.36f, -0.355f);
        FloorKit.Dial(dial, Custard);
        dial.At(0, -0.2f, 0).Paint(Caramel).Box(0.3f, 0.08f, 0.04f, 0.02f);
    }

    private static void Cup(MeshBuilder pen) =>
        pen.Segments(12).Paint(Custard).SmoothLathe((0.12f, 0), (0.135f, 0.02f), (0.11f, 0.13f), (0, 0.135f));

    private static void Cap(MeshBuilder pen)
    {
        var top = pen.At(y: 0.118f).Paint(Caramel).Segments(12, 2);
        top.SmoothLathe((0.116f, 0), (0.1f, 0.03f), (0, 0.04f));
        foreach (var drip in top.Ring(4, 0.1f))
        {
            drip.At(y: -0.02f).Segments(4, 2).Ellipsoid(0.025f, 0.04f, 0.02f);
        }
    }

    private static void Filler(MeshBuilder pen)
    {
        // Hangs below the origin at the arm's end; the copper tip spans -0.2 to -0.15 and overlaps
        // the cone's foot at -0.16, so no gap shows.
        pen.At(y: -0.16f).Paint(Smoke).Segments(10).Cone(0.05f, 0.16f, 0.1f);
        pen.At(y: -0.2f).Paint(Copper).Segments(10).Cylinder(0.035f, 0.05f);
    }

    private static void Lid(MeshBuilder pen)
    {
        pen.Paint(0xFFF6E6).Segments(16, 3).Dome(0.25f, 0.1f);
        pen.At(y: 0.1f).Paint(Caramel).Segments(8, 4).Sphere(0.045f);
    }
}
