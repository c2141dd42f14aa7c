namespace Sugarloft.Desktop;

/// <summary>Draws rounded boxes, whose edges the shader works out for each pixel.</summary>
internal sealed class BoxDrawer(QuadBatch batch, Atlas atlas)
{
    /// <summary>From this many pixels on, the cheap shader saves more than another draw call costs.</summary>
    private const float LargeArea = 200 * 200;

    /// <summary>How far a rounded corner cuts in along each side, as a share of its radius.</summary>
    private const float CornerDepth = 0.3f;

    public void Draw(in BoxDraw box, Vector2 toPixels)
    {
        var transform = Matrix3x2.CreateTranslation(box.Area.Center) * box.Transform * Matrix3x2.CreateScale(toPixels);
        var scale = new Vector2(transform.X.Length(), transform.Y.Length());
        var half = box.Area.Size * scale / 2;
        if (!(half.X > 0 && half.Y > 0))
        {
            return;
        }

        // From here on lengths are pixels, from the box's middle.
        transform = Matrix3x2.CreateScale(Vector2.One / scale) * transform;
        var lengthScale = Math.Min(scale.X, scale.Y);
        var radius = Math.Clamp(box.Radius * lengthScale, 0, Math.Min(half.X, half.Y));
        var shape = new Vector4(half, radius, Math.Max(0, box.OutlineWidth * lengthScale));
        var placed = new PlacedBox(transform, shape, box.Bottom, box.Top, box.Outline.Premultiplied());
        var whole = Rect.Between(-half, half);
        if (shape is { Z: 0, W: 0 } && transform is { M12: 0, M21: 0 } && Math.Min(half.X, half.Y) >= 1)
        {
            // Sharp boxes are laid edge to edge, where smoothing would show as a seam.
            Add(placed with { Shape = shape + new Vector4(1, 1, 0, 0) }, Quad.Of(whole), plain: IsLarge(whole));
            return;
        }

        var core = whole.Grow(-(radius * CornerDepth) - shape.W - 1);
        var (outer, inner) = (Quad.Of(whole.Grow(1)), Quad.Of(core));
        if (!IsLarge(core))
        {
            Add(placed, outer);
            return;
        }

        // The four sides share their corners with the core, so that no pixel is missed or drawn twice.
        Add(placed, new Quad(outer.A, outer.B, inner.B, inner.A));
        Add(placed, new Quad(outer.B, outer.C, inner.C, inner.B));
        Add(placed, new Quad(outer.C, outer.D, inner.D, inner.C));
        Add(placed, new Quad(outer.D, outer.A, inner.A, inner.D));
        Add(placed, inner, plain: true);
    }

    private static bool IsLarge(Rect area) => !area.IsEmpty && area.Width * area.Height >= LargeArea;

    private void Add(in PlacedBox box, in Quad points, bool plain = false)
    {
        batch.Use(plain ? null : atlas.Texture);
        batch.Add(box.Corner(points.A), box.Corner(points.B), box.Corner(points.C), box.Corner(points.D));
    }

    private readonly record struct PlacedBox(Matrix3x2 Transform, Vector4 Shape, Color Bottom, Color Top, Vector4 Edge)
    {
        public CanvasVertex Corner(Vector2 point)
        {
            var fill = Color.Lerp(Bottom, Top, 0.5f + (point.Y / Shape.Y / 2)).Premultiplied();
            return new CanvasVertex(Vector2.Transform(point, Transform), point, fill, Edge, Shape);
        }
    }
}
