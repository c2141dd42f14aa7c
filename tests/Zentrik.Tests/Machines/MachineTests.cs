/*
 * Drives the single, explore and multi machines by hand and checks which state hooks run and in
 * what order. The states nested at the bottom write their class name and hook to Journal, and
 * Journal.Take hands back what was gathered since the last Take, so a Take in mid-test drops the
 * entries of the set-up. The tests call Update and LateUpdate themselves, because a deferred
 * request waits for an Update, while calls that end in Immediately run their hooks before they
 * return.
 */
namespace Zentrik.Tests;

public sealed class MachineTests : HeadlessRunTest
{
    [Fact]
    public void A_deferred_change_waits_for_the_update_and_the_last_request_wins()
    {
        var machine = new SingleFiniteStateMachine<int>(0);
        var first = machine.SetNextStateImmediately(typeof(A));
        // C is replaced by B before any Update, so it leaves no trace in the journal.
        machine.SetNextState(typeof(C));
        var pending = machine.SetNextState(typeof(B), EventParam.Create(1));

        // Asking again for the class already pending keeps the same state object but replaces its
        // parameters, hence "enter2" and not "enter1" below.
        Assert.Same(pending, machine.SetNextState(typeof(B), EventParam.Create(2)));
        // LateUpdate still goes to A, as only Update carries out the change. That same Update then
        // also updates the newly entered B.
        machine.LateUpdate();
        machine.Update();
        Assert.Equal("A.enter A.late A.exit B.enter2 B.update", Journal.Take());
        Assert.Same(first, Assert.Single(machine.StoredStates));

        // A comes back out of the pool. Its OnEnter hook is skipped, so only B's exit is noted,
        // yet IsOnEnter reads true as if it had been entered.
        Assert.Same(first, machine.SetNextStateImmediatelyWithoutOnEnter(typeof(A)));
        Assert.Equal("B.exit", Journal.Take());
        Assert.True(first!.IsOnEnter);
        // This machine was made without rollback, so the changes so far left no history to look
        // back on.
        Assert.Null(machine.GetPrevState());
    }

    [Fact]
    public void A_cleared_state_is_left_but_not_pooled_and_the_history_stays()
    {
        var machine = new SingleFiniteStateMachine<int>(0, rollback: true);
        var first = machine.SetNextStateImmediately(typeof(A));
        machine.SetNextStateImmediately(typeof(B));
        var cleared = machine.SetNextStateImmediately(typeof(A));
        Assert.Same(first, cleared);
        // This request is still pending when Clear runs and is dropped with the current state,
        // which is why the Update after it writes nothing.
        machine.SetNextState(typeof(C));

        machine.Clear();
        machine.Update();
        Assert.Equal("A.enter A.exit B.enter B.exit A.enter A.exit", Journal.Take());
        Assert.Equal((null, null), (machine.CurrentState, machine.NextState));
        // The newest entry comes first: leaving A pushed A, then leaving B pushed B. Clear pushes
        // nothing for the A it ends.
        Assert.Equal([typeof(B), typeof(A)], machine.StateInfoStack.Select(info => info.StateType));

        // Leaving through a normal change pools a state, as the reuse of the first A shows. Clear
        // does not, so asking for A now has to build another object.
        Assert.NotSame(cleared, machine.SetNextStateImmediately(typeof(A)));
        var plain = new SingleFiniteStateMachine<int>(0);
        plain.SetNextStateImmediately(typeof(A));
        plain.SetNextStateImmediately(typeof(B));
        Assert.Empty(plain.StateInfoStack);
    }

    [Fact]
    public void A_rollback_returns_with_the_old_parameters_and_records_nothing()
    {
        var machine = new SingleFiniteStateMachine<int>(0, rollback: true);
        machine.SetNextStateImmediately(typeof(A), EventParam.Create(7));
        machine.SetNextStateImmediately(typeof(B));
        Assert.True(machine.IsPreState(typeof(A)));
        Journal.Take();

        // The history holds just A with its parameter 7. Rolling back takes that entry off and
        // doesn't record B, so the second call finds nothing and returns false.
        Assert.True(machine.Rollback(immediately: true));
        Assert.Equal("B.exit A.enter7", Journal.Take());
        Assert.False(machine.Rollback(immediately: true));
    }

