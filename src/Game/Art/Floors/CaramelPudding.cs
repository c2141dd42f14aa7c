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
    private const uint Belt = 0x6E7299;
    private const uint Frame = 0x9296C4;
    private const int Cups = 4;
    private const int Slats = 8;

    private const float BeltY = 0.25f;
    private const float CabinetHeight = 0.5f;
    private const float PotHeight = 0.3f;
    private const float ArmY = CabinetHeight + 0.02f + 0.12f;
    private const float BeltZ = -0.3f;
    private const float BeltStart = 0.95f;
    private const float BeltLength = 1.8f;
    private const float FillerX = 0.78f;

    public static CaramelPudding Design { get; } = new();

    public override string Business => "Business_Caramelpudding";

    public override string Worker => "Unit_6_0";

    public override Vector3 WorkerSpot => new(-0.15f, 0.1f, 0.25f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xFFF1D6, Stripe: 0xFCE2B0, Wainscot: 0xE9B779, Awning: Caramel, AwningTrim: 0xFFF6E6, Trim: 0xFFF6E6);

    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Cups).Select(i => new FloorPart($"Cup{i}", Cup, work => Riding(work, i, capped: false))),
        .. Enumerable.Range(0, Cups).Select(i => new FloorPart($"Caramel{i}", Cap, work => Riding(work, i, capped: true))),
        .. Enumerable.Range(0, Slats).Select(i => new FloorPart($"Slat{i}", Slat, work => Sliding(work, i))),
        new("Filler", Filler, work => new(new(FillerX, ArmY - (0.1f * Beat.Bump(work % 1, 0, 0.22f)), BeltZ))),
        new("Lid", Lid, work => new(new(1.42f, CabinetHeight + 0.02f + PotHeight + (0.02f * Beat.Hop(work * 3)), 0.1f), new(0, 0, 4 * Beat.Wave(work * 3)))),
        new("Steam", Puff, work => new(
            new(1.61f, CabinetHeight + 0.42f + (0.3f * (work * 2 % 1)), 0.1f), Size: float.SinPi(work * 2 % 1) * 0.9f)),
        new("Needle", Needle, work => new(new(1.42f, 0.36f, -0.288f), new(0, 0, -60 + (120 * Beat.Wave(work))))),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        Conveyor(pen.At(BeltStart - (BeltLength / 2), 0, BeltZ));
        Kettle(pen.At(1.42f, 0, 0.1f));
        pen.At(WorkerSpot.X, WorkerSpot.Y / 2, WorkerSpot.Z).Paint(Toffee).Box(0.8f, WorkerSpot.Y, 0.6f, 0.03f);
    }

    protected override void BuildCarton(MeshBuilder pen)
    {
        var box = pen.At(y: 0.145f).Paint(0xE2B582).Box(0.3f, 0.29f, 0.3f, 0.04f);
        box.At(y: 0.09f).Paint(Caramel).Block(0.304f, 0.05f, 0.304f);
        var label = box.At(z: -0.152f).Outline(0);
        label.Paint(0xFFF6E6).Segments(14).Disc(0.085f);
        label.At(y: -0.012f, z: -0.001f).Paint(Custard).Flat(Outlines.Of((-0.05f, -0.03f), (0.05f, -0.03f), (0.035f, 0.025f), (-0.035f, 0.025f)));
        label.At(y: 0.021f, z: -0.002f).Paint(Caramel).Flat(Outlines.Of((-0.036f, 0.01f), (0.036f, 0.01f), (0.025f, 0.035f), (-0.025f, 0.035f)));
    }

    private static void Conveyor(MeshBuilder pen)
    {
        var body = pen.At(y: BeltY - 0.07f);
        body.Paint(Frame).Box(BeltLength + 0.1f, 0.14f, 0.42f, 0.05f);
        body.At(y: 0.075f).Paint(Belt).Outline(0.5f).Box(BeltLength, 0.02f, 0.36f, 0.008f);
        foreach (var roller in body.At(z: -0.215f).Row(9, BeltLength / 9))
        {
            roller.Paint(0xFFF6E6).Outline(0).Segments(10).Disc(0.04f);
            roller.At(z: -0.002f).Paint(Frame).Outline(0).Segments(6).Disc(0.014f);
        }

        foreach (var x in (float[])[-0.85f, 0.85f])
        {
            body.At(x, -0.16f).Paint(FloorRoom.Shade(Frame, 0.85f)).Box(0.1f, BeltY - 0.14f, 0.3f, 0.03f);
        }
    }

    private static void Kettle(MeshBuilder pen)
    {
        pen.At(y: CabinetHeight / 2).Paint(0xF2B45C).Box(0.78f, CabinetHeight, 0.7f, 0.1f);
        pen.At(y: CabinetHeight).Paint(0xFFF6E6).Box(0.84f, 0.06f, 0.76f, 0.03f);
        var pot = pen.At(y: CabinetHeight + 0.02f).Paint(Copper).Segments(20, 10);
        pot.SmoothLathe((0.17f, 0), (0.28f, 0.07f), (0.3f, 0.18f), (0.26f, 0.27f), (0.23f, PotHeight));
        pot.At(y: 0.18f).Paint(FloorRoom.Shade(Copper, 0.8f)).Outline(0).Segments(20).Torus(0.3f, 0.012f);
        pot.At(0.19f, 0.2f).Paint(Smoke).Segments(8).Cylinder(0.04f, 0.16f);

        // The filler's arm reaches over the head of the belt.
        var arm = pot.At(y: 0.14f).Paint(Smoke).Segments(8, 6);
        arm.Tube(0.04f, new(-0.26f, 0, -0.1f), new(-0.48f, 0.03f, -0.3f), new(-0.64f, -0.02f, -0.4f));

        var dial = pen.At(0, 0.36f, -0.355f);
        dial.Paint(0xFFF6E6).Segments(20, 2).Turn(x: -90).Cylinder(0.13f, 0.03f);
        dial.At(z: -0.032f).Paint(Custard).Outline(0).Arc(-60, 60).Segments(10).Disc(0.1f);
        dial.At(0, -0.2f, 0).Paint(Caramel).Box(0.3f, 0.08f, 0.04f, 0.02f);
    }

    private static PartPose Riding(float work, int cup, bool capped)
    {
        var along = ((work / Cups) + ((float)cup / Cups)) % 1;
        var x = BeltStart - 0.15f - (along * (BeltLength - 0.2f));
        var shown = Beat.Ramp(along, 0, 0.08f) * (1 - Beat.Ramp(along, 0.9f, 1));
        var poured = capped ? Beat.Ramp(along, 0.5f, 0.62f) : 1;
        var drop = 0.25f * Beat.Ramp(along, 0.9f, 1);
        return new(new(x, BeltY + 0.01f - drop, BeltZ), Size: shown * poured);
    }

    private static PartPose Sliding(float work, int slat)
    {
        var along = ((work / Cups) + ((float)slat / Slats)) % 1;
        return new(new(BeltStart - 0.05f - (along * (BeltLength - 0.1f)), BeltY + 0.017f, BeltZ), Size: 1);
    }

    private static void Cup(MeshBuilder pen) =>
        pen.Segments(14).Paint(Custard).SmoothLathe((0.12f, 0), (0.135f, 0.02f), (0.11f, 0.13f), (0, 0.135f));

    private static void Cap(MeshBuilder pen)
    {
        var top = pen.At(y: 0.118f).Paint(Caramel).Segments(14, 3);
        top.SmoothLathe((0.116f, 0), (0.1f, 0.03f), (0, 0.04f));
        foreach (var drip in top.Ring(5, 0.1f))
        {
            drip.At(y: -0.02f).Segments(6, 3).Ellipsoid(0.025f, 0.04f, 0.02f);
        }
    }

    private static void Slat(MeshBuilder pen) => pen.Paint(FloorRoom.Shade(Belt, 0.75f)).Outline(0).Block(0.03f, 0.006f, 0.34f);

    private static void Filler(MeshBuilder pen)
    {
        pen.At(y: -0.16f).Paint(Smoke).Segments(10).Cone(0.05f, 0.16f, 0.1f);
        pen.At(y: -0.2f).Paint(Copper).Segments(10).Cylinder(0.035f, 0.05f);
    }

    private static void Lid(MeshBuilder pen)
    {
        pen.Paint(0xFFF6E6).Segments(18, 4).Dome(0.25f, 0.1f);
        pen.At(y: 0.1f).Paint(Caramel).Segments(8, 4).Sphere(0.045f);
    }

    private static void Puff(MeshBuilder pen) => pen.Paint(Snow).Segments(8, 5).Sphere(0.07f);

    private static void Needle(MeshBuilder pen) =>
        pen.At(z: -0.004f).Paint(Ink).Outline(0).Flat(Outlines.Of((-0.012f, 0), (0.012f, 0), (0, 0.1f)));
}
