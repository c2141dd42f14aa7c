namespace Sugarloft.Game;

/// <summary>Amounts written into labels as the short or the whole form, without a string wherever the form fits a span.</summary>
public static class AmountText
{
    private const int Room = 64;

    /// <summary>
    /// Tags, gauges and counters rewrite their amounts whenever money comes in, mostly with the same figure; a label that
    /// already shows it is left as it is.
    /// </summary>
    public static void Write(Label label, BigNum value, bool whole = false)
    {
        Span<char> text = stackalloc char[Room];
        if (whole ? value.TryFormatLong(text, out var written) : value.TryFormat(text, out written))
            label.SetText(text[..written]);
        else
            label.Text = whole ? BigNumEx.ToStringLong(value) : value.ToString();
    }
}
