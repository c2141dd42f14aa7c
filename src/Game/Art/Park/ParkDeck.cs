using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The park's storey: an open boardwalk deck on candy-striped posts, with a tiled path, a picket fence and a hedge at the
/// back where the tower has its wall, and pennants strung along the front. It keeps the tower's size, so the same floors,
/// shaft and overlays fit it. Its origin is the middle of the deck's top; the front is −z.
/// </summary>
public static class ParkDeck
{
    private const float Width = FloorRoom.Width;
    private const float Depth = FloorRoom.Depth;
    private const float PostHeight = FloorRoom.Spacing - FloorRoom.SlabThickness;
    private const uint Plank = 0xE9C59A;
    private const uint PlankSeam = 0xC99562;
    private const int Tiles = 10;
    private const int Pennants = 11;

    /// <summary>Colours: <see cref="FloorColors.Wall"/> and <see cref="FloorColors.Stripe"/> tile the path,
    /// <see cref="FloorColors.Wainscot"/> is the hedge, the awning's two colours the pennants, the trim the posts' bands.</summary>
    public static void Build(MeshBuilder pen, FloorColors colors)
    {
        Boardwalk(pen);
        Path(pen.At(y: 0.004f), colors);
        Hedge(pen.At(z: (Depth / 2) - 0.08f), colors.Wainscot);
        Fence(pen.At(z: (Depth / 2) - 0.22f));
        foreach (var x in (float[])[-(Width / 2) - 0.02f, (Width / 2) + 0.02f])
        {
            Post(pen.At(x, 0, -(Depth / 2) + 0.02f), colors.Trim);
            pen.At(x, 0, (Depth / 2) - 0.02f).Paint(Snow).Segments(8, 1).Cylinder(0.045f, PostHeight);
        }

        Bunting(pen.At(y: PostHeight - 0.03f, z: -(Depth / 2) + 0.02f), colors);
    }

    /// <summary>The deck itself, which is also the underside that the storey below looks up at.</summary>
    public static void Boardwalk(MeshBuilder pen)
    {
        pen.At(y: -FloorRoom.SlabThickness / 2).Paint(Plank).Box(Width + 0.3f, FloorRoom.SlabThickness, Depth + 0.2f, 0.03f);
        var seams = pen.At(y: -FloorRoom.SlabThickness / 2, z: -(Depth / 2) - 0.101f).Paint(PlankSeam).Outline(0);
        foreach (var seam in seams.Row(14, (Width + 0.3f) / 14))
            seam.Quad(0.012f, FloorRoom.SlabThickness - 0.03f);
    }

    // Two colours of tile in a checker, the path the visitors walk on.
    private static void Path(MeshBuilder pen, FloorColors colors)
    {
        var tile = Width / Tiles;
        var rows = (int)MathF.Round(Depth / tile);
        var flat = pen.Turn(x: 90).Outline(0);
        for (var row = 0; row < rows; row++)
        {
            foreach (var (i, each) in flat.At(y: -(Depth / 2) + ((row + 0.5f) * Depth / rows)).Row(Tiles, tile).Index())
                each.Paint((i + row) % 2 == 0 ? colors.Wall : colors.Stripe).Quad(tile, Depth / rows);
        }
    }

    private static void Hedge(MeshBuilder pen, uint leaves)
    {
        pen.At(y: 0.2f).Paint(leaves).Box(Width - 0.05f, 0.4f, 0.16f, 0.04f);
        foreach (var (i, tuft) in pen.At(y: 0.4f).Row(7, Width / 7).Index())
            tuft.Paint(FloorRoom.Shade(leaves, i % 2 == 0 ? 1 : 0.9f)).Segments(8, 3).Ellipsoid(0.33f, 0.16f, 0.11f);

        foreach (var (i, flower) in pen.At(y: 0.42f, z: -0.1f).Row(9, Width / 9).Index())
        {
            if (i % 2 == 1)
                flower.At(x: 0.1f).Turn(x: -90).Paint(i % 4 == 1 ? Blossom : Lemon).Outline(0.4f).Segments(6).Disc(0.035f);
        }
    }

    private static void Fence(MeshBuilder pen)
    {
        var picket = Outlines.Of((-0.035f, 0), (0.035f, 0), (0.035f, 0.28f), (0, 0.33f), (-0.035f, 0.28f));
        foreach (var each in pen.Row(21, (Width - 0.1f) / 21))
            each.Paint(Snow).Extrude(picket, 0.025f);

        foreach (var y in (float[])[0.09f, 0.22f])
            pen.At(y: y, z: 0.02f).Paint(Snow).Block(Width - 0.1f, 0.04f, 0.02f);
    }

    // A white post banded in the storey's colour, with a ball on top under the deck above.
    private static void Post(MeshBuilder pen, uint band)
    {
        pen.Paint(Snow).Segments(8, 1).Cylinder(0.05f, PostHeight);
        foreach (var y in (float[])[0.35f, 1.0f])
            pen.At(y: y).Paint(band).Outline(0).Segments(8, 1).Cylinder(0.058f, 0.16f);

        pen.Paint(band).Segments(8, 1).Cylinder(0.08f, 0.06f);
        pen.At(y: PostHeight - 0.07f).Paint(Snow).Segments(8, 3).Sphere(0.07f);
    }

    // A string that sags between the front posts, a pennant hanging from it every step.
    private static void Bunting(MeshBuilder pen, FloorColors colors)
    {
        static float Sag(float share) => -0.07f * float.SinPi(share);
        var points = Enumerable.Range(0, 13).Select(i => new Vector3(-Width / 2 + (i * Width / 12), Sag(i / 12f), 0)).ToArray();
        pen.Paint(Snow).Outline(0.5f).Segments(4, 1).Tube(0.01f, points);

        var pennant = Outlines.Of((-0.08f, 0), (0.08f, 0), (0, -0.15f));
        for (var i = 0; i < Pennants; i++)
        {
            var share = (i + 1f) / (Pennants + 1);
            var color = (i % 3) switch { 0 => colors.Awning, 1 => colors.AwningTrim, _ => Snow };
            pen.At(-Width / 2 + (share * Width), Sag(share), -0.01f).Paint(color).Outline(0.6f).Flat(pennant);
        }
    }
}
