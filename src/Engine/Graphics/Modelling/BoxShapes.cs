namespace Sugarloft.Engine;

/// <summary>Boxes and cut-outs with thickness, all centred on the pen.</summary>
public static class BoxShapes
{
    /// <summary>A rounded box: 44 triangles with the usual 4 segments (one a corner), 108 with 8 and 204 with 12.</summary>
    /// <param name="radius">Left out, a small one that suits the size.</param>
    public static MeshBuilder Box(this MeshBuilder pen, float width, float height, float depth, float? radius = null)
    {
        var thinnest = Math.Min(width, Math.Min(height, depth));
        var round = Math.Min(radius ?? Math.Min(0.03f, thinnest * 0.25f), thinnest / 2);
        var inner = (new Vector3(width, height, depth) / 2) - new Vector3(round);
        var steps = Math.Max(1, pen.Around(round > 0.04f ? 8 : 4) / 4);
        var perCorner = steps + 1;
        var (columns, rows) = (4 * perCorner, (2 * perCorner) + 1);

        // The top and the bottom are flat, so each is two triangles across its rim, unless a colour, a face's colour or the
        // texture's place changes across it; then they are fans from the middle, as the sides' grid would draw them.
        if (pen.ColorAt is not null || pen.UvAt is not null)
        {
            return pen.Grid(columns, rows, Point);
        }

        pen.Grid(columns, rows - 2, (column, row) => Point(column, row + 1));
        var bottom = Enumerable.Range(0, columns).ToArray();
        pen.Faces([.. bottom.Select(column => Point(column, 1))], [bottom]);
        return pen.Faces([.. bottom.Select(column => Point(column, rows - 1))], [[.. bottom.Reverse()]]);

        ShapePoint Point(int column, int row)
        {
            var up = row > perCorner ? 1 : -1;
            if (row == 0 || row == rows)
            {
                return new ShapePoint(new Vector3(0, up * height / 2, 0), Vector3.UnitY * up);
            }

            var (corner, step) = Math.DivRem(column % columns, perCorner);
            var (sin, cos) = float.SinCosPi((corner + ((float)step / steps)) / 2);
            var (rise, level) = float.SinCosPi((row - perCorner - (up > 0 ? 1 : 0)) / (2f * steps));
            var normal = new Vector3(sin * level, rise, -cos * level);
            var center = inner * new Vector3(corner < 2 ? 1 : -1, up, corner is 1 or 2 ? 1 : -1);
            return new ShapePoint(center + (normal * round), normal);
        }
    }

    /// <summary>A sharp box of 12 triangles without an outline, for trim.</summary>
    public static MeshBuilder Block(this MeshBuilder pen, float width, float height, float depth)
    {
        var cube = pen.Outline(0).Scale(width, height, depth);
        foreach (var side in (MeshBuilder[])[.. cube.Ring(4), cube.Turn(x: 90), cube.Turn(x: -90)])
        {
            side.At(z: -0.5f).Quad(1, 1);
        }

        return pen;
    }

    /// <summary>Cuts an outline in the xy plane (see <see cref="Outlines"/>) from a slab, like a biscuit.</summary>
    /// <param name="bevel">Left out, a small one that suits the depth. Keep it below the outline's finest detail.</param>
    public static MeshBuilder Extrude(this MeshBuilder pen, Vector2[] outline, float depth, float? bevel = null)
    {
        var edge = Polygons.Anticlockwise(outline);
        var round = Math.Min(bevel ?? Math.Min(0.015f, depth * 0.3f), depth / 2);
        var core = new Vector2(0, (depth / 2) - round);
        var steps = pen.Along(1);
        (Vector2 Point, Vector2 Normal)[] profile =
            [.. RoundShapes.Bend(-core, round, -90, 0, steps), .. RoundShapes.Bend(core, round, 0, 90, steps)];
        pen.Grid(edge.Length, profile.Length - 1, (column, row) => Point((edge.Length - column) % edge.Length, row));
        var front = Enumerable.Range(0, edge.Length).Select(i => Point(i, 0)).ToArray();
        var back = Enumerable.Range(0, edge.Length).Select(i => Point(i, profile.Length - 1)).ToArray();
        var triangles = Polygons.Triangulate(edge);
        pen.Faces(FlatShapes.WithUvs(front), triangles);
        return pen.Faces(FlatShapes.WithUvs(back), triangles.Select(t => (int[])[t[2], t[1], t[0]]));

        ShapePoint Point(int index, int row)
        {
            var outward = Polygons.NormalAt(edge, index);
            var (point, normal) = profile[row];
            return new ShapePoint(
                new Vector3(edge[index] + (outward * (point.X - round)), point.Y), new Vector3(outward * normal.X, normal.Y));
        }
    }
}
