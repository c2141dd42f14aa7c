/*
 * Checks the art of the tower: triangle budgets, the change between fine and coarse meshes as the
 * camera zooms, and the moving parts of shafts, depots, vehicles, roofs, fields and visitors.
 * Pieces are made from Templates by path or built directly, then driven through the same views and
 * triggers that the game's logic uses, and read back from their art components. For the zoom, a
 * camera stands in the scene, its Size is changed, and Run.Step lets the pieces hear of it; a
 * piece that is built or switched on reads the camera at once. Triangles and Find walk the object
 * tree for the tests.
 */
namespace Sugarloft.Game.Tests;

public sealed class TowerArtTests : HeadlessRunTest
{
    public TowerArtTests() => SugarloftGame.Register();

    [Theory]
    [InlineData("Floors/Business_Depository", 9000)]
    [InlineData("Floors/Business_Transport", 7000)]
    [InlineData("Skins/Elevator", 1500)]
    [InlineData("Skins/Truck", 3500)]
    [InlineData("Skins/ParkElevator", 1500)]
    [InlineData("Skins/Train", 3500)]
    [InlineData("Pool/ActorSkinPool/Skin_102_Elevator", 1500)]
    [InlineData("Pool/ActorSkinPool/Skin_101_Train", 3500)]
    [InlineData("Skins/HeartVisitor", 900)]
    [InlineData("Pool/ActorSkinPool/Skin_2_Elevator", 1500)]
    [InlineData("Pool/ActorSkinPool/Skin_1_Truck", 3500)]
    [InlineData("Pool/ObjectPool/BusinessRoof_Rooftop", 6000)]
    [InlineData("Pool/ObjectPool/BusinessRoof_LandingPad", 7000)]
    [InlineData("Fields/Spring", 16000)]
    [InlineData("Fields/Summer", 16000)]
    [InlineData("Fields/Winter", 16000)]
    [InlineData("Fields/Park", 16000)]
    [InlineData("Floors/Business_Event_1_Depository", 9000)]
    [InlineData("Floors/Business_Event_1_Transport", 7000)]
    [InlineData("Skins/ParkVisitor", 900)]
    [InlineData("Pool/ObjectPool/BusinessRoof_ParkRooftop", 6000)]
    [InlineData("Pool/ObjectPool/BusinessRoof_ParkLandingPad", 7000)]
    public void Each_piece_is_a_template_within_its_triangle_budget(string path, int budget)
    {
        var piece = Templates.Instantiate(path);
        Assert.NotNull(piece);
        var triangles = Triangles(piece);
        // The lower bound of 1 fails a template that loads but has nothing to draw.
        Assert.InRange(triangles, 1, budget);
    }

    [Fact]
    public void Storeys_and_their_cats_take_their_coarse_cut_while_the_camera_is_out_far_and_their_fine_one_close_up()
    {
        // A camera has to be in the scene before the floor is built. Sizes 2 and 3 call for the
        // fine cuts in these tests, and 9.5 for the coarse ones.
        var camera = new SceneObject("Camera").Add(new Camera { Size = 2 });
        var floor = Floor.Build(CaramelPudding.Design);
        var room = floor.SceneObject.Get<MeshRenderer>()!;
        var stack = floor.SceneObject.Children.Single(child => child.Name == "Stock").Get<MeshRenderer>()!;
        // The shaft belongs to another kind of storey, so this shows that the zoom reaches more
        // than the dessert floors.
        var shaft = BusinessTemplates.Build(Depository.Business, BusinessType.Depository).Get<BusinessView>()!.goElevator!.Get<MeshRenderer>()!;
        Run.Step();
        Assert.Equal((CaramelPudding.Design.StillCuts.Near, Shaft.CellCuts.Near), (room.Mesh, shaft.Mesh));
        var cat = floor.Worker;
        Assert.Equal((CatDetail.Plain, cat.Look.Model(CatDetail.Plain).Body), (cat.Detail, cat.Body.Mesh));

        camera.Size = 9.5f;
        Run.Step();
        // The stock changes after the zoom did, so the stack has to choose its new mesh by the
        // current distance and not fall back to the near cut.
        floor.Stock = 3;
        Assert.Equal((CaramelPudding.Design.StillCuts.Far, Shaft.CellCuts.Far, CaramelPudding.Design.StackCuts[3].Far), (room.Mesh, shaft.Mesh, stack.Mesh));
        // The coarse cut has to save at least a fifth of the triangles, or swapping would gain
        // little.
        Assert.InRange(room.Mesh!.TriangleCount, 1, CaramelPudding.Design.StillCuts.Near.TriangleCount * 0.8);
        Assert.Equal((CatDetail.Far, cat.Look.Model(CatDetail.Far).Body), (cat.Detail, cat.Body.Mesh));

        camera.Size = 3;
        Run.Step();
        // The stack goes back to the near cut of the same stock, 3, so a zoom must not lose the
        // count.
        Assert.Equal((CaramelPudding.Design.StillCuts.Near, CaramelPudding.Design.StackCuts[3].Near), (room.Mesh, stack.Mesh));
        Assert.Equal((CatDetail.Plain, cat.Look.Model(CatDetail.Plain).Body), (cat.Detail, cat.Body.Mesh));
    }

