/*
 * Describes a cat's fur as plain colours for ears, paws and tail plus SVG strokes for face, nape,
 * chest and back. Each marking method returns a changed copy and leaves its source as it was, so
 * calls can be chained and a base coat shared. Strokes are appended, so a later marking lies over
 * an earlier one, while for a plain colour the last call wins. CoatPainter then clips the strokes
 * to their panels, which is why many paths run past the edge.
 */
using static Sugarloft.Game.Strokes;

namespace Sugarloft.Game;

/// <summary>Fur and its markings, laid on one over another: <c>new Coat(Ginger).Tabby(Rust).Muzzle().Socks()</c>.</summary>
public sealed record Coat(uint Fur)
{
    /// <summary>
    /// Taken from Fur in the constructor. A with that changes Fur copies this as it is, so the ear
    /// would keep the old colour.
    /// </summary>
    internal uint LeftEar { get; private init; } = Fur;

    internal uint RightEar { get; private init; } = Fur;

    internal uint Paws { get; private init; } = Fur;

    internal uint TailBase { get; private init; } = Fur;

    internal uint TailTip { get; private init; } = Fur;

    /// <summary>
    /// Tells Socks to leave the tail tip alone, as white would replace the colour that goes with
    /// the rings.
    /// </summary>
    internal bool HasRings { get; private init; }

    /// <summary>Markings on the front of the head, which reaches 270 to each side and 205 up and down.</summary>
    internal string Face { get; private init; } = "";

    /// <summary>
    /// Drawn in the same frame as Face, so one string can serve both.
    /// </summary>
    internal string Nape { get; private init; } = "";

    internal string Chest { get; private init; } = "";

    internal string Back { get; private init; } = "";

    public Coat Tabby(uint stripe)
    {
        // Runs to 310, past the panel's half width of 300, and goes on face and nape alike, so the
        // stripes reach the sides at the same heights.
        var flanks = Both(Fill(stripe, "M310-42Q240-44 212-24Q250-8 310-6zM310 12Q256 8 228 26Q262 42 310 44z"));
        // The middle stripe is symmetrical already, so it is the side stripe alone that gets
        // mirrored.
        var brow = Fill(stripe, "M-22-230Q-24-120 0-84Q24-120 22-230z") + Both(Fill(stripe, "M46-230Q40-140 60-108Q86-140 90-230z"));
        var ribs = Both(Line(stripe, 26, "M200-30L128-22M200 30L136 32M200 88L132 80"));
        return Marked(brow + flanks, brow + flanks) with
        {
            Chest = Chest + ribs,
            Back = Back + ribs,
            TailTip = stripe,
            HasRings = true,
        };
    }

    public Coat Spots(uint spot)
    {
        (int X, int Y, int Size)[] places = [(0, -128, 20), (62, -160, 17), (70, -100, 13), (142, -118, 18), (212, -56, 19), (246, 6, 14)];
        var spots = Both(string.Concat(places.Select(place => Dot(spot, place.X, place.Y, place.Size))));
        // The head's spots serve the back too, moved down by 170: heights of -160 to 6 become 10
        // to 176, within the panel's 200. The one at 246 falls outside its width and is clipped
        // away.
        return Marked(spots, spots) with { Back = Back + Moved(0, 170, spots), TailTip = spot, HasRings = true };
    }

    /// <summary>A dark nose, ears, paws and tail.</summary>
    public Coat Points(uint point) => Marked(Glow(point, 0, 44, 178, 132, 0.85f)) with
    {
        LeftEar = point,
        RightEar = point,
        Paws = point,
        TailBase = point,
        TailTip = point,
    };

    /// <summary>A patch over each ear, as on a calico.</summary>
    public Coat Patches(uint left, uint right)
    {
        // Two colours and two sizes, so these are placed one by one instead of mirrored.
        var patches = Fill(left, Oval(-196, -124, 176, 140)) + Fill(right, Oval(204, -150, 150, 122));
        return Marked(patches, patches) with
        {
            LeftEar = left,
            RightEar = right,
            TailBase = left,
            TailTip = right,
            Back = Back + Dot(left, -70, 20, 80) + Dot(right, 100, 80, 60),
        };
    }

