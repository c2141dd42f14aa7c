/*
 * Draws the latte floor, where a drink is three meshes, Cup, Latte and Heart, that share an index
 * and a path and appear one after another at the first stop. Served joins the two halves of each
 * pose: where the cup is on Track, and how much of that layer has been made. Track supplies only
 * positions and timing here, because a plain cabinet in BuildStill serves as the counter. Spout is
 * derived from Track.Entry, so the group head and the shot stay above the resting cup.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The latte floor. The bean hopper on the espresso machine turns with each turn of the cat's grinder; a shot runs into the cup
/// under the group head, it foams up with a heart on top, and steps along the counter with steam rising from the wand.
/// </summary>
public sealed class Coffee : FloorDesign
{
    private const uint Espresso = 0x6B4430;
    private const uint Foam = 0xE8C9A0;
    private const uint Sage = 0x5FA57F;
    private const uint Chrome = 0xD9DCE6;
    private const int Cups = 5;
    private const float MachineX = 1.38f;
    private const float Body = 0.38f;

    /// <summary>
    /// Steps makes the cups rest at each stop, which the making of the drink relies on. FadesIn is
    /// off because the cup's own window in Served brings it in.
    /// </summary>
    private static readonly Belt Track = new(Start: 1.25f, Length: 2.1f, Z: -0.3f, Cups, Sage, Sage, Height: 0.3f) { Steps = true, FadesIn = false };
    /// <summary>
    /// Reads Track and is read by Parts, so the order Track, Spout, Design has to be kept.
    /// </summary>
    private static readonly Vector3 Spout = Track.Entry + Beat.Up(0.3f);

    public static Coffee Design { get; } = new();

    public override string Business => TableKeys.Business_Coffee;

    public override string Worker => TableKeys.Unit_8_0;

    public override Vector3 WorkerSpot => new(-0.15f, 0.1f, 0.25f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xF7F0E6, Stripe: 0xEADCC8, Wainscot: 0x9C7A62, Awning: 0x3E8C64, AwningTrim: 0xFFF1D9, Trim: 0xF6EEE3);

    /// <summary>
    /// The windows within a round set the order of work: the cup appears by 0.08, the shot runs
    /// from 0.08 to 0.48, the foam rises from 0.12 to 0.5 and the heart follows from 0.52 to 0.6.
    /// Moving one means moving its neighbours.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Cups).Select(i => Served($"Cup{i}", i, Cup, 0, 0.08f)),
        .. Enumerable.Range(0, Cups).Select(i => Served($"Latte{i}", i, Latte, 0.12f, 0.5f)),
        .. Enumerable.Range(0, Cups).Select(i => Served($"Heart{i}", i, Heart, 0.52f, 0.6f)),
        new("Shot", Shot, work => FloorKit.Showing(Spout, work, 0.08f, 0.48f)),
        new("Hopper", Hopper, work => new(new(MachineX + 0.12f, Track.Top + Body + 0.03f, 0.05f), new(0, -360 * 5 * work, 0))),
        FloorKit.Steam("Steam", new(MachineX + 0.42f, 0.45f, -0.28f), rounds: 2.5f, size: 0.7f),
        FloorKit.Needle(new(MachineX + 0.16f, Track.Top + 0.28f, -0.27f), rounds: 0.5f),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        // The cabinet is 0.03 lower than Track.Height, and its front stands in for a belt frame.
        FloorKit.Cabinet(pen.At(0.45f, 0, -0.25f), 2.5f, Track.Height - 0.03f, 0.5f, Sage);
        var machine = pen.At(MachineX, Track.Top, 0.05f);
        machine.At(y: Body / 2).Paint(Chrome).Box(0.7f, Body, 0.55f, 0.08f);
        machine.At(y: Body / 2, z: -0.28f).Paint(0xFFF6E6).Box(0.6f, Body - 0.1f, 0.04f, 0.03f);
        machine.At(y: Body).Paint(Espresso).Box(0.74f, 0.05f, 0.59f, 0.025f);
        // The needle in Parts uses the same offsets from the machine, with z 0.01 further forward:
        // 0.05 - 0.31 = -0.26 here against -0.27 there.
        FloorKit.Dial(machine.At(0.16f, 0.28f, -0.31f), Sage, 0.09f);

        var head = pen.At(Spout + Beat.Up(0.04f));
        head.Paint(Chrome).Segments(12).Cylinder(0.09f, 0.09f);
        head.Paint(Espresso).Segments(6).Rod(new(0, 0.02f, 0), new(-0.24f, 0.02f, -0.12f), 0.03f);
        head.At(y: -0.02f).Paint(Espresso).Segments(10).Cylinder(0.075f, 0.04f);
        // The wand's tip comes to MachineX + 0.41 and z -0.28, beside the place where the steam
        // part starts; move the two together.
        pen.At(MachineX + 0.35f, Track.Top + 0.3f, -0.24f).Paint(Chrome).Segments(6, 4)
            .Tube(0.02f, new(0, 0, 0), new(0.05f, -0.06f, -0.03f), new(0.06f, -0.16f, -0.04f));
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xE6D2B8, 0x3E8C64, label =>
    {
        label.At(y: -0.01f).Paint(Snow).Flat(Outlines.Of((-0.05f, 0.035f), (0.05f, 0.035f), (0.04f, -0.035f), (-0.04f, -0.035f)));
        label.At(y: 0.015f, z: -0.001f).Paint(Espresso).Flat(Outlines.Of((-0.045f, 0.008f), (0.045f, 0.008f), (0.043f, -0.01f), (-0.043f, -0.01f)));
        label.At(x: 0.058f, y: -0.005f, z: -0.001f).Paint(Snow).Segments(8).Disc(0.022f);
    });

    // Made under the group head, where each cup rests first.
    private static FloorPart Served(string name, int cup, Action<MeshBuilder> build, float from, float to) =>
        new(name, build, work => Track.Riding(Track.Along(work, cup), Track.Made(work, cup, 0, from, to)));

    private static void Cup(MeshBuilder pen)
    {
        var cup = pen.Segments(12, 2).Paint(Snow).SmoothLathe((0.06f, 0), (0.1f, 0.06f), (0.11f, 0.15f), (0.1f, 0.15f));
        cup.Paint(Sage).Outline(0).Lathe((0.107f, 0.07f), (0.112f, 0.1f));
        cup.At(0.115f, 0.085f).Turn(x: 90).Paint(Snow).Segments(8, 3).Torus(0.04f, 0.014f);
    }

    /// <summary>
    /// The foam tops out at 0.13 + 0.03 = 0.16, and Heart lies at 0.162 so that it is not buried in
    /// it.
    /// </summary>
    private static void Latte(MeshBuilder pen) => pen.At(y: 0.13f).Paint(Foam).Outline(0.3f).Segments(12, 1).Dome(0.1f, 0.03f);

    private static void Heart(MeshBuilder pen) =>
        pen.At(y: 0.162f).Turn(x: 90).Paint(Snow).Outline(0).Flat(Outlines.Heart(0.045f));

    /// <summary>
    /// Hangs from the spout, 0.3 above the cup's base, and is 0.16 long, so it ends at 0.14, just
    /// inside the cup's 0.15 rim.
    /// </summary>
    private static void Shot(MeshBuilder pen) =>
        pen.At(y: -0.16f).Paint(Espresso).Outline(0.4f).Segments(8).Cylinder(0.018f, 0.16f, 0.008f);

    /// <summary>
    /// The stripes let the spin be seen, as a plain cone turning about its own axis would look
    /// still.
    /// </summary>
    private static void Hopper(MeshBuilder pen)
    {
        pen.Stripes(6, Color.Hex(0xF2E2C8), Color.Hex(Espresso)).Segments(12, 1).Cone(0.07f, 0.12f, 0.13f);
        pen.At(y: 0.12f).Paint(Sage).Segments(12, 2).Dome(0.135f, 0.05f);
    }
}
