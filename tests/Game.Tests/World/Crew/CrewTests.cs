/*
 * Follows the pudding floor's cats from hiring through arrival, readiness and work, and the
 * visitor that belongs to no floor. Hire adds cards and refreshes the floor, which then fills its
 * crew places; Crew(place) reads them in the order of CrewCards. A new unit starts in its arrival
 * state, and the tests step time around GameUnitStateIn.Seconds to see which state follows. What
 * the floor does then moves its crew between ready and work.
 */
namespace Sugarloft.Game.Tests;

public sealed class CrewTests : CrewTower
{
    public CrewTests() => Build();

    [Fact]
    public void The_floor_takes_on_the_cards_the_player_owns_the_manager_once_employed()
    {
        Assert.All(Shop.UnitEmployees, Assert.Null);

        Hire(CrewCards);
        // Place 0 belongs to the manager, Card_6_1. Owning the card is not enough: the place stays
        // empty until the record says employed and the floor is refreshed.
        Assert.Null(Shop.UnitEmployees[0]);
        Assert.IsType<UnitWorker>(Crew(1));
        Assert.IsType<UnitEmployee>(Crew(2));
        Assert.IsType<UnitEmployee>(Crew(3));
        Assert.NotNull(Crew(1).UnitView!.unitSkin?.figure);

        Record(Pudding).IsEmployment = true;
        Shop.OnRefresh();
        Assert.IsType<UnitDirector>(Crew(0));
        Assert.Same(Crew(1), UnitManager.Instance.GetUnit("Unit_6_0"));
    }

    [Fact]
    public void An_unbuilt_floor_takes_on_no_one_until_it_is_built()
    {
        // Taking off the whole level brings the floor to 0, which counts as unbuilt even though
        // the player owns the cards.
        Record(Pudding).AddLevel(-Record(Pudding).Level);
        Hire(CrewCards);
        Assert.All(Shop.UnitEmployees, Assert.Null);

        Record(Pudding).AddLevel(1);
        Shop.OnRefresh();
        Assert.IsType<UnitWorker>(Crew(1));
    }

    [Fact]
    public void A_new_cat_arrives_for_two_seconds_and_then_follows_its_floor()
    {
        Hire("Card_6_0");
        var worker = Crew(1);
        Assert.IsType<GameUnitStateIn>(worker.GetCurrentState());
        Assert.Equal(UnitAnimationName.In, worker.UnitModel!.AnimationName);

        // The state is read 0.05 s before the arrival should end and again 0.05 s after it, which
        // pins its length from both sides.
        Run.Wait(GameUnitStateIn.Seconds - 0.05);
        Assert.IsType<GameUnitStateIn>(worker.GetCurrentState());
        Run.Wait(0.1);
        Assert.IsType<UnitWorkerStateReady>(worker.GetCurrentState());
        Assert.StartsWith("Idle_", worker.UnitModel.AnimationName);
    }

    [Fact]
    public void A_helper_hired_onto_a_working_floor_arrives_and_then_works()
    {
        // Employment in the record is enough to keep the floor working: the manager's card is not
        // owned in this test, and no one taps.
        Record(Pudding).IsEmployment = true;
        Run.Step(2);
        Assert.True(Shop.IsWorking());
        Hire("Card_6_2");
        var helper = Crew(2);
        Assert.IsType<GameUnitStateIn>(helper.GetCurrentState());

        Run.Wait(GameUnitStateIn.Seconds + 0.05);
        Assert.IsType<UnitEmployeeStateWork>(helper.GetCurrentState());
    }

    [Fact]
    public void The_crew_works_while_the_floor_works_and_the_worker_hands_over_when_its_time_is_up()
    {
        Hire("Card_6_0", "Card_6_2");
        // Lets both cats finish arriving, so that the tap finds them ready and not on their way
        // in.
        Run.Wait(GameUnitStateIn.Seconds + 0.1);

        Tap(Pudding);
        Run.Step();
        Assert.IsType<UnitWorkerStateWork>(Crew(1).GetCurrentState());
        Assert.IsType<UnitEmployeeStateWork>(Crew(2).GetCurrentState());
        Assert.Equal(UnitAnimationName.Work, Crew(1).UnitModel!.AnimationName);

        Run.WaitUntil(() => !Shop.IsWorking());
        // The crew is read one step after the floor stops, which gives it time to follow.
        Run.Step();
        Assert.IsType<UnitWorkerStateReady>(Crew(1).GetCurrentState());
        Assert.IsType<UnitEmployeeStateReady>(Crew(2).GetCurrentState());
        Assert.Equal(new BigNum(10), Stock(Pudding));
    }

    [Fact]
    public void A_cycle_that_starts_while_the_worker_arrives_puts_it_to_work_at_once()
    {
        Hire("Card_6_0");
        // Only a quarter of the 2 s arrival has passed, so the work state seen below must have cut
        // the arrival short.
        Run.Wait(0.5);
        Tap(Pudding);
        Run.Step();
        Assert.IsType<UnitWorkerStateWork>(Crew(1).GetCurrentState());
    }

    [Fact]
    public void A_tapped_cat_looks_at_the_camera_and_its_floor_gets_the_work_order()
    {
        Hire("Card_6_0");
        Run.Wait(GameUnitStateIn.Seconds + 0.1);
        var worker = Crew(1);
        var look = worker.UnitView!.unitSkin!.lookAnimator!;
        var camera = CameraManager.BuildRig().Get<CameraManager>()!;
        // Kept from before the tap, so that the later comparison shows the head itself turning and
        // not just a target being set.
        var head = look.Head!.LocalRotation;

        Run.Tap(worker.UnitView.unitSkin.figure!.Body.SceneObject);
        Run.Step(10);
        Assert.Same(camera.offsetMainCameraLocation, look.Target);
        Assert.NotEqual(head, look.Head.LocalRotation);
        Assert.True(Shop.IsWorking());

        // The second tap comes about 1.5 s after the first and renews the look. It still holds 1.9
        // s later, when a look of 2 s from the first tap would be long over, and is gone at 2.1 s.
        Run.Wait(1.5);
        Run.Tap(worker.UnitView.unitSkin.figure!.Body.SceneObject);
        Run.Wait(1.9);
        Assert.NotNull(look.Target);
        Run.Wait(0.2);
        Assert.Null(look.Target);
    }

    [Fact]
    public void The_visitor_arrives_without_a_floor_and_a_tap_runs_its_callback_but_orders_no_work()
    {
        CameraManager.BuildRig();
        var visitor = PoolManager.ActorPool!.Spawn<UnitNPC>("UnitNPC")!;
        visitor.OnEnter(new UnitData("Unit_NPC_Heart", ""));
        var taps = 0;
        visitor.SetTouchCallback(() => taps++);
        Assert.IsType<UnitNPCStateIn>(visitor.GetCurrentState());

        Run.Wait(GameUnitStateIn.Seconds + 0.05);
        Assert.IsType<UnitNPCStateReady>(visitor.GetCurrentState());
        // No floor drives the visitor, so the test sends it the work order directly.
        visitor.Send(EventName.Unit.Work);
        Assert.IsType<UnitNPCStateWork>(visitor.GetCurrentState());

        visitor.OnUnitTouch();
        Run.Step(2);
        Assert.Equal(1, taps);
        Assert.NotNull(visitor.UnitView!.unitSkin!.lookAnimator!.Target);
        Assert.All(Shops, shop => Assert.False(Floor<Business>(shop).IsWorking()));
    }
}
