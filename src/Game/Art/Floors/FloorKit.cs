using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>Pieces that many floors' machines are built from: cabinets, dials, steam and the cartons of their stock.</summary>
internal static class FloorKit
{
    public const uint Cream = 0xFFF6E6;

    /// <summary>Draws a cabinet with a counter on top and returns a pen on the counter.</summary>
    public static MeshBuilder Cabinet(MeshBuilder pen, float width, float height, float depth, uint body, uint counter = Cream)
    {
        pen.At(y: height / 2).Paint(body).Box(width, height, depth, 0.1f);
        pen.At(y: height).Paint(counter).Box(width + 0.06f, 0.06f, depth + 0.06f, 0.03f);
        return pen.At(y: height + 0.03f);
    }

    /// <summary>A round gauge facing the viewer, whose needle is the part from <see cref="Needle"/>.</summary>
    public static void Dial(MeshBuilder pen, uint arc, float radius = 0.13f)
    {
        pen.Paint(Cream).Segments(16, 1).Turn(x: -90).Cylinder(radius, 0.03f);
        pen.At(z: -0.032f).Paint(arc).Outline(0).Arc(-60, 60).Segments(10).Disc(radius * 0.77f);
    }

    /// <summary>A dial's needle, sweeping once to and fro each round, standing just in front of a dial at the place.</summary>
    public static FloorPart Needle(Vector3 dial, float rounds = 1) => new("Needle",
        pen => pen.At(z: -0.004f).Paint(Ink).Outline(0).Flat(Outlines.Of((-0.012f, 0), (0.012f, 0), (0, 0.1f))),
        work => new(dial + new Vector3(0, 0, -0.037f), new(0, 0, -60 + (120 * Beat.Wave(work * rounds)))));

    /// <summary>A puff of steam that rises from a place and fades, so many times a round.</summary>
    public static FloorPart Steam(string name, Vector3 from, float rounds, float size = 0.9f) => new(name,
        pen => pen.Paint(Snow).Segments(8, 5).Sphere(0.07f),
        work => new(from + Beat.Up(0.3f * (work * rounds % 1)), Size: float.SinPi(work * rounds % 1) * size));

    /// <summary>A carton about 0.3 across with a band in the dessert's colour and a round label on its front to mark.</summary>
    public static void Carton(MeshBuilder pen, uint card, uint band, Action<MeshBuilder> mark, uint label = Cream)
    {
        var box = pen.At(y: 0.145f).Paint(card).Box(0.3f, 0.29f, 0.3f, 0.04f);
        box.At(y: 0.09f).Paint(band).Block(0.304f, 0.05f, 0.304f);
        var face = box.At(z: -0.152f).Outline(0);
        face.Paint(label).Segments(14).Disc(0.085f);
        mark(face.At(z: -0.001f));
    }

    /// <summary>The pose of a part that shows only between two phases of each round, growing in and out.</summary>
    public static PartPose Showing(Vector3 at, float work, float from, float to, float ease = 0.06f) =>
        new(at, Size: Beat.During(work % 1, from, to, ease));
}
