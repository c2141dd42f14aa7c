namespace Sugarloft.Game;

/// <summary>
/// Writes a time left into a label, such as "30M 15S". Countdowns tick every frame, so the text is made anew only when
/// the whole second that it shows has changed.
/// </summary>
public sealed class TimeLeftText(Label label)
{
    private long shownSeconds = long.MinValue;

    public void Show(TimeSpan left)
    {
        // Whole seconds toward zero, as the text's parts count them.
        var seconds = left.Ticks / TimeSpan.TicksPerSecond;
        if (seconds == shownSeconds && label.Text.Length > 0)
            return;

        shownSeconds = seconds;
        label.Text = TimeSpan.FromSeconds(seconds).ToString2Depth();
    }
}
