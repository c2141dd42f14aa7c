namespace Sugarloft.Engine;

/// <summary>Round-ended tubes: rods, pipes, tails and piped cream.</summary>
public static class TubeShapes
{
    public static MeshBuilder Rod(this MeshBuilder pen, Vector3 from, Vector3 to, float radius) => pen.Tube(radius, from, to);

    public static MeshBuilder Tube(this MeshBuilder pen, float radius, params Vector3[] path) => pen.Tube(_ => radius, path);

    /// <summary>Passes through every point. With segments along it, it curves smoothly in that many steps.</summary>
    /// <param name="radiusAt">From 0 at the first point to 1 at the last.</param>
    public static MeshBuilder Tube(this MeshBuilder pen, Func<float, float> radiusAt, params Vector3[] path)
    {
        var steps = path.Length == 2 ? 1 : pen.Along(path.Length - 1, path.Length - 1);
        var points = Enumerable.Range(0, steps + 1).Select(i => CurveThrough(path, (float)i / steps)).ToArray();
        var columns = pen.Around(6);
        var cap = Math.Max(1, columns / 4);
        var frames = Frames(points);
        return pen.Grid(columns, steps + (2 * cap), (column, row) =>
        {
            var index = Math.Clamp(row - cap, 0, steps);
            var (forward, side) = frames[index];
            var (rise, level) = float.SinCosPi((row - cap - index) / (2f * cap));
            var (sin, cos) = float.SinCosPi(2f * column / columns);
            var normal = (((side * cos) + (Vector3.Cross(side, forward) * sin)) * level) + (forward * rise);
            return new ShapePoint(points[index] + (normal * radiusAt((float)index / steps)), normal);
        });
    }

    /// <summary>The point at 0..1 of a smooth curve through all the points.</summary>
    public static Vector3 CurveThrough(ReadOnlySpan<Vector3> path, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (path.Length - 1);
        var i = Math.Min((int)place, path.Length - 2);
        var t = place - i;
        var chord = path[i + 1] - path[i];
        var leaving = i > 0 ? (path[i + 1] - path[i - 1]) / 2 : chord;
        var arriving = i + 2 < path.Length ? (path[i + 2] - path[i]) / 2 : chord;
        return path[i] + (chord * t * t * (3 - (2 * t))) + (leaving * t * (1 - t) * (1 - t)) - (arriving * t * t * (1 - t));
    }

    // Each ring's side is carried over from the last, so that the tube never twists.
    private static (Vector3 Forward, Vector3 Side)[] Frames(Vector3[] points)
    {
        var frames = new (Vector3, Vector3)[points.Length];
        var side = Math.Abs(Vector3.Normalize(points[1] - points[0]).Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        for (var i = 0; i < points.Length; i++)
        {
            var forward = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            side = Vector3.Normalize(side - (forward * Vector3.Dot(side, forward)));
            frames[i] = (forward, side);
        }

        return frames;
    }
}
