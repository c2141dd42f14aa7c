using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The delivery truck: a coral flatbed with a round cab, in which a cat drives with its head out of the open top. Its
/// front is +z, as a unit turns to face where it goes. Its wheels roll with the distance it covers, the body rocks while
/// it drives, its tailboard drops while it loads ("Work"), and its load of cartons grows on the bed. The park's train
/// runs on the same frame with a body of its own.
/// </summary>
public sealed class Truck : Component
{
    public const float WheelRadius = 0.23f;

    /// <summary>The driver's seat, where the floor's worker sits; a cat on it shows from the chest up and faces the street's near side.</summary>
    public static readonly Vector3 SeatPoint = new(0, 0.7f, 0.35f);

    private const uint Red = 0xF2705E;
    internal const float BedTop = 0.62f;

    // The truck is drawn from the side, front to +x, and turned so that its front is +z.
    private static readonly Lazy<Mesh> body = new(() => TowerKit.Merge(pen => Body(Side(pen))));
    private static readonly Lazy<Mesh> wheels = new(() => TowerKit.Merge(pen => Wheels(pen, 0x4A4258, 0xFFF6E6)));
    private static readonly Lazy<Mesh> tailboard = new(() => TowerKit.Merge(pen => Side(pen).At(y: 0.07f).Paint(TowerKit.Shade(Red, 0.9f)).Box(0.05f, 0.14f, 0.84f, 0.02f)));
    /// <summary>Where the wheels turn, along the body and across it, on the side drawing's axes.</summary>
    internal static readonly (float Along, float Across)[] Axles = [(-0.72f, -0.46f), (0.5f, -0.46f), (-0.72f, 0.46f), (0.5f, 0.46f)];

    private readonly SceneObject[] wheelBones = new SceneObject[Axles.Length];
    private SceneObject frame = null!;
    private SceneObject tail = null!;
    private Vector3 last;
    private float rocking;

    public LoadPile Load { get; private set; } = null!;

    public SceneObject Seat { get; private set; } = null!;

    /// <summary>The truck's working parts: "Work" drops the tailboard; any other state closes it.</summary>
    public Animator Work { get; } = new();

    /// <summary>Turns of the wheels so far, in degrees.</summary>
    public float WheelTurn { get; private set; }

    [Template("Skins/Truck")]
    public static SceneObject Build() => Assemble("Truck", body.Value, wheels.Value, tailboard.Value);

    /// <summary>
    /// A vehicle on the truck's frame: a body with its bed at <see cref="BedTop"/>, wheels with a bone at each axle, and a
    /// tailboard hinged at the bed's back edge; all drawn from the side, front to +x (see <see cref="Side"/>).
    /// </summary>
    internal static SceneObject Assemble(string vehicle, Mesh bodyMesh, Mesh wheelMesh, Mesh tailMesh)
    {
        var root = new SceneObject(vehicle);
        var truck = root.Add<Truck>();
        truck.frame = new SceneObject("Frame", root);
        truck.frame.Add(new MeshRenderer { Mesh = bodyMesh });
        for (var i = 0; i < Axles.Length; i++)
            truck.wheelBones[i] = new SceneObject($"Wheel{i}", root) { LocalPosition = Model(Axles[i].Along, WheelRadius, Axles[i].Across) };
        var hub = new SceneObject("Wheels", root);
        hub.Add(new MeshRenderer
        {
            Mesh = wheelMesh,
            Bones = truck.wheelBones,
            Bounds = Bounds.Between(new Vector3(-0.6f, 0, -1), new Vector3(0.6f, 0.5f, 0.8f)),
        });
        truck.tail = new SceneObject("Tailboard", truck.frame) { LocalPosition = Model(-1.17f, BedTop, 0) };
        truck.tail.Add(new MeshRenderer { Mesh = tailMesh });
        truck.Load = LoadPile.Build(truck.frame, Model(-0.55f, BedTop, 0), TowerKit.Carton * 0.95f);
        truck.Load.SceneObject.LocalRotation = Euler.ToRotation(0, -90, 0);
        truck.Seat = new SceneObject("Seat", truck.frame) { LocalPosition = SeatPoint, LocalRotation = Euler.ToRotation(0, -90, 0) };
        truck.Work.Add("Closed", 1, _ => truck.Drop(0), loop: true);
        truck.Work.Add("Work", 0.5f, t => truck.Drop(Beat.Ramp(t, 0, 1)));
        foreach (var name in (string[])["In", "Ready", "Move", "Idle_1", "Idle_2", "Idle_3", "Idle_Sit"])
            truck.Work.Add(name, 0.4f, t => truck.Drop(1 - Beat.Ramp(t, 0, 1)), next: "Closed");
        root.Add(truck.Work);
        return root;
    }


