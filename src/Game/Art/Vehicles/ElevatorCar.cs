using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The elevator's car: a butter-yellow cage on its cable, with room for a cat at the controls and a pile of cartons. Its
/// origin is the floor of the car, at the shaft's stop. The cable reaches up to the shaft's cap, and the lamp on the roof
/// glows green at rest and amber while the car rides. The park's gondola rides on the same works.
/// </summary>
public sealed class ElevatorCar : Component
{
    public const float Height = 1.18f;
    private const float DefaultCable = FloorRoom.Spacing;
    private const uint Frame = 0xFFD45C;

    private static readonly Lazy<Mesh> cage = new(() => TowerKit.Merge(Cage));
    private static readonly Lazy<Mesh> cable = new(() => TowerKit.Merge(pen => pen.Paint(Ink).Outline(0).Segments(5).Cylinder(0.02f, 1)));
    private static readonly Lazy<Mesh[]> lamps = new(() => [Lamp(Leaf), Lamp(Amber)]);

    private SceneObject cableBone = null!;
    private MeshRenderer lamp = null!;
    private Vector3 last;

    public LoadPile Load { get; private set; } = null!;

    /// <summary>Where the operator stands, facing out of the car.</summary>
    public SceneObject Operator { get; private set; } = null!;

    /// <summary>The length of cable above the roof.</summary>
    public float CableLength => cableBone.LocalScale.Y;

    public bool IsRiding { get; private set; }

    [Template("Skins/Elevator")]
    public static SceneObject Build() => Assemble("Elevator", cage.Value);

    /// <summary>A car round a cage whose roof is at <see cref="Height"/>, with the lamp near its front and the cable from its middle.</summary>
    internal static SceneObject Assemble(string name, Mesh cageMesh)
    {
        var root = new SceneObject(name);
        root.Add(new MeshRenderer { Mesh = cageMesh });
        var car = root.Add<ElevatorCar>();
        car.cableBone = new SceneObject("Cable", root) { LocalPosition = new Vector3(0, Height + 0.08f, 0.05f) };
        car.cableBone.Add(new MeshRenderer { Mesh = cable.Value });
        car.lamp = new SceneObject("Lamp", root) { LocalPosition = new Vector3(0, Height + 0.09f, -0.22f) }.Add(new MeshRenderer { Mesh = lamps.Value[0] });
        car.Load = LoadPile.Build(root, new Vector3(-0.13f, 0.06f, 0.14f), 0.16f);
        car.Operator = new SceneObject("Operator", root) { LocalPosition = new Vector3(0.14f, 0.06f, -0.05f), LocalScale = new Vector3(0.9f) };
        car.SetCable(DefaultCable);
        return root;
    }


    protected override void Start() => last = SceneObject.Position;

    protected override void LateUpdate()
    {
        var here = SceneObject.Position;
        IsRiding = Math.Abs(here.Y - last.Y) > 1e-5f;
        last = here;
        lamp.Mesh = lamps.Value[IsRiding ? 1 : 0];
        var top = here.Y + Height + 0.08f;
        SetCable(ShaftCap.Above(here) is { } cap ? Math.Max(0, cap - top + 0.3f) : DefaultCable);
    }

    private void SetCable(float length) => cableBone.LocalScale = new Vector3(1, length, 1);

    private static Mesh Lamp(uint color) =>
        TowerKit.Merge(pen => pen.Paint(color).Segments(10, 6).Sphere(0.07f));

    private static void Cage(MeshBuilder pen)
    {
        pen.At(y: 0.03f).Paint(Frame).Segments(4).Box(0.8f, 0.07f, 0.8f, 0.03f);
        pen.At(y: Height).Paint(Frame).Segments(4).Box(0.84f, 0.1f, 0.84f, 0.04f);
        pen.At(y: Height + 0.06f).Paint(TowerKit.Shade(Frame, 0.85f)).Segments(8).Cylinder(0.08f, 0.04f);
        foreach (var x in (float[])[-0.37f, 0.37f])
        {
            foreach (var z in (float[])[-0.37f, 0.37f])
                pen.At(x, Height / 2, z).Paint(Frame).Segments(4).Box(0.06f, Height, 0.06f, 0.025f);
        }

        // A pale back wall, a rail across the front and the button panel.
        pen.At(0, Height / 2, 0.36f).Paint(0xFFF3C7).Box(0.7f, Height - 0.1f, 0.03f, 0.01f);
        pen.At(0, 0.42f, -0.38f).Paint(Frame).Segments(4).Box(0.74f, 0.05f, 0.04f, 0.02f);
        var panel = pen.At(0.33f, 0.62f, -0.2f);
        panel.Paint(0xFFF6E6).Box(0.04f, 0.22f, 0.14f, 0.015f);
        foreach (var (i, button) in panel.At(x: -0.025f).Turn(y: -90).Row(2, 0.06f).Index())
            button.Paint(i == 0 ? Berry : Teal).Outline(0).Segments(8).Disc(0.022f);
    }
}
