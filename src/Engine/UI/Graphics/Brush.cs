namespace Sugarloft.Engine;

/// <summary>Draws for one graphic, applying its place on the screen and the fading and greying around it.</summary>
/// <param name="Transform">From the graphic's space to the screen.</param>
public readonly record struct Brush(DrawList List, Matrix3x2 Transform, float Alpha, bool Grey)
{
    /// <summary>Screen points for each of the graphic's units.</summary>
    public Vector2 Scale =>
        new(new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());

    /// <summary>A colour as it shows here.</summary>
    public Color Shade(Color color) => (Grey ? color.Grey() : color).WithAlpha(color.A * Alpha);

    public void Box(Rect area, float radius, Color color) => Box(area, radius, color, color);

    public void Box(Rect area, float radius, Color top, Color bottom, float outlineWidth = 0, Color outline = default)
    {
        if (!area.IsEmpty && (top.A > 0 || bottom.A > 0 || (outlineWidth > 0 && outline.A > 0)))
        {
            radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
            List.AddBox(new BoxDraw(Transform, area, radius, Shade(top), Shade(bottom), outlineWidth, Shade(outline)));
        }
    }

    public void Sprite(Sprite? sprite, Rect area, Color color) =>
        Sprite(sprite, Quad.Of(area), Quad.Of(Rect.Unit), area.Size, color);

    /// <param name="wholeSize">How large the whole sprite would be, in the graphic's units.</param>
    public void Sprite(Sprite? sprite, in Quad corners, in Quad uvs, Vector2 wholeSize, Color color)
    {
        if (color.A > 0)
        {
            var faded = color.WithAlpha(color.A * Alpha);
            List.AddSprite(new SpriteDraw(sprite, corners.Transform(Transform), uvs, wholeSize * Scale, faded, Grey));
        }
    }
}
