/*
 * Checks who hears a message sent through EventStateManager, in what order, and how message
 * objects and their parameter sets behave. A send goes to the game state and its sub states first,
 * then to the screen state with its popups, the pending screen state and the screen's sub states.
 * The test states at the bottom write each message they hear to Journal, and some carry a Then
 * callback through which a test changes the lists or answers in the middle of a delivery.
 */
namespace Zentrik.Tests;

public sealed class MessageTests : HeadlessRunTest
{
    private static GameStateManager Game => GameStateManager.Instance;

    private static UIStateManager Screen => UIStateManager.Instance;

    [Fact]
    public void A_message_reaches_the_world_in_order_and_then_the_screen_from_the_top()
    {
        Game.SetNextStateImmediately<World>();
        // A pending game state or sub state hears nothing: PendingWorld and Game3 are missing from
        // the expected text. On the screen side the pending state does hear the message.
        Game.SetNextState<PendingWorld>();
        Game.AddSubStateImmediately<Game1>();
        Game.AddSubStateImmediately<Game2>();
        Game.AddSubState<Game3>();
        Screen.SetNextStateImmediately<Main>();
        Screen.SetNextState<Pending>();
        // Nested sits on Lower and Upper is added beside Lower later. Popups hear from the top
        // down, so the order is Upper, Nested, Lower and then Main itself.
        Screen.GetCurState()!.AddPopup(typeof(Lower))!.AddPopup(typeof(Nested));
        Screen.GetCurState()!.AddPopup(typeof(Upper));
        Screen.AddSubStateImmediately<Layer1>();
        Screen.AddSubStateImmediately<Layer2>();

        EventStateManager.Send("M");

        Assert.Equal("World.M Game1.M Game2.M Upper.M Nested.M Lower.M Main.M Pending.M Layer2.M Layer1.M", Journal.Take());
    }

    [Fact]
    public void Delivery_follows_the_live_lists()
    {
        var first = Game.AddSubStateImmediately<Game1>()!;
        Game.AddSubStateImmediately<Game2>();
        // Delivery goes by index over the live list. Game1 at index 0 removes itself and appends
        // Game3, which leaves Game2, Game3; index 1 is now Game3, so Game2 is passed over.
        first.Then = _ =>
        {
            first.RemoveStateImmediately();
            Game.AddSubStateImmediately<Game3>();
        };
        var layer = Screen.AddSubStateImmediately<Layer1>();
        // The screen list is walked from the end. Layer2 at index 1 removes Layer1 and slides to
        // index 0, so it hears the same message a second time.
        Screen.AddSubStateImmediately<Layer2>()!.Then = () => Screen.RemoveSubStateImmediately(layer);

        EventStateManager.Send("M");

        Assert.Equal("Game1.M Game3.M Layer2.M Layer2.M", Journal.Take());
    }

    [Fact]
    public void Removal_by_class_is_at_once_only_on_the_game_side()
    {
        Game.AddSubStateImmediately<Game1>();
        Screen.AddSubStateImmediately<Layer1>();
        Game.RemoveSubStateImmediately<Game1>();
        // Despite the method's name, removal by class on the screen side waits for the next step;
        // the game side drops its sub state before the call returns.
        Screen.RemoveSubStateImmediately<Layer1>();

        Assert.Equal((false, true), (Game.IsState<Game1>(), Screen.IsState<Layer1>()));
        Run.Step();
        Assert.False(Screen.IsState<Layer1>());
    }

