/*
 * Photographs the tower and its pieces on an empty run, without entering the lobby. Each method
 * marked Screen instantiates templates by path, sets their places, loads and animations by hand,
 * aims a camera through Aim, and waits before each picture. Tower stacks the floors and returns
 * their views from the bottom up, so index 0 is the transport and index 1 the depository; Truck
 * and Driver add a vehicle and the cat in its seat. Elevator cars are placed from a floor's
 * position plus ShaftStop, which keeps them in line with the tower.
 */
namespace Sugarloft.Dev;

/// <summary>The tower in each season, from the street to the roof, with its shaft, elevator and truck, and its pieces up close.</summary>
internal static class TowerScreens
{
    /// <summary>
    /// Shared by Aim and by the turned pictures, which change only the yaw, so the slope of the
    /// view stays the same.
    /// </summary>
    private const float CameraPitch = 16.8f;
    /// <summary>
    /// Tower's default height. Season puts its elevator at index 4, so it needs at least five.
    /// </summary>
    private const int Storeys = 9;

    [Screen("tower-spring")]
    private static void Spring(Photographer photographer) => Season(photographer, "Spring");

    [Screen("tower-summer")]
    private static void Summer(Photographer photographer) => Season(photographer, "Summer");

    [Screen("tower-winter")]
    private static void Winter(Photographer photographer) => Season(photographer, "Winter");

    [Screen("tower-park")]
    private static void Park(Photographer photographer) => Season(photographer, "Park");

    /// <summary>The whole nine-floor tower, then the lower five floors as the game frames them; the park has its own vehicles.</summary>
    private static void Season(Photographer photographer, string season)
    {
        using var run = photographer.EmptyRun();
        var field = Templates.Instantiate($"Fields/{season}")!;
        field.Get<FieldArt>()!.Weather.Particles.Play();
        var floors = Tower();
        var inPark = season == "Park";
        var car = Templates.Instantiate(inPark ? "Skins/ParkElevator" : "Skins/Elevator")!.Get<ElevatorCar>()!;
        // Index 4 is the fifth storey, counting the transport as the first. The floor's own
        // elevator effect is set to Stop below to match the standing car.
        car.SceneObject.Position = floors[4].SceneObject.Position + BusinessTemplates.ShaftStop;
        Driver(car.Operator, inPark ? "Unit_102_0" : "Unit_2_0");
        car.Load.Stage = 2;
        floors[4].SetElevatorEffectState(BusinessView.ElevatorState.Stop);
        var truck = Truck(0.6f, inPark ? "Skins/Train" : "Skins/Truck");
        truck.Load.Stage = 3;
        var camera = Aim(0, 10.2f, new Vector3(0, 8.4f, 0));
        run.Wait(4);
        photographer.Take(run, "whole");
        // The same camera is moved in: Size drops from 10.2 to 4.9 and its height from 8.4 to 3.9,
        // which leaves the lower floors in view.
        camera.Get<Camera>()!.Size = 4.9f;
        camera.LocalPosition = new Vector3(0.2f, 3.9f, 0);
        run.Wait(0.5);
        photographer.Take(run, "street");
    }

    /// <summary>The depository and the loading bay close up, at rest and at work, and turned as the camera can take them.</summary>
    [Screen("tower-logistics")]
    private static void Logistics(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        Templates.Instantiate("Fields/Spring");
        // Two storeys are just the transport and the depository, with the rooftop on the latter.
        var floors = Tower(2);
        var truck = Truck(0.6f);
        var camera = Aim(0, 2.9f, new Vector3(0.2f, 1.7f, 0));
        var depository = floors[1].SceneObject.Get<BusinessLogisticsDepositoryView>()!;
        // Stage 1 is the scene at rest and stage 3 at work. Stock, truck load, both animators and
        // the elevator effect change together, so a picture doesn't mix the two.
        foreach (var stage in (int[])[1, 3])
        {
            foreach (var art in Arts<Depository>(floors[1].SceneObject))
                art.Stock = stage;
            truck.Load.Stage = stage;
            depository.animatorState?.Play(stage == 1 ? "Idle" : "Work");
            floors[0].animatorState?.Play(stage == 1 ? "Idle" : "Work");
            depository.SetElevatorEffectState(stage == 1 ? BusinessView.ElevatorState.Arrival : BusinessView.ElevatorState.Departure);
            run.Wait(0.7);
            photographer.Take(run, $"stage{stage}");
        }

        // Only the yaw changes, to 25 degrees. The load and animations of stage 3 carry over from
        // the loop, and the door is opened on top of them.
        camera.LocalEulerAngles = new Vector3(CameraPitch, 25, 0);
        ((BusinessLogisticsTransportView)floors[0]).PlayOpenDoor();
        run.Wait(0.7);
        photographer.Take(run, "turned");
    }

