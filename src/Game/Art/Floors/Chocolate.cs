/*
 * Draws the chocolate floor, with the cabinet, posts and spout fixed in BuildStill and the drum,
 * ribbon, needle and bonbons moved by the functions in Parts. A bonbon is two meshes riding the
 * belt at the same index, a white centre and a dark coat that comes on over it. The Drum and Spout
 * constants and Line are read by both the fixed and the moving pieces, which is what keeps the
 * drum on its posts and the ribbon under its spout.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The chocolate floor. A pink tempering drum turns once for every stir of the cat's spoon and pours a ribbon of chocolate from
/// its spout over each white centre that comes by on the belt, which rides on as a glossy bonbon with a pink swirl.
/// </summary>
public sealed class Chocolate : FloorDesign
{
    private const uint Dark = 0x6B3F30;
    private const uint Milk = 0xA8694C;
    private const uint Rose = 0xF29BB2;
    private const int Bonbons = 4;
    private const float DrumX = 1.4f;
    private const float DrumY = 0.6f;
    private const float DrumRadius = 0.24f;
    private const float SpoutX = 0.53f;
    private const float SpoutY = 0.54f;

    /// <summary>
    /// Has to come before Design, whose construction reads Line to make the Parts.
    /// </summary>
    private static readonly Belt Line = new(Start: 0.75f, Length: 1.6f, Z: -0.3f, Bonbons, Frame: 0xE7A9B9, Surface: 0xD7A08C);

    public static Chocolate Design { get; } = new();

    public override string Business => TableKeys.Business_Chocolate;

    public override string Worker => TableKeys.Unit_3_0;

    public override FloorColors Colors { get; } = new(
        Wall: 0xFBE6DC, Stripe: 0xF4D0C2, Wainscot: Milk, Awning: Dark, AwningTrim: 0xFFC2D1, Trim: 0xF9E9DF);

    /// <summary>
    /// The coat follows the centre's place along the belt, while the ribbon follows the time within
    /// the round, so a change to either window needs checking against the other. The drum makes
    /// three whole turns a round and therefore meets no jump when a round ends.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        .. Enumerable.Range(0, Bonbons).Select(i => Line.Rider($"Centre{i}", i, Centre)),
        .. Enumerable.Range(0, Bonbons).Select(i => Line.Rider($"Coat{i}", i, Coat, along => Beat.Ramp(along, 0.015f, 0.07f))),
        .. Line.Parts,
        new("Drum", Drum, work => new(new(DrumX, DrumY, 0), new(-360 * 3 * work, 0, 0))),
        new("Pour", Pour, work => new(new(SpoutX, SpoutY, Line.Z), Size: Beat.During(work % 1, 0.04f, 0.3f, 0.05f))),
        FloorKit.Needle(new(DrumX, 0.16f, -0.35f), rounds: 0.5f),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        Line.Build(pen);
        var top = FloorKit.Cabinet(pen.At(DrumX, 0, 0), 0.82f, 0.3f, 0.66f, Milk);
        FloorKit.Dial(pen.At(DrumX, 0.16f, -0.35f), Rose, 0.1f);
        foreach (var side in top.Mirrored())
        {
            var post = side.At(0.34f).Paint(Dark);
            post.At(y: 0.13f).Box(0.08f, 0.26f, 0.16f, 0.03f);
            // Taken from DrumY so that the axle follows the drum: 0.6 - 0.33 = 0.27 above the
            // cabinet top. The post below is a fixed 0.26 tall and does not follow.
            post.At(y: DrumY - 0.33f).Turn(z: 90).Paint(FloorKit.Cream).Segments(10).Cylinder(0.07f, 0.06f);
        }

        // The spout leaves the drum's left end and bends down over the belt.
        var spout = pen.Paint(Dark).Segments(8, 6);
        spout.Tube(0.055f, new(DrumX - 0.3f, DrumY - 0.04f, 0), new(0.9f, SpoutY + 0.06f, -0.2f), new(SpoutX + 0.02f, SpoutY + 0.04f, Line.Z));
        pen.At(SpoutX, SpoutY - 0.03f, Line.Z).Paint(Rose).Segments(10).Cone(0.035f, 0.08f, 0.07f);
    }

    protected override void BuildCarton(MeshBuilder pen) => FloorKit.Carton(pen, 0xF6C9D4, Dark, label =>
    {
        label.At(y: -0.03f).Paint(Dark).Arc(-90, 90).Segments(8).Disc(0.06f);
        label.At(y: -0.03f).Paint(Dark).Flat(Outlines.Of((-0.06f, 0), (0.06f, 0), (0.06f, -0.012f), (-0.06f, -0.012f)));
        // Set 0.001 in front of the dark shapes, since faces in the same plane would flicker
        // against each other.
        label.At(y: 0.012f, z: -0.001f).Paint(Rose).Flat(Outlines.Of((-0.035f, -0.005f), (0.035f, -0.005f), (0.03f, 0.006f), (-0.03f, 0.006f)));
    });

    private static void Centre(MeshBuilder pen) => pen.Paint(Ivory).Segments(10, 3).Dome(0.085f, 0.09f);

    private static void Coat(MeshBuilder pen)
    {
        pen.Paint(Dark).Segments(10, 3).SmoothLathe((0.105f, 0), (0.1f, 0.07f), (0.05f, 0.11f), (0, 0.115f));
        pen.At(y: 0.105f).Paint(Rose).Segments(8, 3).Ellipsoid(0.05f, 0.025f, 0.05f);
    }

    private static void Drum(MeshBuilder pen)
    {
        // Turning first lays the barrel along x, and the shift of -0.3 then runs along its own
        // axis. That centres the 0.6 length on the origin, about which the pose spins it.
        var barrel = pen.Turn(z: 90).At(y: -0.3f).Segments(16, 1);
        barrel.Stripes(8, Color.Hex(Rose), Color.Hex(Milk)).Cylinder(DrumRadius, 0.6f, 0.06f);
        foreach (var y in (float[])[0.04f, 0.56f])
        {
            barrel.At(y: y).Paint(FloorKit.Cream).Outline(0.5f).Segments(16, 2).Torus(DrumRadius, 0.03f);
        }

        var cap = barrel.At(y: 0.6f).Paint(Dark).Segments(12, 1);
        cap.Cylinder(0.12f, 0.04f);
    }

    /// <summary>
    /// The ribbon's top is at its origin, so it grows down from the spout as its size rises. Its
    /// foot ends at SpoutY - (SpoutY - 0.05 - Line.Top), which is 0.05 above the belt's top.
    /// </summary>
    private static void Pour(MeshBuilder pen) =>
        pen.At(y: -(SpoutY - 0.05f - Line.Top)).Paint(Dark).Outline(0.4f).Segments(8).Cylinder(0.028f, SpoutY - 0.05f - Line.Top, 0.01f);
}
