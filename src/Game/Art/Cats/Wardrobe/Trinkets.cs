/*
 * Draws small ornaments round or from the pen's origin, with the details toward negative Z, where
 * the viewer is. The methods keep no state and take their colour or size from the caller where it
 * varies. Solid shapes rely on the pen's outline, while flat layers switch it off and are spaced
 * apart in depth.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>Small ornaments that turn up on hats, clothes and props. They face the viewer.</summary>
internal static class Trinkets
{
    public static void Bow(MeshBuilder pen, uint silk)
    {
        var bow = pen.Paint(silk).Outline(0.7f).Segments(5, 3);
        bow.At(z: -0.012f).Sphere(0.026f);
        // Turning by 84 degrees lays each lathed loop almost level, pointing outward from the
        // knot, and the Z scale halves its depth.
        Array.ForEach(bow.Segments(6).Mirrored(), side => side.Turn(z: -84).Scale(1, 1, 0.5f)
            .SmoothLathe((0.012f, 0), (0.052f, 0.07f), (0.04f, 0.098f), (0, 0.102f)));
    }

    /// <summary>
    /// Thickness follows the radius, so a star of 0.07 is 0.028 deep and keeps its proportions at
    /// other sizes.
    /// </summary>
    public static void Star(MeshBuilder pen, float radius) =>
        pen.Paint(Gold).Outline(0.6f).Segments(0).Extrude(Outlines.Star(radius), radius * 0.4f);

    public static void Heart(MeshBuilder pen, float radius) =>
        pen.Paint(Berry).Outline(0.7f).Segments(0).Extrude(Outlines.Heart(radius), radius * 0.5f);

    public static void Jewel(MeshBuilder pen, uint stone) => pen.Paint(stone).Outline(0.4f).Segments(5, 3).Ellipsoid(0.024f, 0.028f, 0.014f);

    public static void Flower(MeshBuilder pen, uint petals, float radius = 0.07f)
    {
        var flat = pen.Outline(0);
        var shape = Outlines.Star(radius * 1.2f, 5, 0.5f).Rounded(0.3f);
        // This darker copy, 1.16 times as large, shows as a rim and stands in for the outline
        // switched off above. The petals and the centre each step 0.003 forward to stay in front
        // of it.
        flat.Paint(Color.Hex(petals).Darker(0.6f)).Scale(1.16f).Flat(shape);
        flat.At(z: -0.003f).Paint(petals).Flat(shape).At(z: -0.003f).Paint(Gold).Segments(6).Disc(radius * 0.32f);
    }

    public static void Cherry(MeshBuilder pen, float radius = 0.026f) => pen.Paint(Berry).Segments(6, 4).Sphere(radius);

    public static void Fish(MeshBuilder pen, uint scales)
    {
        var shape = Outlines.Of(
            (-0.1f, 0), (-0.06f, -0.04f), (0, -0.045f), (0.055f, -0.012f), (0.1f, -0.045f),
            (0.1f, 0.045f), (0.055f, 0.012f), (0, 0.045f), (-0.06f, 0.04f));
        // The body's front is at -0.015, half its depth, so the eye at -0.017 lies just before it.
        pen.Paint(scales).Outline(0.7f).Extrude(shape, 0.03f).At(-0.055f, 0.01f, -0.017f).Paint(Ink).Outline(0).Segments(6).Disc(0.01f);
    }

    public static void Balloon(MeshBuilder pen, uint rubber, float line)
    {
        pen.Paint(Mocha).Outline(0).Segments(3).Rod(Vector3.Zero, new(0, line, 0), 0.005f);
        // The neck starts 0.015 below the string's end, which hides the joint. The whole balloon
        // tops out at line plus 0.222.
        pen.At(y: line).Paint(rubber).Segments(10)
            .SmoothLathe((0.015f, -0.015f), (0.012f, 0), (0.07f, 0.05f), (0.098f, 0.125f), (0.072f, 0.195f), (0, 0.222f));
    }
}
