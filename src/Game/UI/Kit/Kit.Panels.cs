namespace Sugarloft.Game;

// Things to put other things on.
public static partial class Kit
{
    /// <summary>A cream card with its children in a column.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject?> children) =>
        Column(children).Named("Panel").With(new Plate { Color = Palette.Panel, Gloss = 0 }).Padded(new Insets(28, 26, 28, 34));

    /// <summary>A sunken area of a panel, with its children in a column.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject?> children) =>
        Column(children).Named("Well").With(new Box { Color = Palette.Well, Radius = 36, BlocksPointer = false }).Padded(28);

    /// <summary>A flat capsule with its children in a row: a counter, a timer, a tag.</summary>
    public static SceneObject Pill(Color color, params ReadOnlySpan<SceneObject?> children) =>
        Row(children).Named("Pill").Spaced(10).Padded(Insets.Symmetric(22, 8))
            .With(new Box { Color = color, Radius = 999, BlocksPointer = false });

    /// <summary>A coloured, outlined card with its children in a column.</summary>
    public static SceneObject Card(Color color, params ReadOnlySpan<SceneObject?> children) =>
        Column(children).Named("Card").Spaced(10).Padded(new Insets(18, 20, 18, 24))
            .With(new Plate { Color = color, Gloss = 0, BlocksPointer = false });

    /// <summary>A picture in a pale window with a caption below, as rewards and goods are shown.</summary>
    public static SceneObject Tile(Color color, SceneObject picture, SceneObject? caption = null, float width = 216)
    {
        var window = Stack(picture).Named("Window").Sized(height: width - 44)
            .With(new Box { Color = Palette.White.WithAlpha(0.72f), Radius = 22, BlocksPointer = false });
        return Card(color, window, caption?.OnOneLine()).Named("Tile").Spaced(4).Padded(new Insets(18, 18, 18, 20)).Sized(width);
    }

    /// <summary>The banner that carries a title.</summary>
    public static SceneObject Ribbon(SceneObject title, Color? color = null) =>
        Row(title.OnOneLine()).Named("Ribbon").Padded(new Insets(56, 8, 56, 16)).Sized(height: 116)
            .With(new Plate { Color = color ?? Palette.Pink, Radius = 44, BlocksPointer = false })
            .With(new LayoutItem { MinSize = new Vector2(480, 0), MaxSize = new Vector2(760, float.PositiveInfinity) });

    /// <summary>The red dot that says there is something to see, with a number if one is given.</summary>
    public static SceneObject Badge(SceneObject? count = null) =>
        Row(count?.OnOneLine()).Named("Badge").Padded(Insets.Symmetric(12, 0)).Sized(height: count is null ? 38 : 50)
            .With(new Box { Color = Palette.Alert, Radius = 999, OutlineWidth = 4, OutlineColor = Palette.Ink, BlocksPointer = false })
            .With(new LayoutItem { MinSize = new Vector2(count is null ? 38 : 50, 0) });

    public static SceneObject Divider() =>
        Node("Divider").Sized(height: 6).With(new Box { Color = Palette.Quiet.WithAlpha(0.2f), Radius = 3, BlocksPointer = false });

    /// <summary>Covers its parent with a colour and takes the pointer.</summary>
    public static SceneObject Cover(Color color) => Layer("Cover").With(new Box { Color = color });

    /// <param name="sprite">Without one the view sets it.</param>
    public static SceneObject Icon(string? sprite = null, float size = 96) =>
        Node("Icon").Sized(size, size).With(new Image { Sprite = Sprites.Find(sprite) });

    /// <summary>Slowly turning rays of light, to stand behind something worth having.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Icon("Fx_Rays", size).Tinted(color ?? Palette.White).Moving(new Idle { Spins = true, Seconds = 18 })
            .Holding(Icon("Fx_Glow").Tinted((color ?? Palette.White).WithAlpha(0.8f)).Filling(size * 0.16f))
            .Named("Rays").CenteredOn(Align.Center);
}
