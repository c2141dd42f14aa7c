namespace Sugarloft.Dev;

/// <summary>The shop floors as the tower shows them, and turned and close up as the camera can take them.</summary>
internal static class FloorScreens
{
    private const float CameraPitch = 16.8f;

    private static readonly Color Sky = Color.Hex(0x9ADCF8);

    /// <summary>A stack of one floor at four moments of its work, under a roof.</summary>
    [Screen("floor")]
    private static void Stacked(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        Aim(0, 4.3f, new Vector3(0, 3.3f, 0));
        Tower([.. Enumerable.Repeat<FloorDesign>(CaramelPudding.Design, 4)]);
        run.Wait(0.5);
        photographer.Take(run);
    }

    /// <summary>One floor with the camera turned 25° and zoomed in on it, at three moments of a round of work.</summary>
    [Screen("floor-turned")]
    private static void Turned(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        Aim(25, 3.2f, new Vector3(0.35f, 0.7f, 0));
        var floor = Floor.Build(CaramelPudding.Design);
        floor.Stock = 4;
        foreach (var moment in (double[])[0.35, 0.9, 0.9])
        {
            run.Wait(moment);
            photographer.Take(run, $"{floor.Rounds % 1:0.00}");
        }
    }

    /// <summary>Every dessert floor four to a picture, each at its own moment of work, for telling them apart.</summary>
    [Screen("floors")]
    private static void Every(Photographer photographer)
    {
        foreach (var (page, designs) in FloorTemplates.Designs.Chunk(4).Index())
        {
            using var run = photographer.EmptyRun();
            Aim(0, 4.3f, new Vector3(0, 3.3f, 0));
            Tower(designs);
            run.Wait(0.5);
            photographer.Take(run, $"{page + 1}");
        }
    }

    /// <summary>Each dessert floor with the camera turned 25° and zoomed in on its machine and worker.</summary>
    [Screen("floors-turned")]
    private static void EveryTurned(Photographer photographer)
    {
        foreach (var design in FloorTemplates.Designs)
        {
            using var run = photographer.EmptyRun();
            Aim(25, 2.5f, new Vector3(0.75f, 0.6f, 0));
            Floor.Build(design).Stock = 5;
            run.Wait(1.1);
            photographer.Take(run, design.Business["Business_".Length..].ToLowerInvariant());
        }
    }

    /// <summary>A tower of nine different floors under its roof, as far out as the camera goes.</summary>
    [Screen("floors-stacked")]
    private static void NineFloors(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        Aim(0, 8.1f, new Vector3(0, 7.4f, 0));
        Tower([.. FloorTemplates.Designs.Skip(1).Take(9)]);
        run.Wait(0.5);
        photographer.Take(run);
    }

    private static void Tower(IReadOnlyList<FloorDesign> designs)
    {
        foreach (var (storey, design) in designs.Index())
        {
            var floor = Floor.Build(design);
            floor.SceneObject.LocalPosition = new Vector3(0, storey * FloorRoom.Spacing, 0);
            floor.Stock = 6 - (storey % 3 * 2);
            floor.Worker.Animator.Play("Work", storey * 1.27f);
        }

        var roof = new MeshBuilder();
        FloorRoom.Slab(roof, designs[^1].Colors.Trim);
        new SceneObject("Roof") { LocalPosition = new Vector3(0, designs.Count * FloorRoom.Spacing, 0) }
            .Add(new MeshRenderer { Mesh = roof.Build() });
    }

    internal static void Aim(float yaw, float size, Vector3 at)
    {
        var camera = new SceneObject("Camera") { LocalEulerAngles = new Vector3(CameraPitch, yaw, 0), LocalPosition = at };
        camera.Add(new Camera { Size = size, Background = Sky });
    }
}
