using SkiaSharp;

namespace Sugarloft.Desktop;

/// <summary>One typeface, measured in ems and thickened until it has the game's weight.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    /// <summary>The size at which shapes are taken from the font.</summary>
    public const float Em = 256;

    private readonly SKFont font = new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public SKTypeface Typeface => typeface;

    /// <summary>How much is added to the width of every stroke.</summary>
    public float Thickening { get; } = typeface.FamilyName == FontFamilies.Preferred || !typeface.IsBold ? 0.036f : 0;

    public float CapHeight
    {
        get
        {
            using var letter = Shape(GlyphOf('H'));
            return (letter.Bounds.Height / Em) + (Thickening / 2);
        }
    }

    /// <summary>0 when the face lacks the character.</summary>
    public ushort GlyphOf(int codePoint) => font.GetGlyph(codePoint);

    public float Advance(ushort glyph) => (font.GetGlyphWidths([glyph])[0] / Em) + (Thickening / 2);

    /// <summary>The letter at the size <see cref="Em"/>, before thickening, with y down from the baseline.</summary>
    public SKPath Shape(ushort glyph) => font.GetGlyphPath(glyph) ?? new SKPath();
}
