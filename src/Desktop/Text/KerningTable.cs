using HarfBuzzSharp;
using SkiaSharp;

namespace Sugarloft.Desktop;

/// <summary>A font's kerning, found by shaping pairs: Skia reads only the old table, which modern fonts lack.</summary>
internal sealed class KerningTable
{
    private readonly Feature[] noLigatures = [Feature.Parse("-liga")];
    private readonly Font font;
    private readonly float unitsPerEm;

    public KerningTable(SKTypeface typeface)
    {
        using var stream = typeface.OpenStream(out var index);
        using var file = SKData.Create(stream);
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, index);
        font = new Font(face);
        font.SetFunctionsOpenType();
        unitsPerEm = face.UnitsPerEm;
    }

    /// <summary>In ems; negative draws the two together.</summary>
    public float Between(int left, int right)
    {
        using var pair = new HarfBuzzSharp.Buffer();
        pair.AddCodepoints([left, right]);
        pair.GuessSegmentProperties();
        font.Shape(pair, noLigatures);
        return pair.GlyphInfos is [{ Codepoint: > 0 } first, { Codepoint: > 0 }]
            ? (pair.GlyphPositions[0].XAdvance - font.GetHorizontalGlyphAdvance(first.Codepoint)) / unitsPerEm
            : 0;
    }
}
