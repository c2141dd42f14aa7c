namespace Sugarloft.Game;

/// <summary>
/// The shell that every shop floor shares: a slab, a striped back wall, side walls and a scalloped awning, open to the front.
/// Its origin is the middle of the slab's top; the front is −z.
/// </summary>
public static class FloorRoom
{
    public const float Width = 4;
    public const float Depth = 1.5f;

    /// <summary>From one floor's slab to the next one's.</summary>
    public const float Spacing = 1.66f;

    public const float SlabThickness = 0.14f;

    private const float WallHeight = Spacing - SlabThickness;
    private const int Scallops = 10;

    /// <summary>Where the cartons of the stock stand, in the order they are stacked.</summary>
    public static Vector3[] StackPlaces { get; } =
    [
        new(-1.7f, 0, 0.05f), new(-1.38f, 0, 0.05f), new(-1.06f, 0, 0.05f),
        new(-1.54f, 0.3f, 0.05f), new(-1.22f, 0.3f, 0.05f), new(-1.38f, 0.6f, 0.05f),
    ];

    /// <param name="coarse">For the tower seen whole: the awning's hem is cut with fewer corners.</param>
    public static void Build(MeshBuilder pen, FloorColors colors, bool coarse = false)
    {
        Slab(pen, colors.Trim);
        pen.At(y: 0.003f).Turn(x: 90).Paint(Shade(colors.Wall, 0.94f)).Outline(0).Quad(Width, Depth);
        BackWall(pen.At(z: Depth / 2), colors, coarse);
        foreach (var side in (float[])[-1, 1])
        {
            pen.At(side * ((Width / 2) + 0.05f), WallHeight / 2, 0.05f).Paint(colors.Trim).Box(0.1f, WallHeight, Depth + 0.1f, 0.03f);
        }

        Awning(pen.At(y: WallHeight, z: -Depth / 2), colors, coarse);
    }

    /// <summary>A floor's slab, which is also the ceiling of the floor below and the tower's roof.</summary>
    public static void Slab(MeshBuilder pen, uint color)
    {
        pen.At(y: -SlabThickness / 2).Paint(color).Box(Width + 0.3f, SlabThickness, Depth + 0.2f, 0.04f);
        pen.At(y: -SlabThickness + 0.025f, z: -(Depth / 2) - 0.105f).Paint(Shade(color, 0.86f)).Block(Width + 0.2f, 0.03f, 0.01f);
    }

    // Seen whole, the wall and wainscot are plain blocks: the side walls, the slabs and the rail above hide their rims.
    private static void BackWall(MeshBuilder pen, FloorColors colors, bool coarse)
    {
        var wall = pen.At(y: WallHeight / 2, z: 0.05f).Paint(colors.Wall);
        _ = coarse ? wall.Block(Width, WallHeight, 0.1f) : wall.Box(Width, WallHeight, 0.1f, 0.02f);
        var stripe = pen.At(y: (WallHeight + 0.4f) / 2, z: -0.002f).Paint(colors.Stripe).Outline(0);
        foreach (var band in stripe.Row(10, Width / 10))
        {
            band.At(x: Width / 40).Quad(Width / 20, WallHeight - 0.4f);
        }

        var wainscot = pen.At(y: 0.19f, z: -0.03f).Paint(colors.Wainscot);
        _ = coarse ? wainscot.Block(Width, 0.38f, 0.06f) : wainscot.Box(Width, 0.38f, 0.06f, 0.02f);
        pen.At(y: 0.4f, z: -0.05f).Paint(colors.Trim).Box(Width, 0.05f, 0.1f, 0.02f);
    }

    // Stripes of cloth tipped out over the front, with a scalloped hem below.
    private static void Awning(MeshBuilder pen, FloorColors colors, bool coarse)
    {
        // One outlined sheet, with every other stripe laid over it as a sleeve that wraps its top, front and underside.
        var cloth = pen.At(y: -0.04f).Turn(x: -24);
        cloth.At(z: -0.16f).Paint(colors.Awning).Box(Width, 0.045f, 0.26f, 0.02f);
        foreach (var (i, stripe) in cloth.Row(8, Width / 8).Index())
        {
            if (i % 2 == 1)
                stripe.At(z: -0.161f).Paint(colors.AwningTrim).Block(Width / 8, 0.049f, 0.262f);
        }

        var hem = cloth.At(y: -0.02f, z: -0.27f).Turn(x: 24);
        // A quarter of an ellipse on each side of the scallop's lowest point, up to the hem's top edge. Seen whole, the hem has
        // fewer corners, and the last edge runs straight to the top, a fraction of a pixel from the ellipse's end.
        var hemCorners = coarse ? 3 : 5;
        var quarter = (float)(2 * (hemCorners - 1));
        var rim = Enumerable.Range(0, hemCorners).Select(step => (0.2f * float.SinPi(step / quarter), -0.12f * float.CosPi(step / quarter)));
        var scallop = Outlines.Symmetric([.. coarse ? rim.SkipLast(1) : rim, (0.2f, 0.02f)]);
        foreach (var (i, each) in hem.Row(Scallops, (Width + 0.1f) / Scallops).Index())
        {
            each.Paint(i % 2 == 0 ? colors.AwningTrim : colors.Awning).Segments(0, 1).Extrude(scallop, 0.05f, 0.012f);
        }

        pen.At(y: -0.02f).Paint(colors.Awning).Box(Width + 0.2f, 0.08f, 0.1f, 0.03f);
    }

    internal static uint Shade(uint rgb, float factor)
    {
        uint Channel(int shift) => (uint)Math.Clamp(((rgb >> shift) & 0xFF) * factor, 0, 255) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }
}
