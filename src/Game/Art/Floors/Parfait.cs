/*
 * Draws the parfait machine and times its filling. The belt, tank tower and pipe go into the still
 * mesh, while the glasses, layers, strawberries and nozzles are parts posed from the work's time.
 * A glass, its three layers and its crown are separate riders with the same index on one shared
 * belt, so they travel together while the fillings grow in by their place along it. The nozzle
 * table gives the layers and nozzles their places and colours, and the tanks their order.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The strawberry parfait floor. A tower of three tanks, granola, berry and cream, feeds three nozzles over the belt; each
/// glass that passes under them is layered in turn, dipping in time with the cat's scoop, and crowned with a strawberry.
/// </summary>
public sealed class Parfait : FloorDesign
{
    private const uint Granola = 0xF2BE62;
    private const uint Jam = 0xE8405A;
    private const uint Glass = 0xE8F6FA;
    private const uint Tank = 0xFFB9CA;
    private const int Glasses = 4;
    private const float NozzleY = 0.66f;
    private const float TowerX = 1.45f;

    private static readonly Belt Line = new(Start: 1.05f, Length: 2f, Z: -0.3f, Glasses, Frame: 0xF7A8BC, Surface: 0x9C86C9);

    // Each nozzle pours while a glass is under it, which is on the cat's two scoops of a round.
    private static readonly (float Along, uint Layer)[] Nozzles = [(0.0625f, Granola), (0.1875f, Jam), (0.3125f, Snow)];

    /// <summary>
    /// Stays below the belt and the nozzle table: static initializers run from top to bottom, and
    /// building this instance reads both at once to make its parts.
    /// </summary>
    public static Parfait Design { get; } = new();

    public override string Business => TableKeys.Business_Parfait;

    public override string Worker => TableKeys.Unit_7_0;

    public override FloorColors Colors { get; } = new(
        Wall: 0xFFF2F4, Stripe: 0xFFDCE4, Wainscot: 0xB9A6E0, Awning: Berry, AwningTrim: 0xFFF6E6, Trim: 0xFFF3F6);

    /// <summary>
    /// A layer grows in as its glass passes the nozzle: granola from 0.0525 to 0.0925 along the
    /// belt, jam from 0.1775, cream from 0.3025. Their bottoms at 0.09, 0.14 and 0.19 are one
    /// layer's height apart, so they stack without gaps, and the crown waits until 0.55. Doubling
    /// the work's time gives the nozzles two dips a round.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Glasses).Select(i => Line.Rider($"Glass{i}", i, Goblet)),
        .. Nozzles.Index().SelectMany(nozzle => Enumerable.Range(0, Glasses).Select(i => Line.Rider(
            $"Layer{nozzle.Index}.{i}", i, pen => Layer(pen, 0.09f + (0.05f * nozzle.Index), nozzle.Item.Layer),
            along => Beat.Ramp(along, nozzle.Item.Along - 0.01f, nozzle.Item.Along + 0.03f)))),
        .. Enumerable.Range(0, Glasses).Select(i => Line.Rider($"Berry{i}", i, Crown, along => Beat.Ramp(along, 0.55f, 0.6f))),
        .. Line.Parts,
        .. Nozzles.Index().Select(nozzle => new FloorPart($"Nozzle{nozzle.Index}", pen => Nozzle(pen, nozzle.Item.Layer),
            work => new(Over(nozzle.Item.Along) + Beat.Up(-0.06f * Beat.Bump(work * 2 % 1, 0.3f, 0.7f))))),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        Line.Build(pen);
        var tower = pen.At(TowerX, 0, 0.12f);
        tower.At(y: 0.06f).Paint(FloorKit.Cream).Segments(12, 1).Cylinder(0.26f, 0.12f);
        foreach (var (i, (_, layer)) in Nozzles.Index())
        {
            // Tanks are 0.2 high but 0.22 apart, and the glass ring fills the gap.
            var tank = tower.At(y: 0.12f + (i * 0.22f));
            tank.Paint(layer).Segments(12).Lathe((0, 0), (0.19f, 0), (0.2f, 0.2f), (0, 0.2f));
            tank.At(y: 0.2f).Paint(Glass).Outline(0.6f).Segments(12, 3).Torus(0.2f, 0.022f);
        }

        tower.At(y: 0.78f).Paint(Jam).Segments(10, 2).Dome(0.14f, 0.09f);
        // The middle nozzle's place, written out again: it must move with the table, or the rail
        // no longer sits over the nozzles.
        var rail = Over(0.1875f) + Beat.Up(0.12f);
        pen.At(rail).Paint(Tank).Box(0.62f, 0.07f, 0.12f, 0.03f);
        pen.Paint(Tank).Segments(8, 4).Tube(0.04f, new(TowerX - 0.2f, 0.62f, 0.1f), new(rail.X + 0.45f, rail.Y + 0.02f, 0), rail + new Vector3(0.28f, 0, 0));
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xFFDCE5, Berry, label =>
    {
        label.At(y: -0.005f).Paint(Glass).Flat(Outlines.Of((-0.05f, 0.045f), (0.05f, 0.045f), (0.025f, -0.04f), (-0.025f, -0.04f)));
        label.At(y: 0.005f, z: -0.001f).Paint(Jam).Flat(Outlines.Of((-0.042f, 0.01f), (0.042f, 0.01f), (0.034f, -0.015f), (-0.034f, -0.015f)));
        label.At(y: 0.055f, z: -0.002f).Paint(Berry).Segments(7).Disc(0.02f);
    });

    private static Vector3 Over(float along) => Line.Riding(along).Position with { Y = NozzleY };

    private static void Goblet(MeshBuilder pen)
    {
        pen.Paint(Glass).Segments(8, 1).Lathe((0, 0), (0.07f, 0), (0.02f, 0.04f), (0.05f, 0.08f), (0.085f, 0.26f), (0.075f, 0.26f));
    }

    // A layer hugs the outside of the bowl, so that the glass seems to fill.
    private static void Layer(MeshBuilder pen, float bottom, uint color) =>
        pen.At(y: bottom).Paint(color).Outline(0.3f).Segments(8, 1).Lathe((0, 0), (Bowl(bottom), 0), (Bowl(bottom + 0.05f), 0.05f), (0, 0.05f));

    /// <summary>
    /// Follows the goblet's slope from height 0.08 to 0.26, but 0.006 further out: 0.056 against
    /// its 0.05 at the bottom, 0.091 against 0.085 at the rim. If the goblet changes shape this
    /// must follow, or the layers sink into the glass.
    /// </summary>
    private static float Bowl(float height) => 0.056f + ((height - 0.08f) * 0.035f / 0.18f);

    private static void Crown(MeshBuilder pen)
    {
        // Starts at 0.235, just under the cream layer's top at 0.24, so that no gap shows.
        pen.At(y: 0.235f).Paint(Snow).Segments(8, 2).SmoothLathe((0.08f, 0), (0.07f, 0.04f), (0.03f, 0.07f), (0, 0.09f));
        var berry = pen.At(0.01f, 0.345f, -0.01f).Turn(z: -15);
        berry.Paint(Jam).Segments(5, 3).Ellipsoid(0.038f, 0.048f, 0.038f);
        berry.At(y: 0.035f).Paint(Leaf).Outline(0.5f).Segments(5).Cone(0.03f, 0.02f);
    }

    private static void Nozzle(MeshBuilder pen, uint color)
    {
        pen.At(y: 0.02f).Paint(Tank).Segments(6).Cylinder(0.045f, 0.14f);
        pen.At(y: -0.04f).Paint(color).Segments(6).Cone(0.035f, 0.06f, 0.05f);
    }
}
