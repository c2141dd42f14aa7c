/*
 * Draws everything in a field that does not move, with the colours and options of a FieldDesign.
 * Draw calls the parts from the back forward: sky at Z 18, hills from 13 to 7.5, then the ground,
 * the street and the trees. The viewer is toward negative Z, and the road's surface is at height
 * 0. The parts share no state beyond the pen and the design, but their heights and depths are
 * tuned to each other.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>Draws a field's still scenery: sky, hills, grass, the street and its trees, all on one pen.</summary>
public static class FieldScenery
{
    private const float Span = 44;

    /// <summary>
    /// The street with its verges takes up Z from -1.93 to -0.67, so trees stand before -2.1 or
    /// behind 0.9 to keep their trunks off it.
    /// </summary>
    private static readonly (float X, float Z, float Size)[] TreeSpots =
    [
        (-3.6f, -2.6f, 1.1f), (3.5f, -2.7f, 1.0f), (-5.6f, 1.2f, 1.2f), (5.2f, 1.0f, 1.25f), (-7.4f, -2.3f, 0.95f),
        (7.6f, -2.2f, 1.05f), (-9.5f, 2.4f, 1.3f), (9.2f, 2.6f, 1.2f), (-3.3f, 3.2f, 0.9f), (3.4f, 3.4f, 0.85f),
    ];

    public static void Draw(MeshBuilder pen, FieldDesign design)
    {
        Sky(pen, design);
        Hills(pen, design);
        Ground(pen, design);
        Street(pen, design);
        foreach (var (x, z, size) in TreeSpots)
            Tree(pen.At(x, 0, z).Scale(size), design);
    }

    private static void Sky(MeshBuilder pen, FieldDesign design)
    {
        var (top, low) = (Color.Hex(design.SkyTop), Color.Hex(design.SkyLow));
        // The blend is the low colour up to a p.Y of -8 and the top colour from 18 on; at 5 it is
        // half of each. The clamp holds the end colours beyond that range.
        pen.At(0, 14, 18).Outline(0).Paint(p => Color.Lerp(low, top, Math.Clamp((p.Y + 8) / 26, 0, 1))).Quad(Span * 2, 50);
    }

    private static void Hills(MeshBuilder pen, FieldDesign design)
    {
        // Alternate hills stand one unit further back and 1.5 higher, so neighbours that overlap
        // do not meet in one plane. Their feet are at -0.5, buried under the grass.
        foreach (var (i, x) in ((float[])[-16, -5, 7, 18]).Index())
            Hill(pen.At(x, -0.5f, 12 + (i % 2)), 8 + (i % 3), 4.5f + (i % 2 * 1.5f), design.FarHill, design);
        foreach (var (i, x) in ((float[])[-11, 0.5f, 12]).Index())
            Hill(pen.At(x, -0.5f, 7.5f), 7 + (i % 2 * 2), 3 + (i % 2), design.NearHill, design);
    }

    private static void Hill(MeshBuilder pen, float width, float height, uint color, FieldDesign design)
    {
        // Squashes the depth to 0.3. Without it a near hill of radius 9 at Z 7.5 would reach over
        // the street; with it the hill stops at 4.8.
        pen = pen.Scale(1, 1, 0.3f);
        pen.Paint(color).Segments(14, 4).Dome(width, height);
        if (design.IsSnowy)
            pen.At(y: height * 0.72f).Paint(0xFFFFFF).Segments(12, 3).Dome(width * 0.42f, height * 0.29f);
    }

    private static void Ground(MeshBuilder pen, FieldDesign design)
    {
        // Deep toward the viewer, so that a pitched view panned to the street's foot still sees grass under it.
        pen.At(0, -0.16f, -13).Paint(design.Grass).Segments(4).Box(Span * 2, 0.3f, 54, 0.1f);
        if (design.Paving is { } paving)
        {
            // The grass has its top at -0.01, so paving at 0 lies just over it. It covers Z from
            // -0.6 to 3 and stops short of the verge.
            pen.At(0, 0.0f, 1.2f).Turn(x: 90).Paint(paving).Outline(0).Quad(12, 3.6f);
            foreach (var x in (float[])[-5, -3.5f, 3.5f, 5])
                pen.At(x, 0.04f, 1.5f).Paint(Pink).Segments(12).Cylinder(0.45f, 0.08f, 0.03f);
        }
    }

    private static void Street(MeshBuilder pen, FieldDesign design)
    {
        var street = pen.At(0, 0, FieldDesign.RoadZ);
        // The box is 0.04 high round -0.02, which brings the road's surface to exactly 0. The
        // verges top out at 0.015 and form a low kerb.
        street.At(y: -0.02f).Paint(0x9E9AAF).Box(Span * 2, 0.04f, FieldDesign.RoadWidth, 0.01f);
        foreach (var side in (float[])[-1, 1])
            street.At(0, -0.01f, side * ((FieldDesign.RoadWidth / 2) + 0.09f)).Paint(design.Verge).Box(Span * 2, 0.05f, 0.18f, 0.02f);
        // The dashes lie 0.002 above the road to stay visible. Each is 1 long in a step of 2.4,
        // which leaves gaps of 1.4.
        foreach (var dash in street.At(y: 0.002f).Row(30, 2.4f))
            dash.Turn(x: 90).Paint(0xFFFFFF).Outline(0).Quad(1, 0.06f);
    }

    private static void Tree(MeshBuilder pen, FieldDesign design)
    {
        // The measures below are for a tree of size 1, as Draw has already scaled the pen. The
        // lollipop paints its own stick and does not use this shade.
        var trunk = TowerKit.Shade(0xA06F52, design.IsSnowy ? 0.95f : 1);
        switch (design.Trees)
        {
            case TreeKind.SnowyPine:
                pen.Paint(trunk).Segments(6).Cylinder(0.1f, 0.4f);
                for (var i = 0; i < 3; i++)
                {
                    // Tiers start at 0.3, 0.72 and 1.14 and narrow by 0.18 each, while being 0.7
                    // high, so each overlaps the next.
                    var tier = pen.At(y: 0.3f + (i * 0.42f));
                    tier.Paint(design.Leaves).Segments(9).Cone(0.7f - (i * 0.18f), 0.7f, 0, 0.08f);
                    // The snow ends 0.75 above the tier's foot, 0.05 over the green tip, so the
                    // tip shows white.
                    tier.At(y: 0.3f).Paint(0xFFFFFF).Segments(9).Cone(0.5f - (i * 0.14f), 0.45f, 0, 0.05f);
                }

                break;
            case TreeKind.Lollipop:
                pen.Paint(0xFFF6E6).Segments(6).Cylinder(0.06f, 1.0f);
                pen.At(y: 1.3f).Turn(x: -90).Paint(design.Leaves).Segments(14).Cylinder(0.4f, 0.12f, 0.05f);
                // The disc is 0.12 thick and grows toward the viewer, so the ring is centred just
                // before its face.
                pen.At(y: 1.3f, z: -0.125f).Paint(0xFFFFFF).Outline(0).Segments(12, 3).Torus(0.22f, 0.03f);
                break;
            // Takes Round and Blossom, and would also take a kind added to TreeKind without a case
            // of its own.
            default:
                pen.Paint(trunk).Segments(6).Cone(0.14f, 0.9f, 0.09f);
                var crown = pen.At(y: 1.15f).Paint(design.Leaves).Segments(8, 5);
                crown.Ellipsoid(0.62f, 0.55f, 0.55f);
                crown.At(-0.35f, -0.15f, -0.1f).Ellipsoid(0.38f, 0.34f, 0.34f);
                crown.At(0.38f, -0.1f, -0.05f).Ellipsoid(0.4f, 0.36f, 0.34f);
                if (design.Trees == TreeKind.Blossom)
                {
                    foreach (var spot in crown.At(z: -0.5f).Ring(5, 0.3f))
                        spot.Paint(0xFFFFFF).Segments(4, 2).Sphere(0.05f);
                }

                break;
        }
    }
}
