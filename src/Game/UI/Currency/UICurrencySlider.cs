using System.Globalization;

namespace Sugarloft.Game;

/// <summary>A counter over a bar: the label reads value and maximum, and the bar fills by their ratio.</summary>
public class UICurrencySlider : UICurrency
{
    public FillBar? slider;
    public Image? imageFill;
    public BigNum max;
    public string format = "{0}/{1}";
    public Action<float>? callback;

    /// <summary>A new maximum redraws a bar that is standing still at once, as the share it shows has changed.</summary>
    public void SetMax(BigNum max)
    {
        var isChanged = this.max != max;
        this.max = max;
        if (isChanged && tweener is not { IsPlaying: true } && Target is { } shown)
            OnRefreshCurrency(shown);
    }

    public void SetFormat(string format) => this.format = format;

    public void SetCallback(Action<float>? callback) => this.callback = callback;

    public void OnExit() => callback = null;

    public override void OnRefreshCurrency(BigNum value)
    {
        // Written into a span, as it changes at every step of a roll.
        Span<char> text = stackalloc char[128];
        if (textCurrency.OrNull() is { } label)
        {
            if (TryWrite(text, value, out var written))
                label.SetText(text[..written]);
            else
                label.Text = string.Format(CultureInfo.InvariantCulture, format, value.ToString(), max.ToString());
        }

        var share = (float)(value / max);
        share = float.IsNaN(share) ? 0 : share;
        slider.OrNull()?.Value = share;
        callback?.Invoke(slider.OrNull()?.Value ?? share);
    }

    // The format with "{0}" as the value and "{1}" as the maximum; false for anything more that it holds.
    private bool TryWrite(Span<char> text, BigNum value, out int written)
    {
        written = 0;
        var rest = format.AsSpan();
        while (rest.Length > 0)
        {
            int length;
            if (rest is ['{', '0' or '1', '}', ..])
            {
                if (!(rest[1] == '0' ? value : max).TryFormat(text[written..], out length))
                    return false;
                rest = rest[3..];
            }
            else if (rest[0] is '{' or '}' || written >= text.Length)
            {
                return false;
            }
            else
            {
                (text[written], length) = (rest[0], 1);
                rest = rest[1..];
            }

            written += length;
        }

        return true;
    }
}
