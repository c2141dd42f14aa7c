/*
 * Checks how the wheel draws a slot and at which angle a spin ends, without opening the popup. The
 * draw test writes its own event tables, begins the event and calls the popup's model directly,
 * and the angle test calls TargetAngle alone.
 */
namespace Sugarloft.Game.Tests.Popups.Roulette;

public sealed class RouletteDrawTests : EventRecords
{
    [Fact]
    public void A_slot_that_has_run_out_is_never_drawn_and_the_others_come_up_by_their_ratio()
    {
        Give("Mode", Modes);
        Give("Area", Areas);
        Give("EventDate", Calendar);
        // Slot b has the highest ratio but no drops, so a draw that ignored drops would pick it
        // often. Between a and c, 30 / 10 gives the expected 3.
        Give("EventRoulette", "a: {_num: 1, _ratio: 10, _dropCount: 3}, b: {_num: 2, _ratio: 50, _dropCount: 0}, c: {_num: 3, _ratio: 30, _dropCount: 3}");
        Begin();
        Event.PostStart();
        var model = new UIRoulettePopupModel();
        model.OnEnter(UIRoulettePopupParam.Create());

        var drawn = new int[3];
        // About 2000 draws should fall on a and 6000 on c, enough to keep chance inside the 10
        // percent allowed around 3.
        for (var i = 0; i < 8000; i++)
        {
            model.RefreshRouletteData();
            drawn[model.selectIndex]++;
        }

        Assert.Equal(0, drawn[1]);
        Assert.InRange(drawn[2] / (double)drawn[0], 2.7, 3.3);

        // Nothing left to draw falls back to the first slot, whose spin button is hidden.
        Roulette.rouletteList.ForEach(slot => slot.remainCount = 0);
        model.RefreshRouletteData();
        Assert.Equal(0, model.selectIndex);
    }

    /// <summary>
    /// Ten slots take 36 degrees each, and the draw moves the stop at most 0.475 of a slot from the
    /// middle, 0.9 degrees short of the border. Slot 9 with draw 1 ends at 720 + 9.475 x 36 =
    /// 1061.1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, -0.475f)]
    [InlineData(0, 0.5f, 0)]
    [InlineData(0, 1f, 0.475f)]
    [InlineData(9, 0f, 9 - 0.475f)]
    [InlineData(9, 1f, 9.475f)]
    public void A_spin_ends_inside_its_slot_short_of_the_borders_after_two_whole_turns(int slot, float draw, float slots)
    {
        const float unit = 36;
        Assert.Equal(720 + (slots * unit), UIRoulettePanel.TargetAngle(slot, 10, 2, draw), 3);
    }
}
