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

    public void SetMax(BigNum max) => this.max = max;

    public void SetFormat(string format) => this.format = format;

    public void SetCallback(Action<float>? callback) => this.callback = callback;

    public void OnExit() => callback = null;

    public override void OnRefreshCurrency(BigNum value)
    {
        textCurrency.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, format, value.ToString(), max.ToString());
        var share = (float)(value / max);
        share = float.IsNaN(share) ? 0 : share;
        slider.OrNull()?.Value = share;
        callback?.Invoke(slider.OrNull()?.Value ?? share);
    }
}