    [Fact]
    public void Asking_for_priority_goes_by_the_mask_and_uses_up_the_pooled_state()
    {
        var machine = new SingleFiniteStateMachine<int>(0);
        // With no current state there is no mask to pass, so any class may take over here.
        Assert.True(machine.CanPriority(typeof(C)));
        machine.SetNextStateImmediately(typeof(C));
        machine.SetNextStateImmediately(typeof(A));

        // C was pooled when A replaced it. The question needs an instance to read Priority from,
        // so it takes C out of the pool and doesn't put it back, even when the answer is no.
        Assert.False(machine.CanPriority(typeof(C)));
        Assert.Empty(machine.StoredStates);
        machine.SetNextStateImmediately(typeof(B));
        // B's mask 0b110 contains C's priority bit 0b010, so C may now replace it.
        Assert.True(machine.CanPriority(typeof(C)));
    }

    [Fact]
    public void The_explore_machine_drops_a_layer_for_the_one_beneath()
    {
        var machine = new ExploreFiniteStateMachine<int>(0);
        machine.SetNextStateImmediately(typeof(A));
        machine.AddNextStateImmediately(typeof(B), EventParam.Create(5));
        machine.AddNextStateImmediately(typeof(C));
        Journal.Take();

        // Dropping the top layer C enters B again with the parameter 5 it was first given, leaving
        // A and B in the list.
        Assert.True(machine.RollbackImmediately(typeof(C)));
        Assert.Equal("C.exit B.enter5", Journal.Take());
        // A is already at the bottom of the list. The single form removes that entry before adding
        // A on top, so the order turns from A, B into B, A.
        machine.AddSingleNextStateImmediately(typeof(A));
        Assert.Equal([typeof(B), typeof(A)], machine.StateInfoList.Select(info => info.StateType));

        // A plain set replaces the whole list. With C as the only layer there is nothing beneath
        // to return to, so the rollback is refused and C stays; it then matches a query for its
        // base class Noting.
        machine.SetNextStateImmediately(typeof(C));
        Assert.False(machine.RollbackImmediately(typeof(C)));
        Assert.True(machine.IsCurrentState(typeof(Noting)));
    }

