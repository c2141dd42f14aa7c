/*
 * Draws a ride with a still ring, post and scoreboard and one bucking mesh. Bull models the animal
 * around its own middle, and Bucking turns work, the count of rounds, into the place and tilt of
 * that mesh, with nothing remembered between calls. Saddle joins the two: the bull's origin rests
 * there, above the post that BuildStill draws.
 */
using static Sugarloft.Game.Beat;
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The rodeo. A toy bull on a post in a soft round ring bucks: it rears, kicks its back up and twists, twice a round, and
/// the board beside the ring counts how long a rider holds on.
/// </summary>
public sealed class ParkBullrodeo : ParkRide
{
    private static readonly Vector3 Ring = new(0.55f, 0, 0.05f);
    private static readonly Vector3 Saddle = Ring + new Vector3(0, 0.42f, 0);
    /// <summary>
    /// Stays above Design, since creating the design passes it to the needle at once. Its y is both
    /// the pole's height and the middle of the sign.
    /// </summary>
    private static readonly Vector3 Board = new(1.6f, 0.78f, 0.3f);

    public static ParkBullrodeo Design { get; } = new();

    public override string Business => TableKeys.Business_Event_1_Bullrodeo;

    public override string Worker => TableKeys.Unit_106_0;

    public override Vector3 WorkerSpot => new(-0.6f, 0, -0.2f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xFFE9C8, Stripe: 0xF6D3A8, Wainscot: 0x94C86A, Awning: Coral, AwningTrim: Butter, Trim: Coral);

    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        new("Bull", Bull, Bucking),
        FloorKit.Needle(Board, rounds: 0.5f),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        var ring = pen.At(Ring).Segments(15, 5);
        // The turn comes before the offset, so the 0.01 along z shifts the mat vertically instead
        // of front to back.
        ring.Paint(0xFFD1DF).Outline(0).Turn(x: 90).At(z: -0.01f).Disc(0.78f);
        // Raised by the tube's own radius, so the cushion rests on the ground.
        ring.At(y: 0.11f).Stripes(11, Color.Hex(Berry), Color.Hex(Snow)).Torus(0.78f, 0.11f);

        pen.At(Ring).Paint(Slate).Segments(12, 1).Cylinder(0.07f, 0.3f, 0.02f);
        pen.At(Ring).Paint(Soot).Segments(9, 1).Cylinder(0.16f, 0.06f, 0.02f);

        var board = pen.At(Board.X, 0, Board.Z);
        board.Paint(Mocha).Segments(6, 1).Cylinder(0.03f, Board.Y);
        board.At(y: Board.Y).Paint(Coral).Box(0.38f, 0.34f, 0.06f, 0.04f);
        FloorKit.Dial(pen.At(Board + new Vector3(0, 0, -0.035f)), Leaf, 0.12f);
    }

    protected override void BuildCarton(MeshBuilder pen) => TicketBox(pen, 0xFFE0C8, Coral, label =>
    {
        label.Paint(Toffee).Outline(0).Segments(10).Disc(0.05f);
        foreach (var side in (float[])[-1, 1])
            label.At(side * 0.05f, 0.03f, -0.001f).Paint(Snow).Outline(0).Flat(Outlines.Of((0, 0), (side * 0.03f, 0.03f), (side * 0.01f, -0.01f)));
    });

    // Two bucks a round: nose up, then the back kicked up, twisting a little further each way.
    private static PartPose Bucking(float work)
    {
        // Runs from 0 to 1 twice a round: work 0.6 gives 0.2, early in the second buck.
        var buck = work * 2 % 1;
        var rear = 16 * Bump(buck, 0, 0.35f);
        // Takes over at 0.35, where the rear ends, so the two tilts do not overlap, and the last
        // quarter of the buck is level.
        var kick = -22 * Bump(buck, 0.35f, 0.75f);
        // Uses work itself, not buck, so the twist does not restart with each buck.
        var twist = 30 * Wave(work / 2);
        return new(Saddle + Up(0.05f * Bump(buck, 0.3f, 0.5f)), new(0, twist, rear + kick));
    }

    // Nose to −x, standing on the post.
    private static void Bull(MeshBuilder pen)
    {
        var body = pen.Paint(Cocoa).Segments(9, 5);
        body.Ellipsoid(0.26f, 0.13f, 0.13f);
        body.At(-0.26f, 0.06f, 0).Ellipsoid(0.1f, 0.085f, 0.085f);
        body.At(-0.33f, 0.03f, 0).Paint(Blossom).Segments(8, 4).Ellipsoid(0.05f, 0.045f, 0.06f);
        foreach (var side in (float[])[-1, 1])
        {
            body.At(-0.26f, 0.13f, side * 0.07f).Turn(x: side * -60).Paint(Ivory).Segments(6, 2).Cone(0.022f, 0.1f);
            body.At(-0.31f, 0.1f, side * 0.055f).Turn(y: side * 70).Paint(Ink).Outline(0).Segments(6).Disc(0.013f);
            foreach (var x in (float[])[-0.14f, 0.14f])
                body.At(x, -0.13f, side * 0.07f).Paint(Mocha).Segments(5, 2).Capsule(0.035f, 0.12f);
        }

        body.At(0, 0.115f, 0).Paint(Berry).Segments(12, 3).Ellipsoid(0.12f, 0.03f, 0.14f);
        body.At(0.05f, 0.14f, 0).Paint(Gold).Segments(6, 3).Sphere(0.025f);
        body.Paint(Mocha).Segments(5, 1).Tube(0.012f, new(0.25f, 0.05f, 0), new(0.33f, -0.02f, 0.02f), new(0.34f, -0.1f, 0.03f));
        // This collar meets the post: 0.42 - 0.12 = 0.3, the post's height, so change Saddle, this
        // offset and the post together.
        body.At(y: -0.12f).Paint(Slate).Segments(10, 1).Cylinder(0.06f, 0.08f);
    }
}
