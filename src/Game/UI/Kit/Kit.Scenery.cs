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
}
