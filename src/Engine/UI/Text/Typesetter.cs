/*
 * Turns a label's text into glyphs placed on the canvas, in steps that build on one another. Shape
 * measures the letters in ems; Set then picks a font size, breaks the lines and records a pen
 * position for each letter; Glyphs and PenAt read those positions. Set has to follow Shape, or the
 * positions still belong to the previous text. Block is shared working state: Shape, CountLines
 * and each size that is tried break it again, so its lines are those of whichever ran last.
 */
using System.Runtime.InteropServices;

namespace Sugarloft.Engine;

/// <summary>Fits a label's letters into its rect, and keeps the result until the label says that something changed.</summary>
internal sealed class Typesetter
{
    /// <summary>
    /// One entry per letter, at the same index as in Block.Letters, then one more for the end of
    /// the text.
    /// </summary>
    private readonly List<Vector2> pens = [];
    private readonly List<Glyph> glyphs = [];
    /// <summary>
    /// What the glyphs were last built from, or null to force a rebuild. Anything new that changes
    /// a glyph's look has to join this key, or stale glyphs would be returned.
    /// </summary>
    private (Color Color, float Alpha, bool Grey, int Count)? glyphsMadeFor;

    public TextBlock Block { get; } = new();

    /// <summary>The width of the longest line without wrapping, in ems.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>
    /// The last size tried, whether or not the text fitted at it.
    /// </summary>
    public float Size { get; private set; }

