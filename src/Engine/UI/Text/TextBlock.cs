namespace Sugarloft.Engine;

/// <summary>Letters broken into lines. All lengths are in ems.</summary>
internal sealed class TextBlock
{
    /// <summary>Keeps rounding from wrapping a text that was given exactly the width it asked for.</summary>
    public const float Tolerance = 0.002f;

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>Whether a word longer than a line had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        (Width, CutsWord) = (0, false);
        for (var start = 0; start < Letters.Count;)
        {
            var line = ReadLine(start, maxWidth + Tolerance);
            Lines.Add(line);
            Width = Math.Max(Width, line.Width);
            start = line.End;
        }
    }

    /// <summary>Spaces at the end of a line belong to it, but add nothing to its width.</summary>
    private TextLine ReadLine(int start, float maxWidth)
    {
        var (pen, inked) = (0f, 0f);
        TextLine? atLastBreak = null;
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.CodePoint == '\n')
            {
                return new TextLine(start, i + 1, inked);
            }

            if (letter.MayStartLine && inked > 0)
            {
                atLastBreak = new TextLine(start, i, inked);
            }

            pen += letter.Advance + (i > start ? letter.Kerning : 0);
            if (LineBreaks.IsSpace(letter.CodePoint))
            {
                continue;
            }

            if (pen > maxWidth && inked > 0)
            {
                CutsWord |= atLastBreak is null;
                return atLastBreak ?? new TextLine(start, i, inked);
            }

            inked = pen;
        }

        return new TextLine(start, Letters.Count, inked);
    }
}

internal readonly record struct TextLine(int Start, int End, float Width);
