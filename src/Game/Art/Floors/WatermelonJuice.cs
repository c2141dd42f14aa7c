/*
 * Draws a juice floor from still meshes and moving parts, each part posed by a function of work,
 * the count of rounds run so far. Within a round the press hops, the wedge shrinks and the stream
 * fills the glass at the tray's place 0, all timed by the same number. Tray holds the shared
 * geometry: the spout, glasses, juice and table top take their positions or sizes from it.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The watermelon juice floor. The press comes down on a wedge of melon each time the cat pushes, and the juice runs from the
/// basin's spout into a glass on a melon-slice turntable, which turns the full glass round to the front and fetches an empty one.
/// </summary>
public sealed class WatermelonJuice : FloorDesign
{
    private const uint Flesh = 0xF25A6A;
    private const uint Rind = 0x4FB06A;
    private const uint Glass = 0xE4F5F7;
    private const float PressX = 1.35f;
    private const float Counter = 0.45f;
    private const float Raised = 0.33f;
    private const int Glasses = 4;

    private static readonly Carousel Tray = new(new(0.42f, 0.3f, -0.3f), 0.3f, Glasses);
    /// <summary>
    /// Over the tray's edge nearest the machine, at x 0.42 + 0.3 = 0.72. It reads Tray, so it must
    /// be declared after it; Design comes later too, because Parts uses Tray while it is being
    /// built.
    /// </summary>
    private static readonly Vector3 Spout = new(Tray.Center.X + Tray.Radius, 0.58f, Tray.Center.Z);

    public static WatermelonJuice Design { get; } = new();

    public override string Business => TableKeys.Business_Watermelonjuice;

    public override string Worker => TableKeys.Unit_4_0;

    public override FloorColors Colors { get; } = new(
        Wall: 0xEEF9E8, Stripe: 0xD6F1CE, Wainscot: 0x8ED39B, Awning: Flesh, AwningTrim: 0xA8E39A, Trim: 0xF4FBEF);

    /// <summary>
    /// The stream's window, 0.08 to 0.72, runs 0.02 ahead of the one in Filled, so juice is falling
    /// before the level rises and stops before the glass is full. The wedge shrinks to 0.6 of its
    /// size by the end of the round, then a new one grows in.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        Tray.Table(Slice),
        .. Enumerable.Range(0, Glasses).Select(i => new FloorPart($"Glass{i}", Tumbler, work => new(Tray.At(work, i)))),
        .. Enumerable.Range(0, Glasses).Select(i => new FloorPart($"Juice{i}", Juice, work => new(Tray.At(work, i, 0.015f), Size: Filled(work, i)))),
        new("Press", Press, work => new(new(PressX, Counter + Raised - (0.14f * Beat.Hop(work * 3)), 0))),
        new("Wedge", Wedge, work => new(new(PressX, Counter + 0.06f, 0), Size: Beat.Ramp(work % 1, 0, 0.08f) * (1 - (0.4f * (work % 1))))),
        new("Stream", Stream, work => FloorKit.Showing(Spout, work, 0.08f, 0.72f)),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        var top = FloorKit.Cabinet(pen.At(PressX, 0, 0), 0.74f, Counter - 0.03f, 0.62f, Rind);
        top.Paint(Glass).Segments(16, 3).SmoothLathe((0, 0), (0.22f, 0.01f), (0.27f, 0.1f), (0.25f, 0.12f));
        top.At(y: 0.06f).Paint(Flesh).Outline(0).Segments(16).Turn(x: 90).Disc(0.23f);
        foreach (var side in top.Mirrored())
        {
            side.At(0.33f, 0.22f).Paint(FloorKit.Cream).Box(0.07f, 0.44f, 0.12f, 0.03f);
        }

        top.At(y: 0.46f).Paint(Flesh).Box(0.76f, 0.09f, 0.16f, 0.04f);
        pen.At(PressX, 0.22f, -0.315f).Paint(FloorKit.Cream).Outline(0).Flat(Outlines.RoundedRectangle(0.4f, 0.2f, 0.05f));
        Trinkets.Heart(pen.At(PressX, 0.22f, -0.33f), 0.07f);

        // The basin's spout reaches over the turntable's place by the machine.
        pen.Paint(Glass).Segments(8, 5).Tube(0.04f, new(PressX - 0.26f, Counter + 0.06f, -0.04f), new(Spout.X + 0.1f, Spout.Y + 0.04f, Spout.Z + 0.1f), Spout + Beat.Up(0.02f));
        pen.At(Tray.Center).At(y: -0.3f).Paint(FloorKit.Cream).Segments(12).Cone(0.16f, 0.27f, 0.07f);
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xD9F2C8, Flesh, label =>
    {
        // Nine points from (0.065, 0) down through (0, -0.065) to (-0.065, 0) make a half disc
        // with its flat edge on top. Scaling it about the middle of that edge leaves rind showing
        // along the curve only.
        var slice = Outlines.Of([.. Enumerable.Range(0, 9).Select(i => (0.065f * float.CosPi(i / 8f), -0.065f * float.SinPi(i / 8f)))]);
        label.At(y: 0.025f).Paint(Rind).Flat(slice);
        label.At(y: 0.025f, z: -0.001f).Scale(0.78f).Paint(Flesh).Flat(slice);
        label.At(y: 0.005f, z: -0.002f).Paint(Ink).Segments(5).Disc(0.008f);
    });

    /// <summary>
    /// The glass at place 0 is the one under the spout and fills with the phase; for the others
    /// Tray.Kept gives the size.
    /// </summary>
    private static float Filled(float work, int glass) =>
        Tray.Where(work, glass).Place == 0 ? Beat.Ramp(work % 1, 0.1f, 0.74f) : Tray.Kept(work, glass);

    private static void Slice(MeshBuilder pen)
    {
        pen.Paint(Rind).Segments(20, 1).Cylinder(Tray.Radius + 0.12f, 0.05f, 0.02f);
        // Its radius is 0.06 less than the table's, which leaves a rim of rind, and it lies 0.001
        // higher so the two faces do not coincide.
        pen.At(y: 0.051f).Paint(Flesh).Outline(0).Segments(20).Turn(x: 90).Disc(Tray.Radius + 0.06f);
        foreach (var seed in pen.At(y: 0.053f).Ring(6, 0.13f))
        {
            seed.Turn(x: 90).Paint(Ink).Outline(0).Scale(0.6f, 1, 1).Segments(5).Disc(0.018f);
        }
    }

    /// <summary>
    /// Built 0.05 up, the thickness of the table, because the glass part is placed with no lift of
    /// its own.
    /// </summary>
    private static void Tumbler(MeshBuilder pen)
    {
        pen.At(y: 0.05f).Paint(Glass).Segments(10, 3).Lathe((0, 0), (0.065f, 0), (0.08f, 0.2f), (0.072f, 0.2f));
        pen.At(y: 0.05f).Paint(Rind).Segments(5).Rod(new(0.02f, 0.05f, 0), new(0.05f, 0.3f, -0.02f), 0.012f);
    }

    /// <summary>
    /// Slightly narrower than the tumbler; with its part's lift of 0.015 the full juice tops out at
    /// 0.235, under the rim at 0.25.
    /// </summary>
    private static void Juice(MeshBuilder pen) =>
        pen.At(y: 0.05f).Paint(Flesh).Outline(0.3f).Segments(10, 1).Lathe((0, 0), (0.062f, 0), (0.074f, 0.17f), (0, 0.17f));

    private static void Press(MeshBuilder pen)
    {
        pen.Paint(Smoke).Segments(16, 2).Cylinder(0.2f, 0.05f);
        pen.Paint(Silver).Segments(8).Cylinder(0.035f, 0.2f);
    }

    private static void Wedge(MeshBuilder pen)
    {
        Treats.MelonSlice(pen.Scale(1.25f));
        Treats.MelonSlice(pen.At(z: 0.08f).Turn(y: 30).Scale(1.1f));
    }

    /// <summary>
    /// Drawn downwards from the spout: 0.58 - 0.24 = 0.34 is just below the glass's foot at 0.35,
    /// so the juice reaches the bottom.
    /// </summary>
    private static void Stream(MeshBuilder pen) =>
        pen.At(y: -0.24f).Paint(Flesh).Outline(0.4f).Segments(8).Cylinder(0.02f, 0.24f, 0.01f);
}
