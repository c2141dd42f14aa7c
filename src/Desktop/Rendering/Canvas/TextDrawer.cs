/*
 * Turns runs of glyphs into atlas pictures for the batch. The public Draw settles once per run how
 * large to paint and whether the text is exact, then the private Draw places each glyph and Find
 * fetches its picture, painting it the first time. The rounding of size, outline and shift matters
 * because all three are part of the atlas key: without it nearly every small change would paint
 * new glyphs.
 */
namespace Sugarloft.Desktop;

/// <summary>
/// Draws runs of glyphs. Upright text at its own size is painted for the very pixels it lands on;
/// text that is scaled or turned, as in an animation, is stretched from one of a few sizes.
/// </summary>
internal sealed class TextDrawer(QuadBatch batch, Atlas atlas, RenderStats stats)
{
    private const int LargestEm = 256;
    private const float LargestOutline = 0.5f;
    private const float ShiftsPerPixel = 3;

    public void Draw(in TextDraw text, ReadOnlySpan<Glyph> glyphs, Vector2 toPixels)
    {
        var transform = text.Transform * Matrix3x2.CreateScale(toPixels);
        var em = text.Size * Math.Max(transform.X.Length(), transform.Y.Length());
        // Written as a negation so that a size that isn't a number is turned away too.
        if (!(em >= 1))
        {
            return;
        }

        var exact = em <= LargestEm && IsUnscaled(text.Transform);
        // Exact sizes go to quarter pixels, so 20.1 becomes 20. Others are painted at least 1.3
        // times as large where the limit allows, then scaled down by the quad.
        var size = exact ? MathF.Round(em * 4) / 4 : SizeBuckets.Above(em * 1.3f, stepsPerDoubling: 2, least: 16, LargestEm);
        var run = new Run(transform, text.Size / size, em * 2, exact);
        var key = new GlyphKey(0, text.Region, size);
        if (text is { OutlineWidth: > 0, Outline.A: > 0 })
        {
            var outline = Math.Min(MathF.Round(text.OutlineWidth * 200) / 200, LargestOutline);
            // All outlines go first, so that none covers the fill of a neighbouring glyph.
            foreach (var glyph in glyphs)
            {
                Draw(run, key with { Outline = outline }, glyph with { Color = text.Outline });
            }
        }

        foreach (var glyph in glyphs)
        {
            Draw(run, key, glyph);
        }
    }

    private static bool IsUnscaled(in Matrix3x2 transform) =>
        (transform.X - Vector2.UnitX).Length() + (transform.Y - Vector2.UnitY).Length() < 0.001f;

    private void Draw(in Run run, GlyphKey key, in Glyph glyph)
    {
        var pen = Vector2.Transform(glyph.Origin, run.Transform);
        if (!batch.Clip.Grow(run.Reach).Contains(pen))
        {
            return;
        }

        var place = Matrix3x2.CreateScale(run.UnitsPerTexel) * run.Transform;
        place.Translation = pen;
        if (run.IsExact)
        {
            // Splits the pen into a whole column and a shift in thirds of a pixel. A pen at 10.4
            // gives 31 thirds: column 10, shift 1/3. At 10.9 it gives 33: column 11, shift 0.
            var shifts = MathF.Round(pen.X * ShiftsPerPixel);
            var column = MathF.Floor(shifts / ShiftsPerPixel);
            key = key with { Shift = (shifts - (column * ShiftsPerPixel)) / ShiftsPerPixel };
            // Replaces the scaled placement, so one texel covers exactly one pixel.
            place = Matrix3x2.CreateTranslation(column, MathF.Floor(pen.Y + 0.5f));
        }

        var (uvs, area) = Find(key with { CodePoint = glyph.CodePoint });
        if (!area.IsEmpty)
        {
            batch.AddPicture(atlas.Texture, Quad.Of(area).Transform(place), Quad.Of(uvs), glyph.Color);
        }
    }

    private (Rect Uvs, Rect Area) Find(GlyphKey key)
    {
        if (!atlas.Glyphs.TryGetValue(key, out var entry))
        {
            stats.Rasterised++;
            // A glyph without a raster is stored as an empty entry, so it isn't painted again at
            // each draw.
            entry = GlyphPainter.Paint(key, out var area) is { } raster ? (atlas.Add(raster), area.Area) : default;
            atlas.Glyphs[key] = entry;
        }

        return entry;
    }

    /// <param name="Reach">How far from its pen a glyph may have ink, in pixels.</param>
    private readonly record struct Run(Matrix3x2 Transform, float UnitsPerTexel, float Reach, bool IsExact);
}
