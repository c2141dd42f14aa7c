namespace Sugarloft.Game.Tests;

public sealed class SavedHeartTests
{
    [Fact]
    public void With_the_hearts_full_the_pointer_leads_to_the_visitor_for_four_seconds()
    {
        using var player = OnSave.Start();
        Assert.False(Data.User.LockContents!.IsLockContents(LockContentsType.Heart));
        var exchange = UIManager.Instance.GetRootMode()!.UIAreaContentsHeartView!.heartExchange;
        var spot = GameAccessManager.Instance!.GetRootMode()!.AreaContentsHeartView!.OffsetExchange;

        UIStateManager.Send(EventName.Heart.OnShowIndicator);
        player.Step(2);
        var pointer = Assert.IsType<UIIndicator>(exchange.indicator);
        Assert.Same(spot, pointer.offset);
        Assert.True(pointer.SceneObject.IsActiveInTree);

        // A second request within the four seconds starts them again.
        player.Wait(3);
        UIStateManager.Send(EventName.Heart.OnShowIndicator);
        player.Wait(3);
        Assert.Same(pointer, exchange.indicator);
        Assert.True(pointer.SceneObject.IsActiveInTree);

        player.Wait(1.1);
        Assert.Null(exchange.indicator);
        Assert.False(pointer.SceneObject.IsActiveInTree);
    }
}
