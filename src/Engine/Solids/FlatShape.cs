namespace Sugarloft.Engine;

/// <summary>The outline of a flat object in its own x and y. It draws nothing.</summary>
public abstract class FlatShape : Component
{
    public Vector2 Center { get; set; }

    public Bounds WorldBounds => new Bounds(Center.AsVector3(), Extent.AsVector3()).Transform(SceneObject.LocalToWorld);

    private protected abstract Vector2 Extent { get; }
}

/// <summary>A rectangular outline.</summary>
public sealed class FlatBox : FlatShape
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Vector2 Extent => Size;
}

/// <summary>A round outline.</summary>
public sealed class FlatCircle : FlatShape
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector2 Extent => new(Radius * 2);
}
