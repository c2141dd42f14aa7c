/*
 * Supplies one ride's floor in two kinds of geometry: BuildStill draws what stands fixed, while
 * Parts pairs the drawing of each moving piece with a function from work to its pose. Work counts
 * rounds, and its fraction is the place within the current one. The poses are computed from work
 * alone and keep no state between calls, so they can be asked for in any order. Pond, Across and
 * Water tie the drawn basin to the boats' course, so the two move together when one of them is
 * changed.
 */
using static Sugarloft.Game.Beat;
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The duck boats. Three swan-necked ducks paddle round an oval pond one behind the other, rocking on the water, and a
/// ring of ripples spreads behind the fountain in its middle each round.
/// </summary>
public sealed class ParkDuckboat : ParkRide
{
    /// <summary>
    /// Sets both the number of boat parts and their spacing on the course; Hulls needs at least
    /// this many entries, as each boat takes its colour by index.
    /// </summary>
    private const int Boats = 3;
    private const float Water = 0.17f;
    private const float RoundsPerLap = 4;

    private static readonly Vector3 Pond = new(0.55f, 0, 0.05f);
    private static readonly Vector2 Across = new(0.82f, 0.42f);
    private static readonly uint[] Hulls = [Lemon, Snow, Blossom];

    public static ParkDuckboat Design { get; } = new();

    public override string Business => TableKeys.Business_Event_1_Duckboat;

    public override string Worker => TableKeys.Unit_104_0;

    public override Vector3 WorkerSpot => new(-0.65f, 0, -0.15f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xE8F6FA, Stripe: 0xDDF3FF, Wainscot: 0x6FC278, Awning: Denim, AwningTrim: Lemon, Trim: Denim);

    /// <summary>
    /// The ripple grows from 0.4 to full size over a round and starts small again at the next whole
    /// number. It lies 0.004 above the water disc so that the two surfaces don't coincide.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Boats).Select(i => new FloorPart($"Boat{i}", pen => Boat(pen, Hulls[i]), work => Paddling(work, i))),
        new("Ripple", Ripple, work => new(Pond + Up(Water + 0.004f), Size: 0.4f + (0.6f * (work % 1)))),
        new("Spout", Spout, work => new(Pond + Up(Water + 0.18f), Size: 0.7f + (0.3f * Hop(work * 2)))),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        // Scaling the pen lets the basin, rim and water be drawn as circles of about radius 1 that
        // come out 0.82 by 0.42.
        var pond = pen.At(Pond).Scale(Across.X, 1, Across.Y).Segments(22, 2);
        pond.Paint(Snow).SmoothLathe((0, 0), (0.96f, 0.01f), (1.04f, 0.12f), (1.02f, 0.2f));
        pond.At(y: 0.2f).Paint(Denim).Outline(0).Segments(22, 3).Torus(1.02f, 0.03f);
        pond.At(y: Water).Paint(0x8FD3FA).Outline(0).Turn(x: 90).Disc(0.98f);

        var fountain = pen.At(Pond).Segments(9, 2);
        fountain.Paint(Snow).Cylinder(0.1f, Water + 0.06f, 0.02f);
        fountain.At(y: Water + 0.06f).Paint(Denim).Segments(9, 3).Torus(0.1f, 0.02f);
        fountain.At(y: Water + 0.06f).Paint(Snow).Segments(8, 1).Cylinder(0.025f, 0.1f);
    }

    protected override void BuildCarton(MeshBuilder pen) => TicketBox(pen, 0xFFF7C9, Denim, label =>
    {
        label.Paint(Lemon).Outline(0).Segments(8).Disc(0.045f);
        label.At(-0.04f, 0.03f, -0.001f).Paint(Coral).Outline(0).Flat(Outlines.Of((0, 0), (-0.03f, 0.01f), (0, 0.02f)));
    });

    // Round the oval, facing the way it goes, with a gentle rock from side to side.
    private static PartPose Paddling(float work, int boat)
    {
        // Adding boat / Boats spaces the boats a third of a lap apart. Boat 1 at work 2 is at 2/4
        // + 1/3, about 0.83 of a lap.
        var lap = (work / RoundsPerLap) + ((float)boat / Boats);
        var (sin, cos) = float.SinCosPi(2 * lap);
        // The course is 0.54 by 0.26, which leaves room for a hull reaching 0.2 lengthwise and 0.1
        // sideways inside water of about 0.80 by 0.41.
        var at = Pond + new Vector3(cos * Across.X * 0.66f, Water + (0.01f * Wave(work * 2)), -sin * Across.Y * 0.62f);
        var heading = MathF.Atan2(-cos * Across.Y, -sin * Across.X) * 180 / MathF.PI;
        return new(at, new(3 * Wave(work + boat), -heading, 5 * Wave((work * 2) + (boat * 0.3f))));
    }

    private static void Boat(MeshBuilder pen, uint hull)
    {
        pen.Turn(x: 90).Paint(hull).Segments(0, 1).Extrude(Outlines.Of((-0.17f, -0.1f), (0.17f, -0.1f), (0.2f, 0), (0.17f, 0.1f), (-0.17f, 0.1f), (-0.2f, 0)).Rounded(), 0.1f);
        pen.At(y: 0.06f).Paint(Berry).Block(0.18f, 0.03f, 0.14f);
        pen.At(0.12f, 0.09f, 0).Paint(Snow).Block(0.04f, 0.09f, 0.16f);
        var neck = pen.Paint(hull).Segments(6, 3);
        neck.Tube(0.035f, new(-0.15f, 0.04f, 0), new(-0.2f, 0.16f, 0), new(-0.19f, 0.25f, 0));
        neck.At(-0.2f, 0.27f, 0).Sphere(0.06f);
        neck.At(-0.27f, 0.26f, 0).Paint(Coral).Segments(6, 3).Ellipsoid(0.04f, 0.015f, 0.03f);
        foreach (var side in (float[])[-1, 1])
            neck.At(-0.235f, 0.29f, side * 0.045f).Turn(y: side * 90).Paint(Ink).Outline(0).Segments(6).Disc(0.01f);
    }

    private static void Ripple(MeshBuilder pen) => pen.Paint(Snow).Outline(0).Scale(1, 1, 0.55f).Segments(19, 3).Torus(0.5f, 0.012f);

    /// <summary>
    /// Drawn about its own middle, which Parts puts at Water + 0.18. The nozzle ends at Water +
    /// 0.16, so even at size 0.7 the plume, reaching 0.063 down, still covers the nozzle's tip.
    /// </summary>
    private static void Spout(MeshBuilder pen)
    {
        pen.Paint(0xDDF3FF).Outline(0.4f).Segments(8, 4).Ellipsoid(0.05f, 0.09f, 0.05f);
        foreach (var drop in pen.At(y: 0.05f).Ring(4, 0.07f))
            drop.Paint(0xDDF3FF).Outline(0.4f).Segments(6, 3).Sphere(0.025f);
    }
}
