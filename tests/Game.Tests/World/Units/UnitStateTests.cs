/*
 * Checks the state machine of a crew unit: which requests it accepts, how parameters reach a
 * state, how moves end and when an animation restarts. Each test hires a helper into the built
 * tower and forces it into a known state or sends it an event, then looks at the current state,
 * position or animation. Walk is a move state whose time and target the tests choose through the
 * request's parameters.
 */
namespace Sugarloft.Game.Tests;

public sealed class UnitStateTests : CrewTower
{
    public UnitStateTests() => Build();

    /// <summary>
    /// Each row is the current state, the requested state and whether the request passes. The rule
    /// depends on direction: Ready gives way to Idle, but Idle does not give way to Ready. Work
    /// also refuses a request for Work itself.
    /// </summary>
    public static TheoryData<Type, Type, bool> Requests => new()
    {
        { typeof(GameUnitStateWork), typeof(GameUnitStateReady), true },
        { typeof(GameUnitStateWork), typeof(GameUnitStateExport), true },
        { typeof(GameUnitStateWork), typeof(GameUnitStateIn), true },
        { typeof(GameUnitStateWork), typeof(GameUnitStateIdle), false },
        { typeof(GameUnitStateWork), typeof(GameUnitStateWork), false },
        { typeof(GameUnitStateImport), typeof(GameUnitStateReady), false },
        { typeof(GameUnitStateImport), typeof(GameUnitStateExport), true },
        { typeof(GameUnitStateIn), typeof(GameUnitStateImport), false },
        { typeof(GameUnitStateIn), typeof(GameUnitStateWork), true },
        { typeof(GameUnitStateReady), typeof(GameUnitStateIdle), true },
        { typeof(GameUnitStateIdle), typeof(GameUnitStateReady), false },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_request_passes_when_the_current_state_allows_its_priority(Type current, Type requested, bool passes)
    {
        var helper = Hired();
        // Forcing skips the priority check, so any row can begin in its current state. The plain
        // request that follows is the one under test, and it answers null when refused.
        helper.SetForceStateImmediately(current, null);
        Assert.Equal(passes, helper.SetStateImmediately(requested, null) is not null);
        Assert.IsAssignableFrom(passes ? requested : current, helper.GetCurrentState());
    }

    [Fact]
    public void Work_and_ready_do_not_restart_a_state_already_running_and_a_state_change_carries_its_parameters()
    {
        var helper = Hired();
        helper.Send(EventName.Unit.Work);
        Run.Wait(0.5);
        helper.Send(EventName.Unit.Work);
        // A restart would have put the elapsed time back to about 0; after half a second of work
        // it must still be above 0.4.
        Assert.True(helper.GetCurrentState()!.elapsedTime > 0.4f);

        var parameters = EventParam.Create(3f);
        helper.Send(EventName.Unit.StateChange, typeof(Walk), (IEventParam)parameters);
        Assert.Equal(3f, ((Walk)helper.GetCurrentState()!).Duration);
        helper.Send(EventName.Unit.ForceStateChange, typeof(GameUnitStateImport));
        Assert.IsType<GameUnitStateImport>(helper.GetCurrentState());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void A_move_of_no_time_arrives_on_its_first_update(float seconds)
    {
        var helper = Hired();
        var target = helper.SceneObject.Position + new Vector3(2, 0, 0);
        helper.SetForceStateImmediately(typeof(Walk), EventParam.Create(seconds, target));
        Run.Step();
        Assert.Equal(target, helper.SceneObject.Position);
        Assert.IsType<GameUnitStateDestination>(helper.GetCurrentState());
    }

    [Fact]
    public void A_linear_move_goes_its_share_of_the_way_each_frame_and_arrives_on_the_frame_that_reaches_its_time()
    {
        var helper = Hired();
        var start = helper.SceneObject.Position;
        helper.SetForceStateImmediately(typeof(Walk), EventParam.Create(1f, start + new Vector3(10, 0, 0)));
        // Ten units in 1 s with frames of 0.3 s gives 3 units a frame. The fourth frame reaches
        // 1.2 s, past the end, and must land on 10, not 12.
        foreach (var share in (float[])[3, 6, 9])
        {
            Run.Step(frameSeconds: 0.3);
            Assert.Equal(start.X + share, helper.SceneObject.Position.X, 3);
        }

        Assert.IsType<Walk>(helper.GetCurrentState());
        Run.Step(frameSeconds: 0.3);
        Assert.Equal(start.X + 10, helper.SceneObject.Position.X, 3);
        Assert.IsType<GameUnitStateDestination>(helper.GetCurrentState());
    }

    [Fact]
    public void Replaying_the_playing_animation_does_nothing_unless_forced_and_a_seated_cat_always_idles_seated()
    {
        var helper = Hired();
        helper.SetForceStateImmediately(typeof(GameUnitStateWork), null);
        var skin = helper.UnitView!.unitSkin!.animator!.animator;
        // Lets the animation get well away from its start, so that a restart shows as a smaller
        // time and a continued run as a larger one.
        Run.Wait(0.5);
        var time = skin.NormalizedTime;

        helper.SetAnimation<GameUnitAnimationStateWork>();
        Run.Step();
        Assert.True(skin.NormalizedTime > time);

        helper.SetAnimation<GameUnitAnimationStateWork>(EventParam.Create(true));
        Run.Step();
        Assert.True(skin.NormalizedTime < time);

        helper.UnitModel!.unitData!.SetSitIdle(true);
        // Going back to Work each round makes Ready a fresh entry that picks its animation again;
        // a single round would not show that the seated one is picked each time.
        for (var i = 0; i < 5; i++)
        {
            helper.SetForceStateImmediately(typeof(GameUnitStateWork), null);
            helper.SetForceStateImmediately(typeof(GameUnitStateReady), null);
            Assert.Equal(UnitAnimationName.IdleSit, helper.UnitModel.AnimationName);
        }
    }

    /// <summary>
    /// Waits a little longer than the entrance lasts, so that the tests don't begin while the unit
    /// is still coming in.
    /// </summary>
    private GameUnit Hired()
    {
        Hire("Card_6_2");
        Run.Wait(GameUnitStateIn.Seconds + 0.1);
        return Crew(2);
    }

    /// <summary>A move whose time and target come with the request.</summary>
    private sealed class Walk : GameUnitStateMove_Ease
    {
        /// <summary>
        /// Without a target in the parameters the unit's own position is used, so the move goes
        /// nowhere.
        /// </summary>
        public override Vector3 TargetPosition => StateParams.TryCast<float, Vector3>(out _, out var to) ? to : Owner.SceneObject.Position;

        /// <summary>
        /// Tries a lone time first, then a time with a target, and falls back to 1 s. Create(3f)
        /// gives 3, and Create(0f, target) gives 0.
        /// </summary>
        public override float Duration => StateParams.TryCast<float>(out var alone) ? alone
            : StateParams.TryCast<float, Vector3>(out var seconds, out _) ? seconds : 1;
    }
}
