/*
 * Makes the pieces worn below the head, each as a Wear that holds its colours and draws nothing
 * until CatModel.Of runs it with a Fitting. A piece starts from one of the fitting's pens, whose
 * place follows the build and the bone, and negative z is the cat's front. Pens are reused freely,
 * so the code counts on a move or a colour giving a new pen and leaving the old one as it was. A
 * drawing call hands its pen back, which lets a chain go on from the same place.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>What is worn round the neck, round the waist and on the back.</summary>
internal static class Accessories
{
    public static Wear BowTie(uint silk) => cat => Trinkets.Bow(cat.Throat.Scale(0.72f), silk);

    public static Wear Bell(uint collar) => cat =>
    {
        Collar(cat, collar, 0.018f);
        cat.Throat.At(y: -0.015f).Paint(Gold).Outline(0.7f).Segments(7).Sphere(0.034f);
    };

    public static Wear Medal(uint ribbon) => cat =>
    {
        Collar(cat, ribbon, 0.016f);
        Trinkets.Star(cat.Throat.At(y: -0.03f), 0.052f);
    };

    public static Wear Scarf(uint wool) => cat =>
        Collar(cat, wool, 0.036f).At(0.07f, -0.075f, -0.155f).Turn(12, -20, 10).Segments(4).Box(0.065f, 0.13f, 0.025f);

    public static Wear Neckerchief(uint cloth) => cat => Collar(cat, cloth, 0.022f).At(0, -0.01f, -0.152f).Turn(x: 16)
        .Outline(0.7f).Segments(0).Extrude(Outlines.Symmetric((0, -0.095f), (0.085f, 0)), 0.02f);

    public static Wear Beads(uint bead, float size = 0.022f) => cat =>
    {
        for (var i = -2; i <= 2; i++)
        {
            // Turning before moving out sets the beads along an arc, 21 degrees apart. The square
            // makes the string sag: the middle bead is at −0.042 and the outer two at −0.014.
            var place = cat.Neck.Turn(y: i * 21).At(0, (i * i * 0.007f) - 0.042f, -0.152f);
            place.Paint(bead).Outline(0.5f).Segments(5, 3).Sphere(size);
        }
    };

    public static Wear Ruff(uint lace) => cat => cat.Neck.At(y: -0.005f).Turn(x: 80).Paint(lace).Outline(0.7f)
        .Extrude(Outlines.Star(0.215f, 9, 0.8f), 0.035f);

    public static Wear Epaulettes => cat => Array.ForEach(
        cat.Body.Paint(Gold).Segments(6, 3).Mirrored(), side => side.At(0.15f, 0.29f, -0.04f).Turn(z: -25).Ellipsoid(0.055f, 0.022f, 0.05f));

    /// <summary>
    /// The hem reaches 0.228, outside the cloth's 0.215, so it shows all round.
    /// </summary>
    public static Wear Skirt(uint cloth, uint hem = Snow) => cat => cat.Body
        .Paint(cloth).SmoothLathe((0.215f, 0.085f), (0.195f, 0.14f), (0.155f, 0.19f))
        .Paint(hem).Lathe((0.15f, 0.06f), (0.228f, 0.06f), (0.214f, 0.09f));

    public static Wear Tutu(uint first, uint second) => cat => cat.Body.Segments(16).Stripes(16, Color.Hex(first), Color.Hex(second))
        .Lathe((0.15f, 0.09f), (0.255f, 0.1f), (0.25f, 0.125f), (0.155f, 0.175f));

    /// <summary>
    /// The ring's inner edge, 0.185 − 0.05 = 0.135, lies inside the body's 0.16, which leaves no
    /// gap at the waist.
    /// </summary>
    public static Wear SwimRing(uint stripe) => cat =>
        cat.Body.At(y: 0.125f).Stripes(6, Color.Hex(Snow), Color.Hex(stripe)).Segments(12, 5).Torus(0.185f, 0.05f);

    public static Wear Cape(uint cloth, uint trim = Gold) => cat =>
    {
        // Angle 0 is the front, so this arc leaves 136 degrees open there. The profile runs down
        // the lining and back up the outside, giving the cloth two faces.
        cat.Back.Paint(cloth).Arc(68, 292).Segments(8).Scale(1, 1, 0.8f)
            .Lathe((0.12f, 0), (0.255f, -0.25f), (0.275f, -0.25f), (0.225f, -0.1f), (0.13f, 0.03f));
        Collar(cat, trim, 0.026f);
    };

    public static Wear Wings(uint feathers) => cat =>
    {
        var wing = Outlines.Of((0.05f, -0.1f), (0.2f, -0.13f), (0.21f, -0.07f), (0.3f, -0.06f), (0.29f, 0), (0.39f, 0.09f), (0.18f, 0.06f));
        Array.ForEach(cat.Back.Paint(feathers).Mirrored(), side => side.At(0.02f, 0, 0.1f).Turn(y: -10).Extrude(wing, 0.035f));
    };

    public static Wear Satchel(uint leather) => cat => cat.Body.At(-0.15f, 0.115f, -0.1f).Turn(0, 40, -8).Paint(leather)
        .Box(0.12f, 0.095f, 0.05f).At(z: -0.027f).Paint(Gold).Outline(0).Segments(6).Disc(0.015f);

    public static Wear WindUpKey => cat =>
    {
        var key = cat.Back.At(-0.1f, -0.1f, 0.1f).Turn(0, 25, 78).Paint(Gold).Segments(4).Rod(Vector3.Zero, new(0, 0.14f, 0), 0.014f);
        // Each ring reaches past the shaft's axis, to 0.042 − 0.036 − 0.015 = −0.009, so the two
        // loops of the handle join.
        Array.ForEach(key.Segments(7, 3).Mirrored(), side => side.At(0.042f, 0.17f).Turn(x: 90).Torus(0.036f, 0.015f));
    };

    public static Wear Balloon(uint rubber) => cat =>
        Trinkets.Balloon(cat.Back.At(-0.12f, -0.1f, 0.12f).Turn(z: 26), rubber, 0.5f);

    public static Wear Shield(uint paint) => cat => cat.Back.At(-0.2f, -0.13f, 0.06f).Turn(-90, 20).Segments(8)
        .Stripes(4, Color.Hex(paint), Color.Hex(Ivory)).Cylinder(0.12f, 0.03f).Paint(Gold).At(y: 0.03f).Dome(0.035f, 0.025f);

    /// <summary>
    /// Returns the pen still tilted, coloured and outlined as the collar, from which Scarf and
    /// Neckerchief draw their hanging ends.
    /// </summary>
    private static MeshBuilder Collar(Fitting cat, uint cloth, float thickness) =>
        cat.Neck.Turn(x: -6).Paint(cloth).Outline(0.8f).Segments(10, 4).Torus(0.135f, thickness);
}
