using System.Globalization;
using System.Text;

namespace Sugarloft.Game;

/// <summary>A counter over a bar: the label reads value and maximum, and the bar fills by their ratio.</summary>
public class UICurrencySlider : UICurrency
{
    public FillBar? slider;
    public Image? imageFill;
    public BigNum max;
    public string format = "{0}/{1}";
    private CompositeFormat? parsed;
    public Action<float>? callback;

    public void SetMax(BigNum max) => this.max = max;

    public void SetFormat(string format) => (this.format, parsed) = (format, null);

    public void SetCallback(Action<float>? callback) => this.callback = callback;

    public void OnExit() => callback = null;

    public override void OnRefreshCurrency(BigNum value)
    {
        // Written into a span, as it changes at every step of a roll.
        Span<char> text = stackalloc char[128];
        parsed ??= CompositeFormat.Parse(format);
        if (textCurrency.OrNull() is { } label)
        {
            if (text.TryWrite(CultureInfo.InvariantCulture, parsed, out var written, value, max))
                label.SetText(text[..written]);
            else
                label.Text = string.Format(CultureInfo.InvariantCulture, format, value.ToString(), max.ToString());
        }

        var share = (float)(value / max);
        share = float.IsNaN(share) ? 0 : share;
        slider.OrNull()?.Value = share;
        callback?.Invoke(slider.OrNull()?.Value ?? share);
    }
}