    public Coat EyePatch(uint patch) =>
        Marked(Fill(patch, "M70-230Q20-60 44 40Q80 110 170 84Q270 50 310-60V-230z"), Dot(patch, 200, -110, 150)) with
        {
            RightEar = patch,
            TailTip = patch,
        };

    /// <summary>A cap of colour parted in the middle, like a haircut.</summary>
    public Coat Fringe(uint hair) =>
        Marked(Both(Fill(hair, "M-1-250V-170Q40-50 180-48Q250-40 310 10V-250z")), Fill(hair, "M-310-250V10Q0 160 310 10V-250z")) with
        {
            LeftEar = hair,
            RightEar = hair,
            TailBase = hair,
            TailTip = hair,
        };

    /// <summary>Colour that runs down from the crown like a sauce.</summary>
    public Coat Drizzle(uint sauce)
    {
        // Uneven on purpose of shape, yet both ends stop at -60, so face and nape meet at the same
        // height.
        var drips = Fill(
            sauce, "M-310-250V-60Q-250-20-214-70Q-186-112-150-84Q-110-56-84-104Q-62-134-40-96Q-10-40 24-92"
            + "Q48-136 84-108Q124-74 156-100Q190-118 214-72Q250-24 310-60V-250z");
        return Marked(drips, drips) with { LeftEar = sauce, RightEar = sauce, TailTip = sauce };
    }

    public Coat Halves(uint right)
    {
        var half = Fill(right, "M6-250Q-22-100 0 40V250H310V-250z");
        return Marked(half, half) with { RightEar = right, TailBase = right, TailTip = right };
    }

    /// <summary>White from between the eyes down over the cheeks and chest.</summary>
    public Coat Blaze(uint white = Dye.Snow) =>
        Marked(Both(Fill(white, "M-1-124Q22-110 40-20Q60 66 150 70Q240 76 300 130V250H-1z"))).Bib(white).Socks(white);

    /// <summary>
    /// Starts at -1, so the two mirrored halves overlap by 2 units and show no seam.
    /// </summary>
    public Coat Muzzle(uint white = Dye.Snow) => Marked(Both(Fill(white, "M-1 18Q40 18 70 56Q132 110 96 250H-1z"))).Bib(white);

    /// <summary>
    /// Ginger with Tabby(Rust) and then Socks() gets white paws but keeps its Rust tail tip;
    /// without rings the tip turns white too.
    /// </summary>
    public Coat Socks(uint white = Dye.Snow) => this with { Paws = white, TailTip = HasRings ? TailTip : white };

    public Coat Moustache(uint hair) => Marked(Both(Fill(hair, "M0 52Q40 30 66 66Q84 80 102 62Q100 110 52 102Q14 96 0 70z")));

    /// <summary>Two dots for eyebrows.</summary>
    public Coat Brows(uint dot) => Marked(Both(Fill(dot, Oval(84, -76, 27, 17))));

    public Coat Freckles(uint dot) => Marked(Both(Dot(dot, 158, 76, 6) + Dot(dot, 184, 68, 6) + Dot(dot, 178, 92, 6)));

    public Coat HeartMark(uint mark) => Marked(Fill(mark, Heart(0, -84, 34)));

    public Coat StarMark(uint mark) => Marked(Fill(mark, Star(0, -84, 40)));

    /// <summary>
    /// Two arcs of radius 38 and 32 between the same points leave the crescent between them.
    /// </summary>
    public Coat MoonMark(uint mark) => Marked(Fill(mark, "M8-124A38 38 0 1 0 36-70A32 32 0 0 1 8-124z"));

    private Coat Bib(uint white) => this with { Chest = Chest + Fill(white, Oval(0, -10, 96, 150)) };

    /// <summary>
    /// Appends, never replaces. A marking given without a nape shows from the front alone.
    /// </summary>
    private Coat Marked(string face, string nape = "") => this with { Face = Face + face, Nape = Nape + nape };
}
