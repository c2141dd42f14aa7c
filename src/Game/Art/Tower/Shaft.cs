using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The elevator's shaft beside every floor: a glassy cell between two teal posts with a lamp at its top, the cap over the
/// highest floor and, at the street, the winch that winds the cable. Drawn on the floor's own axes, each with a coarse cut
/// for the tower seen whole.
/// </summary>
public static class Shaft
{
    public const float Width = 0.9f;
    public const float Depth = 1.1f;
    public const float Height = FloorRoom.Spacing - FloorRoom.SlabThickness;
    public const float LampY = Height - 0.12f;

    public const uint Post = 0x63B8C4;
    private const uint Glass = 0xA9DEE8;
    private const uint Lower = 0xFFF6E6;

    private static readonly MeshCuts[] lamps = [new(pen => Lamp(pen, Leaf, 0)), new(pen => Lamp(pen, Gold, 1)), new(pen => Lamp(pen, Gold, -1))];

    /// <summary>The middle of the cell, where the elevator stops.</summary>
    public static float X => BusinessTemplates.ShaftStop.X;

    /// <summary>The cell with the cornice over it, as every storey above the street has them.</summary>
    public static MeshCuts CellCuts { get; } = new((pen, _) =>
    {
        Cell(pen);
        TowerFittings.Cornice(pen);
    });

    public static MeshCuts CapCuts { get; } = new(Cap);

    /// <summary>The street's cell, with its winch, and the cornice over it.</summary>
    public static MeshCuts WinchCuts { get; } = new((pen, _) =>
    {
        Winch(pen);
        TowerFittings.Cornice(pen);
    });

    /// <summary>The lit lamps: stopped (green), rising (an arrow up) and coming down (an arrow down).</summary>
    public static IReadOnlyList<MeshCuts> Lamps => lamps;

    private static void Cell(MeshBuilder pen)
    {
        var at = pen.At(X);
        at.At(x: 0.05f, y: -FloorRoom.SlabThickness / 2).Paint(0xFFF6E6).Box(Width + 0.1f, FloorRoom.SlabThickness, Depth + 0.2f, 0.05f);
        var wall = at.At(z: Depth / 2);
        wall.At(y: Height * 0.66f).Paint(Glass).Box(Width - 0.04f, Height * 0.68f, 0.06f, 0.02f);
        wall.At(y: Height * 0.16f).Paint(Lower).Box(Width - 0.04f, Height * 0.32f, 0.07f, 0.02f);
        wall.At(y: Height * 0.3f, z: -0.04f).Paint(0xFFFFFF).Outline(0).Block(Width - 0.06f, 0.025f, 0.01f);
        foreach (var side in (float[])[-1, 1])
        {
            at.At(side * (Width / 2), Height / 2, -Depth / 2 + 0.04f).Paint(Post).Box(0.09f, Height, 0.09f, 0.03f);
            at.At(side * (Width / 2), Height / 2, Depth / 2 - 0.06f).Paint(TowerKit.Shade(Post, 0.85f)).Box(0.07f, Height, 0.07f, 0.03f);
        }

        // The lamp's cream globe, which a lit lamp covers.
        var lamp = at.At(y: LampY, z: 0.2f);
        lamp.At(y: 0.07f).Paint(Smoke).Segments(6).Cylinder(0.015f, 0.06f);
        lamp.Paint(0xFFF1C4).Segments(10, 6).Sphere(0.06f);
    }

    private static void Lamp(MeshBuilder pen, uint color, int arrow)
    {
        pen = pen.At(X, LampY, 0.2f);
        if (arrow == 0)
        {
            pen.Paint(color).Segments(10, 6).Sphere(0.072f);
            return;
        }

        pen.Paint(0xFFF1C4).Segments(10, 6).Sphere(0.066f);
        var tip = pen.At(0.16f, 0, -0.02f).Paint(color).Scale(1, arrow, 1);
        tip.Extrude(Outlines.Of((-0.07f, -0.04f), (0, 0.06f), (0.07f, -0.04f)).Rounded(0.3f), 0.03f, 0.01f);
    }

    private static void Cap(MeshBuilder pen)
    {
        var at = pen.At(X + 0.02f, 0, 0.05f);
        at.At(y: 0.34f).Paint(Post).Segments(6).Box(Width + 0.14f, 0.62f, Depth, 0.14f);
        at.At(y: 0.02f).Paint(TowerKit.Shade(Post, 0.8f)).Box(Width + 0.2f, 0.08f, Depth + 0.06f, 0.03f);
        var wheel = at.At(y: 0.34f, z: -Depth / 2 - 0.01f).Turn(x: -90).Outline(0.6f);
        wheel.Paint(0xFFF6E6).Segments(14).Cylinder(0.17f, 0.03f, 0.01f);
        wheel.At(y: 0.03f).Paint(TowerKit.Shade(Post, 0.75f)).Segments(8).Cylinder(0.05f, 0.01f);
    }

    // At the street the shaft ends in a pit with the winch drum and a cable coiled on it.
    private static void Winch(MeshBuilder pen)
    {
        Cell(pen);
        var at = pen.At(X, 0, 0.05f);
        at.At(y: 0.2f).Paint(0xC4BDC4).Box(0.7f, 0.4f, 0.6f, 0.08f);
        var drum = at.At(y: 0.55f).Turn(z: 90).Paint(0xE9B779).Segments(12);
        drum.At(y: -0.25f).Cylinder(0.16f, 0.5f, 0.03f);
        drum.At(y: -0.2f).Paint(Soot).Outline(0.4f).Segments(12).Cylinder(0.17f, 0.4f);
        at.At(y: 0.55f, z: -0.3f).Paint(Berry).Segments(8, 4).Sphere(0.05f);
    }
}
