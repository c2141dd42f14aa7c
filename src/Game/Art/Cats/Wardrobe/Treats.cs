/*
 * Draws small sweets, drinks and snacks from simple solids, each standing on the pen's origin with
 * its front toward negative Z. The methods keep no state: a caller places and scales the pen, and
 * the drawing follows. Stacked parts are sunk a little into each other so that no gap shows, and
 * flat details float just in front of the surface they decorate. Cream and the cherry from
 * Trinkets are shared toppings.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>Miniatures of what each crew makes, about 0.2 across and standing on the pen, for hats and trays.</summary>
public static class Treats
{
    public static void Carton(MeshBuilder pen)
    {
        var box = pen.At(y: 0.065f).Turn(y: 18).Paint(Biscuit).Box(0.18f, 0.13f, 0.15f, 0.015f);
        // The ribbon is 0.004 larger than the box in height and depth, so it stands out by 0.002
        // on each side instead of sharing the box's faces.
        box.Paint(Pink).Block(0.04f, 0.134f, 0.154f);
    }

    public static void Praline(MeshBuilder pen)
    {
        pen.Stripes(12, Color.Hex(Gold), Color.Hex(Amber)).Lathe((0.07f, 0), (0.105f, 0.055f), (0.08f, 0.055f));
        // The chocolate starts at 0.05, under the cup's lip at 0.055, and is wider than the lip's
        // 0.08 opening, so the open cup is covered.
        pen.At(y: 0.05f).Paint(Mocha).Segments(10).Dome(0.088f, 0.09f);
        pen.At(y: 0.145f).Paint(Pink).Segments(6, 3).Ellipsoid(0.032f, 0.02f, 0.032f);
    }

    public static void MelonSlice(MeshBuilder pen)
    {
        pen.Paint(Berry).Extrude(Outlines.Symmetric((0, 0.02f), (0.085f, 0.04f), (0, 0.18f)), 0.045f);
        pen.Paint(Leaf).Segments(5, 4).Tube(0.024f, new(-0.09f, 0.04f, 0), new(0, 0.018f, 0), new(0.09f, 0.04f, 0));
        foreach (var (x, y) in ((float, float)[])[(-0.028f, 0.075f), (0.028f, 0.075f), (0, 0.115f)])
        {
            // The slice is 0.045 thick, which puts its front at -0.0225; the seeds sit 0.0015
            // before it.
            pen.At(x, y, -0.024f).Scale(1, 1.5f, 1).Paint(Ink).Outline(0).Segments(5).Disc(0.007f);
        }
    }

    public static void Cheesecake(MeshBuilder pen)
    {
        var wedge = Outlines.Of((-0.12f, -0.03f), (0.09f, -0.075f), (0.11f, 0), (0.07f, 0.08f));
        // The quarter turn lays the outline flat, so the extrusion's depth becomes height. The
        // base fills 0 to 0.03, and the filling, 0.075 thick round 0.065, starts at 0.0275 and so
        // overlaps it.
        pen.At(y: 0.015f).Turn(x: 90).Paint(Toffee).Extrude(wedge, 0.03f);
        pen.At(y: 0.065f).Turn(x: 90).Paint(Butter).Extrude(wedge, 0.075f);
        pen.At(0.04f, 0.12f).Paint(Plum).Segments(6, 4).Sphere(0.028f);
    }

    public static void Pudding(MeshBuilder pen)
    {
        // The caramel begins at 0.075, below the custard's top edge at 0.08 and slightly wider
        // than it, so it seems to run over the side.
        pen.Segments(10).Paint(0xFFDD7A).Lathe((0.09f, 0), (0.105f, 0.012f), (0.083f, 0.08f))
            .Paint(0xB5652F).SmoothLathe((0.086f, 0.075f), (0.07f, 0.108f), (0, 0.115f));
        Trinkets.Cherry(pen.At(y: 0.135f));
    }

    public static void Parfait(MeshBuilder pen)
    {
        pen.Segments(8).PaintFaces(p => Color.Hex(p.Y < 0.04f ? Sky : p.Y < 0.07f ? Berry : Pink))
            .Lathe((0.05f, 0), (0.015f, 0.025f), (0.052f, 0.06f), (0.072f, 0.11f));
        // Scaled by 0.75, the cream's foot is 0.06 wide in radius and starts 0.01 under the
        // glass's rim; it then swells to about 0.079, past the rim's 0.072, and closes the open
        // glass.
        Cream(pen.At(y: 0.1f).Scale(0.75f));
    }

    /// <summary>A swirl of whipped cream with a cherry on top.</summary>
    public static void Cream(MeshBuilder pen)
    {
        pen.Paint(Snow).Segments(9).SmoothLathe(
            (0.08f, 0), (0.105f, 0.03f), (0.07f, 0.058f), (0.074f, 0.08f), (0.038f, 0.105f), (0, 0.135f));
        Trinkets.Cherry(pen.At(0.01f, 0.145f), 0.03f);
    }

    public static void Latte(MeshBuilder pen)
    {
        var cup = pen.Segments(10).Paint(Snow).SmoothLathe((0.045f, 0), (0.08f, 0.045f), (0.09f, 0.115f), (0.078f, 0.115f));
        cup.Paint(Teal).Outline(0).Lathe((0.087f, 0.06f), (0.092f, 0.085f));
        cup.At(0.095f, 0.065f).Turn(x: 90).Segments(6, 3).Torus(0.032f, 0.012f);
        // The cup has no lid of its own. This dome has a radius of 0.08 against an opening of
        // 0.078 and starts 0.003 below the rim, so it seals the cup.
        cup.At(y: 0.112f).Paint(Toffee).Outline(0).Segments(10, 1).Dome(0.08f, 0.02f);
    }

    public static void Souffle(MeshBuilder pen)
    {
        pen.Stripes(12, Color.Hex(Snow), Color.Hex(Sky)).Lathe((0.075f, 0), (0.085f, 0.065f));
        pen.Segments(10).Paint(p => Color.Hex(p.Y > 0.11f ? Amber : Butter))
            .SmoothLathe((0.078f, 0.06f), (0.1f, 0.1f), (0.085f, 0.14f), (0, 0.155f));
    }

    public static void Doughnut(MeshBuilder pen)
    {
        var ring = pen.At(y: 0.085f).Turn(x: -58).Segments(10, 6);
        ring.PaintFaces(p => Color.Hex(p.Y > 0 ? Pink : Biscuit)).Torus(0.066f, 0.04f);
        foreach (var (i, sprinkle) in ring.Ring(7, 0.066f).Index())
        {
            // The ring of pens has the torus's own radius, 0.066, so the sprinkles follow the top
            // of the tube. Turning each by a further 50 degrees keeps them from lining up.
            sprinkle.At(y: 0.039f).Turn(90, i * 50).Paint(i % 2 == 0 ? Snow : Teal).Outline(0).Quad(0.026f, 0.009f);
        }
    }

    public static void Waffle(MeshBuilder pen)
    {
        var waffle = pen.At(y: 0.08f).Turn(28, 0, 10).Paint(0xF2BC66).Box(0.18f, 0.17f, 0.045f, 0.02f);
        // Each of three columns is turned a quarter so that its own row runs upward, which gives
        // nine pockets.
        foreach (var pocket in waffle.Row(3, 0.05f).SelectMany(column => column.Turn(z: 90).Row(3, 0.048f)))
        {
            pocket.At(z: -0.024f).Paint(0xC9833A).Outline(0).Quad(0.032f, 0.034f);
        }
    }

    public static void EggTart(MeshBuilder pen) => pen.At(y: 0.02f).Turn(x: -22)
        .Stripes(12, Color.Hex(Toffee), Color.Hex(Biscuit)).Lathe((0, 0), (0.075f, 0), (0.115f, 0.06f), (0.09f, 0.068f))
        .Paint(p => Color.Hex(p.Y > 0.08f ? Amber : Lemon)).Outline(0).Lathe((0.092f, 0.064f), (0.05f, 0.078f), (0, 0.083f));

    public static void RollCake(MeshBuilder pen)
    {
        var roll = pen.At(0, 0.08f, 0.055f).Turn(y: -12);
        roll.Turn(x: -90).Segments(10).Paint(Lime).Cylinder(0.085f, 0.12f);
        // Each point turns 0.4 of a half circle, or 72 degrees, and moves 0.007 further out. Nine
        // points make 1.6 turns and end at radius 0.063, inside the roll's 0.085.
        var swirl = Enumerable.Range(0, 9).Select(i => new Vector3(float.SinPi(i * 0.4f), float.CosPi(i * 0.4f), 0) * (i + 1) * 0.007f);
        // The roll reaches 0.12 toward the viewer, so a tube of radius 0.012 centred at -0.118 is
        // half sunk into its end.
        roll.At(z: -0.118f).Paint(Snow).Outline(0).Segments(3).Tube(0.012f, [.. swirl]);
    }

    /// <summary>
    /// The shells leave a gap from 0.046 to 0.068. The filling spans 0.04 to 0.074 and so runs
    /// 0.006 into both.
    /// </summary>
    public static void Macaron(MeshBuilder pen) => pen.Segments(10)
        .Paint(Lilac).SmoothLathe((0, 0), (0.08f, 0.008f), (0.1f, 0.04f), (0.08f, 0.046f))
        .SmoothLathe((0.08f, 0.068f), (0.1f, 0.074f), (0.078f, 0.112f), (0, 0.126f))
        .Paint(Snow).Outline(0).Lathe((0.09f, 0.04f), (0.09f, 0.074f));

    public static void Duckling(MeshBuilder pen)
    {
        var duck = pen.Paint(Lemon).Segments(8, 4);
        duck.At(y: 0.045f).Ellipsoid(0.085f, 0.055f, 0.065f).At(-0.035f, 0.08f, -0.02f).Sphere(0.05f);
        duck.At(-0.08f, 0.115f, -0.055f).Paint(Coral).Segments(5, 3).Ellipsoid(0.03f, 0.013f, 0.026f);
        // The head's centre is at -0.02 in Z with radius 0.05, so the eye at -0.071 just clears
        // its front.
        duck.At(-0.035f, 0.138f, -0.071f).Paint(Ink).Outline(0).Segments(6).Disc(0.009f);
    }

    public static void Popcorn(MeshBuilder pen)
    {
        pen.Segments(10).Stripes(10, Color.Hex(Snow), Color.Hex(Berry)).Lathe((0.055f, 0), (0.078f, 0.11f));
        // The puffs hang down to 0.08, below the tub's rim at 0.11, and reach 0.081 out, past its
        // 0.078, so the open top is covered.
        Array.ForEach(pen.At(y: 0.125f).Paint(Ivory).Segments(6, 3).Ring(3, 0.036f), puff => puff.Sphere(0.045f));
    }
}
