/*
 * Tests the text tooltip: its size, the side it opens to and what closes it. Each test opens
 * tooltips through Show, which sends the event and steps one frame, and then reads the tooltip
 * from the layer of a HudScreen.
 */
namespace Sugarloft.Game.Tests;

public sealed class TooltipTests : IDisposable
{
    private readonly HudScreen hud = new();

    public void Dispose() => hud.Dispose();

    private List<UIToolTipText> Open => [.. hud.Root.UIToolTipView!.SceneObject.GetAllInChildren<UIToolTipText>()];

    [Fact]
    public void A_long_text_wraps_at_two_fifths_of_the_width_and_a_short_one_keeps_its_own()
    {
        var tip = Show("Gems", 540, 960);
        Assert.True(tip.text.CanvasRect.Width < 200 && tip.text.LineCount == 1);

        tip = Show("The crew kept baking while you were away, so there is plenty to collect now.", 540, 960);
        Assert.Equal(UIToolTipText.MaxWidthShare * Display.Width, tip.text.CanvasRect.Width, 1);
        Assert.True(tip.text.LineCount > 1);
        // The box adds the padding on both sides of both axes: a text of 400 by 80 with a padding
        // of 20 gives 440 by 120.
        Assert.Equal(tip.text.CanvasRect.Size + new Vector2(2 * tip.Padding), tip.contentRectTransform.Size);
    }

    /// <summary>
    /// Positions are in screen units with y growing upwards. At x = 1040 there is no room on the
    /// right, so the pivot is 1 and the box extends to the left; at y = 40 the pivot is 0 and it
    /// extends upwards.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 1)]
    [InlineData(1040, 960, 1, 1)]
    [InlineData(540, 40, 0, 0)]
    [InlineData(1040, 40, 1, 0)]
    public void A_tooltip_opens_towards_the_side_with_room(float x, float y, float pivotX, float pivotY)
    {
        var tip = Show("Hearts", x, y);
        Assert.Equal(new Vector2(pivotX, pivotY), tip.contentRectTransform.Pivot);
        hud.Run.Wait(0.3);
        var box = tip.contentRectTransform.ScreenArea;
        Assert.True(box.X >= 0 && box.Right <= Display.Width && box.Y >= 0 && box.Top <= Display.Height, $"It spills out at {box}.");
    }

    [Fact]
    public void A_second_tooltip_or_a_tap_elsewhere_closes_the_open_one()
    {
        Show("Gold", 300, 900);
        Show("Fish", 700, 900);
        Assert.Equal(["Fish"], Open.Select(tip => tip.text.Text));

        hud.Run.TapAt(new Vector2(540, 400));
        Assert.Empty(Open);
    }

    private UIToolTipText Show(string text, float x, float y)
    {
        UIStateManager.Send(EventName.OnToolTip, UITooltipTextParam.Create(text).SetPosition(x, y, 0));
        // The frame lets the tooltip be laid out before its size and pivot are read. Last then
        // throws if the request opened nothing.
        hud.Run.Step();
        return Open.Last();
    }
}
