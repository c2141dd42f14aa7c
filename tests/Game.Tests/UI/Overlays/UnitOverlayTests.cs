/*
 * Follows the overlay of the lift through its load bar: how full it is, its colour and its text,
 * and where it is drawn. The constructor spawns the overlay in the tower of the base class and
 * enters it with the unit's data. The tests then change the load or the floor record, refresh the
 * overlay or the whole screen, and give the bar time to settle before they read it.
 */
namespace Sugarloft.Game.Tests;

public sealed class UnitOverlayTests : OverlayTower
{
    private readonly UIUnit overlay;

    public UnitOverlayTests()
    {
        overlay = PoolManager.UIPool!.Spawn<UIUnit>(UIUnit.TemplateName)!;
        overlay.OnEnter(Elevator.Model.unitData!);
        Run.Step();
    }

    private UIUnitProgress Progress => overlay.progressFrame;

    /// <summary>
    /// Read from the graphic that is drawn, so the tests compare the colour on screen with the two
    /// that the frame defines.
    /// </summary>
    private Color Fill => Progress.currencySlider.slider!.Fill!.SceneObject.Get<Graphic>()!.Color;

    [Fact]
    public void The_load_bar_fills_against_one_round_of_the_floor_and_turns_done_when_full()
    {
        Assert.Same(overlay, UnitManager.Instance.GetUIUnit(Elevator.Key));
        var load = Elevator.Model.unitData!.status.item!;
        // A round of the floor brings 100 at its first level, so a load of 50 is half a bar.
        load.Set(50);
        overlay.OnRefresh();
        // The refresh sets the new goal; the second gives the bar time to reach it.
        Run.Wait(1);
        Assert.Equal((0.5f, Progress.colorProgress), (Progress.currencySlider.slider!.Value, Fill));
        Assert.Equal("50", Progress.currencySlider.textCurrency!.Text);

        load.Set(100);
        overlay.OnRefresh();
        Run.Wait(1);
        Assert.Equal((1f, Progress.colorDone), (Progress.currencySlider.slider.Value, Fill));

        // More than a round is a full bar too.
        load.Set(250);
        overlay.OnRefresh();
        Run.Wait(1);
        Assert.Equal((1f, Progress.colorDone), (Progress.currencySlider.slider.Value, Fill));
    }

    [Fact]
    public void Refreshing_the_mode_screen_refreshes_the_load_bars_as_well_as_the_floors()
    {
        Elevator.Model.unitData!.status.item!.Set(50);
        View.OnRefreshBusinessAll();
        Run.Wait(1);
        Assert.Equal(0.5f, Progress.currencySlider.slider!.Value);
        Assert.Equal("50", Progress.currencySlider.textCurrency!.Text);

        // A floor that earns more per round makes the same load a smaller share of it.
        var floor = Record(Elevator.Model.unitData!.businessKey);
        var round = floor.GetIncome(BonusFlags.All);
        floor.AddLevel(1);
        Assert.True(floor.GetIncome(BonusFlags.All) > round, "the floor earns more at its new level");
        View.OnRefreshBusinessAll();
        Run.Step();
        // The share is worked out from the record, because the test doesn't fix the income of the
        // new level.
        Assert.Equal((float)(new BigNum(50) / floor.GetIncome(BonusFlags.All)), Progress.currencySlider.slider.Value, 4);
    }

    [Fact]
    public void Without_its_floor_record_the_bar_keeps_what_it_shows()
    {
        var data = Elevator.Model.unitData!;
        data.status.item!.Set(50);
        overlay.OnRefresh();
        Run.Wait(1);

        // No floor has this key, so there is no income to measure the load against. The load also
        // changes to 90, so a bar that was updated anyway would show.
        data.businessKey = "Business_Nowhere";
        data.status.item.Set(90);
        overlay.OnRefresh();
        Run.Wait(1);
        Assert.Equal(0.5f, Progress.currencySlider.slider!.Value);
        Assert.Equal("50", Progress.currencySlider.textCurrency!.Text);
    }

    [Fact]
    public void The_bar_rides_with_the_unit_and_a_hidden_bar_stays_where_it_was()
    {
        Run.Step();

        // On the lift, just under its roof.
        var over = OverlayPlacement.OnInterface(Elevator.UIPosition - new Vector3(0, UIUnit.LiftInset, 0));
        Assert.Equal(over.X, Progress.SceneObject.Position.X, 1);
        Assert.Equal(over.Y, Progress.SceneObject.Position.Y, 1);

        // Hidden, the bar is no longer placed: it keeps its place on the overlay, which goes on following the unit.
        Progress.SceneObject.SetActive(false);
        // Taken after hiding and relative to the overlay, so the overlay can move with the unit
        // without changing it.
        var kept = Progress.SceneObject.LocalPosition;
        Camera.PanTarget = new Vector2(2, 6);
        Run.Wait(0.5);
        Assert.Equal(kept, Progress.SceneObject.LocalPosition);
        Assert.Equal(OverlayPlacement.OnInterface(Elevator.SceneObject.Position).X, overlay.SceneObject.Position.X, 1);
    }
}