    protected override void Start() => last = SceneObject.Position;

    protected override void LateUpdate()
    {
        var here = SceneObject.Position;
        var forward = Vector3.Transform(Vector3.UnitZ, SceneObject.Rotation);
        var step = Vector3.Dot(here - last, forward);
        last = here;
        Roll(step);
        rocking = float.Lerp(rocking, Math.Clamp(Math.Abs(step) / Math.Max(Time.Delta, 1e-4f) / 4, 0, 1), 0.1f);
        frame.LocalPosition = new Vector3(0, 0.02f * rocking * Beat.Hop(WheelTurn / 90), 0);
        frame.LocalRotation = Euler.ToRotation(-2 * rocking * Beat.Wave(WheelTurn / 240), 0, 0);
    }

    /// <summary>Rolls the wheels along a distance, forward or back.</summary>
    public void Roll(float distance)
    {
        WheelTurn = (WheelTurn + float.RadiansToDegrees(distance / WheelRadius)) % 360;
        foreach (var wheel in wheelBones)
            wheel.LocalRotation = Euler.ToRotation(WheelTurn, 0, 0);
    }

    private void Drop(float share) => tail.LocalRotation = Euler.ToRotation(-100 * share, 0, 0);

    /// <summary>A pen for the side drawing, whose front is +x, on the vehicle's axes.</summary>
    internal static MeshBuilder Side(MeshBuilder pen) => pen.Turn(y: -90);

    // A point of the side drawing on the truck's own axes.
    private static Vector3 Model(float along, float y, float across) => new(-across, y, along);

    private static void Body(MeshBuilder pen)
    {
        pen.At(-0.3f, 0.38f).Paint(Red).Segments(6).Box(1.85f, 0.26f, 0.9f, 0.1f);
        pen.At(-0.55f, BedTop - 0.03f).Paint(TowerKit.Shade(Red, 0.9f)).Box(1.25f, 0.06f, 0.9f, 0.02f);
        foreach (var side in (float[])[-0.44f, 0.44f])
            pen.At(-0.55f, BedTop + 0.06f, side).Paint(Red).Box(1.25f, 0.14f, 0.05f, 0.02f);
        pen.At(0.03f, BedTop + 0.13f).Paint(Red).Box(0.06f, 0.28f, 0.9f, 0.02f);

        // The cab: walls round an open top, so that the driver shows from the chest up.
        var cab = pen.At(0.37f, 0.5f);
        foreach (var (x, width) in ((float, float)[])[(-0.28f, 0.08f), (0.28f, 0.1f)])
            cab.At(x, 0.23f).Paint(Red).Segments(6).Box(width, 0.5f, 0.86f, 0.04f);
        foreach (var z in (float[])[-0.4f, 0.4f])
            cab.At(0, 0.23f, z).Paint(Red).Segments(6).Box(0.64f, 0.5f, 0.08f, 0.04f);
        cab.At(0, 0.49f).Paint(TowerKit.Shade(Red, 1.08f)).Outline(0.6f).Segments(6).Box(0.68f, 0.05f, 0.9f, 0.025f);
        cab.At(0.3f, 0.55f).Paint(0xDFF3F7).Turn(z: -12).Box(0.03f, 0.18f, 0.7f, 0.02f);
        pen.At(0.78f, 0.42f).Paint(Red).Segments(6).Box(0.22f, 0.34f, 0.86f, 0.1f);
        foreach (var z in (float[])[-0.3f, 0.3f])
            pen.At(0.9f, 0.46f, z).Paint(Lemon).Segments(8, 5).Sphere(0.07f);
        pen.At(0.9f, 0.25f).Paint(0xFFF6E6).Box(0.06f, 0.08f, 0.9f, 0.03f);
        pen.At(-1.22f, 0.28f).Paint(0xFFF6E6).Box(0.06f, 0.08f, 0.9f, 0.03f);
    }

    /// <summary>A wheel at every axle's bone, its tyre and its hubs in the colours given.</summary>
    internal static void Wheels(MeshBuilder pen, uint tyre, uint hubColor)
    {
        for (var i = 0; i < Axles.Length; i++)
        {
            var wheel = pen.Bone(i);
            wheel.At(x: 0.08f).Turn(z: 90).Paint(tyre).Segments(14).Cylinder(WheelRadius, 0.16f, 0.05f);
            foreach (var side in (float[])[-1, 1])
            {
                var hub = wheel.At(x: side * 0.082f).Turn(y: side * -90).Outline(0);
                hub.Paint(hubColor).Segments(12).Disc(0.11f);
                hub.At(0, 0.05f, -0.002f).Paint(0xC4BDC4).Segments(6).Disc(0.025f);
            }
        }
    }
}
