namespace Sugarloft.Game;

/// <summary>A figure drawn here: its body, its points and how it shows the boxes it carries.</summary>
public sealed record PlainFigure(MeshRenderer Body, GameUnitOffsetGroup Points, Action<int> ShowBoxes);

/// <summary>
/// The elevator's car and the truck as plain toy shapes, for when no art is drawn for them: the car a yellow cage that
/// rides the shaft, the truck a red lorry whose nose points along its own +z. Each shows up to three cartons.
/// </summary>
public static class PlainFigures
{
    public const int Boxes = 3;

    private const uint Carton = 0xE2B582;
    private const uint Band = 0xB5652F;
    private const uint Cream = 0xFFF6E6;

    public static PlainFigure Elevator(SceneObject root)
    {
        var pen = new MeshBuilder();
        var yellow = pen.Paint(0xFFC94D);
        yellow.At(y: 0.05f).Box(0.86f, 0.1f, 0.8f, 0.04f);
        yellow.At(y: 1.22f).Box(0.9f, 0.12f, 0.84f, 0.05f);
        foreach (var side in (float[])[-1, 1])
        {
            foreach (var depth in (float[])[-1, 1])
                yellow.At(side * 0.4f, 0.64f, depth * 0.36f).Segments(8).Cylinder(0.035f, 1.1f);
            pen.Paint(0xF7B538).At(side * 0.4f, 0.64f, 0.36f).Box(0.05f, 1.1f, 0.06f, 0.02f);
        }

        pen.Paint(0xF7B538).At(y: 0.64f, z: 0.38f).Box(0.76f, 1.06f, 0.04f, 0.02f);
        pen.Paint(0x6FD08C).At(y: 1.34f).Segments(10).Sphere(0.06f);
        pen.Paint(0x8A6450).At(y: 1.55f).Segments(6).Cylinder(0.015f, 0.36f);
        return Finish(root, pen, [new(-0.2f, 0.1f, 0.05f), new(0.17f, 0.1f, 0.08f), new(-0.02f, 0.39f, 0.06f)], uiHeight: 1.5f);
    }

    public static PlainFigure Truck(SceneObject root)
    {
        var pen = new MeshBuilder();
        var red = pen.Paint(0xF0686A);
        red.At(y: 0.3f, z: -0.15f).Box(0.9f, 0.16f, 1.5f, 0.05f);
        red.At(y: 0.55f, z: 0.65f).Box(0.86f, 0.5f, 0.5f, 0.12f);
        pen.Paint(0xBFE3F2).At(y: 0.66f, z: 0.905f).Outline(0.4f).Box(0.64f, 0.2f, 0.02f, 0.03f);
        foreach (var side in (float[])[-1, 1])
        {
            pen.Paint(0xD9505A).At(side * 0.46f, 0.46f, -0.35f).Box(0.04f, 0.2f, 1.05f, 0.02f);
            foreach (var along in (float[])[-0.55f, 0.55f])
            {
                var wheel = pen.At(side * 0.4f, 0.17f, along).Turn(z: 90);
                wheel.Paint(0x54302E).Segments(14).Cylinder(0.17f, 0.12f, 0.04f);
                wheel.At(y: side * 0.065f).Paint(Cream).Outline(0).Segments(10).Cylinder(0.07f, 0.01f);
            }

            pen.Paint(0xFFF1A8).At(side * 0.28f, 0.45f, 0.905f).Outline(0).Segments(10).Turn(x: 90).Cylinder(0.05f, 0.02f);
        }

        return Finish(root, pen, [new(-0.2f, 0.38f, -0.45f), new(0.18f, 0.38f, -0.2f), new(0, 0.67f, -0.33f)], uiHeight: 1.2f);
    }

    private static PlainFigure Finish(SceneObject root, MeshBuilder pen, Vector3[] boxPlaces, float uiHeight)
    {
        var body = new SceneObject("Body", root).Add(new MeshRenderer { Mesh = pen.Build() });
        var carton = Carton3D();
        var boxes = boxPlaces.Select((place, i) =>
            new SceneObject($"Box{i}", root) { LocalPosition = place }.Add(new MeshRenderer { Mesh = carton })).ToArray();

        var points = PointsUpTo(root, uiHeight);

        return new PlainFigure(body, points, count =>
        {
            for (var i = 0; i < boxes.Length; i++)
                boxes[i].SceneObject.SetActive(i < count);
        });
    }

    private static Mesh Carton3D()
    {
        var pen = new MeshBuilder();
        var box = pen.At(y: 0.14f).Paint(Carton).Box(0.28f, 0.28f, 0.28f, 0.04f);
        box.At(y: 0.08f).Paint(Band).Block(0.284f, 0.05f, 0.284f);
        box.At(z: -0.142f).Outline(0).Paint(Cream).Segments(12).Disc(0.075f);
        return pen.Build();
    }

    /// <summary>The four points of a figure standing on its root, its overlay at the given height.</summary>
    public static GameUnitOffsetGroup PointsUpTo(SceneObject root, float uiHeight) => root.Add(new GameUnitOffsetGroup
    {
        offsetUI = Point(root, "UI", uiHeight),
        offsetHead = Point(root, "Top", uiHeight - 0.2f),
        offsetCenter = Point(root, "Center", uiHeight / 2),
        offsetGround = Point(root, "Ground", 0),
    });

    private static SceneObject Point(SceneObject root, string name, float height) => new(name, root) { LocalPosition = new Vector3(0, height, 0) };
}
