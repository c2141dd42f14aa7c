namespace Sugarloft.Harness;

/// <summary>Made-up font metrics that are the same on every machine: wide scripts take an em, the rest a little over half.</summary>
public sealed class EvenTextMetrics : ITextMetrics
{
    public float CapHeight => 0.75f;

    public float Advance(int codePoint, GlyphRegion region) => codePoint >= 0x2E80 ? 1 : 0.6f;

    public float Kerning(int left, int right) => 0;

    public bool HasGlyph(int codePoint, GlyphRegion region) => true;
}
