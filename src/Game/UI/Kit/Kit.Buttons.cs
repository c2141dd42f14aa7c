namespace Sugarloft.Game;

// Things to press. They all squash and click.
public static partial class Kit
{
    public const float ButtonHeight = 128;

    /// <summary>A coloured button with its content in a row.</summary>
    public static SceneObject Button(Color color, Action? onClick, params ReadOnlySpan<SceneObject?> content)
    {
        var button = Row(content).Named("Button").Spaced(12).Padded(new Insets(28, 8, 28, 16)).Sized(height: ButtonHeight).Tappable(onClick);
        return button.With(new Plate { Color = color, Radius = 44, Control = button.Get<Control>() });
    }

    /// <summary>The main choice of a screen.</summary>
    public static SceneObject GoButton(string? key, Action? onClick) => Button(Palette.Go, onClick, Caption(key));

    public static SceneObject SecondButton(string? key, Action? onClick) => Button(Palette.Second, onClick, Caption(key));

    /// <summary>
    /// Stands where a button would when there is nothing to press, and says why: shaped like the buttons around it, so
    /// that a popup keeps one look whichever state it shows.
    /// </summary>
    public static SceneObject StateButton(Color color, string key) =>
        ButtonRow(Row(Caption(key).OnOneLine()).Named("State").Padded(new Insets(28, 8, 28, 16)).Sized(height: ButtonHeight)
            .With(new Plate { Color = color, Radius = 44 }));

    /// <summary>A square button that shows an icon.</summary>
    public static SceneObject IconButton(string? sprite, Action? onClick, float size = 104, Color? color = null) =>
        Button(color ?? Palette.Panel, onClick, Icon(sprite, size * 0.7f)).Padded(new Insets(Bottom: size * 0.06f)).Sized(size, size)
            .Set<Plate>(plate => (plate.Radius, plate.Lip, plate.Gloss) = (size * 0.32f, size * 0.08f, size * 0.13f));

    public static SceneObject CloseButton(Action onClick) =>
        IconButton("Icon_Close", onClick, 92, Palette.Alert).Named("Close")
            .Set<Plate>(plate => (plate.Radius, plate.PointerMargin) = (46, 14))
            .Set<Image>(cross => cross.CanvasRect.Size = new Vector2(50));

    /// <summary>Buttons side by side, sharing the width equally.</summary>
    public static SceneObject ButtonRow(params ReadOnlySpan<SceneObject> buttons)
    {
        foreach (var button in buttons)
        {
            button.Flex().GetOrAdd<LayoutItem>().MaxSize = new Vector2(520, float.PositiveInfinity);
        }

        return Row(buttons).Named("Buttons").Spaced(32);
    }

    /// <summary>Makes any piece a button.</summary>
    /// <param name="squash">Off for large areas, such as a whole screen to tap.</param>
    public static SceneObject Tappable(this SceneObject piece, Action? onClick, bool squash = true)
    {
        piece.Add(new ButtonEx { isAnimation = squash }).Clicked += onClick;
        return piece;
    }
}