    /// <summary>The truck driving out past the barrier, and the elevator riding up the shaft, at several moments.</summary>
    [Screen("tower-vehicles")]
    private static void Vehicles(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        Templates.Instantiate("Fields/Summer");
        var floors = Tower(4);
        var truck = Truck(0.6f);
        truck.Load.Stage = 3;
        var car = Templates.Instantiate("Skins/Elevator")!.Get<ElevatorCar>()!;
        Driver(car.Operator, "Unit_2_0");
        Aim(0, 4.2f, new Vector3(0.8f, 3.2f, 0));
        ((BusinessLogisticsTransportView)floors[0]).PlayOpenDoor();
        foreach (var (i, moment) in ((float[])[0, 0.45f, 1]).Index())
        {
            // The vehicles move in twenty small steps with time between them, 0.6 s in all, so
            // whatever animates with time plays during the ride.
            for (var step = 0; step < 20; step++)
            {
                // The last step has a fraction of 20/20 and lands exactly on the moment. In the
                // first pass both ends are 0, so nothing moves; in the second the share grows by
                // 0.0225 a step, from 0 to 0.45.
                var share = float.Lerp(i == 0 ? 0 : (i - 1) / 2f, moment, (step + 1) / 20f);
                // At a share of 0.45 the truck is at x = 0.6 + 2.025 = 2.625, and at 1 it is at
                // 5.1. The start and depth repeat those that Truck set.
                truck.SceneObject.Position = new Vector3(0.6f + (4.5f * share), 0, -1.3f);
                // The height is measured from the depository's stop, so a full share puts the car
                // 2.6 storeys above it.
                car.SceneObject.Position = floors[1].SceneObject.Position + BusinessTemplates.ShaftStop + new Vector3(0, 2.6f * share * FloorRoom.Spacing, 0);
                run.Wait(0.03);
            }

            // The load goes from 1 to 3 over the three passes and is set just before the picture,
            // after the ride.
            car.Load.Stage = i + 1;
            photographer.Take(run, $"{moment:0.00}");
        }
    }

    /// <summary>The park's train and gondola close up, at rest with a cat aboard, loading, and turned as the camera can take them.</summary>
    [Screen("tower-park-vehicles")]
    private static void ParkVehicles(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        Templates.Instantiate("Fields/Park");
        var floors = Tower(3);
        var train = Truck(0.6f, "Skins/Train");
        var car = Templates.Instantiate("Skins/ParkElevator")!.Get<ElevatorCar>()!;
        car.SceneObject.Position = floors[1].SceneObject.Position + BusinessTemplates.ShaftStop;
        Driver(car.Operator, "Unit_102_0");
        var camera = Aim(0, 2.2f, new Vector3(0.5f, 0.9f, 0));
        foreach (var stage in (int[])[1, 3])
        {
            train.Load.Stage = stage;
            car.Load.Stage = stage;
            // The trigger follows the stage: "Move" with the light load, "Work" with the full one.
            train.Work.SetTrigger(stage == 3 ? "Work" : "Move");
            run.Wait(0.8);
            photographer.Take(run, $"train{stage}");
        }

        camera.Get<Camera>()!.Size = 1.5f;
        // The close-up is aimed relative to the car, so it follows if the floor or the stop moves.
        camera.LocalPosition = car.SceneObject.Position + new Vector3(0.3f, 0.7f, 0);
        run.Wait(0.3);
        photographer.Take(run, "gondola");

        camera.LocalEulerAngles = new Vector3(CameraPitch, 25, 0);
        camera.Get<Camera>()!.Size = 2.6f;
        camera.LocalPosition = new Vector3(-1.4f, 1.5f, 0);
        run.Wait(0.3);
        photographer.Take(run, "turned");
    }

