using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The theme park's little train, which does the truck's work in the event: a mint engine with a round boiler, a pink
/// funnel and a striped canopy over the driver, pulling an open lilac wagon for the cartons. It runs on the truck's frame,
/// so its wheels, rocking, tail flap and load behave as the truck's do.
/// </summary>
public static class ParkTrain
{
    private const uint Engine = 0x8EDFC4;
    private const uint Wagon = 0xC9B5F5;
    private const uint Cream = 0xFFF6E6;

    // A little coarser than the truck, for the engine has more round parts than the truck's boxes.
    private static readonly Lazy<Mesh> body = new(() => TowerKit.Merge(0.7f, pen => Body(Truck.Side(pen))));
    private static readonly Lazy<Mesh> wheels = new(() => TowerKit.Merge(pen => Truck.Wheels(pen, Berry, Lemon)));
    private static readonly Lazy<Mesh> flap = new(() => TowerKit.Merge(pen =>
        Truck.Side(pen).At(y: 0.07f).Paint(TowerKit.Shade(Wagon, 0.9f)).Box(0.05f, 0.14f, 0.84f, 0.02f)));

    // The canopy stands taller than the truck's cab, so the load's counter is held over the wagon instead of above the
    // canopy, where it would cover the bar of the floor over the track.
    private const float CounterHeight = 1.4f;

    [Template("Skins/Train")]
    public static SceneObject Build()
    {
        var train = Truck.Assemble("Train", body.Value, wheels.Value, flap.Value);
        PlainFigures.PointsUpTo(train, CounterHeight);
        return train;
    }

    private static void Body(MeshBuilder pen)
    {
        Chassis(pen);
        Boiler(pen.At(0.62f, 0.58f));
        Cab(pen.At(0.35f, Truck.BedTop));
        WagonBox(pen.At(-0.62f, Truck.BedTop));
    }

    // The running board under both cars, with the coupling between them and a buffer at each end.
    private static void Chassis(MeshBuilder pen)
    {
        pen.At(0.45f, 0.4f).Paint(Engine).Segments(6).Box(1.1f, 0.2f, 0.86f, 0.08f);
        pen.At(-0.62f, 0.4f).Paint(Wagon).Segments(6).Box(1.16f, 0.2f, 0.86f, 0.08f);
        pen.At(-0.08f, 0.38f).Paint(Soot).Box(0.16f, 0.06f, 0.12f, 0.02f);
        pen.At(-0.62f, Truck.BedTop - 0.03f).Paint(TowerKit.Shade(Wagon, 0.9f)).Box(1.12f, 0.06f, 0.86f, 0.02f);
        foreach (var z in (float[])[-0.3f, 0.3f])
        {
            pen.At(1.02f, 0.38f, z).Turn(z: 90).Paint(Gold).Segments(8).Cylinder(0.05f, 0.05f);
            pen.At(-1.22f, 0.38f, z).Turn(z: 90).Paint(Gold).Segments(8).Cylinder(0.05f, 0.05f);
        }

        // The cowcatcher: a red wedge low at the front.
        pen.At(1.0f, 0.2f).Turn(y: 90).Paint(Berry).Extrude(Outlines.Of((-0.4f, -0.1f), (0.4f, -0.1f), (0.3f, 0.12f), (-0.3f, 0.12f)), 0.14f);
    }

    // A round boiler lying along the engine, banded in cream, with its lamp, funnel and a golden dome.
    private static void Boiler(MeshBuilder pen)
    {
        var barrel = pen.Turn(z: -90).Paint(Engine);
        barrel.At(y: -0.26f).Segments(16).Cylinder(0.24f, 0.52f, 0.05f);
        foreach (var y in (float[])[-0.16f, 0.14f])
            barrel.At(y: y).Paint(Cream).Segments(16).Cylinder(0.25f, 0.04f, 0.01f);
        pen.At(0.27f).Turn(y: 90).Paint(TowerKit.Shade(Engine, 0.85f)).Outline(0).Segments(16).Disc(0.2f);
        pen.At(0.28f, 0.08f).Paint(Lemon).Segments(10, 6).Sphere(0.07f);

        var funnel = pen.At(0.12f, 0.2f);
        funnel.Paint(Pink).Segments(10).Cylinder(0.07f, 0.2f);
        funnel.At(y: 0.2f).Paint(Pink).Segments(10).Cone(0.12f, 0.1f, 0.07f, 0.02f);
        funnel.At(y: 0.3f).Paint(Wine).Outline(0).Segments(10).Disc(0.09f);
        pen.At(-0.14f, 0.22f).Paint(Gold).Segments(10, 5).Dome(0.09f, 0.1f);
    }

    // The driver's cab: a low rail round an open top, so that the cat shows from the chest up, under a striped canopy on posts.
    private static void Cab(MeshBuilder pen)
    {
        foreach (var z in (float[])[-0.4f, 0.4f])
            pen.At(0, 0.14f, z).Paint(Engine).Box(0.5f, 0.28f, 0.07f, 0.03f);
        pen.At(-0.22f, 0.14f).Paint(Engine).Box(0.07f, 0.28f, 0.86f, 0.03f);
        pen.At(0, 0.29f).Paint(Cream).Box(0.54f, 0.04f, 0.9f, 0.02f);
        foreach (var x in (float[])[-0.22f, 0.22f])
        {
            foreach (var z in (float[])[-0.4f, 0.4f])
                pen.At(x, 0.5f, z).Paint(Gold).Segments(6).Cylinder(0.025f, 0.56f);
        }

        var canopy = pen.At(y: 1.06f);
        canopy.Paint(Cream).Segments(4).Box(0.66f, 0.06f, 1.0f, 0.03f);
        foreach (var (i, stripe) in canopy.At(y: 0.045f).Turn(y: 90).Row(5, 0.2f).Index())
        {
            if (i % 2 == 0)
                stripe.Paint(Pink).Block(0.2f, 0.04f, 0.67f);
        }

        canopy.At(y: 0.09f).Paint(Pink).Segments(8, 4).Sphere(0.05f);
    }

    // The open wagon: low sides with a wavy cream trim and a heart on each, the flap at its back end.
    private static void WagonBox(MeshBuilder pen)
    {
        foreach (var z in (float[])[-0.41f, 0.41f])
        {
            var side = pen.At(0, 0.1f, z);
            side.Paint(Wagon).Box(1.12f, 0.2f, 0.05f, 0.02f);
            side.At(y: 0.11f).Paint(Cream).Segments(6).Box(1.14f, 0.04f, 0.07f, 0.02f);
            var heart = side.At(0, -0.01f, z < 0 ? -0.03f : 0.03f).Turn(y: z < 0 ? 0 : 180).Outline(0).Paint(Pink);
            heart.Flat(Outlines.Of((0, -0.07f), (-0.07f, 0), (-0.06f, 0.04f), (-0.03f, 0.055f), (0, 0.035f), (0.03f, 0.055f), (0.06f, 0.04f), (0.07f, 0)));
        }

        pen.At(0.54f, 0.13f).Paint(Wagon).Box(0.05f, 0.26f, 0.86f, 0.02f);
    }
}
