using SkiaSharp;

namespace Sugarloft.Desktop;

/// <summary>One picture of a character.</summary>
/// <param name="Size">The em in pixels.</param>
/// <param name="Outline">How far it is grown all round, in ems; 0 for the letter itself.</param>
/// <param name="Shift">How far into its pixel the pen stands.</param>
public readonly record struct GlyphKey(int CodePoint, GlyphRegion Region, float Size, float Outline = 0, float Shift = 0);

/// <summary>Paints characters in white, for the canvas to tint.</summary>
public static class GlyphPainter
{
    /// <param name="area">Where the pixels lie, from the pen's position with y up.</param>
    /// <returns>Null for a character without ink, such as a space.</returns>
    public static Raster? Paint(GlyphKey key, out PixelRect area)
    {
        area = default;
        var letter = SystemFonts.Shared.Find(key.CodePoint, key.Region);
        using var shape = letter.Face.Shape(letter.Glyph);
        if (shape.IsEmpty)
        {
            return null;
        }

        var scale = key.Size / FontFace.Em;
        var growth = (letter.Face.Thickening / 2) + key.Outline;
        var ink = shape.Bounds;
        var bounds = new Rect(key.Shift + (ink.Left * scale), -ink.Bottom * scale, ink.Width * scale, ink.Height * scale);
        var placed = area = PixelRect.Nearest(bounds.Grow((growth * key.Size) + 1.5f));
        return Raster.Paint(placed.Width, placed.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(key.Shift - placed.X, placed.Y + placed.Height);
            canvas.Scale(scale);
            paint.Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = growth * 2 * FontFace.Em;
            canvas.DrawPath(shape, paint);
        });
    }
}
