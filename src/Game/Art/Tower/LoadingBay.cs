/*
 * Builds the transport's loading bay twice, for the street tower and for the park, from one shared
 * recipe that differs only in business name and room mesh. The still parts are drawn once into
 * shared meshes, while cartons, beacon and barrier are separate objects so that they can move. The
 * state animator drives Run, which derives the carton and beacon poses from the cycle's phase. Fit
 * then hands the animators to the view, so it relies on Build having set the gate. The barrier
 * runs on its own animator, apart from the work cycle.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The transport's loading bay at the street: a chute brings the depository's cartons down onto the truck, the dispatcher's
/// desk has a beacon that turns while the truck is out, and a striped barrier on the road lifts to let it leave.
/// </summary>
public sealed class LoadingBay : LogisticsFloor
{
    public const string Business = TableKeys.Business_Transport;

    /// <summary>The park's station, the same bay on the park's deck.</summary>
    public const string ParkBusiness = TableKeys.Business_Event_1_Transport;

    private const int Sliders = 3;

    /// <summary>
    /// The two ends of the slide, shared by Run and Room: moving one shifts the drawn chute and the
    /// cartons' path together.
    /// </summary>
    private static readonly Vector3 ChuteTop = new(-1.35f, 1.3f, 0.3f);
    private static readonly Vector3 ChuteFoot = new(-0.05f, 0.62f, -0.72f);

    private static readonly FloorColors colors = new(
        Wall: 0xEAF6F1, Stripe: 0xD7EEE6, Wainscot: 0x9FD3C7, Awning: 0x63B8C4, AwningTrim: 0xFFF6E6, Trim: 0xFFF6E6);

    private static readonly FloorColors parkColors = new(
        Wall: 0xE8F6FA, Stripe: 0xFFF3D6, Wainscot: 0x8ED47A, Awning: Coral, AwningTrim: Sky, Trim: Coral);

    /// <summary>
    /// The drawing runs when a cut is first asked for, and its mesh then serves every bay. The
    /// coarse flag reaches just the floor room; Room is thinned by the pen's detail alone.
    /// </summary>
    private static readonly MeshCuts still = new((pen, coarse) =>
    {
        FloorRoom.Build(pen, colors, coarse);
        Room(pen);
    });

    private static readonly MeshCuts parkStill = new(pen =>
    {
        ParkDeck.Build(pen, parkColors);
        Room(pen);
    });

    private readonly SceneObject[] sliders = new SceneObject[Sliders];
    private SceneObject beacon = null!;

    public Barrier Gate { get; private set; } = null!;

    [Template(FloorTemplates.Folder + Business)]
    public static SceneObject Build() => Build(Business, still);

    [Template(FloorTemplates.Folder + ParkBusiness)]
    public static SceneObject BuildPark() => Build(ParkBusiness, parkStill);

    /// <summary>
    /// The business name becomes the root's name. Sliders, beacon and gate must all exist before
    /// Run is called or the view is fitted, since neither checks for null.
    /// </summary>
    private static SceneObject Build(string business, MeshCuts room)
    {
        var root = new SceneObject(business);
        FarCut.Show(root, room);
        var bay = root.Add<LoadingBay>();
        for (var i = 0; i < Sliders; i++)
        {
            bay.sliders[i] = new SceneObject($"Slider{i}", root);
            bay.sliders[i].Add(new MeshRenderer { Mesh = TowerKit.Pile(BoxLook.Plain, 0.22f, 1) });
        }

        bay.beacon = new SceneObject("Beacon", root) { LocalPosition = new Vector3(1.45f, 0.62f, 0.1f) };
        bay.beacon.Add(new MeshRenderer { Mesh = TowerKit.Merge(Beacon) });
        bay.Gate = Barrier.Build(root);
        bay.AddStates(bay.Run);
        // Sets the rest pose before any animator state has played: IsWorking is still false, so
        // the cartons start at scale zero.
        bay.Run(0);
        return root;
    }

    public override void Fit(BusinessView view)
    {
        // The base hands over the work animator; the gate's goes just to a transport view, and
        // other views are left without it.
        base.Fit(view);
        if (view is BusinessLogisticsTransportView transport)
            transport.animatorDoor = Gate.Animator;

        // The truck stands and drives facing along the road, out to the right.
        var along = Euler.ToRotation(0, 90, 0);
        if (view.offsetGroup is BusinessOffsetGroupTransport road)
        {
            // A point that is null is skipped, so a road may lack any of the three.
            foreach (var point in (SceneObject?[])[road.logisticsDestination, road.next, road.prev])
                point?.LocalRotation = along;
        }
    }

    private void Run(float phase)
    {
        for (var i = 0; i < Sliders; i++)
        {
            // Each carton makes two trips per cycle, spaced a third of the chute apart. At phase
            // 0.4 carton 1 is at 0.8 + 0.333 = 1.133, which wraps to 0.133. Two is a whole number,
            // so the loop's end meets its start without a jump.
            var along = ((phase * 2) + ((float)i / Sliders)) % 1;
            sliders[i].LocalPosition = Vector3.Lerp(ChuteTop, ChuteFoot, along) + new Vector3(0, 0.05f, 0);
            sliders[i].LocalRotation = Euler.ToRotation(20, 0, 25);
            // Cartons grow over the first tenth of the slide and shrink over the last, which hides
            // their leap from foot to top. While idle the scale is zero, so the chute looks empty.
            sliders[i].LocalScale = new Vector3(IsWorking ? Beat.Ramp(along, 0, 0.1f) * (1 - Beat.Ramp(along, 0.9f, 1)) : 0);
        }

        // Two full turns per cycle, so the beacon ends at the angle it began with.
        beacon.LocalRotation = Euler.ToRotation(0, phase * 720, 0);
    }

    private static void Room(MeshBuilder pen)
    {
        // The chute, a wooden slide with rails, from a hatch in the ceiling to the front of the bay.
        var slope = ChuteFoot - ChuteTop;
        var middle = (ChuteTop + ChuteFoot) / 2;
        var tilt = float.RadiansToDegrees(MathF.Atan2(-slope.Y, new Vector2(slope.X, slope.Z).Length()));
        var yaw = float.RadiansToDegrees(MathF.Atan2(slope.X, slope.Z));
        var chute = pen.At(middle).Turn(y: yaw).Turn(x: tilt);
        chute.Paint(0xE9B779).Box(0.4f, 0.05f, slope.Length() + 0.1f, 0.02f);
        foreach (var side in (float[])[-1, 1])
            chute.At(side * 0.21f, 0.05f).Paint(Teal).Box(0.04f, 0.1f, slope.Length() + 0.1f, 0.02f);
        pen.At(ChuteTop.X, 1.48f, ChuteTop.Z).Paint(0xC4BDC4).Box(0.55f, 0.1f, 0.5f, 0.04f);
        // The leg is centred at half the foot's height, so it reaches from the ground to the
        // slide.
        pen.At(ChuteFoot.X, ChuteFoot.Y / 2, ChuteFoot.Z + 0.2f).Paint(TowerKit.Shade(Teal, 0.85f)).Box(0.1f, ChuteFoot.Y, 0.1f, 0.03f);

        // The dispatcher's desk with a clipboard, and the map of the delivery round on the wall.
        var desk = pen.At(1.45f, 0, 0.15f);
        desk.At(y: 0.25f).Paint(0xE9B779).Box(0.9f, 0.5f, 0.5f, 0.06f);
        desk.At(y: 0.52f).Paint(0xFFF6E6).Box(0.96f, 0.05f, 0.56f, 0.02f);
        desk.At(-0.2f, 0.56f, -0.05f).Turn(x: 90).Paint(0xFFFFFF).Outline(0).Quad(0.22f, 0.28f);
        var map = pen.At(0.35f, 1.0f, 0.49f);
        map.Paint(0xFFF6E6).Box(0.9f, 0.55f, 0.03f, 0.03f);
        // The route sits 0.02 in front of the map's centre and the pins 0.03, both clear of the
        // board's face at 0.015, so neither is buried in it.
        map.At(z: -0.02f).Paint(Leaf).Outline(0).Flat(Outlines.Of((-0.38f, -0.2f), (-0.1f, -0.05f), (0.1f, -0.18f), (0.38f, 0.15f), (0.38f, 0.2f), (0.1f, -0.1f), (-0.1f, 0.02f), (-0.38f, -0.14f)));
        foreach (var (x, y) in ((float, float)[])[(-0.38f, -0.17f), (0.1f, -0.14f), (0.38f, 0.18f)])
            map.At(x, y, -0.03f).Paint(Berry).Outline(0).Segments(8).Disc(0.035f);
        pen.At(-0.6f, 0.2f, 0.25f).Add(TowerKit.Pile(BoxLook.Plain, TowerKit.Carton, 3));
    }

    private static void Beacon(MeshBuilder pen)
    {
        pen.Paint(0xFFF6E6).Segments(10).Cylinder(0.09f, 0.05f, 0.02f);
        pen.At(y: 0.05f).Paint(Amber).Segments(10, 5).Dome(0.08f, 0.1f);
        // This glint is off the axis on purpose of motion: the base and dome are round, and
        // without it the turning would hardly show.
        pen.At(0.06f, 0.08f).Paint(0xFFF1C4).Outline(0).Segments(6, 3).Sphere(0.03f);
    }
}

/// <summary>The barrier at the street's exit: "Open" lifts its striped arm to let the truck leave, "Close" lowers it.</summary>
public sealed class Barrier : Component
{
    public const string Open = "Open";
    public const string Close = "Close";
    private const string Down = "Down";
    /// <summary>
    /// Degrees of a full lift. Lift divides the arm's X angle by it and reads angles of 180 or more
    /// as closed, so it must stay below 180.
    /// </summary>
    private const float Lifted = 84;

    private SceneObject arm = null!;

    public Animator Animator { get; } = new();

    /// <summary>How far it is lifted, from 0 to 1.</summary>
    public float Lift => arm.LocalEulerAngles.X is var x and < 180 ? x / Lifted : 0;

    public static Barrier Build(SceneObject parent)
    {
        var root = new SceneObject("Gate", parent) { LocalPosition = new Vector3(2.6f, 0, -0.8f) };
        root.Add(new MeshRenderer { Mesh = TowerKit.Merge(Post) });
        var barrier = root.Add<Barrier>();
        // The arm's origin is its hinge, half a unit up the post, so turning the object swings the
        // arm about that end.
        barrier.arm = new SceneObject("Arm", root) { LocalPosition = new Vector3(0, 0.5f, 0) };
        barrier.arm.Add(new MeshRenderer { Mesh = TowerKit.Merge(Arm) });
        barrier.Animator.Add(Down, 1, _ => barrier.Raise(0), loop: true);
        barrier.Animator.Add(Open, 0.5f, t => barrier.Raise(Beat.Ramp(t, 0, 1)));
        // Lowering starts from a full lift wherever the arm is, so it looks smooth only after Open
        // has finished. It then passes to Down, which holds the arm at zero.
        barrier.Animator.Add(Close, 0.7f, t => barrier.Raise(1 - Beat.Ramp(t, 0, 1)), next: Down);
        root.Add(barrier.Animator);
        return barrier;
    }

    /// <summary>
    /// The arm points along −z, so a positive turn about X raises its tip; a share of 0.5 gives 42
    /// degrees.
    /// </summary>
    private void Raise(float share) => arm.LocalRotation = Euler.ToRotation(Lifted * share, 0, 0);

    private static void Post(MeshBuilder pen)
    {
        pen.Paint(0xFFF6E6).Segments(10).Cylinder(0.12f, 0.08f, 0.03f);
        pen.Paint(Coral).Segments(10).Cylinder(0.07f, 0.55f, 0.03f);
        pen.At(y: 0.62f).Paint(Lemon).Segments(8, 5).Sphere(0.06f);
    }

    // Along −z from the pivot, across the lane.
    private static void Arm(MeshBuilder pen)
    {
        const int Bands = 6;
        // Six bands of 0.16 run end to end from the hinge to z = -0.96, the first centred at -0.08
        // and the last at -0.88.
        for (var i = 0; i < Bands; i++)
            pen.At(z: -(i + 0.5f) * 0.16f).Paint(i % 2 == 0 ? Berry : 0xFFFFFF).Segments(4).Box(0.07f, 0.07f, 0.16f, 0.025f);
        pen.Paint(0xC4BDC4).Turn(z: 90).At(y: -0.06f).Segments(8).Cylinder(0.06f, 0.12f);
    }
}
