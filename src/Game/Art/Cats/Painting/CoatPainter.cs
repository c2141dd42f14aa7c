using static Sugarloft.Game.Strokes;

namespace Sugarloft.Game;

/// <summary>A part of the coat sheet, which is projected straight onto one side of a body part.</summary>
internal readonly record struct CoatPanel(float X, float Y, float Width, float Height)
{
    /// <summary>Where a point of the part, measured from its middle, lies on the sheet.</summary>
    public Vector2 UvAt(Vector3 point) =>
        new((X + (point.X * 1000)) / CoatPainter.Size.X, 1 - ((Y - (point.Y * 1000)) / CoatPainter.Size.Y));

    public string Paint(string strokes) =>
        $"<clipPath id='at{X}-{Y}'><rect x='{X - (Width / 2)}' y='{Y - (Height / 2)}' width='{Width}' height='{Height}'/></clipPath>"
        + $"<g clip-path='url(#at{X}-{Y})'>{Moved(X, Y, strokes)}</g>";
}

/// <summary>Paints markings and clothes on one sheet, so that they stay crisp and cost no triangles.</summary>
internal static class CoatPainter
{
    private const uint Skin = 0xFFA9B5;

    public static Vector2 Size => new(1200, 900);

    public static CoatPanel Face => new(300, 250, 600, 500);

    public static CoatPanel Nape => new(900, 250, 600, 500);

    public static CoatPanel Chest => new(200, 700, 400, 400);

    public static CoatPanel Back => new(600, 700, 400, 400);

    public static CoatPanel Ear => new(950, 700, 300, 400);

    public static CoatPanel Sole => new(1150, 700, 100, 200);

    public static string Paint(Coat coat, Clothes clothes) => Document(
        Size,
        Face.Paint(coat.Face + Glow(0xFF8FA3, -178, 76, 58, 40, 0.62f) + Glow(0xFF8FA3, 178, 76, 58, 40, 0.62f))
        + Nape.Paint(coat.Nape)
        + Chest.Paint(coat.Chest + clothes.Front)
        + Back.Paint(coat.Back + clothes.Back)
        + Ear.Paint(Fill(Skin, "M-58 0Q-52-70-10-128Q0-140 10-128Q52-70 58 0z")
            + Fill(Dye.Snow, "M-40 0L-30-52L-12-34L0-68L12-34L30-52L40 0z", 0.75f))
        + Sole.Paint(Fill(Skin, Oval(0, 10, 20, 16)) + Dot(Skin, 0, -22, 9) + Both(Dot(Skin, 22, -13, 8))));
}
