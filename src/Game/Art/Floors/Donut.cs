/*
 * Draws the doughnut floor without a belt: Along gives each ring its progress from 0 to 1, and
 * Floating turns that into a place on a half circle round the fryer, a flip, a lift and a size.
 * The ring and its glaze are separate meshes posed by the same function, so they move as one.
 * Fryer is the shared reference, with its y at the oil's surface, for the rings, dropper, steam
 * and mixer arm.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The doughnut floor. A dropper lets a ring of dough into the round fryer each round; it floats round the front of the oil,
/// flips over to show its golden side, takes a pink glaze and sprinkles as it passes the cat, and is lifted out at the far side.
/// </summary>
public sealed class Donut : FloorDesign
{
    private const uint Oil = 0xF7C35A;
    private const uint Dough = 0xFBE3B0;
    private const uint Fried = 0xE09A4A;
    private const uint Glaze = 0xFF8FB1;
    private const uint Tub = 0x7FD3C6;
    private const int Rings = 3;
    /// <summary>
    /// Radius of the rings' path. A ring reaches 0.085 + 0.05 beyond it, to 0.465, which keeps it
    /// inside the 0.53 disc of oil.
    /// </summary>
    private const float Float = 0.33f;

    /// <summary>
    /// Set before Design, since the steam part takes its place from Fryer during construction.
    /// </summary>
    private static readonly Vector3 Fryer = new(0.5f, 0.32f, -0.2f);

    public static Donut Design { get; } = new();

    public override string Business => TableKeys.Business_Donut;

    public override string Worker => TableKeys.Unit_10_0;

    public override Vector3 WorkerSpot => new(-0.4f, 0, 0.2f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xFFF4F8, Stripe: 0xFFDFEA, Wainscot: 0x8FDCCF, Awning: Pink, AwningTrim: 0xFFF1A0, Trim: 0xFFF6F9);

    /// <summary>
    /// The glaze waits until 0.55 along, after the flip has ended at 0.38, because it is modelled
    /// on the ring's upper side and would otherwise be seen underneath.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Rings).Select(i => new FloorPart($"Ring{i}", Ring, work => Floating(work, i, 1))),
        .. Enumerable.Range(0, Rings).Select(i => new FloorPart($"Glaze{i}", Iced, work => Floating(work, i, Beat.Ramp(Along(work, i), 0.55f, 0.65f)))),
        new("Dropper", Dropper, work => new(Fryer + new Vector3(Float, 0.42f - (0.08f * Beat.Bump(work % 1, 0, 0.2f)), 0))),
        FloorKit.Steam("Steam", Fryer + new Vector3(-0.1f, 0.05f, 0.15f), rounds: 3, size: 0.6f),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        // Stands on the floor at y 0, not at Fryer.Y, which is the height of the oil.
        var tub = pen.At(Fryer.X, 0, Fryer.Z).Segments(24, 2);
        tub.Paint(Tub).SmoothLathe((0, 0), (0.5f, 0.02f), (0.55f, 0.2f), (0.54f, 0.3f));
        tub.At(y: 0.3f).Paint(Snow).Segments(24, 3).Torus(0.54f, 0.035f);
        tub.At(y: 0.13f).Paint(Glaze).Outline(0).Segments(24, 3).Torus(0.535f, 0.022f);
        tub.At(y: Fryer.Y - 0.01f).Paint(Oil).Outline(0).Turn(x: 90).Disc(0.53f);

        var mixer = FloorKit.Cabinet(pen.At(1.42f, 0, 0.05f), 0.7f, 0.3f, 0.6f, Glaze);
        mixer.Stripes(8, Color.Hex(Snow), Color.Hex(0xFFD1DF)).Segments(16, 1).Cylinder(0.24f, 0.34f, 0.06f);
        mixer.At(y: 0.34f).Paint(Tub).Segments(16, 2).Dome(0.24f, 0.12f);
        mixer.At(y: 0.46f).Paint(Glaze).Segments(8, 3).Sphere(0.05f);
        // The dropper's cone tops out at 0.58 above Fryer at rest and 0.50 at full dip. The arm
        // ends at 0.52 with a radius of 0.045, so the two stay joined throughout.
        var reach = Fryer + new Vector3(Float, 0.52f, 0);
        pen.Paint(Tub).Segments(8, 5).Tube(0.045f, new(1.18f, 0.5f, 0.05f), new(reach.X + 0.2f, reach.Y + 0.04f, -0.05f), reach);
        Sprinkles(pen.At(1.65f, 0.33f, -0.27f));
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xFFE0EA, Tub, label =>
    {
        label.Paint(Glaze).Segments(12).Disc(0.065f);
        label.At(z: -0.001f).Paint(Fried).Segments(8).Disc(0.022f);
        foreach (var (i, dot) in label.At(z: -0.002f).Ring(5, 0.045f).Index())
        {
            dot.Turn(y: 0).Paint(i % 2 == 0 ? Snow : Teal).Segments(4).Disc(0.009f);
        }
    });

    /// <summary>
    /// A ring takes Rings rounds for one pass, and the rings are a third of a pass apart: at work
    /// 1.5, ring 1 is at 0.5 + 0.33 = 0.83. The cast matters, as whole-number division would give
    /// every ring an offset of 0. Work must not be negative, because % keeps the sign.
    /// </summary>
    private static float Along(float work, int ring) => ((work / Rings) + ((float)ring / Rings)) % 1;

    // Round the front of the fryer from the dropper on the right to the far side, turning over a third of the way.
    private static PartPose Floating(float work, int ring, float size)
    {
        var along = Along(work, ring);
        // Half a turn in all: 0 is the right side under the dropper, 0.5 the front at -z, and 1
        // the left side.
        var (sin, cos) = float.SinCosPi(along);
        var lifted = Beat.Ramp(along, 0.88f, 1);
        var at = Fryer + new Vector3(cos * Float, (0.012f * Beat.Wave(work * 2)) + (0.25f * lifted), -sin * Float);
        // Reaches 0 at both ends of the pass, which hides the jump from the left side back to the
        // dropper. The growth over the first 0.05 takes 0.15 of a round, within the dropper's dip.
        var shown = Beat.Ramp(along, 0, 0.05f) * (1 - lifted);
        // Starts upside down, with the pale half of Ring on top, and rolls to 0 degrees to bring
        // up the fried half.
        return new(at, new(180 * (1 - Beat.Ramp(along, 0.25f, 0.38f)), 200 * along, 0), shown * size);
    }

    private static void Ring(MeshBuilder pen) =>
        pen.Segments(12, 6).PaintFaces(p => Color.Hex(p.Y > 0 ? Fried : Dough)).Torus(0.085f, 0.05f);

    private static void Iced(MeshBuilder pen)
    {
        pen.At(y: 0.012f).Paint(Glaze).Outline(0.4f).Segments(12, 3).Arc(0, 360).Scale(1, 0.75f, 1).Torus(0.085f, 0.048f);
        // Uses the ring's own 0.085 radius and 0.05 tube, so the sprinkles lie along its crown.
        foreach (var (i, bit) in pen.At(y: 0.05f).Ring(6, 0.085f).Index())
        {
            bit.Turn(90, i * 40).Paint(i % 2 == 0 ? Snow : Teal).Outline(0).Quad(0.03f, 0.01f);
        }
    }

    private static void Dropper(MeshBuilder pen)
    {
        pen.At(y: 0.04f).Paint(Glaze).Segments(10).Cone(0.04f, 0.12f, 0.09f);
        pen.Paint(Snow).Segments(10, 3).Torus(0.04f, 0.015f);
    }

    private static void Sprinkles(MeshBuilder pen)
    {
        pen.Paint(0xE8F6FA).Segments(10, 1).Cylinder(0.09f, 0.22f, 0.03f);
        pen.At(y: 0.22f).Paint(Lemon).Segments(10, 2).Dome(0.09f, 0.05f);
        foreach (var (i, bit) in pen.At(y: 0.1f).Ring(5, 0.09f).Index())
        {
            bit.Paint(i % 2 == 0 ? Glaze : Teal).Outline(0).Turn(z: i * 50).Quad(0.04f, 0.012f);
        }
    }
}
