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
        foreach (var design in FloorTemplates.Designs)
        {
            for (var storey = 0; storey < 4; storey++)
            {
                var floor = Floor.Build(design);
                floor.SceneObject.LocalPosition = new Vector3(0, storey * FloorRoom.Spacing, 0);
                floor.Stock = 6 - (storey * 2);
                floor.Worker.Animator.Play("Work", storey * 0.27f);
            }

            var roof = new MeshBuilder();
            FloorRoom.Slab(roof, design.Colors.Trim);
            new SceneObject("Roof") { LocalPosition = new Vector3(0, 4 * FloorRoom.Spacing, 0) }
                .Add(new MeshRenderer { Mesh = roof.Build() });
        }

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

    internal static void Aim(float yaw, float size, Vector3 at)
    {
        var camera = new SceneObject("Camera") { LocalEulerAngles = new Vector3(CameraPitch, yaw, 0), LocalPosition = at };
        camera.Add(new Camera { Size = size, Background = Sky });
    }
}
