using System.Diagnostics.CodeAnalysis;

namespace Sugarloft.Engine;

/// <summary>
/// Text in a rect. It wraps, and shrinks if it still doesn't fit; an axis on which the rect has no size sets no limit.
/// <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> colour a part of it.
/// </summary>
public class Label : Graphic, ILayoutContent
{
    private static readonly RunLocal<GlyphRegion> region = new();

    private readonly Typesetter typesetter = new();
    private char[] characters = [];
    private int length;
    private string? text = "";
    private bool shaped;
    private bool typeset;

    /// <summary>
    /// The forms of the shared Chinese, Japanese and Korean characters that every label uses; set with the language.
    /// </summary>
    public static GlyphRegion Region
    {
        get => region.Value;
        set
        {
            if (region.Value != value)
            {
                region.Value = value;
                foreach (var label in Scenes.Roots.SelectMany(root => root.GetAllInChildren<Label>(includeInactive: true)))
                {
                    label.InvalidateLayout();
                }
            }
        }
    }

    /// <summary>As it was set, tags included. Null counts as empty.</summary>
    [AllowNull]
    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    /// <summary>The text without its tags.</summary>
    public string ShownText => string.Concat(Shaped.Block.Letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    public TextStyle Style
    {
        get;
        set
        {
            ChangeLayout(ref field, value);
            FontSize = value.Size ?? FontSize;
            Color = value.Color ?? Color;
        }
    } = TextStyle.Normal;

    public float FontSize { get; set => ChangeLayout(ref field, value); } = 36;

    /// <summary>The size it may shrink to; one at or above <see cref="FontSize"/> stops shrinking.</summary>
    public float MinFontSize { get; set => ChangeLayout(ref field, value); } = 26;

    public bool Wrap { get; set => ChangeLayout(ref field, value); } = true;

    /// <summary>Shows tags as they are written, for text that players typed.</summary>
    public bool Plain { get; set => ChangeLayout(ref field, value); }

    public Vector2 Alignment { get; set => ChangeLayout(ref field, value); } = Align.Center;

    /// <summary>How many characters are drawn, each at its final place, for typing a text out.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Tags don't count.</summary>
    public int CharacterCount => Shaped.Block.Letters.Count;

    public int LineCount => Typeset.LineCount;

    /// <summary>The size after shrinking.</summary>
    public float ShownFontSize => Typeset.Size;

    /// <summary>Whether it reaches outside its rect even at its smallest.</summary>
    public bool Overflows => Typeset.Overflows;

    /// <summary>Whether a word too long for a line was cut in two.</summary>
    public bool CutsWord => Typeset.CutsWord;

    /// <summary>What the lines cover, in the object's space.</summary>
    public Rect TextArea => Typeset.Area;

    public float PreferredWidth => Shaped.NaturalWidth * FontSize;

    /// <summary>At the rect's present width.</summary>
    public float PreferredHeight => PreferredHeightAt(CanvasRect.Width);

    float ILayoutContent.MinWidth => Math.Min(PreferredWidth, FontSize);

    protected override Rect? Extent => length == 0 ? default(Rect) : TextArea.Grow(FontSize / 2);

    private Typesetter Shaped
    {
        get
        {
            if (!shaped)
            {
                typesetter.Shape(characters.AsSpan(0, length), readTags: !Plain, Region);
                shaped = true;
            }

            return typesetter;
        }
    }

    private Typesetter Typeset
    {
        get
        {
            if (!typeset)
            {
                Shaped.Set(this);
                typeset = true;
            }

            return typesetter;
        }
    }

    /// <summary>Allocates nothing once the label has held a text as long.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
        {
            return;
        }

        if (value.Length > characters.Length)
        {
            characters = new char[value.Length + 8];
        }

        value.CopyTo(characters);
        (length, text) = (value.Length, null);
        InvalidateLayout();
    }

    /// <summary>An empty text is as tall as one line, so that a layout doesn't jump when it is filled in.</summary>
    public float PreferredHeightAt(float width) =>
        Math.Max(1, Shaped.CountLines(Wrap && width > 0 ? width / FontSize : float.PositiveInfinity))
        * Style.LineHeight * FontSize;

    /// <summary>
    /// Where a character starts on its baseline, in the object's space; past the last one, where the text ends.
    /// </summary>
    public Vector2 PenAt(int character) => Typeset.PenAt(character);

    protected internal override void OnResized() => typeset = false;

    protected override void OnAdded()
    {
        base.OnAdded();
        InvalidateLayout();
    }

    protected override void InvalidateLayout()
    {
        shaped = typeset = false;
        base.InvalidateLayout();
    }

    protected override void Draw(in Brush brush)
    {
        var glyphs = Typeset.Glyphs(brush, Color, VisibleCharacters);
        if (!glyphs.IsEmpty && Alpha > 0)
        {
            var outline = brush.Shade(Style.OutlineColor.WithAlpha(Style.OutlineColor.A * Alpha));
            brush.List.AddText(new TextDraw(brush.Transform, typesetter.Size, Region, Style.OutlineWidth, outline, 0, 0), glyphs);
        }
    }
}
