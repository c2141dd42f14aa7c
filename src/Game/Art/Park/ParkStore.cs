using static Sugarloft.Game.Beat;
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The souvenir stall, where the event's tickets are made. A striped kiosk with plush prizes on its shelf; its ticket
/// printer pushes out a ticket each round, which flips up onto the pile, and the star on its sign turns all the while.
/// </summary>
public sealed class ParkStore : ParkRide
{
    private const int Tickets = 3;

    private static readonly Vector3 Kiosk = new(0.65f, 0, 0.15f);
    private static readonly Vector3 Slot = Kiosk + new Vector3(-0.73f, 0.53f, -0.2f);
    private static readonly Vector3 Pile = Kiosk + new Vector3(-0.25f, 0.47f, -0.25f);

    public static ParkStore Design { get; } = new();

    public override string Business => TableKeys.Business_Event_1_EventStore;

    public override string Worker => TableKeys.Unit_100_0;

    public override Vector3 WorkerSpot => new(-0.75f, 0, -0.2f);

    public override FloorColors Colors { get; } = new(
        Wall: 0xF4ECFF, Stripe: 0xFFE4EE, Wainscot: 0x8ED47A, Awning: Lilac, AwningTrim: Lemon, Trim: Lilac);

    public override IReadOnlyList<FloorPart> Parts { get; } =
    [
        new("Star", pen => pen.Paint(Gold).Outline(1).Extrude(Outlines.Star(0.15f), 0.05f, 0.015f),
            work => new(Kiosk + new Vector3(0, 1.18f, -0.05f), new(0, 90 * work, 5 * Wave(work)))),
        .. Enumerable.Range(0, Tickets).Select(i => new FloorPart($"Ticket{i}", Ticket, work => Printing(work, i))),
    ];

    protected override void BuildStill(MeshBuilder pen)
    {
        var kiosk = pen.At(Kiosk);
        var counter = FloorKit.Cabinet(kiosk.At(z: -0.2f), 1.3f, 0.42f, 0.4f, Lilac);
        foreach (var (i, panel) in kiosk.At(y: 0.21f, z: -0.405f).Row(5, 0.25f).Index())
            panel.Paint(i % 2 == 0 ? Snow : Pink).Outline(0).Quad(0.12f, 0.3f);

        kiosk.At(y: 0.5f, z: 0.12f).Paint(0xFFF6E6).Box(1.3f, 0.8f, 0.1f, 0.03f);
        foreach (var side in (float[])[-1, 1])
            kiosk.At(side * 0.62f, 0, -0.38f).Stripes(1, Color.Hex(Snow)).Paint(Snow).Segments(8, 1).Cylinder(0.035f, 0.95f);
        var canopy = kiosk.At(y: 0.95f, z: -0.15f).Turn(x: -16);
        foreach (var (i, stripe) in canopy.Row(6, 1.44f / 6).Index())
            stripe.Paint(i % 2 == 0 ? Lilac : Lemon).Block(1.44f / 6, 0.04f, 0.62f);
        kiosk.At(y: 1.02f, z: 0.1f).Paint(Pink).Box(0.5f, 0.16f, 0.05f, 0.04f);

        // Prizes on the shelf behind the counter: a bear, a balloon and a star cushion.
        var shelf = kiosk.At(y: 0.62f, z: 0.02f);
        shelf.Paint(Toffee).Block(1.1f, 0.03f, 0.16f);
        var bear = shelf.At(x: -0.35f, y: 0.1f).Paint(Biscuit).Segments(10, 5);
        bear.Sphere(0.08f).At(y: 0.11f).Sphere(0.065f);
        foreach (var ear in bear.At(y: 0.17f).Row(2, 0.09f))
            ear.Sphere(0.025f);
        shelf.At(x: 0.05f, y: 0.2f).Paint(Sky).Segments(10, 6).Ellipsoid(0.08f, 0.1f, 0.08f);
        shelf.Paint(Snow).Outline(0.5f).Segments(4, 1).Tube(0.006f, new(0.05f, 0.02f, 0), new(0.05f, 0.1f, 0));
        shelf.At(0.38f, 0.09f, 0).Paint(Pink).Outline(1).Extrude(Outlines.Star(0.09f).Rounded(0.2f), 0.05f, 0.02f);

        // The ticket printer on the counter, its slot facing the cat.
        var printer = counter.At(x: -0.6f).Paint(Berry);
        printer.At(y: 0.1f).Box(0.24f, 0.2f, 0.22f, 0.05f);
        printer.At(-0.121f, 0.08f, 0).Turn(y: 90).Paint(Ink).Outline(0).Quad(0.16f, 0.025f);
        printer.At(0, 0.21f, -0.02f).Paint(Lemon).Segments(8, 4).Sphere(0.035f);
    }

    protected override void BuildCarton(MeshBuilder pen) => TicketBox(pen, 0xF1E6FF, Lilac, label =>
        label.Paint(Gold).Outline(0).Flat(Outlines.Star(0.06f)));

    // Pushed out of the printer's slot, flipped up and over onto the pile; the pile keeps two and the oldest slips away.
    private static PartPose Printing(float work, int ticket)
    {
        var age = ((work % Tickets) - ticket + Tickets) % Tickets;
        if (age < 1)
        {
            var pushed = Slot + new Vector3(-0.12f * Ramp(age, 0, 0.4f), 0, 0);
            var flip = Ramp(age, 0.45f, 0.85f);
            var at = Vector3.Lerp(pushed, Pile, flip) + Up(0.3f * Hop(flip));
            return new(at, new(0, 0, 180 * flip), Ramp(age, 0, 0.1f));
        }

        return new(Pile + Up(0.012f * (2 - age)), new(0, 8 * (ticket - 1), 180), 1 - Ramp(age, 2.6f, 3));
    }

    private static void Ticket(MeshBuilder pen)
    {
        pen.Paint(Pink).Outline(0.6f).Block(0.16f, 0.01f, 0.09f);
        pen.At(y: 0.006f).Turn(x: 90).Paint(Snow).Outline(0).Segments(4).Flat(Outlines.Star(0.025f));
    }
}
