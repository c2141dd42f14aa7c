namespace Sugarloft.Engine;

/// <summary>A box on an object that stops rays. It draws nothing.</summary>
public class SolidBox : Component
{
    private static readonly RunLocal<List<SolidBox>> running = new(() => []);

    /// <summary>In the object's own space.</summary>
    public Bounds Bounds { get; set; } = new(Vector3.Zero, Vector3.One);

    public Bounds WorldBounds => Bounds.Transform(SceneObject.LocalToWorld);

    /// <summary>Whether the ray enters a box on those layers within the distance. One it starts in does not count.</summary>
    public static bool AnyBlocks(Ray ray, float distance, int layerMask)
    {
        foreach (var box in running.Value)
        {
            if ((layerMask & (1 << box.SceneObject.Layer)) != 0 && box.Blocks(ray, distance))
                return true;
        }

        return false;
    }

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);

    private bool Blocks(Ray ray, float distance)
    {
        var origin = SceneObject.InverseTransformPoint(ray.Origin);
        var step = SceneObject.InverseTransformPoint(ray.Origin + ray.Direction) - origin;
        var toMin = (Bounds.Min - origin) / step;
        var toMax = (Bounds.Max - origin) / step;
        var entries = Vector3.Min(toMin, toMax);
        var exits = Vector3.Max(toMin, toMax);
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        return entry >= 0 && entry <= distance && entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z));
    }
}
