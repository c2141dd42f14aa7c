/*
 * Makes the showier headwear, each piece a Wear that draws on the fitting's Hat pen, whose origin
 * is the crown of the head. Most pieces first set a pen with the hat's lift and lean, then hang
 * every part on it, so that the trimmings tilt along with the hat. Parts are sunk slightly into
 * one another to hide their open ends, so a changed radius or height usually means moving its
 * neighbours too. Some pieces take their shapes from Hats and Trinkets.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>Headwear for stars and for days at the park.</summary>
internal static class FancyHats
{
    /// <summary>The crew's own dessert, worn as a hat.</summary>
    public static Wear Treat(Action<MeshBuilder> treat, float size = 1.25f, float lift = 0.02f) =>
        cat => treat(cat.Hat.At(y: lift).Turn(z: -7).Scale(size));

    public static Wear Crown(uint jewel, float size = 1) => cat =>
    {
        var crown = cat.Hat.At(y: 0.02f).Turn(z: 8).Scale(size).Segments(10).Paint(Gold);
        // The recolouring and the coarser cut last only for this chain: the crown pen stays gold
        // with ten segments for the points below.
        crown.Lathe((0.1f, 0), (0.112f, 0.06f), (0.095f, 0.06f)).Paint(jewel).Outline(0).Segments(8, 2).Dome(0.1f, 0.115f);
        foreach (var point in crown.Ring(5, 0.098f))
        {
            // The points start at 0.045, under the band's rim at 0.06, so their open feet are
            // hidden. The scale flattens them from front to back.
            point.At(y: 0.045f).Turn(x: -14).Segments(4).Scale(1, 1, 0.45f).Lathe((0.056f, 0), (0.012f, 0.085f), (0, 0.092f));
        }

        Trinkets.Jewel(crown.At(0, 0.045f, -0.115f), jewel);
    };

    public static Wear Tiara(uint jewel) => cat =>
    {
        var tiara = cat.Hat.At(0, 0.005f, -0.13f).Turn(x: 10).Paint(Gold).Outline(0.7f);
        // Only the right half is listed. It ends on the middle line at 0.125, so its mirror image
        // completes the peak there.
        tiara.Extrude(Outlines.Symmetric((0.1f, -0.015f), (0.115f, 0.07f), (0.055f, 0.045f), (0, 0.125f)), 0.025f);
        Trinkets.Jewel(tiara.At(0, 0.04f, -0.015f), jewel);
    };

    public static Wear Halo => cat => cat.Hat.At(y: 0.2f).Turn(-14, 0, 6).Paint(Lemon).Outline(0.7f).Segments(12, 4).Torus(0.12f, 0.018f);

    public static Wear Wizard(uint felt) => cat =>
    {
        var hat = Hats.Brim(cat.Hat.At(y: 0.015f).Turn(10).Paint(felt), 0.235f);
        // Starting from 1.1 keeps the tip from closing to nothing: the radius runs from 0.132 down
        // to 0.012. The path drifts to the right as it rises, which bends the point over.
        hat.Segments(8, 4).Tube(t => 0.12f * (1.1f - t), new(0, 0, 0), new(0, 0.13f, 0), new(0.03f, 0.23f, 0), new(0.11f, 0.27f, 0));
        Trinkets.Star(hat.At(0, 0.09f, -0.115f).Turn(x: 15), 0.052f);
    };

    public static Wear PartyHat(uint paper, uint stripe) => cat =>
    {
        var hat = cat.Hat.At(0.02f, 0.02f).Turn(z: -12).Segments(8);
        hat.Stripes(8, Color.Hex(paper), Color.Hex(stripe)).Lathe((0.095f, 0), (0.008f, 0.21f));
        // The bobble spans 0.186 to 0.254 and so covers the cone's open tip at 0.21.
        hat.At(y: 0.22f).Paint(Lemon).Segments(6).Sphere(0.034f);
    };

    public static Wear Shako(uint felt, uint plume) => cat =>
    {
        var hat = cat.Hat.Turn(5).Segments(10).Paint(felt).Cone(0.11f, 0.19f, 0.125f);
        hat.Paint(Gold).Segments(10, 3).At(y: 0.035f).Torus(0.115f, 0.018f);
        hat.Paint(plume).At(0, 0.22f, -0.11f).Segments(6, 4).Ellipsoid(0.036f, 0.075f, 0.03f);
        Trinkets.Star(hat.At(0, 0.11f, -0.125f), 0.042f);
    };

    public static Wear Bicorne(uint felt) => cat =>
    {
        var hat = cat.Hat.At(0, 0.01f, -0.08f).Turn(8, 0, -5).Paint(felt);
        hat.Extrude(Outlines.Symmetric((0.2f, -0.03f), (0.29f, 0.06f), (0.15f, 0.09f), (0.08f, 0.2f)).Rounded(), 0.1f, 0.025f);
        // The felt is 0.1 deep, so the fish at −0.055 lies just in front of its face.
        Trinkets.Fish(hat.At(0, 0.075f, -0.055f).Scale(0.7f), Snow);
    };

    public static Wear Cowboy(uint felt, uint band) => cat =>
    {
        var hat = cat.Hat.At(y: 0.02f).Turn(10).Paint(felt);
        // Only the brim is stretched sideways; the crown below is drawn from the unscaled pen and
        // stays round. The brim ends at 0.09, inside the crown's 0.125, which hides the join.
        hat.Scale(1.22f, 1, 0.92f).SmoothLathe((0.1f, -0.015f), (0.2f, -0.005f), (0.235f, 0.045f), (0.19f, 0.018f), (0.09f, 0.02f));
        // The profile climbs to 0.165 and drops to 0.14 on the axis, which dents the top.
        hat.Segments(10).SmoothLathe((0.125f, 0), (0.11f, 0.13f), (0.06f, 0.165f), (0, 0.14f))
            .Paint(band).Outline(0).Lathe((0.128f, 0.025f), (0.123f, 0.065f));
    };

    public static Wear Helmet(uint metal) => cat =>
        cat.Hat.Paint(metal).Dome(0.16f, 0.14f).Paint(Toffee).Segments(12, 3).Torus(0.16f, 0.024f);

    public static Wear Horns => cat => Array.ForEach(cat.Hat.Paint(Ivory).Segments(5, 3).Mirrored(), side =>
        side.Tube(t => 0.04f - (0.03f * t), new(0.09f, 0.03f, -0.11f), new(0.2f, 0.07f, -0.14f), new(0.21f, 0.18f, -0.14f)));

    /// <summary>
    /// The rings of the profile stand 0.05 apart, the same as the colour bands, so each ring of
    /// faces has one colour: lemon, pink, lemon, pink from the base up.
    /// </summary>
    public static Wear UnicornHorn => cat => cat.Hat.At(0, 0, -0.1f).Turn(x: -14).Segments(7)
        .PaintFaces(point => Color.Hex((int)(point.Y / 0.05f) % 2 == 0 ? Lemon : Pink))
        .Lathe((0.052f, 0), (0.042f, 0.05f), (0.03f, 0.1f), (0.018f, 0.15f), (0, 0.2f));

    public static Wear MelonRind => cat => cat.Hat.At(y: -0.025f).Segments(16, 3)
        .Stripes(16, Color.Hex(Leaf), Color.Hex(Pine)).Dome(0.195f, 0.16f)
        .Paint(Ivory).Torus(0.19f, 0.018f)
        .Paint(Pine).Segments(4).Tube(0.012f, new(0, 0.15f, 0), new(0.01f, 0.2f, 0), new(0.05f, 0.21f, 0));

    public static Wear FrogHat => cat =>
    {
        // Builds the rain hat and puts it on at once. The eyes start again from the plain Hat pen,
        // so they don't take its tilt.
        Hats.RainHat(Leaf)(cat);
        foreach (var side in cat.Hat.Segments(7, 4).Mirrored())
        {
            side.At(0.07f, 0.145f, -0.05f).Paint(Snow).Sphere(0.048f).At(z: -0.05f).Paint(Ink).Outline(0).Disc(0.022f);
        }
    };

    public static Wear Propeller(uint first, uint second) => cat =>
    {
        var hat = cat.Hat.Stripes(6, Color.Hex(first), Color.Hex(second)).Dome(0.155f, 0.115f).Paint(Gold).Segments(5, 3);
        hat.Rod(new(0, 0.1f, 0), new(0, 0.17f, 0), 0.012f);
        // Each blade is centred as far out as it is long to one side, 0.065, so the two meet on
        // the rod's axis.
        Array.ForEach(hat.Paint(Berry).At(y: 0.18f).Turn(z: 8).Mirrored(), side => side.At(0.065f).Ellipsoid(0.065f, 0.014f, 0.03f));
    };

    /// <summary>Two springy feelers, each with something on its end.</summary>
    public static Wear Boppers(Action<MeshBuilder> tip) => cat =>
    {
        foreach (var side in cat.Hat.Paint(Night).Segments(3).Mirrored())
        {
            side.Outline(0).Rod(new(0.04f, 0.02f, -0.05f), new(0.085f, 0.17f, -0.06f), 0.009f);
            // The tip is drawn once for each side. Segments is set again so that it doesn't
            // inherit the feeler's three, but it does start out in the feeler's colour.
            tip(side.Segments(0).At(0.09f, 0.2f, -0.06f).Turn(z: -15));
        }
    };

    public static Wear Wreath(uint first, uint second) => cat =>
    {
        for (var i = -2; i <= 2; i++)
        {
            // Turning first carries each flower round the head, from −62 to 62 degrees. The middle
            // and the outer two take the first colour, the two between them the second.
            Trinkets.Flower(cat.Hat.Turn(y: i * 31).At(0, 0.01f, -0.158f).Turn(x: 25), i % 2 == 0 ? first : second, 0.052f);
        }
    };

    /// <summary>Something pinned in front of the right ear.</summary>
    public static Wear Pin(Action<MeshBuilder> trinket) => cat => trinket(cat.Hat.At(0.135f, -0.015f, -0.145f).Turn(22, -18, -20));

    public static Wear BigBow(uint silk) => cat => Trinkets.Bow(cat.Hat.At(0, 0.075f, -0.07f).Turn(z: -8).Scale(1.55f), silk);

    /// <summary>
    /// The quill starts at 0.01, swells to 0.042 a little past halfway and ends at about 0.018, as
    /// the sine is cut short of its full half turn.
    /// </summary>
    public static Wear Feather(uint plume) => cat => cat.Hat.Paint(plume).Segments(5, 4).Tube(
        t => 0.01f + (0.032f * float.SinPi(t * 0.92f)), new(-0.08f, 0.06f, -0.11f), new(-0.12f, 0.17f, -0.1f), new(-0.21f, 0.25f, -0.08f));

    public static Wear Sprout => cat =>
    {
        var stem = cat.Hat.Paint(Leaf).Segments(4).Rod(new(0, 0.02f, -0.03f), new(0, 0.11f, -0.03f), 0.01f).Segments(6, 3);
        // The tilt brings each leaf's inner end to the axis at a height of about 0.104, just under
        // the stem's top at 0.11.
        Array.ForEach(stem.Mirrored(), side => side.At(0.048f, 0.13f, -0.03f).Turn(z: 28).Ellipsoid(0.055f, 0.028f, 0.016f));
    };
}
