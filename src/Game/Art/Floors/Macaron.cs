using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The macaron floor. A piping head rides its rail over the tray and pipes a shell at each squeeze of the cat's bag, two of each
/// colour; after each pair the second shell hops onto the first over its cream, and the finished pairs are boxed as a new tray begins.
/// </summary>
public sealed class Macaron : FloorDesign
{
    private const uint Mint = 0x9FE3C8;
    private const uint Rose = 0xFFA8C4;
    private const uint Lavender = 0xC6B0F5;
    private const uint Rail = 0x7CCFB0;
    private const uint Cream = 0xFFF8EC;
    private const int Shells = 6;
    private const float Spacing = 0.22f;
    private const float Tray = 0.34f;
    private const float First = 1.25f;
    private const float HeadY = 0.68f;
    private const float Height = 0.07f;

    private static readonly uint[] Flavours = [Rose, Mint, Lavender];

    public static Macaron Design { get; } = new();

    public override string Business => TableKeys.Business_Macaron;

    public override string Worker => TableKeys.Unit_14_0;

    public override FloorColors Colors { get; } = new(
        Wall: 0xF1FBF7, Stripe: 0xD8F3E8, Wainscot: 0xF5B7CB, Awning: 0x78D2B2, AwningTrim: 0xFFD6E3, Trim: 0xF4FCF8);

    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Shells).Select(i => new FloorPart($"Shell{i}",
            pen => Shell(pen, Flavours[i / 2], filled: i % 2 == 0), work => Piped(work, i))),
        new("Head", Head, work => new(new(HeadX(work), HeadY - (0.08f * Beat.Bump(work * Shells % 1, 0.25f, 0.65f)), -0.3f))),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        var middle = First - (Spacing * (Shells - 1) / 2);
        var top = FloorKit.Cabinet(pen.At(middle, 0, -0.3f), 1.5f, Tray - 0.03f, 0.44f, Rail);
        top.At(y: 0.012f).Paint(Silver).Box(1.36f, 0.024f, 0.34f, 0.012f);
        var rail = pen.At(middle, HeadY + 0.2f, -0.1f);
        rail.Paint(Rose).Box(1.5f, 0.06f, 0.08f, 0.03f);
        foreach (var end in rail.Mirrored())
        {
            end.At(0.72f, -(HeadY + 0.2f) / 2, 0.1f).Paint(Rose).Box(0.07f, HeadY + 0.2f, 0.08f, 0.03f);
        }

        var tank = pen.At(First + 0.45f, 0, 0.15f);
        FloorKit.Cabinet(tank, 0.36f, 0.4f, 0.44f, Rose).Stripes(6, Color.Hex(Rose), Color.Hex(Snow)).Segments(12, 1).Cylinder(0.15f, 0.3f, 0.05f);
        tank.At(y: 0.73f).Paint(Mint).Segments(10, 2).Dome(0.15f, 0.07f);
        pen.Paint(Snow).Segments(6, 5).Tube(0.025f, new(First + 0.35f, 0.65f, 0.1f), new(First + 0.1f, HeadY + 0.3f, -0.1f), new(middle, HeadY + 0.25f, -0.1f));
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xFFE4EC, Rail, label =>
    {
        label.At(y: 0.022f).Scale(1, 0.5f, 1).Paint(Rose).Segments(12).Arc(-90, 90).Disc(0.06f);
        label.At(y: 0.005f, z: -0.001f).Paint(Snow).Flat(Outlines.RoundedRectangle(0.11f, 0.02f, 0.009f, 2));
        label.At(y: -0.012f).Scale(1, -0.5f, 1).Paint(Rose).Segments(12).Arc(-90, 90).Disc(0.06f);
    });

    // From shell to shell after each squeeze, and back along the whole tray after the last, into the start of the next round.
    private static float HeadX(float work)
    {
        var phase = work % 1;
        var shell = (int)MathF.Floor(phase * Shells);
        return shell == Shells - 1 || phase < 0.06f
            ? float.Lerp(ShellX(Shells - 1), ShellX(0), Beat.Ramp(phase < 0.5f ? phase + 1 : phase, 0.92f, 1.06f))
            : float.Lerp(ShellX(shell), ShellX(shell + 1), Beat.Ramp(phase * Shells % 1, 0.65f, 1));
    }

    private static float ShellX(int shell) => First - (shell * Spacing);

    // Piped at its own squeeze; the second of each pair then hops onto the first. Last round's pairs are boxed as the round begins.
    private static PartPose Piped(float work, int shell)
    {
        var phase = work % 1;
        var piped = (shell + 0.45f) / Shells;
        var home = new Vector3(ShellX(shell), Tray + 0.024f, -0.3f);
        if (phase < piped)
        {
            return new(Paired(home, shell, 1), Size: 1 - Beat.Ramp(phase, 0, 0.05f));
        }

        var hop = Beat.Ramp(phase, (shell + 0.75f) / Shells, (shell + 1.05f) / Shells);
        return new(Paired(home, shell, hop) + Beat.Up(0.12f * Beat.Bump(hop, 0, 1) * (shell % 2)), new(0, 180 * hop * (shell % 2), 0),
            Beat.Ramp(phase, piped, piped + 0.03f));
    }

    private static Vector3 Paired(Vector3 home, int shell, float hop) =>
        shell % 2 == 0 ? home : Vector3.Lerp(home, home + new Vector3(Spacing, Height + 0.025f, 0), hop);

    private static void Shell(MeshBuilder pen, uint flavour, bool filled)
    {
        pen.Paint(flavour).Segments(12, 3).SmoothLathe((0, 0), (0.085f, 0.005f), (0.095f, 0.03f), (0.08f, 0.06f), (0, Height));
        pen.Paint(FloorRoom.Shade(flavour, 0.9f)).Outline(0).Segments(12, 3).At(y: 0.012f).Torus(0.093f, 0.014f);
        if (filled)
        {
            pen.At(y: Height - 0.015f).Paint(Cream).Outline(0.4f).Segments(12, 1).Cylinder(0.08f, 0.04f, 0.015f);
        }
    }

    private static void Head(MeshBuilder pen)
    {
        pen.At(y: 0.06f).Paint(Snow).Segments(10, 4).SmoothLathe((0.02f, -0.06f), (0.06f, 0.02f), (0.1f, 0.12f), (0.09f, 0.2f), (0, 0.22f));
        pen.At(y: -0.02f).Paint(Silver).Segments(8).Cone(0.025f, 0.06f, 0.018f);
        pen.At(y: 0.27f).Paint(Rose).Box(0.16f, 0.1f, 0.14f, 0.04f);
    }
}
