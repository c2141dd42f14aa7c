namespace Sugarloft.Game.Tests;

/// <summary>The souvenir stall is set to work by a tap on its cat as by a tap on its building.</summary>
public sealed class StallCatTests
{
    [Theory]
    [InlineData(0.5f, "UnitWorker")]
    [InlineData(1.1f, "Building")]
    public void A_tap_on_the_stalls_cat_or_on_its_building_sets_the_stall_to_work(float headHeight, string tapped)
    {
        using var player = Shell.InLobby.Start();
        Data.User.Event!.RenewalEvent();
        player.SendEnter();
        var store = (Business)BusinessManager.Instance.GetBusiness(Data.User.Business!.GetBusinessData(BusinessType.EventStore)!.key)!;
        var cat = store.View.floor!.Worker.SceneObject;
        Assert.IsType<BusinessStateReady>(store.GetCurrentState());

        // Up the cat, or over its head on the wall behind it.
        var at = Camera.Main!.WorldToScreen(cat.Position + new Vector3(0, headHeight, 0));
        var picked = WorldPointer.Pick(at)?.SceneObject;
        Assert.Equal(tapped, picked?.Name);
        Assert.Contains(picked, store.SceneObject.Subtree());
        player.TapAt(at).Wait(0.2);

        Assert.IsType<BusinessStateWork>(store.GetCurrentState());
    }
}
