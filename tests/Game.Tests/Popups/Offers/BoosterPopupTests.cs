namespace Sugarloft.Game.Tests.Popups.Offers;

public class BoosterPopupTests
{
    private static BoosterData Booster => Data.User.Environment!.Booster;

    private static UIBoosterPopupView View => Offers.Popup<UIBoosterPopupState>()!.View!;

    [Fact]
    public void Each_watched_advert_climbs_a_step_and_at_the_top_restarts_its_full_time()
    {
        using var player = Offers.InTower();
        player.UseAdvertStandIn();
        player.OpenBy("Booster");
        // The button names the rate the next advert will bring, so it offers x1.5 while no step is
        // running.
        Assert.Equal("Boost to x1.5", player.Read("Watch"));
        Assert.All(View.elements, element => Assert.False(element!.slider!.SceneObject.IsActiveInTree));

        player.Tap("Watch").WatchAdvert();
        Assert.Equal((1, 1.5f), (Booster.Count, Booster.GetIncomeRate()));
        Assert.True(View.elements[0]!.slider!.SceneObject.IsActiveInTree);
        Assert.Equal("Boost to x2", player.Read("Watch"));

        // Three more adverts take the count from 1 to 4, the top step, where the button no longer
        // names a rate.
        for (var i = 0; i < 3; i++)
            player.Tap("Watch").WatchAdvert();
        Assert.Equal(4, Booster.Count);
        Assert.Equal("Top boost again", player.Read("Watch"));

        // This minute tells a restarted clock from one that merely ran on: the limit of 119.8
        // minutes lies only 12 seconds under two hours.
        player.Wait(60);
        player.Tap("Watch").WatchAdvert();
        Assert.Equal(4, Booster.Count);
        Assert.True(Booster.GetRemainTime() > TimeSpan.FromMinutes(119.8), "the last step runs its full time again");
    }

    [Fact]
    public void An_advert_closed_early_leaves_the_booster_as_it_was()
    {
        using var player = Offers.InTower();
        player.UseAdvertStandIn();
        player.OpenBy("Booster");

        player.Tap("Watch").WatchAdvert(toTheEnd: false);
        Assert.Equal(0, Booster.Count);

        player.Tap("Watch").WatchAdvert();
        Assert.Equal(1, Booster.Count);
    }

    [Fact]
    public void A_running_booster_counts_down_on_its_step_and_holds_across_a_restart()
    {
        using var player = Offers.InTower();
        player.UseAdvertStandIn();
        player.OpenBy("Booster");
        player.Tap("Watch").WatchAdvert();
        player.Tap("Watch").WatchAdvert();
        Assert.StartsWith("29M", View.elements[1]!.sliderTextTime!.Text, StringComparison.Ordinal);

        // The ten minutes away count against the boost, so 29M becomes 19M. The restart closed the
        // popup, so it has to be opened again.
        player.BackInTower(secondsAway: 10 * 60).OpenBy("Booster");
        Assert.Equal(2, Booster.Count);
        Assert.StartsWith("19M", View.elements[1]!.sliderTextTime!.Text, StringComparison.Ordinal);
        Assert.True(View.elements[0]!.imageBG!.Color == View.elements[0]!.selectBGName.Select, "a passed step stays lit");

        // Twenty minutes outlast the 19 and a bit that were left. The whole boost ends, not just
        // its last step, so the button is back at x1.5.
        player.Wait(20 * 60);
        Assert.All(View.elements, element => Assert.False(element!.slider!.SceneObject.IsActiveInTree));
        Assert.Equal("Boost to x1.5", player.Read("Watch"));
    }

    [Fact]
    public void A_new_boost_shows_on_the_floors_income_at_once()
    {
        using var player = Offers.InTower();
        player.OpenBy("Booster");
        var floors = BusinessManager.Instance.UIBusinessDic.Values.OfType<UIBusiness>()
            .Where(overlay => overlay.buttonFrame.textVolume.OrNull() is { SceneObject.IsActiveInTree: true }).ToList();
        // Assert.All passes on an empty list, so without this check the test could succeed with no
        // floor on screen.
        Assert.NotEmpty(floors);
        // ToList copies the texts now. A lazy query would read them only after the boost and
        // compare the new texts with themselves.
        var before = floors.Select(overlay => overlay.buttonFrame.textVolume!.Text).ToList();

        // No step in between: the floors are told in the same message that starts the boost.
        UIStateManager.Send(EventName.UIBoosterPopupState.OnBooster);
        Assert.Equal(1, Booster.Count);
        var after = floors.Select(overlay => overlay.buttonFrame.textVolume!.Text).ToList();
        Assert.All(before.Zip(after), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