    /// <summary>The rooftop with each area's cake, and the landing pad's grand cake mid-hop.</summary>
    [Screen("tower-roofs")]
    private static void Roofs(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        for (var i = 0; i < TowerRoof.Cakes; i++)
        {
            // The last cake gets the landing pad and the others the rooftop. Areas count from 1,
            // hence i + 1 below, while the stack starts at height 0 and rises by 2.1 a roof.
            var roof = Templates.Instantiate(i == TowerRoof.Cakes - 1 ? "Pool/ObjectPool/BusinessRoof_LandingPad" : "Pool/ObjectPool/BusinessRoof_Rooftop")!;
            roof.LocalPosition = new Vector3(0, i * 2.1f, 0);
            roof.Get<TowerRoof>()!.ShowArea(i + 1);
        }

        Aim(0, 7, new Vector3(0, 5.6f, 0));
        run.Wait(1);
        photographer.Take(run);
    }

    /// <summary>The heart visitor waiting for hearts, and at rest.</summary>
    [Screen("tower-visitor")]
    private static void Visitor(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        var visitor = Templates.Instantiate("Skins/HeartVisitor")!.Get<HeartVisitor>()!;
        Aim(15, 1.7f, new Vector3(0, 1.45f, 0));
        // The working state is pictured first, then switched off, with over a second each time for
        // the change to play out.
        visitor.IsWorking = true;
        run.Wait(1.2);
        photographer.Take(run, "open");
        visitor.IsWorking = false;
        run.Wait(1);
        photographer.Take(run, "rest");
    }

    /// <summary>The transport, the depository and shops on top, each fitted as the game fits it.</summary>
    private static BusinessView[] Tower(int storeys = Storeys)
    {
        // At least one storey is required: with none, views[^1] below would throw.
        var views = new BusinessView[storeys];
        for (var i = 0; i < storeys; i++)
        {
            // Shops begin at index 2 and go through the designs in turn, starting over when they
            // run out. With three designs, storeys 2 to 6 would take designs 0, 1, 2, 0 and 1.
            var (key, type) = i switch
            {
                0 => ("Business_Transport", BusinessType.Transport),
                1 => ("Business_Depository", BusinessType.Depository),
                _ => (FloorTemplates.Designs[(i - 2) % FloorTemplates.Designs.Count].Business, BusinessType.Business),
            };
            var root = BusinessTemplates.Build(key, type);
            root.LocalPosition = new Vector3(0, i * FloorRoom.Spacing, 0);
            views[i] = root.Get<BusinessView>()!;
            // Only the top storey keeps its elevator roof. Each floor starts with the Up effect,
            // which callers may then change for single floors.
            views[i].goElevatorRoof?.SetActive(i == storeys - 1);
            views[i].SetElevatorEffectState(BusinessView.ElevatorState.Up);
        }

        var top = views[^1];
        // The rooftop hangs from the top floor's own roof offset, so it sits right at whatever
        // height was asked for.
        Templates.Instantiate("Pool/ObjectPool/BusinessRoof_Rooftop", top.offsetRoof);
        return views;
    }

    private static Truck Truck(float x, string path = "Skins/Truck")
    {
        // The driver follows from the template path: the train has its own cat, and any other path
        // gets the truck's.
        var driver = path == "Skins/Train" ? "Unit_101_0" : "Unit_1_0";
        var truck = Templates.Instantiate(path)!.Get<Truck>()!;
        truck.SceneObject.Position = new Vector3(x, 0, -1.3f);
        // A quarter turn about the vertical points the vehicle along x, the axis on which Vehicles
        // drives it.
        truck.SceneObject.Rotation = Euler.ToRotation(0, 90, 0);
        Driver(truck.Seat, driver);
        return truck;
    }

    private static void Driver(SceneObject seat, string unitKey)
    {
        // An unknown key falls back to the first cat in the cast, so the seat is still filled.
        var look = CatCast.Find(unitKey) ?? CatCast.All[0];
        CatFigure.Build(look, seat).Animator.Play("Ready");
    }

    /// <summary>
    /// Walks the tree depth first and yields each match before those beneath it. The starting
    /// object itself is not tested, only what hangs under it.
    /// </summary>
    private static IEnumerable<T> Arts<T>(SceneObject under)
        where T : class
    {
        foreach (var child in under.Children)
        {
            if (child.Get<T>() is { } art)
                yield return art;
            foreach (var deeper in Arts<T>(child))
                yield return deeper;
        }
    }

    /// <summary>
    /// Each call makes a new camera, so callers that need another view move the returned one
    /// instead of calling again.
    /// </summary>
    private static SceneObject Aim(float yaw, float size, Vector3 at)
    {
        var camera = new SceneObject("Camera") { LocalEulerAngles = new Vector3(CameraPitch, yaw, 0), LocalPosition = at };
        camera.Add(new Camera { Size = size, Background = Color.Hex(0x9ADCF8) });
        return camera;
    }
}
