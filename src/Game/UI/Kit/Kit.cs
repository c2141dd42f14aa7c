namespace Sugarloft.Game;

/// <summary>
/// The pieces that every screen is made of, so that the look lives in one place. Each call gives a scene object that
/// <see cref="Shaping"/> can size, place and bind to a view's field. This file has the ones that only arrange.
/// </summary>
public static partial class Kit
{
    /// <summary>The usual room between neighbours.</summary>
    public const float Gap = 24;

    /// <summary>A bare rect whose children place themselves.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<SceneObject?> children) =>
        CanvasRect.Create(name).SceneObject.Holding(children);

    /// <summary>A bare rect that covers its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<SceneObject?> children) => Node(name, children).Filling();

    public static SceneObject Row(params ReadOnlySpan<SceneObject?> children) =>
        Node("Row", children).With(new RowLayout { Spacing = Gap });

    public static SceneObject Column(params ReadOnlySpan<SceneObject?> children) =>
        Node("Column", children).With(new ColumnLayout { Spacing = Gap });

    /// <summary>Children over one another.</summary>
    public static SceneObject Stack(params ReadOnlySpan<SceneObject?> children) => Node("Stack", children).With(new StackLayout());

    /// <param name="cell">An axis of 0 is shared out or follows the content.</param>
    public static SceneObject Grid(int columns, Vector2 cell, params ReadOnlySpan<SceneObject?> children) =>
        Node("Grid", children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(Gap) });

    /// <summary>Pushes its neighbours in a row apart.</summary>
    public static SceneObject Spacer() => Node("Spacer").Flex();

    /// <summary>A place for a 3D model, whose feet stand on <paramref name="anchor"/>.</summary>
    /// <param name="scale">Canvas units for each of the model's.</param>
    /// <param name="feet">How far above the bottom of the rect the model stands.</param>
    public static SceneObject Figure(out SceneObject anchor, float scale, float feet = 0, float yaw = 0)
    {
        var ground = Node("Ground").CenteredOn(Align.Bottom, y: feet).With(new Figure());
        anchor = new SceneObject("Anchor", ground)
        {
            LocalScale = new Vector3(scale),
            LocalRotation = Euler.ToRotation(-10, 0, 0) * Euler.ToRotation(0, yaw, 0),
        };
        return Node("Figure", ground);
    }
}