    [Fact]
    public void Concurrent_states_leave_before_others_enter_and_a_cancelled_one_runs_no_hook()
    {
        var machine = new MultiFiniteStateMachine<int>(0);
        machine.SetNextStateImmediately(typeof(A));
        // Unlike in the single machine, two requests for the same class stay apart here: B is
        // started twice, each with its own parameter.
        machine.SetNextState(typeof(B), EventParam.Create(1));
        machine.SetNextState(typeof(C));
        machine.SetNextState(typeof(B), EventParam.Create(2));
        machine.SetRemoveState(typeof(A));
        // C has not been entered yet, so removing it cancels the request and neither enter nor
        // exit is written.
        machine.SetRemoveState(typeof(C));
        // A state marked for removal is no longer returned by GetCurrState, but it counts as
        // current until the Update that makes it leave.
        Assert.Null(machine.GetCurrState(typeof(A)));
        Assert.True(machine.IsCurrentState(typeof(A)));

        machine.Update();
        Assert.Equal("A.enter A.exit B.enter1 B.enter2 B.update B.update", Journal.Take());
        machine.Clear();
        Assert.Equal("B.exit B.exit", Journal.Take());
        // A, the cancelled C and both Bs are all pooled. Clear on this machine pools what it ends,
        // which the single machine's Clear does not.
        Assert.Equal(4, machine.StoredStates.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_state_removed_both_deferred_and_at_once_exits_once(bool deferredFirst)
    {
        var machine = new MultiFiniteStateMachine<int>(0);
        var state = machine.SetNextStateImmediately(typeof(A));
        if (deferredFirst)
            machine.SetRemoveState(state);

        machine.SetRemoveStateImmediately(state);
        if (!deferredFirst)
            machine.SetRemoveState(state);

        // Whichever request came first, this Update must neither call OnExit again nor store the
        // state twice; a doubled pool entry could later be handed out as two states.
        machine.Update();
        Assert.Equal("A.enter A.exit", Journal.Take());
        Assert.Single(machine.StoredStates);
    }

    // Each pass walks the states as they stood when it began, whether there is one of them or several.
    [Theory]
    [InlineData(false, "D.update D.late D.update B.enter D.late B.late")]
    [InlineData(true, "A.update D.update A.late D.late A.update D.update B.enter A.late D.late B.late")]
    public void A_state_started_during_a_pass_waits_for_the_next(bool withAnother, string expected)
    {
        var machine = new MultiFiniteStateMachine<int>(0);
        if (withAnother)
            machine.SetNextStateImmediately(typeof(A));
        machine.SetNextStateImmediately(typeof(D));
        Journal.Take();

        machine.Update();
        machine.LateUpdate();
        // D's second update starts B here. B is entered at once but gets no update in this pass;
        // its first hook after entering is the LateUpdate that follows.
        machine.Update();
        machine.LateUpdate();
        Assert.Equal(expected, Journal.Take());
    }

    [Fact]
    public void Dropping_a_lower_layer_enters_the_top_one_again_as_a_fresh_state()
    {
        var machine = new ExploreFiniteStateMachine<int>(0);
        machine.SetNextStateImmediately(typeof(A));
        var top = machine.AddNextStateImmediately(typeof(B));
        Journal.Take();

        // A lies under the current B. Removing it still ends B and enters a new B object, so
        // anything the old one held in its fields is not carried over.
        Assert.True(machine.RollbackImmediately(typeof(A)));
        Assert.Equal("B.exit B.enter", Journal.Take());
        Assert.NotSame(top, machine.CurrentState);
        Assert.Equal([typeof(B)], machine.StateInfoList.Select(info => info.StateType));
    }

    [Fact]
    public void A_state_that_asks_to_leave_from_its_update_is_updated_and_leaves_at_the_next()
    {
        var machine = new MultiFiniteStateMachine<int>(0);
        machine.SetNextStateImmediately(typeof(Leaving));
        machine.Update();
        Assert.Equal("Leaving.enter Leaving.update", Journal.Take());

        // The mark set during the first update is acted on before states are updated, so there is
        // no second "Leaving.update".
        machine.Update();
        Assert.Equal("Leaving.exit", Journal.Take());
        Assert.Empty(machine.CurrentStates);
    }

    // An empty machine passes over its hooks, and wakes for whatever is started or left after it emptied.
    [Fact]
    public void A_machine_that_emptied_steps_what_is_started_later()
    {
        var machine = new MultiFiniteStateMachine<int>(0);
        machine.Update();
        machine.LateUpdate();
        var first = machine.SetNextStateImmediately(typeof(A));
        machine.LateUpdate();
        machine.SetRemoveState(first);
        machine.Update();
        machine.LateUpdate();
        Assert.Equal("A.enter A.late A.exit", Journal.Take());

        machine.Update();
        machine.SetNextState(typeof(B));
        // B is only requested at this point, so this LateUpdate writes nothing; the next Update
        // enters and updates it.
        machine.LateUpdate();
        machine.Update();
        machine.LateUpdate();
        Assert.Equal("B.enter B.update B.late", Journal.Take());

        machine.SetRemoveStateImmediately(machine.GetCurrState(typeof(B)));
        machine.Update();
        // C starts after the Update has passed, so the late hook is the first one it gets.
        machine.SetNextStateImmediately(typeof(C));
        machine.LateUpdate();
        Assert.Equal("B.exit C.enter C.late", Journal.Take());
    }

    /// <summary>
    /// Base of the test states. An int parameter is appended to the enter entry, so the journal
    /// shows which request a state was entered with: Create(5) gives "enter5", no parameter gives
    /// "enter".
    /// </summary>
    private class Noting : FiniteState<int>
    {
        public override void OnEnter() => Journal.Write(this, StateParams.TryCast(out int value) ? $"enter{value}" : "enter");

        public override void OnUpdate() => Journal.Write(this, "update");

        public override void OnLateUpdate() => Journal.Write(this, "late");

        public override void OnExit()
        {
            base.OnExit();
            Journal.Write(this, "exit");
        }
    }

    /// <summary>
    /// Needs no members, since the journal tells states apart by class name.
    /// </summary>
    private sealed class A : Noting;

    // On its second update it starts B at once, in the middle of the pass.
    private sealed class D : Noting
    {
        private int updates;

        public override void OnUpdate()
        {
            // The update is noted before B is started, so "D.update" stands ahead of "B.enter".
            base.OnUpdate();
            if (++updates == 2)
                Machine.SetNextStateImmediately(typeof(B));
        }
    }

    private sealed class Leaving : Noting
    {
        public override void OnUpdate()
        {
            base.OnUpdate();
            // Only marks the state, so the update under way finishes and the exit comes with the
            // next Update.
            Machine.SetRemoveState(this);
        }
    }

    private sealed class B : Noting
    {
        /// <summary>
        /// Lets through a state whose priority is 0b010 or 0b100.
        /// </summary>
        public override int PriorityMask => 0b110;
    }

    private sealed class C : Noting
    {
        public override int Priority => 0b010;
    }
}
