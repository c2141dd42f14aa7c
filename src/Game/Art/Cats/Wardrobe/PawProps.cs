/*
 * Models hand-held props on a pen whose origin is the grip, and keeps each one as a drawing
 * callback until its mesh is asked for. A PawProp wraps that callback with two lazily built
 * meshes, and Mesh picks one of them. PawProps declares the props as static instances; Handle,
 * Bowl and Tray draw the parts that several share, while Treats and Trinkets draw the more
 * detailed shapes. Serving maps a crew number to a parcel, a dessert on a tray or a snack.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>Something to hold, modelled round the paw and built when first used.</summary>
public sealed class PawProp(Action<MeshBuilder> draw)
{
    /// <summary>
    /// Both meshes come from the same callback and differ in detail alone, 1 against 2.5. Each Lazy
    /// runs it at first use and keeps the result, so a prop that is not seen close up does not pay
    /// for the fine mesh.
    /// </summary>
    private readonly Lazy<Mesh> plain = new(() => Build(draw, 1));
    private readonly Lazy<Mesh> fine = new(() => Build(draw, 2.5f));

    public Mesh Mesh(bool closeUp) => (closeUp ? fine : plain).Value;

    private static Mesh Build(Action<MeshBuilder> draw, float detail)
    {
        // Detail and outline are set before the callback runs, so they act as defaults: a prop
        // that sets no outline gets 0.8, and a flat layer that calls Outline(0) overrides it.
        var pen = new MeshBuilder().Detail(detail).Outline(0.8f);
        draw(pen);
        return pen.Build();
    }
}

/// <summary>The cats' tools and toys.</summary>
internal static class PawProps
{
    private static readonly PawProp Parcel = new(pen => Treats.Carton(pen.At(y: 0.035f).Scale(1.1f)));
    private static readonly PawProp Snack = Tray(Treats.Popcorn);

    /// <summary>
    /// Serving indexes this by crew number minus 3, so the order matters: crew 3 gets the praline
    /// and crew 14 the macaron. A crew past 14 must be caught by the FirstParkCrew case, or the
    /// index overruns.
    /// </summary>
    private static readonly PawProp[] Desserts =
    [
        Tray(Treats.Praline), Tray(Treats.MelonSlice), Tray(Treats.Cheesecake), Tray(Treats.Pudding), Tray(Treats.Parfait),
        Tray(Treats.Latte), Tray(Treats.Souffle), Tray(Treats.Doughnut), Tray(Treats.Waffle), Tray(Treats.EggTart),
        Tray(Treats.RollCake), Tray(Treats.Macaron),
    ];

    public static PawProp ChocolateBowl { get; } = Bowl(Pink, Mocha);

    public static PawProp CreamBowl { get; } = Bowl(Teal, Ivory);

    public static PawProp BerryBowl { get; } = Bowl(Snow, Pink);

    /// <summary>
    /// The pen that Handle returns still carries the stick's colour, so the spoon's bowl comes out
    /// in Toffee without another Paint.
    /// </summary>
    public static PawProp Spoon { get; } = new(pen => Handle(pen, Toffee, 0.14f).Ellipsoid(0.036f, 0.048f, 0.016f));

    public static PawProp Whisk { get; } = new(pen =>
        Handle(pen, Berry, 0.13f).Segments(8, 4).Stripes(8, Color.Hex(Snow), Color.Hex(Smoke)).Ellipsoid(0.04f, 0.06f, 0.04f));

    public static PawProp Scoop { get; } = new(pen => Handle(pen, Smoke, 0.14f).Paint(Pink).Sphere(0.048f));

    public static PawProp Wand { get; } = new(pen => Trinkets.Star(Handle(pen, Snow, 0.21f), 0.07f));

    public static PawProp Pencil { get; } = new(pen => Handle(pen, Gold, 0.11f));

    public static PawProp Lever { get; } = new(pen => pen.Paint(Smoke).Segments(5).Rod(new(0, -0.2f, 0), Vector3.Zero, 0.015f)
        .At(y: 0.05f).Paint(Berry).Segments(7).Sphere(0.042f));

    /// <summary>
    /// The centre sits 0.11 to the side of the grip, so the ring of radius 0.105 passes through the
    /// paw. The crossbar reaches 0.1 each way and ends inside the ring's tube, which starts at
    /// 0.087.
    /// </summary>
    public static PawProp Wheel { get; } = new(pen => pen.At(0.11f).Paint(Berry).Segments(4).Rod(new(-0.1f, 0, 0), new(0.1f, 0, 0), 0.014f)
        .Turn(x: 90).Segments(10, 4).Torus(0.105f, 0.018f));

    public static PawProp Melon { get; } = new(pen =>
        pen.At(0.12f).Segments(12, 5).Stripes(12, Color.Hex(Leaf), Color.Hex(Pine)).Ellipsoid(0.105f, 0.09f, 0.09f));

    public static PawProp Jug { get; } = new(pen =>
    {
        var jug = pen.At(-0.07f, -0.04f).Paint(Teal).Segments(8).SmoothLathe((0, 0), (0.055f, 0.01f), (0.055f, 0.07f), (0.04f, 0.12f), (0, 0.115f));
        jug.Segments(5).Rod(new(-0.03f, 0.08f, 0), new(-0.075f, 0.125f, 0), 0.016f);
        // The ball lies on the same 45 degree slant as the spout, 0.015 further out and up than
        // the spout's end.
        jug.At(-0.09f, 0.14f).Paint(Rust).Segments(5, 3).Sphere(0.018f);
    });

    public static PawProp Grinder { get; } = new(pen => pen.At(0.08f).Paint(Cocoa).Box(0.12f, 0.09f, 0.11f)
        .At(y: 0.04f).Paint(Gold).Segments(8).Lathe((0.02f, 0), (0.055f, 0.045f), (0, 0.04f)));

    public static PawProp Bellows { get; } = new(pen => pen.At(0.1f).Turn(x: -70).Segments(8)
        .PaintFaces(p => Color.Hex(p.Y > 0.09f ? Gold : Wine)).Lathe((0, -0.04f), (0.09f, -0.01f), (0.07f, 0.05f), (0.02f, 0.1f), (0, 0.18f)));

    public static PawProp Shaker { get; } = new(pen => pen.Segments(7).Paint(Lilac).Cylinder(0.04f, 0.11f).At(y: 0.1f).Paint(Snow).Dome(0.042f, 0.035f));

    public static PawProp Pan { get; } = new(pen => pen.Paint(Night).Segments(4).Rod(Vector3.Zero, new(-0.08f, 0, -0.03f), 0.014f)
        .At(-0.17f, -0.015f, -0.05f).Segments(10).Cone(0.085f, 0.035f, 0.1f));

    /// <summary>
    /// Treats.Waffle lifts its box by 0.08 to stand it on the pen. Moving down by 0.08 after the
    /// turn cancels that, so the waffle tilts about its own middle, at the paw.
    /// </summary>
    public static PawProp Waffle { get; } = new(pen => Treats.Waffle(pen.Scale(0.7f).Turn(x: 45).At(y: -0.08f)));

    public static PawProp Dough { get; } = new(pen => pen.At(0.07f, -0.05f, -0.02f).Paint(Ivory).Segments(9, 4).Ellipsoid(0.125f, 0.055f, 0.085f));

    public static PawProp RollingPin { get; } = new(pen => pen.At(0.14f).Turn(z: 90).Paint(Biscuit).Segments(7, 1).Capsule(0.042f, 0.24f));

    /// <summary>
    /// The colour changes at -0.09, the height of a profile point, so the break between nozzle and
    /// bag falls on an edge of the mesh.
    /// </summary>
    public static PawProp PipingBag { get; } = new(pen => pen.Segments(7).PaintFaces(p => Color.Hex(p.Y < -0.09f ? Smoke : Pink))
        .SmoothLathe((0, -0.15f), (0.022f, -0.09f), (0.062f, 0), (0.02f, 0.06f), (0.035f, 0.09f), (0, 0.085f)));

    public static PawProp Clipboard { get; } = new(pen =>
    {
        // The board is 0.018 thick, so its front is at -0.009. The pen moves on to -0.011 to keep
        // the flat layers clear of it, since surfaces in one plane would flicker.
        var board = pen.At(0.01f, 0.02f, -0.045f).Paint(Toffee).Box(0.15f, 0.18f, 0.018f).At(z: -0.011f).Outline(0);
        board.Paint(Snow).Quad(0.118f, 0.145f).At(0, 0.075f, -0.002f).Paint(Berry).Quad(0.06f, 0.03f);
        // The quarter turn makes the row run up the page, which also swaps the quad's sides: 0.08
        // is the length of a written line and 0.01 its height.
        Array.ForEach(board.At(0, -0.01f, -0.002f).Turn(z: 90).Paint(Smoke).Row(3, 0.034f), line => line.Quad(0.01f, 0.08f));
    });

    /// <summary>
    /// The profile turns back from the rim at 0.1 to the axis at 0.06, which hollows out the mouth.
    /// </summary>
    public static PawProp Megaphone { get; } = new(pen => pen.At(y: 0.06f).Turn(0, -35, 75).Segments(8)
        .PaintFaces(p => Color.Hex(p.Y > 0.06f ? Berry : Snow)).Lathe((0, -0.06f), (0.024f, -0.06f), (0.052f, 0.05f), (0.075f, 0.1f), (0, 0.06f)));

    public static PawProp Flag { get; } = new(pen =>
        Handle(pen, Toffee, 0.27f).Paint(Coral).Segments(0).Extrude(Outlines.Of((0, 0.01f), (0, -0.11f), (0.16f, -0.05f)), 0.018f));

    public static PawProp Signal { get; } = new(pen => Handle(pen, Toffee, 0.15f).Turn(x: -90).Paint(Leaf).Segments(10).Cylinder(0.065f, 0.02f));

    public static PawProp HeartSign { get; } = new(pen => Trinkets.Heart(Handle(pen, Snow, 0.24f), 0.11f));

    public static PawProp Lasso { get; } = new(pen => Handle(pen, Biscuit, 0.2f).At(0.07f).Turn(x: -25).Segments(10, 3).Torus(0.11f, 0.012f));

    public static PawProp Paddle { get; } = new(pen => Handle(pen, Toffee, 0.22f).Paint(Coral).Ellipsoid(0.05f, 0.085f, 0.016f));

    public static PawProp Fish { get; } = new(pen => Trinkets.Fish(pen.At(-0.06f, 0.02f, -0.04f), Coral));

    public static PawProp Balloons { get; } = new(pen =>
    {
        // The three balloons start from the same pen, so their strings meet in the paw and fan out
        // by the turns. Scale stretches the string too: 0.36 becomes about 0.47 here.
        Trinkets.Balloon(pen.Turn(z: -24).Scale(1.3f), Gold, 0.36f);
        Trinkets.Balloon(pen.Turn(x: 14, z: 10).Scale(1.3f), Teal, 0.46f);
        Trinkets.Balloon(pen.Turn(x: -4, z: -7).Scale(1.4f), Berry, 0.48f);
    });

    /// <summary>What a crew's helper carries about.</summary>
    public static PawProp Serving(int crew) => crew switch
    {
        >= CatCast.FirstParkCrew => Snack,
        >= 3 => Desserts[crew - 3],
        _ => Parcel,
    };

    /// <summary>Draws a stick and returns a pen at its top.</summary>
    private static MeshBuilder Handle(MeshBuilder pen, uint color, float length) =>
        pen.Paint(color).Segments(4).Rod(new(0, -0.05f, 0), new(0, length, 0), 0.012f).At(y: length).Segments(7, 4);

    /// <summary>
    /// The filling starts at radius 0.1 and height 0.085, just under the rim that runs in to 0.098
    /// at 0.092, so its edge stays hidden. It then rises to 0.1 in the middle.
    /// </summary>
    private static PawProp Bowl(uint glaze, uint filling) => new(pen => pen.At(0.1f, -0.05f, -0.03f).Segments(10)
        .Paint(glaze).SmoothLathe((0, 0), (0.075f, 0.015f), (0.112f, 0.09f), (0.098f, 0.092f))
        .Paint(filling).Outline(0).Lathe((0.1f, 0.085f), (0, 0.1f)));

    private static PawProp Tray(Action<MeshBuilder> treat) => new(pen =>
    {
        pen.At(y: 0.04f).Paint(Snow).Segments(10).Lathe((0, 0), (0.115f, 0.012f), (0.11f, 0.024f), (0, 0.02f));
        // The tray's floor is 0.02 above its own pen at 0.04, so 0.06 stands the treat on it. At
        // 0.85 a treat 0.2 across shrinks to 0.17 and fits the 0.23 wide tray.
        treat(pen.At(y: 0.06f).Scale(0.85f));
    });
}
