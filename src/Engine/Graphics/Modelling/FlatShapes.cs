namespace Sugarloft.Engine;

/// <summary>One-sided shapes centred on the pen. They face the viewer (−z); <c>Turn(x: 90)</c> lays them down.</summary>
public static class FlatShapes
{
    public static MeshBuilder Quad(this MeshBuilder pen, float width, float height) =>
        pen.Flat(Outlines.Symmetric((width / 2, -height / 2), (width / 2, height / 2)));

    /// <summary>A fan from its middle, so that a colour by position can fade towards the rim.</summary>
    public static MeshBuilder Disc(this MeshBuilder pen, float radius)
    {
        var count = pen.Around(12);
        ShapePoint[] points = [.. Outlines.Circle(radius, count).Append(Vector2.Zero).Select(Facing)];
        return pen.Faces(WithUvs(points), Enumerable.Range(0, count).Select(i => (int[])[count, (i + 1) % count, i]));
    }

    /// <summary>Fills an outline (see <see cref="Outlines"/>).</summary>
    public static MeshBuilder Flat(this MeshBuilder pen, Vector2[] outline)
    {
        var edge = Polygons.Anticlockwise(outline);
        return pen.Faces(WithUvs(Array.ConvertAll(edge, Facing)), Polygons.Triangulate(edge));
    }

    /// <summary>Any curved sheet, from (u, v) in 0..1. Its front is seen when u runs to the right and v upward.</summary>
    public static MeshBuilder Patch(this MeshBuilder pen, Func<float, float, Vector3> pointAt)
    {
        const float Near = 0.002f;
        var (columns, rows) = (pen.Around(6, 1), pen.Along(6));
        return pen.Grid(columns, rows, (column, row) =>
        {
            var (u, v) = ((float)column / columns, (float)row / rows);

            // Measured just inside the sheet, where it has a width even if its edge shrinks to a point.
            var inside = Math.Clamp(v, Near, 1 - Near);
            var right = Vector3.Normalize(pointAt(u + Near, inside) - pointAt(u - Near, inside));
            var up = Vector3.Normalize(pointAt(u, inside + Near) - pointAt(u, inside - Near));
            return new ShapePoint(pointAt(u, v), Vector3.Normalize(Vector3.Cross(up, right)));
        });
    }

    internal static ShapePoint[] WithUvs(ShapePoint[] points)
    {
        var min = points.Select(point => point.Position.AsVector2()).Aggregate(Vector2.Min);
        var max = points.Select(point => point.Position.AsVector2()).Aggregate(Vector2.Max);
        return Array.ConvertAll(points, point => point with { Uv = (point.Position.AsVector2() - min) / (max - min) });
    }

    private static ShapePoint Facing(Vector2 point) => new(new Vector3(point, 0), -Vector3.UnitZ);
}
