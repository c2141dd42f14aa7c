/*
 * Draws the egg tart floor, where stepping tins meet a press at the belt's entry and a nozzle one
 * stop later. Each tin and its custard ride at the same index, and Line.Made decides how far each
 * has been finished at its stop. Press and Nozzle run on work * 4 to match the belt's Pace, so the
 * tools come down while the tins rest. Stamp and Filler are taken from Line, and the frame and
 * lamp bracket in BuildStill are placed from them.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The egg tart floor. Tins step along under a press, which stamps a pastry shell into each one on every knead of the cat's
/// dough; at the next stop a nozzle fills it with custard, and under the warm lamp its top turns golden.
/// </summary>
public sealed class EggTart : FloorDesign
{
    private const uint Pastry = 0xF4C98A;
    private const uint Custard = 0xFFDE4D;
    private const uint Browned = 0xF0A43C;
    private const uint Tin = 0xC8CCDA;
    private const uint Coral = 0xFF8A6E;
    private const int Tins = 6;
    private const float ArmY = 0.72f;

    /// <summary>
    /// Pace is tied to the 4 in the Press and Nozzle poses; changing one alone puts the tools out
    /// of step with the tins. Line, Stamp, Filler and Design must also keep this order, as each
    /// later one reads an earlier one.
    /// </summary>
    private static readonly Belt Line = new(Start: 1.2f, Length: 1.8f, Z: -0.3f, Tins, Frame: Coral, Surface: 0xF6E2B0) { Pace = 4, Steps = true, FadesIn = false };
    private static readonly Vector3 Stamp = Line.Entry with { Y = ArmY };
    /// <summary>
    /// One tin's spacing past the entry. The 1f is needed, since 1 / Tins in whole numbers would be
    /// 0 and put the nozzle under the press.
    /// </summary>
    private static readonly Vector3 Filler = Line.Riding(1f / Tins).Position with { Y = ArmY };

    public static EggTart Design { get; } = new();

    public override string Business => TableKeys.Business_Eggtart;

    public override string Worker => TableKeys.Unit_12_0;

    public override FloorColors Colors { get; } = new(
        Wall: 0xFFFBEA, Stripe: 0xFFEFB8, Wainscot: 0xF5B27A, Awning: Coral, AwningTrim: 0xFFEC8A, Trim: 0xFFF8E8);

    /// <summary>
    /// A tin arrives at 0.6 of its size and reaches full size between 0.2 and 0.3 of the step,
    /// inside the press's stroke of 0.08 to 0.45. Custard starts from nothing at stop 1 and fills
    /// from 0.15 to 0.45, inside the nozzle's 0.1 to 0.5. The expression work * 4 % 1 multiplies
    /// first, giving four strokes a round.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Tins).Select(i => new FloorPart($"Tin{i}", Shell,
            work => Line.Riding(Line.Along(work, i), 0.6f + (0.4f * Line.Made(work, i, 0, 0.2f, 0.3f))))),
        .. Enumerable.Range(0, Tins).Select(i => new FloorPart($"Custard{i}", Filling,
            work => Line.Riding(Line.Along(work, i), Line.Made(work, i, 1, 0.15f, 0.45f)))),
        .. Line.Parts,
        new("Press", Press, work => new(Stamp + Beat.Up(-0.22f * Beat.Bump(work * 4 % 1, 0.08f, 0.45f)))),
        new("Nozzle", Nozzle, work => new(Filler + Beat.Up(-0.06f * Beat.Bump(work * 4 % 1, 0.1f, 0.5f)))),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        Line.Build(pen);
        var column = pen.At(Stamp.X + 0.35f, 0, 0.1f);
        FloorKit.Cabinet(column, 0.4f, 0.4f, 0.5f, Coral).At(y: 0.18f).Paint(Lemon).Box(0.3f, 0.36f, 0.4f, 0.08f);
        column.At(y: 0.78f).Paint(Pastry).Segments(10, 4).Dome(0.14f, 0.08f);
        // The beam's underside is at ArmY + 0.06. At full dip the press rod's top is at 0.33 -
        // 0.22 = 0.11 and the nozzle's at 0.14 - 0.06 = 0.08 above ArmY, so neither drops out of
        // it.
        pen.At((Stamp.X + Filler.X) / 2, ArmY + 0.1f, -0.12f).Paint(Coral).Box(0.6f, 0.08f, 0.44f, 0.04f);
        pen.At(Stamp.X + 0.1f, ArmY + 0.1f, 0.05f).Paint(Coral).Box(0.4f, 0.08f, 0.2f, 0.04f);

        // Halfway between stops 2 and 3, counting the press as stop 0.
        var lamp = Line.Riding(2.5f / Tins).Position with { Y = 0.62f };
        pen.At(lamp).Paint(Gold).Segments(12, 2).Dome(0.13f, 0.07f);
        pen.At(lamp).Paint(0xFFF3B0).Outline(0).Turn(x: 90).Segments(12).Disc(0.11f);
        pen.Paint(Gold).Segments(6, 4).Tube(0.022f, lamp + Beat.Up(0.06f), lamp + new Vector3(0.08f, 0.15f, 0.1f), new(Filler.X, ArmY + 0.12f, 0.1f));
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xFFF0C0, Coral, label =>
    {
        label.At(y: -0.01f).Paint(Pastry).Flat(Outlines.Of((-0.065f, 0.02f), (0.065f, 0.02f), (0.045f, -0.035f), (-0.045f, -0.035f)));
        label.At(y: 0.018f, z: -0.001f).Paint(Custard).Scale(1, 0.45f, 1).Segments(12).Disc(0.058f);
        label.At(y: 0.02f, z: -0.002f).Paint(Browned).Scale(1, 0.45f, 1).Segments(8).Disc(0.022f);
    });

    private static void Shell(MeshBuilder pen)
    {
        pen.Segments(10, 1).Stripes(10, Color.Hex(Tin), Color.Hex(0xE4E6EE)).Lathe((0, 0), (0.09f, 0), (0.13f, 0.06f), (0.11f, 0.065f));
        // The pastry's profile falls from its rim to 0.03 at the centre, which leaves the hollow
        // that Filling sits in.
        pen.At(y: 0.01f).Paint(Pastry).Outline(0.4f).Segments(10, 1).Lathe((0, 0), (0.09f, 0), (0.12f, 0.07f), (0, 0.03f));
    }

    /// <summary>
    /// The browning is painted by height into the one mesh, so the custard has it from the moment
    /// it appears.
    /// </summary>
    private static void Filling(MeshBuilder pen) => pen.At(y: 0.03f).Segments(10, 2).Outline(0.4f)
        .Paint(p => Color.Hex(p.Y > 0.035f ? Browned : Custard)).SmoothLathe((0, 0), (0.105f, 0), (0.09f, 0.035f), (0, 0.045f));

    private static void Press(MeshBuilder pen)
    {
        pen.At(y: -0.05f).Paint(Silver).Segments(12, 2).SmoothLathe((0, 0), (0.09f, 0.005f), (0.12f, 0.06f), (0.14f, 0.08f), (0, 0.08f));
        // Long enough to stay inside the beam through the whole stroke; a deeper dip needs a
        // longer rod.
        pen.At(y: 0.03f).Paint(Tin).Segments(8).Cylinder(0.04f, 0.3f);
    }

    private static void Nozzle(MeshBuilder pen)
    {
        pen.At(y: -0.04f).Paint(Custard).Segments(8).Cone(0.02f, 0.06f, 0.05f);
        pen.At(y: 0.02f).Paint(Snow).Segments(8).Cylinder(0.05f, 0.12f);
    }
}
