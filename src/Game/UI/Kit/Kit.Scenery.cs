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

    /// <summary>A round layer cake to stand things on: sponge, cream, and a row of cherries.</summary>
    public static SceneObject Cake(float width, float height)
    {
        var cherries = Row().Named("Cherries").Spaced(width / 16).Pinned(Align.Top, 0, 34);
        for (var i = 0; i < 7; i++)
        {
            cherries.Holding(Node("Cherry").Sized(44, 44)
                .With(new Box { Color = Palette.Alert, Radius = 22, OutlineWidth = 5, OutlineColor = Palette.Ink, BlocksPointer = false }));
        }

        return Node("Cake",
                Node("Sponge").Filling(new Insets(0, height * 0.32f, 0, 0))
                    .With(new Plate { Color = Palette.Gold, Radius = 48, Gloss = 0, BlocksPointer = false }),
                Node("Cream").Pinned(Align.Top).Sized(width + 30, height * 0.42f)
                    .With(new Plate { Color = Palette.Panel, Radius = 60, BlocksPointer = false }),
                cherries)
            .Sized(width, height);
    }
}
