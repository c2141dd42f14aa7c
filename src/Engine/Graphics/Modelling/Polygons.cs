namespace Sugarloft.Engine;

/// <summary>Geometry of simple polygons, concave ones included.</summary>
internal static class Polygons
{
    /// <summary>The outline running anticlockwise, without repeated points.</summary>
    public static Vector2[] Anticlockwise(Vector2[] outline)
    {
        var points = outline.Where((point, i) => (point - outline[(i + 1) % outline.Length]).Length() > 1e-5f).ToArray();
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Outward at a corner of an anticlockwise outline, leaning to the longer edge.</summary>
    public static Vector2 NormalAt(Vector2[] outline, int index)
    {
        var along = outline[(index + 1) % outline.Length] - outline[(index + outline.Length - 1) % outline.Length];
        return Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    /// <summary>Clips ears off an anticlockwise outline; the triangles come out clockwise.</summary>
    public static List<int[]> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<int[]>();
        while (left.Count >= 3)
        {
            // Only points in a straight line are left when there is no ear, and any of those may go.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        int[] Corner(int i) => [left[(i + 1) % left.Count], left[i], left[(i + left.Count - 1) % left.Count]];

        bool IsEar(int[] corner)
        {
            var (a, b, c) = (outline[corner[2]], outline[corner[1]], outline[corner[0]]);
            return Vector2.Cross(b - a, c - b) > 0 && !left.Except(corner).Select(i => outline[i]).Any(p =>
                Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0);
        }
    }
}
