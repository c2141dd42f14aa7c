namespace Sugarloft.Engine;

/// <summary>What text layout needs to know of the host's fonts. All lengths are in ems.</summary>
public interface ITextMetrics
{
    /// <summary>The height of a capital letter; a line is centred on it.</summary>
    float CapHeight { get; }

    float Advance(int codePoint, GlyphRegion region);

    float Kerning(int left, int right);

    bool HasGlyph(int codePoint, GlyphRegion region);
}

/// <summary>Chooses among the regional forms of the characters that Chinese, Japanese and Korean share.</summary>
public enum GlyphRegion : byte
{
    Default,
    Japanese,
    Korean,
    SimplifiedChinese,
    TraditionalChinese,
}
