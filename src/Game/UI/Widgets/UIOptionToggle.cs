/*
 * Builds and drives a two-state switch. A tap only sends the switch's message; the look changes
 * when the owner calls SetToggle, so the switch holds no on/off value of its own. OnWake works out
 * how far the knob travels, and SetToggle uses those offsets, so it should run after waking: until
 * then both offsets hold their starting values.
 */
namespace Sugarloft.Game;

/// <summary>An ON/OFF switch whose knob slides across and whose track changes colour.</summary>
public class UIOptionToggle : Component
{
    public Graphic? ImageBG;
    public CanvasRect? OffsetHandle;
    public Color On = Palette.Go;
    public Color Off = Palette.Alert;
    public Label? textOnOff;
    public float offsetRight;
    public float offsetLeft;
    public float TweenDuration = 0.2f;
    public string eventMessage = "";

    /// <summary>A switch that sends the message when tapped; its owner sets it on or off.</summary>
    public static SceneObject Build(string eventMessage)
    {
        var toggle = new UIOptionToggle { eventMessage = eventMessage };
        var knob = Kit.Node("Knob").Sized(60, 60).CenteredOn(Align.Center)
            .With(new Plate { Color = Palette.White, Radius = 30, Lip = 6, Gloss = 0 });
        var words = Kit.SmallCaption().Filling(new Insets(16, 0, 16, 2)).Named("OnOff");
        var track = Kit.Node("Toggle", words, knob).Sized(156, 76)
            .With(new Box { Color = toggle.Off, Radius = 999, OutlineWidth = 4, OutlineColor = Palette.Ink })
            .Tappable(toggle.OnClick);
        (toggle.ImageBG, toggle.OffsetHandle, toggle.textOnOff) = (track.Get<Box>(), knob.Get<CanvasRect>(), words.Get<Label>());
        return track.With(toggle);
    }

    public void SetToggle(bool isOn, bool instant)
    {
        textOnOff.OrNull()?.Text = Localize.Get(isOn ? TableKeys.LOC_Toggle_On : TableKeys.LOC_Toggle_Off);
        // The words sit on the side that the knob leaves free: left when it is on the right, and
        // right when it is on the left.
        textOnOff.OrNull()?.Alignment = isOn ? Align.Left : Align.Right;
        var color = isOn ? On : Off;
        var x = isOn ? offsetRight : offsetLeft;
        if (ImageBG.OrNull() is { } background)
        {
            // Stops an earlier colour change, so that quick taps do not leave two tweens writing
            // to one track. The knob's slide is stopped below for the same reason.
            background.KillTweens();
            if (instant)
                background.Color = color;
            else
                background.TweenColor(color, TweenDuration);
        }

        if (OffsetHandle.OrNull() is { } knob)
        {
            knob.SceneObject.KillTweens();
            // Only X changes; the knob keeps its height and depth.
            if (instant)
                knob.SceneObject.LocalPosition = knob.SceneObject.LocalPosition with { X = x };
            else
                knob.SceneObject.TweenLocalMoveX(x, TweenDuration);
        }
    }

    public void SetEventMessage(string message) => eventMessage = message;

    public void OnClick() => UIStateManager.Send(eventMessage);

    protected override void OnWake()
    {
        var track = ImageBG.OrNull()?.CanvasRect.Width ?? 0;
        var knob = OffsetHandle.OrNull()?.Width ?? 0;
        // The knob's centre stops half a knob short of the track's edge. With Build's sizes, 156
        // and 60, that is 78 - 30 = 48, so the knob moves between -48 and 48.
        offsetRight = (track / 2) - (knob / 2);
        offsetLeft = -offsetRight;
    }
}
