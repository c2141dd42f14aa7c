namespace Sugarloft.Engine;

/// <summary>Cuts a sprite into the quads that each image mode needs to cover an area.</summary>
internal readonly struct SpriteShapes(Brush brush, Sprite? sprite, Rect area, Color color)
{
    public void Part(Rect uvs) => Patch(Rect.Between(At(uvs.Min), At(uvs.Max)), uvs, area.Size);

    public void Filled(Edge origin, float amount) => Part(origin switch
    {
        Edge.Left => new Rect(0, 0, amount, 1),
        Edge.Right => new Rect(1 - amount, 0, amount, 1),
        Edge.Bottom => new Rect(0, 0, 1, amount),
        _ => new Rect(0, 1 - amount, 1, amount),
    });

    public void Sliced(Vector2 size, Vector4 border, float scale)
    {
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));

        // In an area too small for them, the borders shrink evenly so that corners stay round.
        var room = area.Size / (low + high);
        scale = Math.Min(scale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + (low * scale), area.Max - (high * scale), area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / size, Vector2.One - (high / size), Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            Patch(Cell(points, column, row), Cell(uvs, column, row), size * scale);
        }
    }

    public void Sector(Edge origin, float amount, bool clockwise)
    {
        // In eighths of a turn, so that each triangle ends at a corner or the middle of an edge.
        var (start, direction, sweep) = ((int)origin * 2, clockwise ? -1 : 1, amount * 8);
        for (var eighth = 0; eighth < sweep; eighth++)
        {
            var from = OnRim(start + (direction * eighth));
            var to = OnRim(start + (direction * Math.Min(eighth + 1, sweep)));
            var corners = new Quad(area.Center, At(from), At(to), At(to));
            brush.Sprite(sprite, corners, new Quad(Align.Center, from, to, to), area.Size, color);
        }
    }

    public void Tiled(Rect window)
    {
        if (window.IsEmpty)
        {
            return;
        }

        var tileSize = area.Size / window.Size;
        for (var y = (int)MathF.Floor(window.Y); y < window.Top; y++)
        {
            for (var x = (int)MathF.Floor(window.X); x < window.Right; x++)
            {
                var shown = window.Intersect(new Rect(x, y, 1, 1));
                var place = Rect.Between(At((shown.Min - window.Min) / window.Size), At((shown.Max - window.Min) / window.Size));
                Patch(place, shown with { X = shown.X - x, Y = shown.Y - y }, tileSize);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> grid, int column, int row) =>
        Rect.Between(new Vector2(grid[column].X, grid[row].Y), new Vector2(grid[column + 1].X, grid[row + 1].Y));

    /// <summary>The point of the unit square's edge at an angle in eighths of a turn.</summary>
    internal static Vector2 OnRim(float eighths)
    {
        var (sin, cos) = float.SinCosPi(eighths / 4);
        return Align.Center + (new Vector2(cos, sin) / (2 * Math.Max(Math.Abs(cos), Math.Abs(sin))));
    }

    private Vector2 At(Vector2 uv) => area.Min + (area.Size * uv);

    private void Patch(Rect place, Rect uvs, Vector2 wholeSize)
    {
        if (!place.IsEmpty)
        {
            brush.Sprite(sprite, Quad.Of(place), Quad.Of(uvs), wholeSize, color);
        }
    }
}
