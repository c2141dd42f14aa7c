using static Sugarloft.Game.Beat;
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The log flume. A log boat tips over the top of a tower, slides down the water chute gathering speed and lands in the
/// splash pool in a burst of spray; then it floats off behind the pool while the next one tips over the top.
/// </summary>
public sealed class ParkFlumeride : ParkRide
{
    private const int Logs = 2;
    private const float Slide = 0.45f;

    private static readonly Vector3 Top = new(1.45f, 0.9f, 0.05f);
    private static readonly Vector3 Bottom = new(0.05f, 0.2f, 0.05f);

    public static ParkFlumeride Design { get; } = new();

    public override string Business => TableKeys.Business_Event_1_Flumeride;

    public override string Worker => TableKeys.Unit_107_0;

    public override Vector3 WorkerSpot => new(-0.75f, 0, -0.2f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xEAF7E4, Stripe: 0xDDF0D2, Wainscot: 0x3E9C6C, Awning: Leaf, AwningTrim: Lemon, Trim: Leaf);

    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Logs).Select(i => new FloorPart($"Log{i}", Log, work => Riding(work + (i * 0.5f)))),
        new("Splash", Splash, work => new(Bottom + new Vector3(-0.2f, 0.02f, 0), Size: Spray(work))),
        new("SplashBack", Splash, work => new(Bottom + new Vector3(-0.25f, 0.02f, 0.12f), new(0, 60, 0), Spray(work - 0.03f) * 0.7f)),
    ];

    private static float Angle => MathF.Atan2(Top.Y - Bottom.Y, Top.X - Bottom.X) * 180 / MathF.PI;

    protected override void BuildStill(MeshBuilder pen)
    {
        var tower = pen.At(Top.X + 0.22f, 0, Top.Z);
        foreach (var (x, z) in ((float, float)[])[(-0.2f, -0.2f), (0.2f, -0.2f), (-0.2f, 0.2f), (0.2f, 0.2f)])
            tower.At(x, 0, z).Paint(Toffee).Segments(6, 1).Cylinder(0.035f, Top.Y);
        foreach (var y in (float[])[0.35f, 0.7f])
            tower.At(y: y).Paint(Cocoa).Block(0.46f, 0.04f, 0.46f);
        tower.At(y: Top.Y - 0.04f).Paint(Leaf).Box(0.5f, 0.08f, 0.5f, 0.03f);
        tower.At(y: Top.Y + 0.22f).Paint(Lemon).Stripes(8, Color.Hex(Lemon), Color.Hex(Leaf)).Segments(11, 2).Cone(0.34f, 0.2f);
        tower.At(y: Top.Y).Paint(Snow).Segments(6, 1).Cylinder(0.02f, 0.22f);

        // The chute: a trough of planks from the tower's top to the pool, water down its middle.
        var length = Vector3.Distance(Top, Bottom);
        var chute = pen.At((Top + Bottom) / 2).Turn(z: Angle);
        chute.Paint(Toffee).Block(length, 0.05f, 0.3f);
        foreach (var side in (float[])[-1, 1])
            chute.At(y: 0.06f, z: side * 0.14f).Paint(Cocoa).Block(length, 0.1f, 0.03f);
        chute.At(y: 0.027f).Turn(x: 90).Paint(0x8FD3FA).Outline(0).Quad(length, 0.24f);
        foreach (var share in (float[])[0.3f, 0.65f])
        {
            var leg = Vector3.Lerp(Bottom, Top, share);
            pen.At(leg.X, 0, leg.Z).Paint(Toffee).Segments(6, 1).Cylinder(0.03f, leg.Y - 0.03f);
        }

        var pool = pen.At(Bottom.X - 0.3f, 0, Bottom.Z).Scale(1.3f, 1, 0.9f).Segments(18, 2);
        pool.Paint(Snow).SmoothLathe((0, 0), (0.4f, 0.01f), (0.44f, 0.14f), (0.43f, 0.2f));
        pool.At(y: 0.2f).Paint(Leaf).Outline(0).Segments(18, 3).Torus(0.43f, 0.025f);
        pool.At(y: 0.17f).Paint(0x8FD3FA).Outline(0).Turn(x: 90).Disc(0.41f);
    }

    protected override void BuildCarton(MeshBuilder pen) => TicketBox(pen, 0xE4F6DA, Leaf, label =>
    {
        label.Paint(Toffee).Outline(0).Turn(z: 90).Block(0.1f, 0.04f, 0.004f);
        label.At(y: -0.04f, z: -0.002f).Paint(Sky).Outline(0).Quad(0.12f, 0.02f);
    });

    // The round's first part slides down the chute, ever faster; the rest floats off across the pool and away.
    private static PartPose Riding(float work)
    {
        var t = work % 1;
        if (t < Slide)
        {
            var along = MathF.Pow(t / Slide, 1.7f);
            var shown = Ramp(t, 0, 0.06f);
            return new(Vector3.Lerp(Top, Bottom, along) + Up(0.08f), new(0, 0, Angle), shown);
        }

        var drift = (t - Slide) / (1 - Slide);
        var level = Angle * (1 - Ramp(drift, 0, 0.12f));
        var at = Bottom + new Vector3(-0.55f * drift, 0.08f - (0.06f * Ramp(drift, 0, 0.15f)), 0.25f * drift);
        return new(at, new(0, 40 * drift, level), 1 - Ramp(drift, 0.8f, 1));
    }

    // Each log lands half a round after the one before it.
    private static float Spray(float work) => Bump((((work - Slide) % 0.5f) + 0.5f) % 0.5f * 2, 0, 0.5f);

    // A log hollowed into a boat, nose to −x.
    private static void Log(MeshBuilder pen)
    {
        pen.Turn(z: 90).Paint(Toffee).Segments(8, 2).Capsule(0.09f, 0.34f);
        pen.At(y: 0.07f).Paint(Mocha).Outline(0).Scale(1.9f, 1, 0.7f).Turn(x: 90).Disc(0.08f);
        foreach (var x in (float[])[-0.24f, 0.24f])
            pen.At(x, 0, 0).Turn(z: 90).Paint(Biscuit).Outline(0.5f).Segments(12).Cylinder(0.06f, 0.005f);
    }

    private static void Splash(MeshBuilder pen)
    {
        foreach (var (i, drop) in pen.Ring(5, 0.16f).Index())
            drop.At(y: 0.08f + (0.06f * (i % 3))).Paint(i % 2 == 0 ? Snow : 0xDDF3FF).Outline(0.4f).Segments(6, 3).Ellipsoid(0.04f, 0.06f, 0.04f);
        pen.At(y: 0.03f).Paint(Snow).Outline(0.4f).Segments(10, 4).Ellipsoid(0.14f, 0.06f, 0.14f);
    }
}
