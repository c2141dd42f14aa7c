namespace Sugarloft.Desktop;

/// <summary>A corner as the canvas shader reads it.</summary>
/// <param name="Position">Pixels from the bottom left of the view.</param>
/// <param name="Point">For a box, pixels from its middle; for a picture, texture coordinates.</param>
internal readonly record struct CanvasVertex(Vector2 Position, Vector2 Point, Vector4 Fill, Vector4 Edge, Vector4 Shape)
{
    /// <summary>Cuts a convex polygon down to an area, and returns the corners that are left.</summary>
    /// <param name="corners">Has room for four more than <paramref name="count"/>.</param>
    public static Span<CanvasVertex> Clip(Span<CanvasVertex> corners, int count, Rect area)
    {
        Span<CanvasVertex> other = stackalloc CanvasVertex[corners.Length];
        count = Cut(corners[..count], other, Vector2.UnitX, area.X);
        count = Cut(other[..count], corners, -Vector2.UnitX, -area.Right);
        count = Cut(corners[..count], other, Vector2.UnitY, area.Y);
        return corners[..Cut(other[..count], corners, -Vector2.UnitY, -area.Top)];
    }

    private static int Cut(ReadOnlySpan<CanvasVertex> corners, Span<CanvasVertex> kept, Vector2 inwards, float edge)
    {
        var count = 0;
        for (var i = 0; i < corners.Length && count + 2 <= kept.Length; i++)
        {
            var (start, end) = (corners[i], corners[(i + 1) % corners.Length]);
            var (startDepth, endDepth) = (Vector2.Dot(start.Position, inwards) - edge, Vector2.Dot(end.Position, inwards) - edge);
            if (startDepth >= 0)
            {
                kept[count++] = start;
            }

            if (startDepth * endDepth < 0)
            {
                var share = startDepth / (startDepth - endDepth);
                kept[count++] = start with
                {
                    Position = Vector2.Lerp(start.Position, end.Position, share),
                    Point = Vector2.Lerp(start.Point, end.Point, share),
                    Fill = Vector4.Lerp(start.Fill, end.Fill, share),
                };
            }
        }

        return count;
    }
}
