namespace Sugarloft.Engine;

/// <summary>Closed outlines to extrude or fill, centred on the origin.</summary>
public static class Outlines
{
    public static Vector2[] Of(params (float X, float Y)[] points) => Array.ConvertAll(points, p => new Vector2(p.X, p.Y));

    public static Vector2[] Circle(float radius, int count = 12) => Polar(count, _ => radius);

    /// <summary>With one tip straight up.</summary>
    public static Vector2[] Star(float radius, int tips = 5, float waist = 0.52f) =>
        Polar(tips * 2, i => i % 2 == 0 ? radius : radius * waist);

    public static Vector2[] Heart(float radius) => Array.ConvertAll(
        Symmetric((0, -0.9f), (0.6f, -0.38f), (0.96f, 0.12f), (0.96f, 0.56f), (0.66f, 0.85f), (0.27f, 0.83f), (0, 0.52f)),
        point => point * radius);

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           let center = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
               * ((new Vector2(width, height) / 2) - new Vector2(radius))
           from edge in RoundShapes.Bend(center, radius, corner * 90, (corner + 1) * 90, steps)
           select edge.Point,
    ];

    /// <summary>A right half, from the bottom to the top, joined to its mirror image.</summary>
    public static Vector2[] Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. half.Where(point => point.X != 0).Select(point => (-point.X, point.Y)).Reverse()]);

    /// <summary>Cuts every corner off, which doubles the points.</summary>
    /// <param name="cut">The share of each edge that a corner takes, below a half.</param>
    public static Vector2[] Rounded(this Vector2[] outline, float cut = 0.25f) =>
    [
        .. outline.SelectMany((point, i) => (Vector2[])
        [
            Vector2.Lerp(point, outline[(i + 1) % outline.Length], cut),
            Vector2.Lerp(point, outline[(i + 1) % outline.Length], 1 - cut),
        ]),
    ];

    private static Vector2[] Polar(int count, Func<int, float> radiusAt) =>
    [
        .. from i in Enumerable.Range(0, count)
           select new Vector2(-float.SinPi(2f * i / count), float.CosPi(2f * i / count)) * radiusAt(i),
    ];
}
