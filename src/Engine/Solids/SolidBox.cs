namespace Sugarloft.Engine;

public readonly record struct RayHit(SolidBox Box, float Distance, Vector3 Point);

/// <summary>A box on an object that stops rays and takes taps. It draws nothing.</summary>
public class SolidBox : Component
{
    private static readonly RunLocal<List<SolidBox>> running = new(() => []);

    /// <summary>Raised before the click handlers at or above its object are told.</summary>
    public event Action? Tapped;

    /// <summary>In the object's own space.</summary>
    public Bounds Bounds { get; set; } = new(Vector3.Zero, Vector3.One);

    public Bounds WorldBounds => Bounds.Transform(SceneObject.LocalToWorld);

    /// <summary>Whether the ray enters a box on those layers within the distance. One it starts in does not count.</summary>
    public static bool AnyBlocks(Ray ray, float distance, int layerMask) => Cast(ray, distance, layerMask) is not null;

    /// <summary>The first box that such a ray enters, or null.</summary>
    public static RayHit? Cast(Ray ray, float distance = float.PositiveInfinity, int layerMask = ~0)
    {
        RayHit? nearest = null;
        foreach (var box in running.Value)
        {
            if ((layerMask & (1 << box.SceneObject.Layer)) != 0 && box.Entry(ray) is { } entry && entry <= distance)
            {
                (nearest, distance) = (new RayHit(box, entry, ray.Origin + (ray.Direction * entry)), entry);
            }
        }

        return nearest;
    }

    internal void Tap() => EngineLog.Guard(Tapped);

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);

    private float? Entry(Ray ray)
    {
        var origin = SceneObject.InverseTransformPoint(ray.Origin);
        var step = SceneObject.InverseTransformPoint(ray.Origin + ray.Direction) - origin;
        var toMin = (Bounds.Min - origin) / step;
        var toMax = (Bounds.Max - origin) / step;
        var entries = Vector3.Min(toMin, toMax);
        var exits = Vector3.Max(toMin, toMax);
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        return entry >= 0 && float.IsFinite(entry) && entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }
}
