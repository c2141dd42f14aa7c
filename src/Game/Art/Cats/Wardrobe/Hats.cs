/*
 * Makes the plainer hats, mostly as profiles turned round the Hat pen's upright axis, with
 * Headphones and Goggles drawn from the Head pen instead. Brim and Peak are the shared pieces:
 * Brim hands its pen back so that a crown can follow in the same chain, while Peak only draws.
 * Bands are separate shells a few thousandths wider than the crown beneath, and must stay wider to
 * be seen. FancyHats builds on Brim and RainHat.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>Everyday and working hats.</summary>
internal static class Hats
{
    public static Wear Toque(uint band, float height = 0.06f) => cat =>
    {
        var hat = cat.Hat.Turn(z: -6).Segments(10).Paint(band).Lathe((0.112f, 0), (0.112f, 0.065f));
        hat.Paint(Snow).Lathe((0.106f, 0.06f), (0.112f, 0.06f + height));
        // Both the column's top and the puffs follow the height. At 0.06 the column ends at 0.12
        // and the puffs span 0.08 to 0.22, closing it over. Four of radius 0.088 set 0.066 out
        // overlap in the middle.
        foreach (var puff in hat.Paint(Snow).At(y: 0.09f + height).Segments(7, 4).Ring(4, 0.066f))
        {
            puff.Ellipsoid(0.088f, 0.07f, 0.08f);
        }
    };

    public static Wear Cap(uint cloth, uint peak, float turn = 0) => cat =>
    {
        // The second angle swings the whole cap about the upright axis, peak included: 180 would
        // put the peak at the back.
        var hat = cat.Hat.Turn(6, turn).Paint(cloth).Dome(0.165f, 0.125f);
        Peak(hat.Paint(peak));
        hat.Paint(peak).At(y: 0.125f).Segments(5, 3).Sphere(0.02f);
    };

    public static Wear PeakedCap(uint cloth, uint band) => cat =>
    {
        var hat = cat.Hat.Turn(8).Paint(band).Lathe((0.148f, -0.01f), (0.148f, 0.055f));
        // The cloth starts at 0.05, below the band's top at 0.055, so no gap shows between them.
        hat.Paint(cloth).SmoothLathe((0.14f, 0.05f), (0.185f, 0.095f), (0.16f, 0.13f), (0, 0.145f));
        Peak(hat.Paint(Night));
        hat.Paint(Gold).Outline(0.5f).At(0, 0.085f, -0.182f).Segments(6, 3).Ellipsoid(0.03f, 0.03f, 0.012f);
    };

    public static Wear Beret(uint felt) => cat => cat.Hat.At(0.02f, 0.02f).Turn(4, 0, -13).Paint(felt)
        .SmoothLathe((0.13f, -0.02f), (0.19f, 0.025f), (0.165f, 0.075f), (0.08f, 0.1f), (0, 0.105f))
        .Segments(4).Rod(new(0, 0.1f, 0), new(0.01f, 0.135f, 0), 0.012f);

    public static Wear Beanie(uint wool, uint trim) => cat =>
    {
        var hat = cat.Hat.Paint(wool).Dome(0.15f, 0.155f).Paint(trim);
        hat.At(y: 0.012f).Segments(12, 4).Torus(0.148f, 0.032f);
        // The bobble's lower edge, at 0.137, sinks into the dome, which is 0.155 high.
        hat.At(y: 0.185f).Segments(7).Sphere(0.048f);
    };

    public static Wear HardHat(uint shell) => cat =>
    {
        cat.Hat.Paint(shell).SmoothLathe((0.15f, -0.01f), (0.205f, 0), (0.16f, 0.03f), (0.135f, 0.1f), (0.07f, 0.14f), (0, 0.15f));
        // The lamp starts from the Hat pen again, and its turn lays the cylinder's axis nearly
        // level, pointing forward.
        cat.Hat.At(0, 0.08f, -0.125f).Turn(x: -75).Segments(8).Paint(Snow).Cylinder(0.042f, 0.04f);
    };

    public static Wear Kerchief(uint cloth) => cat =>
    {
        cat.Hat.At(y: -0.04f).Scale(1, 1, 0.9f).Paint(cloth).Segments(14, 3).Dome(0.208f, 0.115f);
        Trinkets.Bow(cat.Hat.At(0.03f, 0.075f, -0.09f).Turn(z: -12).Scale(0.85f), cloth);
    };

    public static Wear Pillbox(uint felt) => cat => cat.Hat.At(0.03f, 0.02f).Turn(z: -14).Segments(10)
        .Paint(felt).Cylinder(0.1f, 0.115f).Paint(Gold).Outline(0).Lathe((0.104f, 0.025f), (0.104f, 0.05f));

    /// <summary>
    /// The scale comes after the turn, so it narrows the hat across its own width, whichever way
    /// the hat is turned.
    /// </summary>
    public static Wear PaperHat(uint stripe) => cat => cat.Hat.Turn(0, 62, 0).Scale(0.62f, 1, 1).Segments(10)
        .Paint(Snow).SmoothLathe((0.175f, 0), (0.165f, 0.09f), (0.12f, 0.135f), (0, 0.14f))
        .Paint(stripe).Outline(0).Lathe((0.18f, 0.035f), (0.176f, 0.07f));

    public static Wear TopHat(uint felt, uint band) => cat =>
    {
        var hat = Brim(cat.Hat.At(y: 0.025f).Turn(4, 0, -9).Paint(felt), 0.17f);
        // The crown widens upwards, and the band with it: at heights 0.02 and 0.07 the felt is
        // about 0.097 and 0.103 wide, against the band's 0.102 and 0.108.
        hat.Cone(0.095f, 0.2f, 0.118f).Paint(band).Outline(0).Lathe((0.102f, 0.02f), (0.108f, 0.07f));
    };

    public static Wear Bowler(uint felt, uint band) => cat => Brim(cat.Hat.At(y: 0.02f).Turn(4, 0, 8).Paint(felt), 0.165f)
        .Dome(0.118f, 0.15f).Paint(band).Outline(0).Lathe((0.123f, 0.015f), (0.117f, 0.055f));

    public static Wear SunHat(uint straw, uint band) => cat => Brim(cat.Hat.At(y: 0.01f).Turn(14).Paint(straw), 0.28f)
        .Dome(0.14f, 0.125f).Paint(band).Outline(0).Lathe((0.146f, 0.015f), (0.135f, 0.055f));

    public static Wear RainHat(uint oilskin) => cat => cat.Hat.Turn(12).Paint(oilskin)
        .SmoothLathe((0.17f, -0.02f), (0.245f, -0.035f), (0.16f, 0.04f), (0.13f, 0.115f), (0, 0.145f));

    public static Wear SailorCap(uint band) => cat => cat.Hat.At(y: 0.015f).Turn(6, 0, 10)
        .Paint(Snow).Dome(0.11f, 0.115f).Lathe((0.12f, 0), (0.155f, 0.075f), (0.14f, 0.08f), (0.1f, 0.02f))
        .Paint(band).Outline(0).Lathe((0.137f, 0.03f), (0.15f, 0.056f));

    public static Wear Nightcap(uint flannel) => cat =>
    {
        cat.Hat.Paint(flannel).Segments(8, 5)
            .Tube(t => 0.125f * (1.1f - t), new(0, -0.02f, 0), new(0.01f, 0.11f, 0), new(0.1f, 0.2f, -0.03f), new(0.21f, 0.17f, -0.08f));
        var trim = cat.Hat.Paint(Snow).Segments(10, 4).At(y: 0.015f).Torus(0.135f, 0.028f);
        // The pen keeps the trim's lift of 0.015, so the bobble hangs at 0.14, just beyond the
        // tube's end at 0.17 and a little below it.
        trim.At(0.235f, 0.125f, -0.09f).Segments(6).Sphere(0.042f);
    };

    public static Wear Headphones(uint shell) => cat =>
    {
        var head = cat.Head.At(z: -0.05f).Paint(Snow);
        // The turn stands the ring upright and the arc keeps its upper half. After the turn z is
        // the vertical, so 0.82 lowers the arch to 0.221, just over the skull's 0.205. Its ends
        // meet the cups at the sides.
        head.Turn(x: 90).Scale(1, 1, 0.82f).Arc(-90, 90).Segments(8, 4).Torus(0.27f, 0.018f);
        Array.ForEach(head.Paint(shell).Segments(8, 4).Mirrored(), side => side.At(0.268f, 0.01f).Ellipsoid(0.048f, 0.085f, 0.09f));
    };

    public static Wear Goggles(uint rim) => cat =>
    {
        // The strap follows the skull, which is about 0.223 and 0.185 wide at these heights, and
        // stays 0.01 outside it.
        cat.Head.Paint(Mocha).Outline(0).Segments(16).Lathe((0.232f, 0.105f), (0.197f, 0.145f));
        foreach (var side in cat.Head.Segments(8).Mirrored())
        {
            var lens = side.At(0.068f, 0.135f, -0.18f).Scale(1, 1, 1.2f).Turn(-52, -14).Paint(rim).Cylinder(0.062f, 0.045f);
            // The glass lies at 0.047, just beyond the end of the 0.045 rim, and is turned to face
            // along the rim's axis.
            lens.At(y: 0.047f).Turn(x: 90).Paint(Sky).Outline(0).Disc(0.043f);
        }
    };

    /// <summary>A waitress's frilled headband.</summary>
    public static Wear Frill(uint lace) => cat =>
    {
        for (var i = -2; i <= 2; i++)
        {
            // Moving down, turning, then moving up again fans the five frills along an arc of
            // radius 0.245 about a point inside the head. The middle one stands at 0.045, the
            // outer two at 0.02.
            cat.Hat.At(0, -0.2f, -0.085f).Turn(z: i * 13).At(y: 0.245f).Paint(lace).Segments(6, 3).Ellipsoid(0.038f, 0.05f, 0.022f);
        }
    };

    /// <summary>
    /// The underside is closed from the axis outwards, but the top stops at a radius of 0.09. The
    /// crown set on it must be wider than that to cover the hole; the top hat's 0.095 is the
    /// tightest fit.
    /// </summary>
    public static MeshBuilder Brim(MeshBuilder pen, float radius) =>
        pen.Lathe((0, -0.008f), (radius - 0.01f, -0.008f), (radius, 0.008f), (0.09f, 0.022f));

    /// <summary>
    /// Drawn in the hat's own tilt, from a pen that already has the colour. It reaches 0.245
    /// forward, and its back edge lies under the crown.
    /// </summary>
    private static void Peak(MeshBuilder pen) => pen.At(0, 0.008f, -0.135f).Segments(8, 3).Ellipsoid(0.125f, 0.018f, 0.11f);
}
