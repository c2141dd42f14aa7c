/*
 * Builds and fills a badge of two parts, a worth such as "x2" with its caption and a pill with a
 * count. Build binds the parts to the component's fields, and the setters then show, hide and fill
 * them one part at a time. A setter whose part is missing or gone does nothing.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>The badge of a product sold at more than its usual worth: "x2" over its caption, and how many purchases it lasts.</summary>
public sealed class UIShopWorth : Component
{
    public SceneObject? goWorthCount;
    public Label? textCount;
    public SceneObject? goWorthValue;
    public Label? textValue;
    public Label? textValueIndex;

    public static SceneObject Build()
    {
        var worth = new UIShopWorth();
        var value = Kit.Column(
                Kit.Caption().OnOneLine().Named("WorthValue").Bind(out worth.textValue),
                Kit.SmallCaption().OnOneLine().Named("WorthCaption").Bind(out worth.textValueIndex))
            .Named("Value").Padded(new Insets(22, 6, 22, 12))
            .With(new Plate { Color = Palette.Alert, Radius = 40, Lip = 6, Gloss = 8, BlocksPointer = false })
            .Bind(out worth.goWorthValue);
        var count = Kit.Pill(Palette.Gold, Kit.SmallCaption().OnOneLine().Named("WorthCount").Bind(out worth.textCount))
            .Named("Count").Bind(out worth.goWorthCount);
        return Kit.Column(value, count).Named("Worth").Spaced(4).Untouchable().With(worth);
    }

    /// <summary>
    /// A count of zero or less hides the pill; its text is written all the same.
    /// </summary>
    public void SetWorthCount(int count)
    {
        if (goWorthCount.OrNull() is not { } part)
            return;

        part.SetActive(count > 0);
        textCount?.Text = Localize.Format(TableKeys.LOC_Common_103, count);
    }

    /// <summary>
    /// A worth of 2 shows "x2", and zero or less hides this part without touching the pill. The
    /// invariant culture keeps the number's format the same in every language.
    /// </summary>
    public void SetWorthValue(int worth)
    {
        if (goWorthValue.OrNull() is not { } part)
            return;

        part.SetActive(worth > 0);
        textValue?.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", worth);
        textValueIndex?.Text = Localize.Get(TableKeys.LOC_Common_11);
    }

    /// <summary>
    /// Shows the pill whatever the text, even an empty one. It writes to the same label as
    /// SetWorthCount, so the later call wins.
    /// </summary>
    public void SetWorthCountText(string text)
    {
        if (goWorthCount.OrNull() is not { } part)
            return;

        part.SetActive(true);
        textCount?.Text = text;
    }
}