    [Fact]
    public void A_storey_built_while_the_camera_is_out_far_comes_coarse_and_still_follows_the_zoom_after_the_last_storey_went()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Size = 9.5f });
        var first = Floor.Build(CaramelPudding.Design);
        Run.Step();
        first.SceneObject.Destroy();
        // These steps run with no storey left, which is the state that the following of the zoom
        // has to survive.
        Run.Step(2);

        var floor = Floor.Build(CaramelPudding.Design);
        var room = floor.SceneObject.Get<MeshRenderer>()!;
        // Read without a step in between: the new storey must be coarse from the start and not
        // flash its fine mesh for a frame.
        Assert.Equal((CaramelPudding.Design.StillCuts.Far, CatDetail.Far), (room.Mesh, floor.Worker.Detail));

        camera.Size = 3;
        Run.Step();
        Assert.Equal((CaramelPudding.Design.StillCuts.Near, CatDetail.Plain), (room.Mesh, floor.Worker.Detail));

        // One switched off misses the zoom, and takes the cut that suits the camera once it is back.
        floor.SceneObject.SetActive(false);
        camera.Size = 9.5f;
        Run.Step();
        Assert.Equal(CaramelPudding.Design.StillCuts.Near, room.Mesh);
        floor.SceneObject.SetActive(true);
        // Again no step: switching the storey on is enough for it to catch up with the zoom it
        // missed.
        Assert.Equal(CaramelPudding.Design.StillCuts.Far, room.Mesh);
    }

    [Fact]
    public void A_storey_told_a_zoom_that_the_camera_takes_back_before_the_next_look_is_set_right_at_that_look()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Size = 3 });
        Floor.Build(CaramelPudding.Design);
        Run.Step();

        // Between two frames, as a scene swap or a caller leaves it: out far while the storey is built, then back.
        camera.Size = 9.5f;
        // Being built now, this storey takes the coarse cut at once, while the last step still saw
        // a size of 3.
        var floor = Floor.Build(CaramelPudding.Design);
        var room = floor.SceneObject.Get<MeshRenderer>()!;
        Assert.Equal(CaramelPudding.Design.StillCuts.Far, room.Mesh);
        camera.Size = 3;
        // Both steps see a size of 3, so comparing the camera with the last step alone would find
        // no change and leave this storey coarse.
        Run.Step();
        Assert.Equal((CaramelPudding.Design.StillCuts.Near, CatDetail.Plain), (room.Mesh, floor.Worker.Detail));
    }

    [Fact]
    public void A_piece_that_fails_as_it_is_told_the_zoom_leaves_the_others_following_it()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Size = 3 });
        var failing = new FailsOutFar();
        // Joins before the floor is built, so that both follow the same zoom.
        FarCut.Follow(failing);
        var floor = Floor.Build(CaramelPudding.Design);
        var room = floor.SceneObject.Get<MeshRenderer>()!;
        Run.Step();

        camera.Size = 9.5f;
        Run.Step();
        // Exactly one error is taken: the failure is reported once, and the room below still
        // turned coarse in that same step.
        Assert.Single(Run.TakeErrors());
        Assert.Equal(CaramelPudding.Design.StillCuts.Far, room.Mesh);

        camera.Size = 3;
        Run.Step();
        Assert.Equal(CaramelPudding.Design.StillCuts.Near, room.Mesh);
        // This piece is no scene object that could be destroyed, so the test itself has to take it
        // off again.
        FarCut.Unfollow(failing);
    }

    [Fact]
    public void A_fitted_floor_lights_one_lamp_a_state_and_caps_the_shaft()
    {
        var view = BusinessTemplates.Build(Depository.Business, BusinessType.Depository).Get<BusinessView>()!;
        Assert.NotNull(view.goElevator);
        Assert.NotNull(view.goElevatorRoof?.Get<ShaftCap>());
        // Pairs each state with the one lamp it lights; Arrival has null, which matches no lamp,
        // so all three must be off. The states run on one view, so each also has to put out the
        // lamp before it.
        foreach (var (state, lit) in (ReadOnlySpan<(BusinessView.ElevatorState, SceneObject?)>)
            [(BusinessView.ElevatorState.Stop, view.goElevatorEFStop), (BusinessView.ElevatorState.Up, view.goElevatorEFUp),
             (BusinessView.ElevatorState.Down, view.goElevatorEFDown), (BusinessView.ElevatorState.Arrival, null)])
        {
            view.SetElevatorEffectState(state);
            SceneObject?[] lamps = [view.goElevatorEFStop, view.goElevatorEFUp, view.goElevatorEFDown];
            Assert.Equal(lamps.Select(lamp => lamp == lit), lamps.Select(lamp => lamp!.IsActive));
        }
    }

    [Fact]
    public void The_depository_pile_follows_its_storage_and_its_shutter_rolls_with_the_elevator()
    {
        var root = BusinessTemplates.Build(Depository.Business, BusinessType.Depository);
        var view = root.Get<BusinessLogisticsDepositoryView>()!;
        var art = Find<Depository>(root)!;
        // There is one stage more than there are box groups, so each count from 0 up to all groups
        // has a stage to show.
        Assert.Equal(Depository.Stages.Length - 1, view.storageBusiness!.boxGroupList.Count);
        // Calls the storage's callback by hand, which tests the link to the art without filling
        // the storage.
        view.storageBusiness.onShownCount!(2);
        Assert.Equal(2, art.Stock);

        view.SetElevatorEffectState(BusinessView.ElevatorState.Departure);
        Run.Wait(1);
        // Shut runs from 0, open, to 1, closed. A departing elevator closes the shutter and an
        // arriving one opens it, and each roll has to be over within the second.
        Assert.Equal(1, art.Door.Shut, 2);
        view.SetElevatorEffectState(BusinessView.ElevatorState.Arrival);
        Run.Wait(1);
        Assert.Equal(0, art.Door.Shut, 2);

        view.SetSwitchEffect(true);
        Assert.Equal((true, false), (art.SwitchOn.IsActive, art.SwitchOff.IsActive));
    }

    [Fact]
    public void The_barrier_lifts_for_the_truck_and_the_truck_faces_along_the_road()
    {
        var root = BusinessTemplates.Build(LoadingBay.Business, BusinessType.Transport);
        var view = root.Get<BusinessLogisticsTransportView>()!;
        var gate = Find<LoadingBay>(root)!.Gate;
        view.PlayOpenDoor();
        Run.Wait(1);
        // Lift goes from 0, down, to 1, raised; closing is given a little longer than opening.
        Assert.Equal(1, gate.Lift, 2);
        view.PlayCloseDoor();
        Run.Wait(1.2);
        Assert.Equal(0, gate.Lift, 2);

        // Turns the forward axis, Z, by the destination's rotation; an X of 1 means that a truck
        // taking this rotation looks straight along positive X.
        var facing = Vector3.Transform(Vector3.UnitZ, view.offsetGroup!.logisticsDestination!.Rotation);
        Assert.Equal(1, facing.X, 3);
    }

    [Theory]
    [InlineData("Skins/Truck")]
    [InlineData("Skins/Train")]
    public void The_truck_rolls_its_wheels_by_the_distance_it_drives_and_drops_its_tailboard_to_load(string path)
    {
        var truck = Templates.Instantiate(path)!.Get<Truck>()!;
        // Turned by 90 degrees, the truck faces along X, the axis it is moved on below.
        truck.SceneObject.Rotation = Euler.ToRotation(0, 90, 0);
        Run.Wait(0.1);
        var start = truck.WheelTurn;
        for (var i = 1; i <= 10; i++)
        {
            // Ten steps of 0.05 make 0.5 units, and a wheel that doesn't slip turns by that
            // distance over its radius, in radians.
            truck.SceneObject.Position = new Vector3(0.05f * i, 0, 0);
            Run.Step();
        }

        var expected = float.RadiansToDegrees(0.5f / Truck.WheelRadius);
        // Adding 360 before the remainder copes with a turn that wrapped: from 350 to 20 gives
        // -330, and so 30.
        Assert.Equal(expected, (truck.WheelTurn - start + 360) % 360, 1);

        var tail = truck.SceneObject.Children.Single(child => child.Name == "Frame").Children.Single(child => child.Name == "Tailboard");
        truck.Work.SetTrigger("Work");
        Run.Wait(0.8);
        // The angle reads within a full turn, so a board dropped through a negative angle shows a
        // large value: -90 reads as 270. Closed, it would be near 0.
        Assert.True(Euler.FromRotation(tail.LocalRotation).X > 200, "The tailboard doesn't drop.");
        truck.Work.SetTrigger("Move");
        Run.Wait(0.8);
        Assert.Equal(Quaternion.Identity, tail.LocalRotation);
    }

    [Theory]
    [InlineData("Skins/Elevator")]
    [InlineData("Skins/ParkElevator")]
    public void The_cable_reaches_from_the_car_to_the_cap_above_it_as_the_car_rides(string path)
    {
        // The cap hangs straight above the car's place at a height of 10, and is there before the
        // car looks for it.
        var cap = new SceneObject("Cap") { LocalPosition = new Vector3(0, 10, 0) };
        cap.Add<ShaftCap>();
        var car = Templates.Instantiate(path)!.Get<ElevatorCar>()!;
        Run.Wait(0.1);
        Assert.False(car.IsRiding);
        var atRest = car.CableLength;
        car.SceneObject.Position = new Vector3(0, 3, 0);
        Run.Step();
        Assert.True(car.IsRiding);
        // The cap stays where it is, so each unit the car rises takes one off the cable: 3 up, 3
        // shorter.
        Assert.Equal(atRest - 3, car.CableLength, 3);
        car.Load.Stage = 9;
        // A stage past the end is held at the last one, so a load larger than the art provides for
        // still shows a full pile.
        Assert.Equal(LoadPile.Stages.Length - 1, car.Load.Stage);
    }

    [Fact]
    public void The_roof_shows_the_areas_cake_and_hops_it_for_the_next_area()
    {
        var root = Templates.Instantiate("Pool/ObjectPool/BusinessRoof_Rooftop")!;
        var roof = root.Get<TowerRoof>()!;
        var cake = roof.CakeBone.Get<MeshRenderer>()!;
        roof.ShowArea(2);
        var second = cake.Mesh;
        roof.ShowArea(3);
        Assert.NotSame(second, cake.Mesh);
        // The cakes repeat after TowerRoof.Cakes areas, so area 2 and the one a full cycle later
        // share the same mesh, not just a similar one.
        roof.ShowArea(2 + TowerRoof.Cakes);
        Assert.Same(second, cake.Mesh);

        Run.Wait(0.5);
        // The resting height is read after half a second, so that the roof has settled before the
        // hop is measured against it.
        var resting = roof.CakeBone.LocalPosition.Y;
        root.Get<BusinessRoof>()!.OnNextAnimation();
        Run.Wait(0.4);
        Assert.True(roof.CakeBone.LocalPosition.Y > resting + 0.2f, "The cake doesn't hop.");
    }

    [Fact]
    public void A_field_drifts_its_clouds_and_plays_its_weather()
    {
        var field = Templates.Instantiate("Fields/Winter")!.Get<FieldArt>()!;
        var cloud = field.CloudBones[0].LocalPosition;
        // The test starts the weather itself, then gives it two seconds to bring out particles and
        // the clouds time to move.
        field.Weather.Particles.Play();
        Run.Wait(2);
        Assert.NotEqual(cloud, field.CloudBones[0].LocalPosition);
        Assert.True(field.Weather.Particles.Count > 0, "No snow falls.");
    }

    [Fact]
    public void The_heart_visitor_shows_its_bubble_only_while_an_exchange_is_open()
    {
        var visitor = Templates.Instantiate("Skins/HeartVisitor")!.Get<HeartVisitor>()!;
        Run.Wait(0.5);
        Assert.Equal(0, visitor.Bubble);
        visitor.IsWorking = true;
        Run.Wait(0.5);
        // Bubble runs from 0, hidden, to 1, fully open. Exact values are compared, so it has to
        // arrive at its end within half a second and stop there.
        Assert.Equal(1, visitor.Bubble);
        visitor.IsWorking = false;
        Run.Wait(0.5);
        Assert.Equal(0, visitor.Bubble);
    }

    /// <summary>
    /// Adds up the object and everything below it. Only the object that holds the CatFigure is
    /// passed over; its children are still walked, and a renderer without a mesh adds nothing.
    /// </summary>
    private static int Triangles(SceneObject under)
    {
        // A cat's own meshes have a budget of their own; what it carries counts.
        var count = 0;
        foreach (var component in under.Get<CatFigure>() is null ? under.Components : [])
            count += component is MeshRenderer { Mesh: { } mesh } ? mesh.TriangleCount : 0;
        foreach (var child in under.ChildSpan)
            count += Triangles(child);
        return count;
    }

    /// <summary>
    /// Searches depth first, the object itself before its children, and returns the first match or
    /// null when the branch has none.
    /// </summary>
    private static T? Find<T>(SceneObject under)
        where T : class
    {
        if (under.Get<T>() is { } found)
            return found;
        foreach (var child in under.ChildSpan)
        {
            if (Find<T>(child) is { } deeper)
                return deeper;
        }

        return null;
    }

    private sealed class FailsOutFar : IFarCut
    {
        public void ShowFar(bool isFar)
        {
            // Fails only on the way out, so the zoom back in passes without a second error.
            if (isFar)
                throw new InvalidOperationException("This piece has no coarse cut.");
        }
    }
}
