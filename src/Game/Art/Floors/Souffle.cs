/*
 * Draws a soufflé floor whose moving pieces take their pose from one number, work, which counts
 * rounds; its fraction tells how far the current round has run. BuildStill draws what stays put,
 * while Parts pairs each moving mesh with a function of work. Baking carries the dish from oven to
 * turntable, Risen sizes the soufflé in it, and Tray places the finished dishes. Baking and Risen
 * store nothing, so a pose depends only on the work passed in.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The soufflé floor. In a lilac oven a soufflé puffs up a step higher with each push of the cat's bellows, while the chimney
/// huffs; at the end of the round the door swings open and the soufflé slides out onto the turntable in front.
/// </summary>
public sealed class Souffle : FloorDesign
{
    private const uint Batter = 0xFFE6A0;
    private const uint Crust = 0xF0AE52;
    private const uint Lilac = 0xC4B0F2;
    private const int Dishes = 4;

    private static readonly Oven Baker = new(new(1.42f, 0.3f, 0.12f), 0.66f, 0.5f, 0.6f, Lilac, FloorKit.Cream);
    private static readonly Carousel Tray = new(new(0.5f, 0.3f, -0.3f), 0.3f, Dishes);

    /// <summary>
    /// Has to stay below Baker and Tray: static initializers run from top to bottom, and creating
    /// the design builds Parts, which uses both.
    /// </summary>
    public static Souffle Design { get; } = new();

    public override string Business => TableKeys.Business_Souffle;

    public override string Worker => TableKeys.Unit_9_0;

    public override Vector3 WorkerSpot => new(-0.3f, 0, 0.2f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xF5F2FF, Stripe: 0xE4DDFA, Wainscot: 0x9DB6E6, Awning: 0x9D86E6, AwningTrim: Snow, Trim: 0xF8F6FF);

    /// <summary>
    /// Ramekin and Rising follow the same path but are separate parts, so Risen can swell the
    /// soufflé without stretching its dish. Both grow from nothing early in the round, which covers
    /// their jump from the turntable back into the oven.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        Tray.Table(pen => pen.Stripes(8, Color.Hex(Snow), Color.Hex(0xBFD9F5)).Segments(16, 1).Cylinder(Tray.Radius + 0.1f, 0.05f, 0.02f)),
        .. Enumerable.Range(0, Dishes).Select(i => new FloorPart($"Dish{i}", pen => Puffed(Ramekin(pen)), work =>
            new(Tray.At(work, i, 0.05f), Size: Tray.Kept(work, i)))),
        new("Ramekin", pen => Ramekin(pen), work => new(Baking(work), Size: Beat.Ramp(work % 1, 0.02f, 0.1f))),
        new("Rising", Puffed, work => new(Baking(work) + Beat.Up(0.08f), Size: Beat.Ramp(work % 1, 0.02f, 0.1f) * Risen(work))),
        Baker.Door(Oven.OpenAtTurn),
        FloorKit.Steam("Steam", Baker.Place + new Vector3(-0.18f, 0.68f, 0.1f), rounds: 4, size: 0.8f),
        FloorKit.Needle(Baker.Place + new Vector3(0.18f, 0.66f, -0.3f), rounds: 2),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        Baker.Build(pen);
        pen.At(Baker.Place.X, 0.15f, Baker.Place.Z).Paint(FloorKit.Cream).Box(0.6f, 0.3f, 0.5f, 0.04f);
        var crown = pen.At(Baker.Place + new Vector3(0, 0.56f, 0));
        crown.At(-0.18f, 0, 0.1f).Paint(Silver).Segments(8).Cylinder(0.05f, 0.1f);
        crown.At(-0.18f, 0.1f, 0.1f).Paint(Lilac).Segments(8).Cone(0.08f, 0.05f, 0.05f);
        // Sits 0.56 + 0.09 = 0.65 above the oven's place; the needle in Parts has its own offset
        // of 0.66, so move both together.
        var dial = crown.At(0.18f, 0.09f, -0.27f);
        dial.At(z: 0.02f).Paint(Lilac).Box(0.22f, 0.2f, 0.06f, 0.04f);
        FloorKit.Dial(dial, Crust, 0.075f);
        pen.At(Tray.Center).At(y: -0.3f).Paint(FloorKit.Cream).Segments(12).Cone(0.16f, 0.27f, 0.07f);
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xE8E0FB, 0x9D86E6, label =>
    {
        label.At(y: 0.012f).Paint(Batter).Arc(-90, 90).Segments(8).Disc(0.05f);
        label.At(y: -0.025f, z: -0.001f).Paint(0x8FC0EE).Flat(Outlines.Of((-0.05f, 0.037f), (0.05f, 0.037f), (0.042f, -0.025f), (-0.042f, -0.025f)));
    });

    // Up a step on each of the cat's four pushes of the bellows.
    private static float Risen(float work)
    {
        var pushes = work % 1 * 4;
        // Starts at 0.45 and gains 0.1375 a push, ending at 1. At phase 0.3 pushes is 1.2, one
        // push done and the next not yet moving, so the size is 0.5875.
        return 0.45f + (0.55f * (MathF.Floor(pushes) + Beat.Ramp(pushes % 1, 0.2f, 0.7f)) / 4);
    }

    // Inside the oven, then out through the door and left onto the turntable's place by the oven.
    private static Vector3 Baking(float work)
    {
        var phase = work % 1;
        var mouth = Baker.Mouth + Beat.Up(0.03f);
        var place = Tray.At(0, 0, 0.05f);
        // The inner slide ends at 0.93, just as the outer one starts, so the dish reaches the
        // mouth before it heads for the tray.
        return Vector3.Lerp(Vector3.Lerp(Baker.Inside, mouth, Beat.Ramp(phase, 0.86f, 0.93f)), place, Beat.Ramp(phase, 0.93f, 0.99f));
    }

    /// <summary>
    /// Returns the pen raised by 0.08, just below the rim at 0.09, for the filling; the Rising part
    /// repeats that 0.08.
    /// </summary>
    private static MeshBuilder Ramekin(MeshBuilder pen)
    {
        pen.Stripes(12, Color.Hex(Snow), Color.Hex(0x8FC0EE)).Segments(12, 1).Lathe((0, 0), (0.11f, 0), (0.12f, 0.09f), (0.1f, 0.09f));
        return pen.At(y: 0.08f);
    }

    private static void Puffed(MeshBuilder pen)
    {
        pen.Segments(12, 4).Paint(p => Color.Hex(p.Y > 0.1f ? Crust : Batter))
            .SmoothLathe((0.105f, 0), (0.13f, 0.06f), (0.12f, 0.12f), (0.06f, 0.16f), (0, 0.165f));
        pen.At(y: 0.15f).Paint(Snow).Outline(0.4f).Segments(8, 2).Dome(0.05f, 0.025f);
    }
}
