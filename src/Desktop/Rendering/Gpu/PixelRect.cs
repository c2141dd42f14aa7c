namespace Sugarloft.Desktop;

/// <summary>Whole pixels, counted from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Rect Area => new(X, Y, Width, Height);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The largest portrait view that fits in the middle of a window.</summary>
    public static PixelRect PortraitIn(int width, int height)
    {
        var scale = Math.Min(width / Display.Width, height / Display.Height);
        var size = Vector2.Max(Vector2.Round(Display.Size * scale), Vector2.One);
        return new PixelRect((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    public static PixelRect Nearest(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