    public int LineCount { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>
    /// Copied from Block, because a later CountLines overwrites the value there.
    /// </summary>
    public bool CutsWord { get; private set; }

    public Rect Area { get; private set; }

    public void Shape(ReadOnlySpan<char> text, bool readTags, GlyphRegion region)
    {
        TextShaper.Shape(text, readTags, region, Block.Letters);
        Block.Break(float.PositiveInfinity);
        NaturalWidth = Block.Width;
    }

    /// <summary>
    /// Takes ems and leaves Block broken at that width, while the pens, Size and LineCount stay as
    /// the last Set made them. Empty text has 0 lines.
    /// </summary>
    public int CountLines(float maxWidth)
    {
        Block.Break(maxWidth);
        return Block.Lines.Count;
    }

    public void Set(Label label)
    {
        // A label whose minimum isn't below its font size keeps that size even when the text
        // doesn't fit.
        if (!TrySize(label, label.FontSize) && label.MinFontSize < label.FontSize)
        {
            Shrink(label);
        }

        PlaceLetters(label);
        // The pens may have moved while colour and count stayed the same, which the key can't
        // notice.
        glyphsMadeFor = null;
    }

    /// <summary>
    /// An index of Letters.Count or more gives the end of the text. Before the first Set there are
    /// no pens, and Clamp throws because its upper bound would be -1.
    /// </summary>
    public Vector2 PenAt(int letter) => pens[Math.Clamp(letter, 0, pens.Count - 1)];

    /// <summary>
    /// Spaces and newlines count towards the visible letters, though they yield no glyph. The span
    /// looks straight into the list, so use it before a call that rebuilds the glyphs.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs(in Brush brush, Color color, int visible)
    {
        var wanted = (color, brush.Alpha, brush.Grey, Count: Math.Min(visible, Block.Letters.Count));
        if (glyphsMadeFor != wanted)
        {
            glyphsMadeFor = wanted;
            glyphs.Clear();
            for (var i = 0; i < wanted.Count; i++)
            {
                var letter = Block.Letters[i];
                if (letter.CodePoint > ' ' && !LineBreaks.IsSpace(letter.CodePoint))
                {
                    // A tag replaces the colour but still fades with the label: a tag's alpha of
                    // 0.5 under a label's 0.5 gives 0.25.
                    var own = letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
                    glyphs.Add(new Glyph(letter.CodePoint, pens[i], brush.Shade(own)));
                }
            }
        }

        return CollectionsMarshal.AsSpan(glyphs);
    }

    // In whole units, so that few sizes of glyph are ever rasterised.
    private void Shrink(Label label)
    {
        var (fitting, tooLarge) = (MathF.Floor(label.MinFontSize), MathF.Ceiling(label.FontSize));
        // Halves the gap between a size taken to fit and one taken not to, until they are
        // neighbours. From 10 and 24 it tries 17; if that fits, 20; if that doesn't, 18; if that
        // fits, 19. This relies on smaller sizes fitting whenever a larger one does.
        while (tooLarge - fitting > 1)
        {
            var middle = MathF.Floor((fitting + tooLarge) / 2);
            (fitting, tooLarge) = TrySize(label, middle) ? (middle, tooLarge) : (fitting, middle);
        }

        // The last size tried may have been one that failed, so the chosen one is broken again to
        // leave Block and the results matching it. Max undoes the rounding down: a minimum of 10.5
        // starts the search at 10, but is never undercut.
        TrySize(label, Math.Max(fitting, label.MinFontSize));
    }

    private bool TrySize(Label label, float size)
    {
        var area = label.CanvasRect.Area;
        // Dividing by the size turns canvas units into ems: 100 units at size 20 hold 5 ems. A
        // side without length sets no limit.
        var width = area.Width > 0 ? area.Width / size : float.PositiveInfinity;
        var height = area.Height > 0 ? area.Height / size : float.PositiveInfinity;
        Block.Break(label.Wrap ? width : float.PositiveInfinity);
        (Size, LineCount, CutsWord) = (size, Block.Lines.Count, Block.CutsWord);

        // The leading above the first line and below the last may hang outside.
        var needed = LineCount == 0 ? 0 : 1 + ((LineCount - 1) * label.Style.LineHeight);
        // Height counts one em for the first line and a line height for each further one, so three
        // lines at 1.25 need 3.5 ems.
        Overflows = Block.Width > width + TextBlock.Tolerance || needed > height + TextBlock.Tolerance;
        // A cut word isn't reported as overflow, but it does make Set look for a smaller size.
        return !Overflows && !CutsWord;
    }

    private void PlaceLetters(Label label)
    {
        var (room, lineHeight) = (label.CanvasRect.Area, label.Style.LineHeight * Size);
        // Empty text still gets an area one line high.
        var size = new Vector2(Block.Width * Size, Math.Max(1, LineCount) * lineHeight);
        // Alignment 0 puts the text at the rect's minimum corner, 1 at its maximum and 0.5 in the
        // middle. Text larger than the rect makes the difference negative, so centred text sticks
        // out equally on both sides.
        var corner = room.Min + ((room.Size - size) * label.Alignment);
        Area = Rect.Between(corner, corner + size);

        // Centres the capitals in the line. With a line height of 25 and capitals 14 high, the
        // baseline lies 19.5 below the top, leaving 5.5 above and below them.
        var baseline = Area.Top - ((lineHeight + (Runtime.Current.Host.TextMetrics.CapHeight * Size)) / 2);
        var pen = new Vector2(Area.X, baseline);
        pens.Clear();
        foreach (var line in Block.Lines)
        {
            // Each line is aligned by its own width, which leaves out trailing spaces, so these
            // hang past the edge.
            pen = new Vector2(room.X + ((room.Width - (line.Width * Size)) * label.Alignment.X), baseline);
            baseline -= lineHeight;
            for (var i = line.Start; i < line.End; i++)
            {
                // Kerning is skipped at the start of a line just as in TextBlock, or the letters
                // would not match the measured width.
                pen.X += i > line.Start ? Block.Letters[i].Kerning * Size : 0;
                pens.Add(pen);
                pen.X += Block.Letters[i].Advance * Size;
            }
        }

        // With no lines this is the starting pen, so PenAt works for empty text too.
        pens.Add(pen);
    }
}
