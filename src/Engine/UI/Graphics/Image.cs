namespace Sugarloft.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Shows a share of the sprite, starting at one edge.</summary>
    Filled,

    /// <summary>Shows a sector of the sprite, sweeping round from one edge.</summary>
    Radial,

    /// <summary>Repeats the sprite through <see cref="Image.UvWindow"/>.</summary>
    Tiled,
}

/// <summary>The edges of a rectangle, anticlockwise.</summary>
public enum Edge
{
    Right,
    Top,
    Left,
    Bottom,
}

/// <summary>Shows a sprite in its rect.</summary>
public class Image : Graphic
{
    /// <summary>Without one nothing is drawn, unless <see cref="PlainWithoutSprite"/> is on.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Draws plain colour while there is no sprite, as a cover or a simple bar does.</summary>
    public bool PlainWithoutSprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Fits a simple, filled or radial sprite in the middle of the rect instead of stretching it.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>Canvas units for each of a sliced sprite's own.</summary>
    public float BorderScale { get; set; } = 1;

    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>Where the fill starts. Unset, a filled image starts on the left and a radial one at the top.</summary>
    public Edge? FillOrigin { get; set; }

    public bool Clockwise { get; set; } = true;

    /// <summary>The part of the endless pattern that a tiled image shows, counted in tiles.</summary>
    public Rect UvWindow { get; set; } = Rect.Unit;

    protected override void Draw(in Brush brush)
    {
        if (Sprite is null && !PlainWithoutSprite)
        {
            return;
        }

        var keepsAspect = KeepAspect && Mode is not (ImageMode.Sliced or ImageMode.Tiled);
        var shapes = new SpriteShapes(brush, Sprite, keepsAspect ? FitAspect(CanvasRect.Area) : CanvasRect.Area, Color);
        switch (Mode)
        {
            case ImageMode.Sliced when Sprite is not null && Sprite.Border != Vector4.Zero:
                shapes.Sliced(Sprite.Size, Sprite.Border, BorderScale);
                break;
            case ImageMode.Filled:
                shapes.Filled(FillOrigin ?? Edge.Left, FillAmount);
                break;
            case ImageMode.Radial when FillAmount < 1:
                shapes.Sector(FillOrigin ?? Edge.Top, FillAmount, Clockwise);
                break;
            case ImageMode.Tiled:
                shapes.Tiled(UvWindow);
                break;
            default:
                shapes.Part(Rect.Unit);
                break;
        }
    }

    private Rect FitAspect(Rect area) => Sprite is null
        ? area
        : Rect.Around(area.Center, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
}
