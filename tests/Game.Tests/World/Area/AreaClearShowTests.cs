using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests;

public sealed class AreaClearShowTests
{
    [Fact]
    public void The_signature_cat_waves_on_the_roof_flies_off_clean_and_the_map_takes_over()
    {
        using var player = InLobby.Start();
        var heard = Heard.Listen();
        var view = GameAccessManager.Instance!.GetRootMode()!.AreaCompleteView!;
        GameStateManager.Send(EventName.Area.OnAreaCompleteProduction);

        // The roof opens first, so the cat stands on it three seconds in.
        player.Wait(2.9);
        Assert.Null(view.unitSkin);
        player.Wait(0.2);
        var cat = Assert.IsType<GameUnitSkin>(view.unitSkin);
        Assert.Equal(GameAreaCompleteView.SkinInState, cat.animator!.animator!.CurrentState);
        Assert.True(cat.SceneObject.IsActiveInTree);

        player.Wait(11.8);
        Assert.Null(view.unitSkin);
        Assert.False(cat.SceneObject.IsActiveInTree, "the cat went back to its pool");
        Assert.Equal(1, heard.Count(EventName.Popup.UIWorldMapPopupState));
        Assert.Equal(1, heard.Count(EventName.UIWorldMapPopupState.NextAreaProduction));
    }
}
