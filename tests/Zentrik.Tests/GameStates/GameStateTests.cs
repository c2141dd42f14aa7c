/*
 * Checks how GameStateManager enters, finds, replaces and removes states. The immediate calls act
 * at once, while the plain ones queue the change until Run.Step. The nested states write what
 * happens to them into the Journal, and Take returns and clears it, so each comparison covers the
 * time since the last one.
 */
namespace Zentrik.Tests;

public sealed class GameStateTests : HeadlessRunTest
{
    private static GameStateManager Game => GameStateManager.Instance;

    [Fact]
    public void The_main_state_matches_its_bases_but_a_sub_state_only_its_own_class()
    {
        Game.SetNextStateImmediately<Ready>();
        Game.AddSubStateImmediately<Area>();

        // Ready derives from Mode, so the main state answers to both.
        Assert.True(Game.IsState<Mode>() && Game.IsState<Ready>() && Game.IsState<Area>());
        Assert.False(Game.IsState<Field>());
        Assert.IsType<Ready>(Game.GetCurrentState());
    }

    [Fact]
    public void A_queued_sub_state_is_found_at_once_and_twins_hear_messages_in_their_order()
    {
        var first = Game.AddSubState<Area>()!;
        var second = Game.AddSubState<Area>()!;
        // The queued state can be found already, but it has not entered and does not count as
        // active.
        Assert.Same(first, Game.GetSubState<Area>());
        Assert.Equal(("", false), (Journal.Take(), Game.IsState<Area>()));

        Run.Step();
        (first.Name, second.Name) = ("first", "second");
        GameStateManager.Send("M");
        Assert.Equal("Area.enter Area.enter first.M second.M", Journal.Take());
    }

    [Fact]
    public void A_sub_state_replaced_in_one_frame_leaves_before_its_successor_enters()
    {
        var old = Game.AddSubStateImmediately<Area>()!;
        old.Name = "old";
        // Drops the first entry, so that the swap alone is compared below.
        Journal.Take();

        // Removal and addition wait for the same step. The new request must not get the instance
        // that is on its way out.
        Game.RemoveSubState<Area>();
        var successor = Game.AddSubState<Area>()!;
        successor.Name = "new";
        Assert.Same(successor, Game.GetSubState<Area>());
        Run.Step();

        Assert.NotSame(old, successor);
        Assert.Equal("old.exit Area.enter", Journal.Take());
    }

    [Fact]
    public void A_sub_state_keeps_its_model_and_looks_for_its_view_at_each_entry()
    {
        // The view has to exist before the state enters, since that is when it is looked up and
        // given the model.
        var firstView = new SceneObject("View").Add<FieldView>();
        var state = Game.AddSubStateImmediately<Field>()!;
        var model = state.Model;
        Assert.Equal((firstView, model), (state.View, firstView.Model));

        Game.RemoveSubStateImmediately<Field>();
        Assert.Equal((null, 1), (state.View, firstView.Exits));
        firstView.SceneObject.DestroyNow();
        // The same state object comes back, which is how the model survives; with the old view
        // destroyed, View stays null.
        Assert.Same(state, Game.AddSubStateImmediately<Field>());
        Assert.Null(state.View);

        var secondView = new SceneObject("View").Add<FieldView>();
        // A running state does not pick up a view that appears later; it has to leave and enter
        // again.
        Game.RemoveSubStateImmediately<Field>();
        Game.AddSubStateImmediately<Field>();
        Assert.Equal((secondView, model, model), (state.View, state.Model, secondView.Model));
    }

    private class Mode : BaseGameState;

    private sealed class Ready : Mode;

    private class Area : BaseGameSubState
    {
        public string Name = "Area";

        /// <summary>
        /// Uses the type name because a test can set Name only after entry.
        /// </summary>
        public override void OnEnter() => Journal.Write(this, "enter");

        public override void OnExit()
        {
            base.OnExit();
            Journal.Write($"{Name}.exit");
        }

        public override void OnEvent(EventMessage message) => Journal.Write($"{Name}.{message.Msg}");
    }

    private sealed class Field : BaseGameSubState<FieldModel, FieldView>;

    private sealed class FieldModel : GameModel;

    private sealed class FieldView : IGameBaseView<FieldModel>
    {
        public int Exits { get; private set; }

        public override void OnExit() => Exits++;
    }
}
