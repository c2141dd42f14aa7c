/*
 * Draws one booster step as passed, running or still to come. The popup's view sets the index and
 * calls OnRefresh; the step that matches the running booster goes on to ShowRunning, which starts
 * a timer to move its gauge. When the timer completes, onEnd lets the view refresh the booster and
 * redraw the steps.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>
/// One step of the booster: its multiplier and minutes. Steps already passed and the running one are lit; the running one
/// shows its time left on a gauge.
/// </summary>
public sealed class UIBoosterPopupElement : Component
{
    /// <summary>
    /// One key serves the steps together, since only the running one starts a timer; the view stops
    /// it by this key on exit.
    /// </summary>
    public const string TimerKey = "BoosterElement";

    public int index;
    public Plate? imageBG;
    public Image? imageIcon;
    public Label? textBonus;
    public Label? textTime;
    public FillBar? slider;
    public Label? sliderTextTime;
    public SelectValue<Color> selectBGName = new(Palette.Well, Palette.Gold);
    public SelectValue<Color> selectColorText = new(Palette.Quiet, Palette.Ink);
    public Color colorPrev = Palette.Gold.Darker(0.2f);
    public Color colorCurrent = Palette.White;
    public Color colorNext = Palette.Disabled;

    /// <param name="onEnd">What happens when the running step runs out while it shows.</param>
    public void OnRefresh(BoosterData booster, float rate, float minutes, Action onEnd)
    {
        textBonus.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", rate);
        // Back to the idle look first, so that a step that was running loses its gauge.
        slider.OrNull()?.SceneObject.SetActive(false);
        textTime.OrNull()?.SceneObject.SetActive(true);
        if (booster.IsBooster() && booster.index == index)
        {
            ShowRunning(booster, onEnd);
            return;
        }

        textTime.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "{0}m", minutes);
        // With the booster at index 2, steps 0 and 1 are past and step 3 is to come. With no
        // booster running, none is past.
        var isPast = booster.IsBooster() && index < booster.index;
        Paint(isPast ? selectBGName.Select : selectBGName.Unselect, isPast ? colorPrev : colorNext, selectColorText.Unselect);
    }

    private void ShowRunning(BoosterData booster, Action onEnd)
    {
        Paint(selectBGName.Select, colorCurrent, selectColorText.Select);
        textTime.OrNull()?.SceneObject.SetActive(false);
        slider.OrNull()?.SceneObject.SetActive(true);
        // The end is fixed once and each tick measures from the clock, so late or missed ticks do
        // not add up to an error.
        var end = UtilTime.Now + booster.GetRemainTime();
        var full = booster.GetMaxTime().TotalSeconds;
        Tick();
        TimerManager.Instance.SetTimerRealtime(TimerKey, UtilTime.Now, booster.GetRemainTime(), TimerManager.DayChangeReflashFrame)
            .AddEvent(_ => Tick()).SetComplete(onEnd).OnBuild();

        void Tick()
        {
            var left = end - UtilTime.Now;
            if (left < TimeSpan.Zero)
                left = TimeSpan.Zero;
            sliderTextTime.OrNull()?.Text = left.ToString2Depth();
            // With 300 of 1200 seconds left the gauge stands at 0.25. A full time of zero shows it
            // empty instead of dividing by zero.
            slider.OrNull()?.Value = full > 0 ? (float)(left.TotalSeconds / full) : 0;
        }
    }

    private void Paint(Color background, Color icon, Color text)
    {
        imageBG.OrNull()?.Color = background;
        imageIcon.OrNull()?.Color = icon;
        textBonus.OrNull()?.Color = text;
        textTime.OrNull()?.Color = text;
    }
}
