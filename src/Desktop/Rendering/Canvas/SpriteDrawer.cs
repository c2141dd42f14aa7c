namespace Sugarloft.Desktop;

/// <summary>Draws sprites, each painted for the size at which it is shown.</summary>
internal sealed class SpriteDrawer(QuadBatch batch, Atlas atlas, SpritePainter painter, BoxDrawer boxes)
{
    private const int LargestSide = 2048;

    /// <summary>
    /// Small sprites are painted finer than they are shown, which keeps them sharp between pixels and when turned.
    /// </summary>
    private const float Oversampling = 1.4f;
    private const float OversampledUpTo = 256;

    public void Draw(in SpriteDraw draw, Vector2 toPixels)
    {
        var corners = draw.Corners.Transform(Matrix3x2.CreateScale(toPixels));
        if (draw.Sprite is not { } sprite)
        {
            DrawColor(corners, draw.Grey ? draw.Color.Grey() : draw.Color);
            return;
        }

        var min = Vector2.Min(Vector2.Min(corners.A, corners.B), Vector2.Min(corners.C, corners.D));
        var max = Vector2.Max(Vector2.Max(corners.A, corners.B), Vector2.Max(corners.C, corners.D));
        if (!batch.Clip.Overlaps(Rect.Between(min, max)))
        {
            return;
        }

        var key = KeyOf(sprite, Vector2.Abs(draw.ScreenSize) * toPixels);
        if (Math.Max(key.Width, key.Height) > Atlas.LargestPicture)
        {
            batch.AddPicture(painter.Texture(sprite, key), corners, draw.Uvs, draw.Color, draw.Grey);
            return;
        }

        if (!atlas.Sprites.TryGetValue(key, out var place))
        {
            place = atlas.Add(painter.Paint(sprite, key));
            atlas.Sprites[key] = place;
        }

        var uvs = draw.Uvs.Transform(new Matrix3x2(place.Width, 0, 0, place.Height, place.X, place.Y));
        batch.AddPicture(atlas.Texture, corners, uvs, draw.Color, draw.Grey);
    }

    private static PictureKey KeyOf(Sprite sprite, Vector2 pixels)
    {
        if (sprite is not StillSprite)
        {
            return new PictureKey(sprite.Name, Rect.Unit, Side(pixels.X), Side(pixels.Y));
        }

        // A still is dear, so it comes in few sizes and one shape.
        var height = SizeBuckets.Above(pixels.Y, stepsPerDoubling: 1, least: 64, LargestSide);
        var width = Math.Clamp((int)(height * sprite.Size.X / sprite.Size.Y), 1, LargestSide);
        return new PictureKey(sprite.Name, Rect.Unit, width, height);
    }

    private static int Side(float pixels) => SizeBuckets.Above(
        Math.Max(pixels, Math.Min(pixels * Oversampling, OversampledUpTo)), stepsPerDoubling: 2, least: 16, LargestSide);

    private void DrawColor(in Quad corners, Color color)
    {
        if (Vector2.DistanceSquared(corners.A + corners.C, corners.B + corners.D) < 0.01f)
        {
            var (across, up) = (corners.B - corners.A, corners.D - corners.A);
            var transform = new Matrix3x2(across.X, across.Y, up.X, up.Y, corners.A.X, corners.A.Y);
            boxes.Draw(new BoxDraw(transform, Rect.Unit, 0, color, color), Vector2.One);
            return;
        }

        // Any other shape is cut from the very middle of a box.
        batch.Use(atlas.Texture);
        batch.Add(corners, default, color, new Vector4(1, 1, 0, 0));
    }
}
