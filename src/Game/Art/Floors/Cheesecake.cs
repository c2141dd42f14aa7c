using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The cheesecake floor. A sky-blue oven bakes one golden cake a round; its door swings open as the round ends and the cake
/// slides out onto the belt, where it takes a blueberry topping and a swirl of the cream that the cat whisks.
/// </summary>
public sealed class Cheesecake : FloorDesign
{
    private const uint Crust = 0xD29A5C;
    private const uint Filling = 0xFFE9A8;
    private const uint Blueberry = 0x7B5BC2;
    private const uint Blue = 0x8CC6EC;
    private const int Cakes = 3;

    private static readonly Belt Line = new(Start: 1.55f, Length: 2.3f, Z: -0.32f, Cakes, Frame: 0xF2C45E, Surface: 0x8FA3C8) { FadesIn = false };
    private static readonly Oven Baker = new(new(Line.Entry.X, Line.Top - 0.06f, 0.18f), 0.74f, 0.52f, 0.6f, Blue, FloorKit.Cream);

    public static Cheesecake Design { get; } = new();

    public override string Business => TableKeys.Business_Cheesecake;

    public override string Worker => TableKeys.Unit_5_0;

    public override Vector3 WorkerSpot => new(-0.25f, 0, 0.2f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xFFF8E2, Stripe: 0xFCEBB8, Wainscot: 0xF5D68C, Awning: Gold, AwningTrim: 0xD4ECFA, Trim: 0xFFFAEE);

    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Cakes).Select(i => Line.Rider($"Cake{i}", i, Cake)),
        .. Enumerable.Range(0, Cakes).Select(i => Line.Rider($"Topping{i}", i, Topping, along => Beat.Ramp(along, 0.64f, 0.72f))),
        .. Line.Parts,
        new("Baking", Cake, Baking),
        Baker.Door(Oven.OpenAtTurn),
        FloorKit.Steam("Steam", new(Baker.Place.X - 0.16f, Baker.Place.Y + 0.72f, Baker.Place.Z + 0.1f), rounds: 3, size: 0.7f),
        FloorKit.Needle(new(Baker.Place.X + 0.25f, Baker.Place.Y + 0.62f, Baker.Place.Z - 0.3f), rounds: 0.5f),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        Line.Build(pen);
        Baker.Build(pen);
        pen.At(Baker.Place.X, 0, Baker.Place.Z).At(y: Baker.Place.Y / 2).Paint(FloorKit.Cream).Box(0.68f, Baker.Place.Y, 0.5f, 0.03f);
        var crown = pen.At(Baker.Place + new Vector3(0, 0.56f, 0));
        crown.At(-0.16f, 0.08f, 0.1f).Paint(Silver).Segments(8).Cylinder(0.05f, 0.12f);
        var dial = crown.At(0.25f, 0.06f, -0.27f);
        dial.At(y: 0.01f, z: 0.02f).Paint(Gold).Box(0.2f, 0.18f, 0.06f, 0.04f);
        FloorKit.Dial(dial, Blueberry, 0.07f);
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xFFF1C9, Gold, label =>
    {
        label.At(y: -0.005f).Paint(Filling).Flat(Outlines.Of((-0.06f, -0.025f), (0.06f, -0.025f), (0.06f, 0.02f), (-0.045f, 0.035f)));
        label.At(y: -0.04f, z: -0.001f).Paint(Crust).Flat(Outlines.Of((-0.06f, 0), (0.06f, 0), (0.06f, 0.016f), (-0.06f, 0.016f)));
        label.At(y: 0.03f, z: -0.002f).Paint(Blueberry).Flat(Outlines.Of((-0.045f, 0.005f), (0.06f, -0.01f), (0.06f, 0.004f), (-0.035f, 0.018f)));
    }, label: 0xCDE8FA);

    // In the oven from early in the round, sliding out through the open door onto the belt as the round ends.
    private static PartPose Baking(float work)
    {
        var phase = work % 1;
        return new(Vector3.Lerp(Baker.Inside, Line.Entry, Beat.Ramp(phase, 0.86f, 0.99f)), Size: Beat.Ramp(phase, 0.15f, 0.3f));
    }

    // One turned profile: the biscuit base, the filling and a top browned in the oven.
    private static void Cake(MeshBuilder pen) => pen.Segments(12)
        .PaintFaces(p => Color.Hex(p.Y < 0.05f ? Crust : p.Y > 0.145f ? 0xF3C874 : Filling))
        .Lathe((0, 0), (0.16f, 0), (0.165f, 0.05f), (0.15f, 0.055f), (0.15f, 0.145f), (0.13f, 0.16f), (0, 0.16f));

    private static void Topping(MeshBuilder pen)
    {
        var sauce = pen.At(y: 0.145f).Paint(Blueberry).Outline(0.6f).Segments(12);
        sauce.Lathe((0, 0), (0.135f, 0), (0.135f, 0.018f), (0, 0.022f));
        foreach (var drip in sauce.Ring(4, 0.135f))
        {
            drip.At(y: -0.02f).Segments(5, 3).Ellipsoid(0.024f, 0.04f, 0.018f);
        }

        pen.At(y: 0.16f).Paint(Snow).Segments(8, 3).SmoothLathe((0.06f, 0), (0.055f, 0.04f), (0.025f, 0.07f), (0, 0.09f));
    }
}
