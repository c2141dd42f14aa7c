namespace Sugarloft.Game;

// Backdrops for screens that stand on their own, such as the title.
public static partial class Kit
{
    /// <summary>A pale sky over the whole screen, with a soft band of haze over the horizon.</summary>
    public static SceneObject Sky() => Layer("Sky",
            Node("Haze").Pinned(Align.Bottom, 0, 0).Sized(Display.Width, 760)
                .With(new Box { Color = Color.Lerp(Palette.Go, Palette.White, 0.45f), BlocksPointer = false }),
            Node("Hill").CenteredOn(Align.Bottom, 0, 520).Sized(1800, 560)
                .With(new Box { Color = Color.Lerp(Palette.Go, Palette.White, 0.2f), Radius = 999, BlocksPointer = false }))
        .With(new Box { Color = Color.Lerp(Palette.Second, Palette.White, 0.42f) });

    /// <summary>A round layer cake to stand things on: sponge with a jam layer, cream that drips over its edge, and a row of cherries.</summary>
    public static SceneObject Cake(float width, float height)
    {
        // The drips hang from under the cream, which is drawn over their tops.
        const int Drips = 9;
        var drip = width / (Drips * 1.6f);
        var drips = Row().Named("Drips").Spaced((width - 80 - (Drips * drip)) / (Drips - 1)).Pinned(Align.Top, 0, (drip * 0.75f) - (height * 0.42f));
        for (var i = 0; i < Drips; i++)
        {
            drips.Holding(Node("Drip").Sized(drip, drip * (i % 3 == 1 ? 1.5f : 1.1f))
                .With(new Box { Color = Palette.Panel, Radius = drip / 2, OutlineWidth = 5, OutlineColor = Palette.Ink, BlocksPointer = false }));
        }

        var jam = Node("Jam").Pinned(Align.Bottom, 0, height * 0.2f).Sized(width - 10, Math.Max(18, height * 0.11f))
            .With(new Box { Color = Palette.Pink, OutlineWidth = 4, OutlineColor = Palette.Ink.WithAlpha(0.55f), BlocksPointer = false });

        var cherries = Row().Named("Cherries").Spaced(width / 16).Pinned(Align.Top, 0, 34);
        for (var i = 0; i < 7; i++)
        {
            cherries.Holding(Node("Cherry").Sized(44, 44)
                .With(new Box { Color = Palette.Alert, Radius = 22, OutlineWidth = 5, OutlineColor = Palette.Ink, BlocksPointer = false }));
        }

        return Node("Cake",
                Node("Sponge").Filling(new Insets(0, height * 0.32f, 0, 0))
                    .With(new Plate { Color = Palette.Gold, Radius = 48, Gloss = 0, BlocksPointer = false }),
                jam,
                drips,
                Node("Cream").Pinned(Align.Top).Sized(width + 30, height * 0.42f)
                    .With(new Plate { Color = Palette.Panel, Radius = 60, BlocksPointer = false }),
                cherries)
            .Sized(width, height);
    }

    /// <summary>
    /// A puffy cloud of a base and two round tops. The outlines are drawn first and the fills over them, so the puffs
    /// join into one shape with one outline.
    /// </summary>
    public static SceneObject Cloud(float width)
    {
        var height = width * 0.56f;
        (float X, float Y, float W, float H)[] puffs =
        [
            (0, 0, width, height * 0.5f),
            (-width * 0.17f, height * 0.16f, height * 0.66f, height * 0.66f),
            (width * 0.13f, height * 0.1f, height * 0.9f, height * 0.9f),
        ];
        var cloud = Node("Cloud").Sized(width, height).Untouchable();
        foreach (var fill in new[] { false, true })
        {
            foreach (var (x, y, w, h) in puffs)
            {
                var inset = fill ? Outline : 0;
                cloud.Holding(Node(fill ? "Fill" : "Edge").Pinned(Align.Bottom, x, y + inset).Sized(w - (2 * inset), h - (2 * inset))
                    .With(new Box
                    {
                        Color = Palette.White,
                        Radius = 999,
                        Shading = fill ? 0.05f : 0,
                        OutlineWidth = fill ? 0 : Outline,
                        OutlineColor = Palette.Ink,
                        BlocksPointer = false,
                    }));
            }
        }

        return cloud;
    }

    /// <summary>A round tree on a short trunk, in leaf green or blossom pink.</summary>
    public static SceneObject Tree(float size, bool blossom = false)
    {
        var leaves = blossom ? Color.Lerp(Palette.Pink, Palette.White, 0.15f) : Color.Lerp(Palette.Go, Palette.Second, 0.2f);
        return Node("Tree",
                Node("Trunk").Pinned(Align.Bottom).Sized(size * 0.22f, size * 0.5f)
                    .With(new Box { Color = Palette.Quiet, Radius = size * 0.06f, OutlineWidth = Outline, OutlineColor = Palette.Ink, BlocksPointer = false }),
                Node("Crown").Pinned(Align.Top).Sized(size * 0.86f, size * 0.8f)
                    .With(new Box { Color = leaves, Radius = 999, Shading = 0.12f, OutlineWidth = Outline, OutlineColor = Palette.Ink, BlocksPointer = false }),
                Node("Shine").Pinned(Align.Top, -size * 0.14f, size * 0.14f).Sized(size * 0.22f, size * 0.16f)
                    .With(new Box { Color = Color.Lerp(leaves, Palette.White, 0.5f), Radius = 999, BlocksPointer = false }))
            .Sized(size * 0.86f, size).Untouchable();
    }

    private const float Outline = 5;
}
