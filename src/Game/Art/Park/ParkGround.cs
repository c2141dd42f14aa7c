/*
 * Puts a fairground backdrop under a field object and keeps its wheel moving. Add is the way in:
 * it creates the objects, hands the rim and the car bones to the component and poses them once;
 * after that Update advances the angle and Turn applies it. The meshes are merged on first use and
 * shared by later fairgrounds, so what differs between instances is held in rim, carBones and
 * angle. The cars are a single mesh whose pieces follow separate bones, which is how they can move
 * apart from the rim.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// What makes the park's field a fairground rather than a meadow: a big wheel behind the hills that turns slowly with its
/// cars hanging level, striped tents on either side, and an arch over the street where the visitors come in.
/// </summary>
public sealed class ParkGround : Component
{
    /// <summary>
    /// Spokes, bones and car pieces are all counted from this, and CarColors must have at least as
    /// many entries.
    /// </summary>
    private const int Cars = 8;
    private const float Reach = 2.6f;
    /// <summary>
    /// At 4 degrees a second a full turn takes 90 seconds.
    /// </summary>
    private const float DegreesPerSecond = 4;

    private static readonly Vector3 Hub = new(-5.2f, 5.2f, 10.5f);
    private static readonly uint[] CarColors = [Pink, Sky, Lemon, Mint, Lilac, Coral, Leaf, Gold];

    private static readonly Lazy<Mesh> still = new(() => TowerKit.Merge(Still));
    private static readonly Lazy<Mesh> wheel = new(() => TowerKit.Merge(Wheel));
    /// <summary>
    /// Car i is bound to bone i + 1, because bone 0 is the object that carries the renderer. The
    /// order of carBones in Add has to match.
    /// </summary>
    private static readonly Lazy<Mesh> cars = new(() => TowerKit.Merge(pen =>
    {
        for (var i = 0; i < Cars; i++)
            Car(pen.Bone(i + 1), CarColors[i]);
    }));

    /// <summary>
    /// Filled in by Add, not by a constructor. Turn uses both fields, so the component has to be
    /// created through Add before its first Update.
    /// </summary>
    private SceneObject rim = null!;
    private SceneObject[] carBones = [];
    private float angle;

    /// <summary>The wheel's turn in degrees.</summary>
    public float Angle => angle;

    /// <summary>Adds the fairground to a field and gives the field back.</summary>
    public static SceneObject Add(SceneObject field)
    {
        var root = new SceneObject("Fairground", field);
        root.Add(new MeshRenderer { Mesh = still.Value });
        var ground = root.Add<ParkGround>();
        ground.rim = new SceneObject("Wheel", root) { LocalPosition = Hub };
        ground.rim.Add(new MeshRenderer { Mesh = wheel.Value });
        ground.carBones = [new SceneObject("Cars", root), .. Enumerable.Range(0, Cars).Select(i => new SceneObject($"Car{i}", root))];
        // The bounds are a fixed box reaching 3.2 from the hub, enough for a car at any angle: 2.6
        // to the spoke's end, 0.3 of drop and the car's own body.
        ground.carBones[0].Add(new MeshRenderer
        {
            Mesh = cars.Value,
            Bones = ground.carBones,
            Bounds = Bounds.Between(Hub - new Vector3(Reach + 0.6f), Hub + new Vector3(Reach + 0.6f)),
        });
        // Without this first pose the car bones would stay at the root's origin until Update ran.
        ground.Turn(0);
        return field;
    }

    /// <summary>
    /// The remainder keeps the angle below 360, so it doesn't lose float precision as play goes on:
    /// 359.9 plus 0.2 becomes 0.1.
    /// </summary>
    protected override void Update() => Turn((angle + (Time.Delta * DegreesPerSecond)) % 360);

    private void Turn(float degrees)
    {
        angle = degrees;
        var turn = Euler.ToRotation(0, 0, degrees);
        rim.LocalRotation = turn;
        // The drop of 0.3 and the shift of 0.25 toward −z are added after the rotation, so they
        // don't turn with the wheel. At 0 degrees car 2 has its spoke end at (0, 2.6, 0) and so
        // hangs at (-5.2, 7.5, 10.25).
        for (var i = 0; i < Cars; i++)
        {
            // Hanging from its spoke's end, so a car stays level however the wheel stands.
            carBones[i + 1].LocalPosition = Hub + Vector3.Transform(SpokeEnd(i), turn) + new Vector3(0, -0.3f, -0.25f);
        }
    }

    /// <summary>
    /// Gives the end relative to the hub, before the wheel's turn. Car 0 points along +x and the
    /// rest follow in steps of 45 degrees. Wheel and Turn both use it, which keeps cars and spokes
    /// matched.
    /// </summary>
    private static Vector3 SpokeEnd(int car)
    {
        var (sin, cos) = float.SinCosPi(2f * car / Cars);
        return new Vector3(cos, sin, 0) * Reach;
    }

    private static void Still(MeshBuilder pen)
    {
        // The legs run from 0.4 below the ground to a point 0.3 behind the hub, leaving the wheel
        // free to turn in front of them.
        foreach (var side in (float[])[-1, 1])
            pen.Paint(Snow).Segments(6, 1).Tube(0.12f, Hub + new Vector3(side * 1.8f, -Hub.Y - 0.4f, 0.3f), Hub + new Vector3(0, 0, 0.3f));
        pen.At(Hub.X, 0, Hub.Z + 0.3f).Paint(Lilac).Box(4.4f, 0.3f, 1, 0.1f);

        Tent(pen.At(5.6f, 0, 5.2f), Berry, 1.5f);
        Tent(pen.At(-3.9f, 0, 4.6f), Denim, 1.1f);
        Tent(pen.At(8.4f, 0, 7.5f), Lilac, 1.2f);
        Arch(pen.At(-3.2f, 0, FieldDesign.RoadZ));
    }

    /// <summary>
    /// Drawn around the origin, since the rim object sits at Hub and rotates about its own origin;
    /// Still is drawn in the field's coordinates instead.
    /// </summary>
    private static void Wheel(MeshBuilder pen)
    {
        pen.Paint(Pink).Segments(36, 3).Turn(x: -90).Torus(Reach, 0.09f);
        pen.Paint(Snow).Segments(36, 3).Turn(x: -90).Torus(Reach * 0.55f, 0.06f);
        for (var i = 0; i < Cars; i++)
        {
            pen.Paint(Snow).Segments(4, 1).Tube(0.04f, Vector3.Zero, SpokeEnd(i));
            pen.At(SpokeEnd(i) + new Vector3(0, 0, -0.1f)).Paint(Lemon).Outline(0.5f).Segments(6, 3).Sphere(0.12f);
        }

        pen.Turn(x: -90).Paint(Gold).Segments(12, 1).Cylinder(0.3f, 0.2f, 0.05f);
    }

    private static void Car(MeshBuilder pen, uint color)
    {
        pen.At(y: 0.3f).Paint(Snow).Segments(4, 1).Cylinder(0.03f, 0.25f);
        pen.Paint(color).Segments(10, 4).Dome(0.32f, 0.28f);
        pen.At(y: -0.02f).Paint(color).Box(0.5f, 0.3f, 0.4f, 0.1f);
        pen.At(y: 0.42f).Paint(FloorRoom.Shade(color, 0.85f)).Segments(10, 1).Cone(0.34f, 0.14f);
    }

    // A round striped tent with a pennant on its pole.
    private static void Tent(MeshBuilder pen, uint stripe, float size)
    {
        // The measures below are for a tent of radius 1 and scale together: the roof's tip at 1.8
        // ends up at 2.7 for size 1.5.
        var tent = pen.Scale(size);
        tent.Stripes(10, Color.Hex(stripe), Color.Hex(Snow)).Segments(20, 1).Cylinder(1, 0.9f);
        tent.At(y: 0.9f).Stripes(10, Color.Hex(stripe), Color.Hex(Snow)).Segments(20, 1).Cone(1.15f, 0.9f);
        tent.At(y: 1.8f).Paint(Snow).Segments(4, 1).Cylinder(0.03f, 0.5f);
        tent.At(0, 2.25f, 0).Paint(Lemon).Outline(0.6f).Flat(Outlines.Of((0, 0), (0.4f, -0.1f), (0, -0.22f)));
        // The doorway sits at 1.01, just outside the wall's radius of 1, so the wall doesn't hide
        // it.
        tent.At(0, 0.35f, -1.01f).Paint(Ink).Outline(0).Flat(Outlines.Symmetric((0, 0), (0.22f, 0), (0.12f, 0.5f), (0, 0.6f)));
    }

    // The gate over the park's street: two posts and a curved sign board.
    private static void Arch(MeshBuilder pen)
    {
        foreach (var side in (float[])[-1, 1])
        {
            pen.At(side * 0.85f, 0, 0).Stripes(6, Color.Hex(Pink), Color.Hex(Snow)).Segments(10, 1).Cylinder(0.1f, 1.6f);
            pen.At(side * 0.85f, 1.66f, 0).Paint(Gold).Segments(8, 4).Sphere(0.14f);
        }

        // Nine points run left to right along the lower edge, then nine run back along the upper
        // one, closing the loop. Both edges rise by 0.12 in the middle: at i = 4 they are at 0.12
        // and 0.46.
        var board = Outlines.Of([.. Enumerable.Range(0, 9).Select(i => (-0.95f + (i * 0.2375f), 0.12f * float.SinPi(i / 8f))), .. Enumerable.Range(0, 9).Select(i => (0.95f - (i * 0.2375f), 0.34f + (0.12f * float.SinPi(i / 8f))))]);
        pen.At(0, 1.25f, 0).Paint(Lilac).Extrude(board, 0.1f, 0.03f);
        foreach (var star in pen.At(0, 1.47f, -0.06f).Row(3, 0.5f))
            star.Paint(Lemon).Outline(0.6f).Flat(Outlines.Star(0.08f));
    }
}
