/*
 * Supplies a ride whose one moving part is a ship turning about a fixed beam. BuildStill draws the
 * frames and beam around Pivot, and the part's pose places the ship's origin at that same point,
 * so a plain rotation about z becomes the swing. Ship therefore draws everything downward from its
 * origin, with Hang giving the distance to the hull. The pose follows from work alone, with no
 * state kept between calls.
 */
using static Sugarloft.Game.Beat;
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The swinging ship. A longboat with a dragon's head at its prow hangs from a beam between two A-frames and swings from
/// side to side, slowing at the top of each swing before it drops back through the middle.
/// </summary>
public sealed class ParkVikingride : ParkRide
{
    /// <summary>
    /// Measured from the pivot down to the keel's origin, which hangs 1.08 − 0.72 = 0.36 above the
    /// floor at rest.
    /// </summary>
    private const float Hang = 0.72f;
    /// <summary>
    /// Degrees, multiplied by the wave. At 38 the hull's lower tip, which starts 0.6 out and 0.56
    /// down, is 0.81 below the pivot and clears the floor by 0.27. Recheck this when changing Hang
    /// or Pivot.
    /// </summary>
    private const float Swing = 38;

    private static readonly Vector3 Pivot = new(0.7f, 1.08f, 0.1f);

    public static ParkVikingride Design { get; } = new();

    public override string Business => TableKeys.Business_Event_1_Vikingride;

    public override string Worker => TableKeys.Unit_105_0;

    public override Vector3 WorkerSpot => new(-0.7f, 0, -0.2f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xFFF1D9, Stripe: 0xF3E1C8, Wainscot: 0x5FA98A, Awning: Berry, AwningTrim: Gold, Trim: Berry);

    /// <summary>
    /// Halving work makes the swing take twice as many rounds as a wave read from work directly.
    /// </summary>
    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        new("Ship", Ship, work => new(Pivot, new(0, 0, Swing * Wave(work / 2)))),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        // The frames stand 0.42 to either side of the pivot, outside the ship's ropes at 0.32, so
        // it can pass between them.
        foreach (var z in (float[])[-0.42f, 0.42f])
        {
            var frame = pen.At(Pivot.X, 0, Pivot.Z + z).Paint(Cocoa).Segments(8, 1);
            foreach (var side in (float[])[-1, 1])
                frame.Tube(0.04f, new(side * 0.62f, 0, 0), new(0, Pivot.Y, 0));
            frame.At(y: 0.4f).Block(0.8f, 0.05f, 0.05f);
            frame.At(-0.62f, 0.03f, 0).Paint(Mocha).Block(0.14f, 0.06f, 0.14f);
            frame.At(0.62f, 0.03f, 0).Paint(Mocha).Block(0.14f, 0.06f, 0.14f);
        }

        // Reaches 0.47 each way, 0.05 past the frames that carry it.
        pen.Paint(Gold).Segments(10, 1).Tube(0.05f, Pivot - new Vector3(0, 0, 0.47f), Pivot + new Vector3(0, 0, 0.47f));
        pen.At(Pivot.X, 0, Pivot.Z).Paint(Berry).Block(0.5f, 0.05f, 0.5f);
    }

    protected override void BuildCarton(MeshBuilder pen) => TicketBox(pen, 0xFFE2A3, Berry, label =>
        label.Paint(Gold).Outline(0).Flat(Outlines.Of((-0.05f, -0.02f), (0.05f, -0.02f), (0.03f, 0.03f), (-0.03f, 0.03f))));

    // Drawn hanging from the pivot, which is its origin.
    private static void Ship(MeshBuilder pen)
    {
        // The ropes slant in from 0.32 at the beam to 0.224 at the ship and end 0.1 above the
        // keel's origin.
        foreach (var z in (float[])[-0.32f, 0.32f])
        {
            pen.Paint(Gold).Outline(0.6f).Segments(6, 1).Tube(0.022f, new(0, 0, z), new(-0.3f, -Hang + 0.1f, z * 0.7f));
            pen.Paint(Gold).Outline(0.6f).Segments(6, 1).Tube(0.022f, new(0, 0, z), new(0.3f, -Hang + 0.1f, z * 0.7f));
        }

        // The hull and its fittings are placed from here, so a change to Hang moves them together
        // with the rope ends.
        var keel = pen.At(y: -Hang);
        // Six points follow the underside from tip to tip, and the last two come back along the
        // deck at 0.12, leaving both ends raised.
        var hull = Outlines.Of((-0.6f, 0.16f), (-0.4f, 0.02f), (-0.2f, -0.05f), (0.2f, -0.05f), (0.4f, 0.02f), (0.6f, 0.16f), (0.45f, 0.12f), (-0.45f, 0.12f));
        keel.At(z: 0.17f).Paint(Toffee).Extrude(hull, 0.34f);
        foreach (var (i, shield) in keel.At(y: 0.06f, z: -0.175f).Row(5, 0.17f).Index())
        {
            shield.Paint(i % 2 == 0 ? Berry : Gold).Segments(12, 1).Turn(x: -90).Cylinder(0.055f, 0.02f);
            // The shield stands 0.02 out from the hull, so its boss at 0.021 lies just in front of
            // the face.
            shield.At(z: -0.021f).Paint(Snow).Outline(0).Segments(8).Disc(0.018f);
        }

        keel.At(y: 0.13f).Paint(Mocha).Block(0.86f, 0.03f, 0.28f);
        var head = keel.Paint(Leaf).Segments(6, 3);
        head.Tube(0.045f, new(-0.56f, 0.14f, 0), new(-0.66f, 0.3f, 0), new(-0.62f, 0.42f, 0));
        head.At(-0.66f, 0.44f, 0).Ellipsoid(0.08f, 0.055f, 0.055f);
        foreach (var side in (float[])[-1, 1])
        {
            head.At(-0.7f, 0.47f, side * 0.05f).Turn(y: side * 90).Paint(Snow).Outline(0.5f).Segments(6).Disc(0.018f);
            head.At(-0.62f, 0.5f, side * 0.03f).Paint(Gold).Segments(5, 1).Turn(z: 30).Cone(0.015f, 0.07f);
        }

        keel.Paint(Leaf).Segments(6, 1).Tube(0.03f, new(0.56f, 0.14f, 0), new(0.66f, 0.28f, 0), new(0.6f, 0.34f, 0));
        // The mast's top is 0.58 above the keel's origin, short of the beam at 0.72, so it doesn't
        // run into it.
        keel.At(y: 0.13f).Paint(Snow).Segments(6, 1).Cylinder(0.018f, 0.45f);
        keel.At(0.02f, 0.42f, -0.01f).Stripes(4, Color.Hex(Berry), Color.Hex(Snow)).Outline(0.6f).Block(0.34f, 0.26f, 0.015f);
    }
}
