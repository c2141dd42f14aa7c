namespace Sugarloft.Game;

/// <summary>
/// Shapes that the tower's logistics share: the product carton in the colours of an atlas cell, the piles it is stacked in,
/// and meshes merged from several drawings.
/// </summary>
public static class TowerKit
{
    /// <summary>A carton's edge.</summary>
    public const float Carton = 0.3f;

    /// <summary>Cartons of a pile in the order they are stacked, three on the ground, two on them and one on top.</summary>
    public static Vector3[] Pyramid(float size) =>
    [
        new(-size, 0, 0), new(0, 0, 0), new(size, 0, 0),
        new(-size / 2, size, 0), new(size / 2, size, 0), new(0, 2 * size, 0),
    ];

    /// <summary>Everything the drawings draw, as one mesh.</summary>
    public static Mesh Merge(params Action<MeshBuilder>[] draws) => Merge(1, draws);

    /// <summary>Everything the drawings draw, as one mesh, with round things cut that much finer or coarser.</summary>
    public static Mesh Merge(float detail, params Action<MeshBuilder>[] draws)
    {
        var pen = detail == 1 ? new MeshBuilder() : new MeshBuilder().Detail(detail);
        foreach (var draw in draws)
        {
            draw(pen);
        }

        return pen.Build();
    }

    /// <summary>One carton standing on the pen: kraft card, a coloured band round its lid and a label with the product's dot.</summary>
    public static void Box(MeshBuilder pen, BoxLook look, float size = Carton)
    {
        var box = pen.At(y: size / 2).Paint(look.Card).Segments(4).Box(size, size * 0.96f, size, size * 0.13f);
        box.At(y: size * 0.3f).Paint(look.Band).Block(size * 1.012f, size * 0.14f, size * 1.012f);
        var label = box.At(y: -size * 0.05f, z: -size * 0.506f).Outline(0);
        label.Paint(0xFFF6E6).Segments(10).Disc(size * 0.24f);
        label.At(z: -0.001f).Paint(look.Dot).Segments(8).Disc(size * 0.13f);
    }

    // Vehicles change their cartons' look at every floor they call at; each pile is built once a run.
    private static readonly RunLocal<Dictionary<(BoxLook Look, float Size, int Count), Mesh>> piles = new(() => []);

    /// <summary>The first <paramref name="count"/> cartons of a pyramid, as one mesh shared by all who show it.</summary>
    public static Mesh SharedPile(BoxLook look, float size, int count)
    {
        var cache = piles.Value;
        if (!cache.TryGetValue((look, size, count), out var mesh))
            cache[(look, size, count)] = mesh = Pile(look, size, count);
        return mesh;
    }

    /// <summary>The first <paramref name="count"/> cartons of a pyramid, as one mesh.</summary>
    public static Mesh Pile(BoxLook look, float size, int count) => Merge(pen =>
    {
        foreach (var (i, place) in Pyramid(size * 1.04f).Take(count).Index())
        {
            Box(pen.At(place).Turn(y: (i * 37 % 9) - 4), look, size);
        }
    });

    public static uint Shade(uint rgb, float factor) => FloorRoom.Shade(rgb, factor);
}

/// <summary>
/// The look of one product's cartons, chosen by the cells of the box atlas and the icon atlas that a business row names.
/// </summary>
public readonly record struct BoxLook(uint Card, uint Band, uint Dot)
{
    private static readonly uint[] Cards = [0xE2B582, 0xF2C9D4, 0xCFE3F0, 0xE6DAF5];
    private static readonly uint[] Bands = [0xB5652F, 0xFF9FB8, 0x63B8C4, 0xB79CF2, 0x6FD08C, 0xFFC94D];
    private static readonly uint[] Dots = [0xF5A534, 0xF0485C, 0x7A4E3A, 0x6FD08C, 0xB79CF2, 0x63B8C4, 0xFFC94D, 0xFF8468];

    public static BoxLook Plain { get; } = For(default, default);

    /// <summary>The box cell picks the card and its band; the icon cell the dot on the label.</summary>
    public static BoxLook For(Vector2 boxCell, Vector2 iconCell)
    {
        var box = Cell(boxCell);
        var icon = Cell(iconCell);
        return new BoxLook(Cards[box % Cards.Length], Bands[box % Bands.Length], Dots[icon % Dots.Length]);
    }

    // Cells are counted along the rows of a 4-wide atlas; negative cells read as the first.
    private static int Cell(Vector2 cell) => Math.Max(0, (int)cell.X) + (4 * Math.Max(0, (int)cell.Y));
}
