namespace Sugarloft.Engine;

/// <summary>Shapes turned round the y axis. Cylinders, cones and domes stand on the pen; the others are centred on it.</summary>
public static class RoundShapes
{
    private const int UsualSegments = 12;

    public static MeshBuilder Sphere(this MeshBuilder pen, float radius) => pen.Ellipsoid(radius, radius, radius);

    /// <summary>Given by its three radii.</summary>
    public static MeshBuilder Ellipsoid(this MeshBuilder pen, float x, float y, float z) =>
        pen.Revolve(Bend(Vector2.Zero, 1, -90, 90, pen.AlongByShare(0.55f, UsualSegments, 2)), new Vector3(x, y, z));

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public static MeshBuilder Dome(this MeshBuilder pen, float radius, float height) =>
        pen.Revolve(Bend(Vector2.Zero, 1, 0, 90, pen.AlongByShare(0.25f, UsualSegments, 1)), new Vector3(radius, height, radius));

    /// <param name="height">From tip to tip.</param>
    public static MeshBuilder Capsule(this MeshBuilder pen, float radius, float height)
    {
        var steps = pen.AlongByShare(0.25f, UsualSegments, 1);
        var top = new Vector2(0, Math.Max(0, (height / 2) - radius));
        return pen.Revolve([.. Bend(-top, radius, -90, 0, steps), .. Bend(top, radius, 0, 90, steps)], Vector3.One);
    }

    /// <summary>A ring lying flat.</summary>
    /// <param name="radius">To the middle of the tube.</param>
    /// <param name="thickness">The tube's own radius.</param>
    public static MeshBuilder Torus(this MeshBuilder pen, float radius, float thickness) =>
        pen.Revolve(Bend(new Vector2(radius, 0), thickness, -180, 180, pen.Along(6, 3)), Vector3.One);

    /// <param name="bevel">Left out, a small one that suits the size.</param>
    public static MeshBuilder Cylinder(this MeshBuilder pen, float radius, float height, float? bevel = null) =>
        pen.Cone(radius, height, radius, bevel);

    /// <summary>A cone with a soft tip, or with a top radius a tub or a lampshade.</summary>
    public static MeshBuilder Cone(this MeshBuilder pen, float radius, float height, float top = 0, float? bevel = null)
    {
        var widest = Math.Max(radius, top);
        var round = Math.Min(bevel ?? Math.Min(0.03f, Math.Min(widest, height) * 0.2f), Math.Min(widest, height / 2));
        var low = new Vector2(Math.Max(0, radius - round), round);
        var high = new Vector2(Math.Max(0, top - round), height - round);
        var slope = float.RadiansToDegrees(MathF.Atan2(low.X - high.X, Math.Max(high.Y - low.Y, 1e-6f)));
        var steps = pen.Along(1);
        return pen.Revolve(
            [
                (Vector2.Zero, -Vector2.UnitY),
                .. Bend(low, round, -90, slope, steps),
                .. Bend(high, round, slope, 90, steps),
                (new Vector2(0, height), Vector2.UnitY),
            ],
            Vector3.One);
    }

    /// <summary>Turns a profile of (radius, y) points, from the bottom up the outside. A radius of 0 closes an end.</summary>
    public static MeshBuilder Lathe(this MeshBuilder pen, params (float Radius, float Y)[] profile) =>
        pen.Lathe(Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Y)));

    public static MeshBuilder Lathe(this MeshBuilder pen, Vector2[] profile)
    {
        var rim = new (Vector2, Vector2)[profile.Length];
        for (var i = 0; i < rim.Length; i++)
        {
            // The longer edge weighs more, so a wide face stays flat beside a small bevel.
            var along = profile[Math.Min(i + 1, rim.Length - 1)] - profile[Math.Max(i - 1, 0)];
            var onAxis = profile[i].X == 0 && along.X != 0;
            rim[i] = (profile[i], Vector2.Normalize(new Vector2(onAxis ? 0 : along.Y, -along.X)));
        }

        return pen.Revolve(rim, Vector3.One);
    }

    /// <summary>A lathe whose profile curves through the points when it has more segments along it, or more detail.</summary>
    public static MeshBuilder SmoothLathe(this MeshBuilder pen, params (float Radius, float Y)[] profile)
    {
        var path = Array.ConvertAll(profile, point => new Vector3(point.Radius, point.Y, 0));
        var steps = pen.Along(path.Length - 1, path.Length - 1);
        var curve = Enumerable.Range(0, steps).Select(i => TubeShapes.CurveThrough(path, (float)i / steps)).Append(path[^1]);
        return pen.Lathe(curve.Select(point => point.AsVector2()).ToArray());
    }

    /// <summary>Points of a circle's edge with their normals, anticlockwise between two angles in degrees.</summary>
    internal static (Vector2 Point, Vector2 Normal)[] Bend(Vector2 center, float radius, float start, float end, int steps) =>
    [
        .. from step in Enumerable.Range(0, steps + 1)
           let turn = float.SinCosPi(float.Lerp(start, end, (float)step / steps) / 180)
           let normal = new Vector2(turn.CosPi, turn.SinPi)
           select (center + (normal * radius), normal),
    ];

    private static MeshBuilder Revolve(this MeshBuilder pen, (Vector2 Point, Vector2 Normal)[] profile, Vector3 stretch)
    {
        var columns = pen.Around(UsualSegments, pen.Sweep == (0, 360) ? 3 : 1);
        return pen.Grid(columns, profile.Length - 1, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(pen.Sweep.From, pen.Sweep.To, (float)column / columns) / 180);
            var (point, normal) = profile[row];
            return new ShapePoint(
                new Vector3(point.X * sin, point.Y, -point.X * cos) * stretch,
                Vector3.Normalize(new Vector3(normal.X * sin, normal.Y, -normal.X * cos) / stretch));
        });
    }
}
