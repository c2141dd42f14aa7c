using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The waffle floor. The iron clamps shut on the batter while the cat tosses its pan, springs open as the pan comes down, and
/// flips the waffle onto the plate beside it; four make a stack, which goes off to the cartons with a pat of butter on top.
/// </summary>
public sealed class Waffle : FloorDesign
{
    private const uint Golden = 0xF2BC66;
    private const uint Pocket = 0xC9833A;
    private const uint Iron = 0x4C4A66;
    private const uint Blue = 0x6E9BE0;
    private const int Stack = 4;
    private const float Thick = 0.05f;

    private static readonly Vector3 Hinge = new(1.2f, 0.5f, 0.22f);
    private static readonly Vector3 Plate = new(0.5f, 0.34f, -0.28f);

    public static Waffle Design { get; } = new();

    public override string Business => TableKeys.Business_Waffle;

    public override string Worker => TableKeys.Unit_11_0;

    public override FloorColors Colors { get; } = new(
        Wall: 0xFFF6E4, Stripe: 0xFBE4B8, Wainscot: 0xE6AE66, Awning: Blue, AwningTrim: 0xFFE2A3, Trim: 0xFFF3DF);

    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Stack).Select(i => new FloorPart($"Stacked{i}", Grid, work => new(Plate + Beat.Up(i * Thick), Size: Stacked(work, i)))),
        new("Butter", Butter, work => new(Plate + Beat.Up((Stack * Thick) + 0.01f), Size: Stacked(work, Stack - 1) * (Made(work) == 0 ? 1 : 0))),
        new("Flying", Grid, Flying),
        new("Lid", Lid, work => new(Hinge, new(Opened(work) * 75, 0, 0))),
        FloorKit.Steam("Steam", Hinge + new Vector3(-0.32f, 0.12f, -0.2f), rounds: 2, size: 0.7f),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        var top = FloorKit.Cabinet(pen.At(Hinge.X, 0, 0.02f), 0.86f, Hinge.Y - 0.1f, 0.62f, Blue);
        top.At(y: 0.04f, z: -0.02f).Paint(Iron).Box(0.64f, 0.08f, 0.5f, 0.04f);
        top.At(y: 0.03f, z: -0.02f).Paint(Gold).Outline(0).Block(0.645f, 0.02f, 0.505f);
        Pockets(top.At(y: 0.081f, z: -0.02f), 0.44f, Golden);
        pen.At(Hinge.X - 0.15f, 0.25f, -0.31f).Paint(Snow).Segments(10).Turn(x: -90).Cylinder(0.06f, 0.03f);
        pen.At(Hinge.X + 0.15f, 0.25f, -0.31f).Paint(Snow).Segments(10).Turn(x: -90).Cylinder(0.06f, 0.03f);

        var stand = pen.At(Plate.X, 0, Plate.Z);
        stand.Paint(FloorKit.Cream).Segments(12).Cone(0.12f, Plate.Y - 0.04f, 0.06f);
        stand.At(y: Plate.Y - 0.03f).Paint(Snow).Segments(16, 2).Lathe((0, 0), (0.19f, 0), (0.22f, 0.03f), (0, 0.025f));
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xFFE9C2, Blue, label =>
    {
        label.Paint(Golden).Flat(Outlines.RoundedRectangle(0.1f, 0.1f, 0.02f, 2));
        foreach (var pocket in label.At(z: -0.001f).Row(3, 0.032f).SelectMany(column => column.Turn(z: 90).Row(3, 0.032f)))
        {
            pocket.Paint(Pocket).Quad(0.02f, 0.02f);
        }
    });

    // Shut from early in the round until the pan comes down, then open while the waffle flips out.
    private static float Opened(float work) => 1 - Beat.During(work % 1, 0.04f, 0.6f, 0.06f);

    // How many waffles stand on the plate this round; a floor opens with two made.
    private static int Made(float work) => ((int)MathF.Floor(work) + 2) % Stack;

    private static float Stacked(float work, int layer)
    {
        var made = Made(work);
        return made > layer ? 1 : made == 0 ? 1 - Beat.Ramp(work % 1, 0.1f, 0.3f) : 0;
    }

    // Out of the opened iron, turning over in an arc onto the top of the stack.
    private static PartPose Flying(float work)
    {
        var phase = work % 1;
        var flight = Beat.Ramp(phase, 0.64f, 0.9f);
        var landing = Plate + Beat.Up(Made(work) * Thick);
        var at = Vector3.Lerp(Hinge + new Vector3(0, 0.02f, -0.22f), landing, flight) + Beat.Up(0.35f * Beat.Bump(phase, 0.64f, 0.9f));
        return new(at, new(0, 0, 180 * flight), Beat.Ramp(phase, 0.6f, 0.64f) * (1 - Beat.Ramp(phase, 0.97f, 1)));
    }

    private static void Grid(MeshBuilder pen)
    {
        pen.At(y: Thick / 2).Paint(Golden).Box(0.26f, Thick - 0.005f, 0.26f, 0.02f);
        Pockets(pen.At(y: Thick), 0.22f, Pocket);
        Pockets(pen.Turn(z: 180), 0.22f, Pocket);
    }

    private static void Pockets(MeshBuilder pen, float across, uint color)
    {
        foreach (var pocket in pen.At(y: 0.002f).Turn(x: 90).Row(3, across / 3).SelectMany(column => column.Turn(z: 90).Row(3, across / 3)))
        {
            pocket.Paint(color).Outline(0).Quad(across / 4.5f, across / 4.5f);
        }
    }

    private static void Butter(MeshBuilder pen)
    {
        pen.At(y: 0.02f).Turn(y: 20).Paint(Lemon).Box(0.08f, 0.04f, 0.08f, 0.012f);
        pen.At(0.05f, 0.005f, -0.05f).Paint(Amber).Outline(0.4f).Segments(8, 2).Dome(0.08f, 0.012f);
    }

    private static void Lid(MeshBuilder pen)
    {
        var lid = pen.At(y: 0.05f, z: -0.22f);
        lid.Paint(Iron).Box(0.64f, 0.09f, 0.5f, 0.045f);
        lid.At(y: 0.0f).Paint(Gold).Outline(0).Block(0.645f, 0.02f, 0.505f);
        Pockets(lid.At(y: -0.046f).Turn(z: 180), 0.44f, Golden);
        lid.At(y: 0.02f, z: -0.28f).Turn(z: 90).Paint(Toffee).Segments(6).Capsule(0.03f, 0.2f);
        lid.At(y: 0.05f).Paint(Blue).Segments(10, 2).Dome(0.08f, 0.04f);
    }
}