    [Fact]
    public void A_send_makes_no_manager()
    {
        // Goes through static calls alone and leaves the Game and Screen properties untouched,
        // because reading Instance there would bring a manager into being.
        EventStateManager.Send("M", 1, 2);

        Assert.Null(UIStateManager.SendDontRemove("M"));
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void One_item_is_wrapped_unless_it_is_null_or_a_set_and_sets_are_read_by_exact_type()
    {
        var heard = new List<IEventParam?>();
        Game.AddSubStateImmediately<Game1>()!.Then = message => heard.Add(message.InParams);

        EventStateManager.Send("M", "text");
        EventStateManager.Send("M", (string?)null);
        EventStateManager.Send("M", EventParam.Create(4, true));
        EventStateManager.Send("M", (string?)null, (string?)null);

        // A string becomes a set of one, a lone null stays null, a ready-made set passes through
        // with its two items, and two nulls still make a set of two.
        Assert.Equal([1, null, 2, 2], heard.Select(set => set?.Length));
        Assert.True(heard[2].TryCast(out int number, out bool flag) && number == 4 && flag);
        // The item is a string, and reading it as object fails: the type asked for must be the
        // exact one, not a base type.
        Assert.False(heard[0].TryCast(out object? _));
        // number still holds 4 from above, so this also checks that a failed read on a null set
        // puts it back to zero.
        Assert.False(heard[1].TryCast(out number) || number != 0);
        Assert.Throws<InvalidCastException>(() => heard[0].Cast<int>());
    }

    [Fact]
    public void A_nested_send_has_its_own_message_and_a_warm_send_allocates_nothing()
    {
        var state = Game.AddSubStateImmediately<Game1>()!;
        state.Then = message =>
        {
            // The test on "outer" keeps the inner send from sending again without end.
            if (message.Msg == "outer")
                GameStateManager.Send("inner");

            // Runs after the nested send has come back. If both sends shared one message object,
            // the last entry would read "inner" instead of "outer".
            Journal.Write(message.Msg);
        };
        GameStateManager.Send("outer");
        Assert.Equal("Game1.outer Game1.inner inner outer", Journal.Take());

        // The noting state is replaced by plain ones so that the measurement covers delivery
        // alone. Popups, a nested popup and a pending screen state are included so that each route
        // is walked.
        state.RemoveStateImmediately();
        Game.SetNextStateImmediately<BaseGameState>();
        Game.AddSubStateImmediately<BaseGameSubState>();
        Screen.SetNextStateImmediately<BaseUIState>();
        Screen.SetNextState<Quiet>();
        Screen.GetCurState()!.AddPopup(typeof(BaseUISubState))!.AddPopup(typeof(BaseUISubState));
        Screen.GetCurState()!.AddPopup(typeof(BaseUISubState));
        Screen.AddSubStateImmediately<BaseUISubState>();
        // Warms up: one-off costs such as JIT compilation fall before the first reading of the
        // counter.
        EventStateManager.Send("M");
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            EventStateManager.Send("M");

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_kept_message_holds_its_reply_until_it_is_removed()
    {
        Game.AddSubStateImmediately<Game1>()!.Then = message => message.Response(EventParam.Create(42));

        var message = GameStateManager.SendEventMessageDontRemove("M")!;
        Assert.Equal(42, message.OutParams.Cast<int>().item1);
        message.Remove();

        // Remove gave the object back for reuse, and the next message created gets it with the
        // reply cleared. A caller must therefore read OutParams before calling Remove.
        Assert.Same(message, EventMessageManager.CreateMessage("next"));
        Assert.False(message.IsOutParam(0));
    }

    [Fact]
    public void A_screen_state_asked_for_while_a_message_is_delivered_hears_it_after_the_current_one()
    {
        Screen.SetNextStateImmediately<Handing>();

        EventStateManager.Send("M");

        // The pending state is looked up after the current one has been served, so a state
        // requested during that very delivery still hears the message, before it becomes current.
        Assert.Equal("Handing.M Pending.M", Journal.Take());
        Run.Step();
        Assert.IsType<Pending>(Screen.GetCurState());
    }

    private class World : BaseGameState
    {
        public override void OnEvent(EventMessage message) => Journal.Write(this, message.Msg);
    }

    private sealed class PendingWorld : World;

    private class Game1 : BaseGameSubState
    {
        public Action<EventMessage>? Then;

        public override void OnEvent(EventMessage message)
        {
            // Noted before Then runs, so the entry of a state comes ahead of anything its callback
            // causes.
            Journal.Write(this, message.Msg);
            Then?.Invoke(message);
        }
    }

    private sealed class Game2 : Game1;

    private sealed class Game3 : Game1;

    private class Main : BaseUIState
    {
        public override void OnEvent(EventMessage message)
        {
            // The entry is written after the base call returns, so whatever that call delivers
            // stands earlier in the journal.
            base.OnEvent(message);
            Journal.Write(this, message.Msg);
        }
    }

    private sealed class Pending : Main;

    // Hands over to the next screen as soon as it hears a message.
    private sealed class Handing : Main
    {
        public override void OnEvent(EventMessage message)
        {
            base.OnEvent(message);
            Owner.SetNextState<Pending>();
        }
    }

    private sealed class Quiet : BaseUIState;

    private class Layer1 : BaseUISubState
    {
        public Action? Then;

        public override void OnEvent(EventMessage message)
        {
            base.OnEvent(message);
            Journal.Write(this, message.Msg);
            Then?.Invoke();
        }
    }

    private sealed class Layer2 : Layer1;

    private sealed class Lower : Layer1;

    private sealed class Upper : Layer1;

    private sealed class Nested : Layer1;
}
