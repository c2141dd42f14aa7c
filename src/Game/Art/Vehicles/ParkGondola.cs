using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The theme park's elevator in the event: a gondola like a big wheel's, lilac below and glassy above, on candy-striped
/// posts under a pink and cream carousel canopy ringed with bulbs. It rides on the elevator car's works, with the same
/// cable, lamp, operator and load.
/// </summary>
public static class ParkGondola
{
    private const uint Shell = 0xC9B5F5;
    private const uint Cream = 0xFFF6E6;
    private const int Bulbs = 8;

    private static readonly Lazy<Mesh> cage = new(() => TowerKit.Merge(Cage));

    [Template("Skins/ParkElevator")]
    public static SceneObject Build() => ElevatorCar.Assemble("ParkElevator", cage.Value);

    private static void Cage(MeshBuilder pen)
    {
        const float height = ElevatorCar.Height;

        // A round-cornered tub for the floor and the lower walls, open at the front above the rail.
        pen.At(y: 0.04f).Paint(Shell).Segments(4).Box(0.82f, 0.09f, 0.82f, 0.06f);
        pen.At(0, 0.17f, -0.37f).Paint(Shell).Box(0.74f, 0.26f, 0.05f, 0.03f);
        pen.At(0, 0.22f, 0.37f).Paint(Shell).Box(0.74f, 0.36f, 0.06f, 0.03f);
        foreach (var x in (float[])[-0.38f, 0.38f])
            pen.At(x, 0.22f, 0).Paint(Shell).Box(0.06f, 0.36f, 0.8f, 0.03f);
        pen.At(0, 0.34f, -0.38f).Paint(Gold).Segments(4).Box(0.76f, 0.06f, 0.05f, 0.025f);
        pen.At(0, 0.17f, -0.397f).Paint(Pink).Outline(0).Segments(12).Disc(0.07f);
        pen.At(0, 0.72f, 0.37f).Paint(0xDDF3F7).Box(0.7f, 0.7f, 0.03f, 0.01f);

        // Candy posts: cream with pink bands.
        foreach (var x in (float[])[-0.36f, 0.36f])
        {
            foreach (var z in (float[])[-0.36f, 0.36f])
            {
                var post = pen.At(x, 0.08f, z);
                post.Paint(Cream).Segments(6).Cylinder(0.03f, height - 0.08f);
                for (var band = 0; band < 2; band++)
                    post.At(y: 0.45f + (band * 0.3f)).Paint(Pink).Outline(0).Segments(6).Cylinder(0.034f, 0.07f);
            }
        }

        Canopy(pen.At(y: height - 0.03f));
    }

    // A low striped cone with a scalloped brim of bulbs, flat enough for the car's lamp to show over its front.
    private static void Canopy(MeshBuilder pen)
    {
        pen.Paint(Cream).Segments(12).Cylinder(0.5f, 0.06f, 0.02f);
        pen.At(y: 0.06f).Stripes(8, Color.Hex(Pink), Color.Hex(Cream)).Segments(16, 2).Cone(0.5f, 0.1f, 0.06f, 0.02f);
        foreach (var bulb in pen.At(y: 0.02f).Ring(Bulbs, 0.5f))
            bulb.Paint(Lemon).Outline(0.5f).Segments(6, 3).Sphere(0.035f);
    }
}
