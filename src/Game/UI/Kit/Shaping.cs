namespace Sugarloft.Game;

/// <summary>What a layout says about a kit piece after making it. Each call returns the piece, so they chain.</summary>
public static class Shaping
{
    /// <summary>Hands a view the first component of the field's class at or below the piece.</summary>
    public static SceneObject Bind<T>(this SceneObject piece, out T field) where T : class?
    {
        field = piece.First<T>();
        return piece;
    }

    /// <summary>Adds a component of the game's to the piece.</summary>
    public static SceneObject With(this SceneObject piece, Component component) => piece.Add(component).SceneObject;

    /// <summary>Adjusts the first component of a class at or below the piece.</summary>
    public static SceneObject Set<T>(this SceneObject piece, Action<T> adjust) where T : class
    {
        adjust(piece.First<T>());
        return piece;
    }

    /// <summary>The name that tests tap it by.</summary>
    public static SceneObject Named(this SceneObject piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.SetActive(false);
        return piece;
    }

    /// <summary>Adds children; null ones are left out.</summary>
    public static SceneObject Holding(this SceneObject piece, params ReadOnlySpan<SceneObject?> children)
    {
        foreach (var child in children)
        {
            child?.SetParent(piece);
        }

        return piece;
    }

    /// <summary>An axis left at 0 follows the content or the layout around it.</summary>
    public static SceneObject Sized(this SceneObject piece, float width = 0, float height = 0)
    {
        piece.GetOrAdd<CanvasRect>().Size = new Vector2(width, height);
        return piece;
    }

    /// <summary>Takes a share of the spare room in its row or column.</summary>
    public static SceneObject Flex(this SceneObject piece, float width = 1, float height = 0)
    {
        var item = piece.GetOrAdd<LayoutItem>();
        (item.FlexWidth, item.FlexHeight) = (width, height);
        return piece;
    }

    /// <summary>Leaves the layout around it and ties one of its points, such as <see cref="Align.TopRight"/>, to the same of its parent.</summary>
    public static SceneObject Pinned(this SceneObject piece, Vector2 point, float x = 0, float y = 0)
    {
        var rect = piece.Loose().Pin(point, new Vector2(x, y));
        if (piece.Get<ILayoutContent>() is not null && (rect.Width <= 0 || rect.Height <= 0))
        {
            piece.Add(new ContentFitter { FitWidth = rect.Width <= 0, FitHeight = rect.Height <= 0 });
        }

        return piece;
    }

    /// <summary>Like <see cref="Pinned"/>, but with its own centre on that point, as a badge sits on a corner.</summary>
    public static SceneObject CenteredOn(this SceneObject piece, Vector2 point, float x = 0, float y = 0)
    {
        piece.Pinned(point, x, y).GetOrAdd<CanvasRect>().Pivot = Align.Center;
        return piece;
    }

    /// <summary>Leaves the layout around it and covers its parent, less the margins.</summary>
    public static SceneObject Filling(this SceneObject piece, Insets margins = default) => piece.Loose().Stretch(margins).SceneObject;

    public static SceneObject Padded(this SceneObject piece, Insets padding) => piece.Set<LayoutGroup>(group => group.Padding = padding);

    public static SceneObject Spaced(this SceneObject piece, float spacing) => piece.Set<LineLayout>(line => line.Spacing = spacing);

    /// <summary>Where a label's text, or a group's children, gather.</summary>
    public static SceneObject Aligned(this SceneObject piece, Vector2 alignment)
    {
        piece.Get<Label>()?.Alignment = alignment;
        piece.Get<LayoutGroup>()?.Alignment = alignment;
        return piece;
    }

    public static SceneObject Tinted(this SceneObject piece, Color color) => piece.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Lists the piece's first graphic of that class on a theme, which restyles it by that row for the mode in play.</summary>
    public static SceneObject Themed<T>(this SceneObject piece, UITheme theme, string key) where T : Graphic
    {
        theme.themeList.Add(new UITheme.ThemeData { key = key, graphic = piece.First<T>() });
        return piece;
    }

    /// <summary>Lists the piece's own graphic, or the first below it, on a theme.</summary>
    public static SceneObject Themed(this SceneObject piece, UITheme theme, string key) => piece.Themed<Graphic>(theme, key);

    /// <summary>Lets the pointer through the piece and all it holds.</summary>
    public static SceneObject Untouchable(this SceneObject piece)
    {
        piece.GetOrAdd<CanvasGroup>().BlocksPointer = false;
        return piece;
    }

    /// <summary>Wraps a piece that has a size of its own in an endless movement.</summary>
    public static SceneObject Moving(this SceneObject piece, Idle movement)
    {
        var size = piece.GetOrAdd<CanvasRect>().Size;
        return Kit.Node(piece.Name, Kit.Node("Idle", piece.Filling()).Filling().With(movement)).Sized(size.X, size.Y);
    }

    private static CanvasRect Loose(this SceneObject piece)
    {
        piece.GetOrAdd<LayoutItem>().Ignore = true;
        return piece.GetOrAdd<CanvasRect>();
    }

    private static T First<T>(this SceneObject piece) where T : class? =>
        piece as T
        ?? piece.Subtree(includeInactive: true).SelectMany(each => each.Components.ToArray()).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"{piece} holds no {typeof(T).Name}.");
}
