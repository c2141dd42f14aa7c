/*
 * The heart visitor and its interface are played on the well-advanced save, which OnSave starts
 * shortly after the time it was stored. Events sent by the tests stand in for what would normally
 * trigger the pointer, an exchange or a new heart, and a step or two of the game lets the views
 * react. Results are then read from both sides: the visitor's unit and the saved record in the
 * world, the pointer, bubbles and flying icons on the interface.
 */
namespace Sugarloft.Game.Tests;

public sealed class SavedHeartTests
{
    [Fact]
    public void With_the_hearts_full_the_pointer_leads_to_the_visitor_for_four_seconds()
    {
        using var player = OnSave.Start();
        // The heart area has to be open in the save, or the views below would have nothing to
        // show.
        Assert.False(Data.User.LockContents!.IsLockContents(LockContentsType.Heart));
        var exchange = UIManager.Instance.GetRootMode()!.UIAreaContentsHeartView!.heartExchange;
        var spot = GameAccessManager.Instance!.GetRootMode()!.AreaContentsHeartView!.OffsetExchange;

        UIStateManager.Send(EventName.Heart.OnShowIndicator);
        player.Step(2);
        var pointer = Assert.IsType<UIIndicator>(exchange.indicator);
        Assert.Same(spot, pointer.offset);
        Assert.True(pointer.SceneObject.IsActiveInTree);

        // It stands over the visitor's head, which the visitor's size and hover lift above a crew cat's, not on its face.
        var visitor = (UnitNPC)UnitManager.Instance.GetUnit(GameAreaContentsHeartView.NPCKey)!;
        var head = Camera.Main!.WorldToScreen(visitor.SceneObject.GetInChildren<HeartVisitor>()!.Cat.HeadPoint.Position);
        var arrow = pointer.SceneObject.Get<CanvasRect>()!.ScreenArea;
        // Screen height grows upwards here, so the lower edge of the arrow must have the larger Y.
        Assert.True(arrow.Y > head.Y, $"the arrow reaches down to {arrow.Y}, under the top of the head at {head.Y}");

        // A second request within the four seconds starts them again.
        player.Wait(3);
        UIStateManager.Send(EventName.Heart.OnShowIndicator);
        // Six seconds after the first request but three after the second: without the restart the
        // pointer would have gone at four.
        player.Wait(3);
        Assert.Same(pointer, exchange.indicator);
        Assert.True(pointer.SceneObject.IsActiveInTree);

        // This makes 4.1 s since the second request.
        player.Wait(1.1);
        Assert.Null(exchange.indicator);
        Assert.False(pointer.SceneObject.IsActiveInTree);
    }

    [Fact]
    public void The_visitor_rests_after_an_exchange_and_wakes_when_the_next_is_due()
    {
        using var player = OnSave.Start();
        var visitor = Assert.IsType<UnitNPC>(UnitManager.Instance.GetUnit(GameAreaContentsHeartView.NPCKey));
        player.Wait(2.2);
        // The visitor's work state means an exchange is due, its ready state that it rests.
        Assert.True(visitor.IsCurrentState<GameUnitStateWork>(), "the last exchange was long ago");

        var heart = Data.User.Environment!.Heart;
        var exchanges = heart.exchangeCount;
        EventStateManager.Send(EventName.Heart.OnExchange);
        player.Step();
        Assert.True(visitor.IsCurrentState<GameUnitStateReady>());
        Assert.Equal(exchanges + 1, heart.exchangeCount);

        // The rest lasts about ten minutes: at 590 s it still holds, at 601 s it is over.
        // Half-second frames keep the long wait cheap.
        player.Wait(590, frameSeconds: 0.5);
        Assert.True(visitor.IsCurrentState<GameUnitStateReady>());
        // Counted just before the waking, so that earlier plays of the clip don't matter and
        // exactly one new one is expected.
        var woken = player.Audio.Voices.Count(voice => voice.Clip == "Sfx_Vendingmachine_Active");
        player.Wait(11, frameSeconds: 0.5);
        Assert.True(visitor.IsCurrentState<GameUnitStateWork>());
        Assert.Equal(woken + 1, player.Audio.Voices.Count(voice => voice.Clip == "Sfx_Vendingmachine_Active"));
    }

    [Fact]
    public void A_collected_heart_flies_from_its_bubble()
    {
        using var player = OnSave.Start();
        Data.User.Currency!.Heart.Set(0);
        var view = UIManager.Instance.GetRootMode()!.UIAreaContentsHeartView!;
        UIStateManager.Send(EventName.Heart.OnAppear);
        player.Step(2);
        var bubble = Assert.Single(view.hearts);
        Assert.True(bubble.SceneObject.IsActiveInTree, "the bubble's cat stands on the tower");
        // Noted before the tap, which takes the bubble out of the list.
        var from = bubble.SceneObject.Position;

        player.Tap(bubble.SceneObject).Step();
        Assert.Empty(view.hearts);
        // Icons that are not active in the tree are left out, as they are not in flight.
        var flying = UIManager.UIEffectRoot!.GetAllInChildren<SequenceImage>().Where(icon => icon.SceneObject.IsActiveInTree).ToList();
        Assert.NotEmpty(flying);
        Assert.All(flying, icon => Assert.True(Vector3.Distance(from, icon.GetStartPos()) < 1, $"a heart set off at {icon.GetStartPos()}, its bubble was at {from}"));
    }
}
