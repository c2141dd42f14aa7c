/*
 * Poses the sheet's strips, the roll, the bar and the knife from the phase of the round alone, so
 * nothing is remembered between frames. The roll's travel leads: its growth shares the same
 * window, its turn is worked out from the distance, the bar keeps just behind it and the strips
 * vanish as it arrives. The stages run in order: rolling from 0.04 to 0.66, the cut from 0.7 to
 * 0.84, strips returning from 0.83, the bar going back from 0.86 and the roll shrinking from 0.9.
 * Moving one window means checking its neighbours.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The roll cake floor. A sheet of matcha sponge spread with cream lies on the long table; the roller bar pushes it up from the
/// right into a roll that grows as it turns along, the cat rolling in time, and the finished roll is sliced and sent off.
/// </summary>
public sealed class RollCake : FloorDesign
{
    private const uint Matcha = 0xB4DC74;
    private const uint Sponge = 0x98C75A;
    private const uint Cream = 0xFFFBF0;
    private const uint Strawberry = 0xF25A70;
    private const int Strips = 5;
    private const float Table = 0.34f;
    private const float From = 1.5f;
    private const float To = 0.5f;
    private const float Radius = 0.13f;

    public static RollCake Design { get; } = new();

    public override string Business => TableKeys.Business_Rollcake;

    public override string Worker => TableKeys.Unit_13_0;

    public override FloorColors Colors { get; } = new(
        Wall: 0xF4FAEA, Stripe: 0xE2F1CB, Wainscot: 0xF2A8B8, Awning: 0x8CC65A, AwningTrim: 0xFFF6E6, Trim: 0xF6FBEE);

    /// <summary>
    /// The roll's centre rises with its size, from 0.0585 to 0.13 above the table, so that it rests
    /// on the top as it grows. The bar stays 0.12 to the right of it, then travels back by itself
    /// before the round ends, because unlike the roll it is in view when the phase wraps.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Strips).Select(i => new FloorPart($"Sheet{i}", Strip, work => new(new(StripX(i), Table, -0.3f), Size: Laid(work, i)))),
        new("Roll", Roll, work => new(new(RollX(work), Table + (Radius * Grown(work)), -0.3f), new(0, 0, Turned(work)), Grown(work) * Kept(work))),
        new("Bar", Bar, work => new(new(float.Lerp(RollX(work), From, Beat.Ramp(Phase(work), 0.86f, 1)) + 0.12f, Table + 0.3f, -0.3f))),
        new("Knife", Knife, work => new(new(To, Table + 0.42f - (0.2f * Beat.Bump(work % 1, 0.7f, 0.84f)), -0.3f))),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        var top = FloorKit.Cabinet(pen.At(1.0f, 0, -0.3f), 1.5f, Table - 0.03f, 0.42f, 0xE58DA0);
        top.At(y: 0.004f).Paint(Snow).Outline(0).Turn(x: 90).Quad(1.3f, 0.36f);
        foreach (var side in (float[])[-0.2f, 0.2f])
        {
            var rail = pen.At(1.0f, Table + 0.33f, -0.3f + side);
            rail.Paint(0x6FAE4A).Box(1.4f, 0.04f, 0.04f, 0.015f);
            foreach (var end in rail.At(y: -0.16f).Mirrored())
            {
                end.At(0.7f).Paint(0x6FAE4A).Box(0.05f, 0.34f, 0.05f, 0.02f);
            }
        }

        var feeder = FloorKit.Cabinet(pen.At(1.7f, 0, 0.1f), 0.4f, 0.62f, 0.5f, 0x8CC65A);
        feeder.At(y: 0.02f).Paint(Sponge).Box(0.3f, 0.04f, 0.36f, 0.02f);
        FloorKit.Dial(pen.At(1.7f, 0.42f, -0.16f), Strawberry, 0.08f);
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xE6F4CF, Strawberry, label =>
    {
        label.Paint(Sponge).Segments(12).Disc(0.06f);
        var swirl = Enumerable.Range(0, 7).Select(i => new Vector3(float.SinPi(i * 0.45f), float.CosPi(i * 0.45f), 0) * (i + 1) * 0.0065f);
        label.At(z: -0.002f).Paint(Cream).Outline(0).Segments(3).Tube(0.007f, [.. swirl]);
    });

    private static float Phase(float work) => work % 1;

    private static float RollX(float work) => float.Lerp(From, To, Beat.Ramp(Phase(work), 0.04f, 0.66f));

    /// <summary>
    /// Uses the same window as the travel, so the roll reaches full size just as it stops.
    /// </summary>
    private static float Grown(float work) => 0.45f + (0.55f * Beat.Ramp(Phase(work), 0.04f, 0.66f));

    /// <summary>
    /// Zero at both ends of the round, which hides the roll's jump from x 0.5 back to 1.5 and its
    /// turn from about 441 degrees back to 0.
    /// </summary>
    private static float Kept(float work) => Beat.Ramp(Phase(work), 0, 0.04f) * (1 - Beat.Ramp(Phase(work), 0.9f, 1));

    // Rolling without slipping, so that the cream swirl on its end turns as far as it travels.
    private static float Turned(float work) => float.RadiansToDegrees((From - RollX(work)) / Radius);

    /// <summary>
    /// The middle of a strip, from 1.4 for strip 0 down to 0.6 for strip 4. The 0.1 is half a
    /// strip's width, which holds only while there are five.
    /// </summary>
    private static float StripX(int strip) => From - 0.1f - (strip * (From - To) / Strips);

    // Each strip is taken up as the roll reaches it, and a new sheet is laid from the right once the roll has gone.
    private static float Laid(float work, int strip)
    {
        var phase = Phase(work);
        var taken = (From - StripX(strip) + 0.05f) / (From - To);
        // 0.04 and 0.62 repeat the start and length of the roll's travel, so they must change with
        // it. Strip 0 has a share of 0.15, giving 0.133, and shrinks from 0.083 to 0.163.
        var reached = 0.04f + (0.62f * taken);
        // Strip 4 is the last to go, at 0.659, so the strips are all at size 0 when the branch
        // changes at 0.8. They return in reverse: strip 4 from 0.83, strip 0 from 0.95.
        return phase < 0.8f ? 1 - Beat.Ramp(phase, reached - 0.05f, reached + 0.03f) : Beat.Ramp(phase, 0.8f + (0.03f * (Strips - strip)), 0.86f + (0.03f * (Strips - strip)));
    }

    private static void Strip(MeshBuilder pen)
    {
        var width = (From - To) / Strips;
        pen.At(y: 0.012f).Paint(Sponge).Box(width, 0.024f, 0.3f, 0.01f);
        pen.At(y: 0.026f).Paint(Cream).Outline(0).Block(width * 0.98f, 0.008f, 0.27f);
    }

    private static void Roll(MeshBuilder pen)
    {
        // Lays the cylinder along z with its middle on the origin, so that the part's turn about z
        // rolls it on its own axis.
        var roll = pen.Turn(x: 90).At(y: -0.15f).Segments(14, 1);
        roll.Paint(Matcha).Cylinder(Radius, 0.3f, 0.02f);
        // Each point lies 75.6 degrees further round and 0.0125 further out; the ninth, at 0.1125,
        // is still inside the radius of 0.13.
        var swirl = Enumerable.Range(0, 9).Select(i => new Vector3(float.SinPi(i * 0.42f), 0, float.CosPi(i * 0.42f)) * (i + 1) * 0.0125f);
        roll.At(y: -0.002f).Paint(Cream).Outline(0).Segments(3).Tube(0.014f, [.. swirl]);
    }

    private static void Bar(MeshBuilder pen)
    {
        pen.Turn(x: 90).At(y: -0.22f).Paint(Silver).Segments(8, 1).Cylinder(0.03f, 0.44f);
        pen.At(y: -0.13f).Paint(0x6FAE4A).Segments(6).Rod(Vector3.Zero, new(0, 0.13f, 0), 0.025f);
        pen.At(y: -0.16f).Turn(x: 90).At(y: -0.16f).Paint(FloorKit.Cream).Segments(10, 1).Cylinder(0.04f, 0.32f);
    }

    private static void Knife(MeshBuilder pen)
    {
        pen.Paint(Silver).Box(0.02f, 0.14f, 0.3f, 0.008f);
        pen.At(y: 0.09f).Paint(Toffee).Box(0.05f, 0.05f, 0.26f, 0.02f);
    }
}
