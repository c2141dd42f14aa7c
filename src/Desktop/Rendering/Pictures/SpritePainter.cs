namespace Sugarloft.Desktop;

/// <summary>A part of a sprite at one size in pixels.</summary>
internal readonly record struct PictureKey(string Name, Rect Window, int Width, int Height);

/// <summary>
/// Turns sprites into pixels. One that can't be painted is reported once and stays empty. An SVG's pixels come from the
/// picture cache when an earlier start painted the same text at the same size.
/// </summary>
internal sealed class SpritePainter(
    RenderStats stats, Func<StillSprite, PictureKey, Raster> paintStill, Action<LogEntry> log, PictureCache? pictures = null)
    : IDisposable
{
    private const int KeepFrames = 60 * 60;

    private readonly Dictionary<string, string> texts = [];
    private readonly Dictionary<string, SvgPicture> parsed = [];
    private readonly HashSet<string> broken = [];
    private readonly GpuCache<PictureKey, GpuTexture> textures = new(stats, KeepFrames);

    public Raster Paint(Sprite sprite, PictureKey key)
    {
        stats.Rasterised++;
        try
        {
            if (!broken.Contains(sprite.Name))
            {
                return sprite is StillSprite still ? paintStill(still, key) : PaintSvg((VectorSprite)sprite, key);
            }
        }
        catch (Exception exception)
        {
            broken.Add(sprite.Name);
            log(new LogEntry(LogLevel.Error, $"The sprite {sprite.Name} can't be drawn: {exception.Message}", exception));
        }

        return new Raster(key.Width, key.Height);
    }

    /// <summary>A texture of its own, for meshes and for sprites too large to share the atlas.</summary>
    public GpuTexture Texture(Sprite sprite, PictureKey key)
    {
        if (textures.Find(key) is not { } texture)
        {
            var raster = Paint(sprite, key);
            texture = textures.Add(key, new GpuTexture(key.Width, key.Height));
            texture.Write(0, 0, raster);
        }

        return texture;
    }

    public void FreeUnused() => textures.FreeUnused();

    public void Dispose()
    {
        textures.Dispose();
        foreach (var picture in parsed.Values)
        {
            picture.Dispose();
        }
    }

    private Raster PaintSvg(VectorSprite sprite, PictureKey key)
    {
        var svg = texts.TryGetValue(sprite.Name, out var text) ? text : texts[sprite.Name] = sprite.ReadSvg();
        if (pictures?.Find(svg, key.Window, key.Width, key.Height) is { } kept)
        {
            return kept;
        }

        var raster = Parse(sprite.Name, svg).Paint(key.Window, key.Width, key.Height);
        pictures?.Keep(svg, key.Window, key.Width, key.Height, raster);
        return raster;
    }

    private SvgPicture Parse(string name, string svg) =>
        parsed.TryGetValue(name, out var picture) ? picture : parsed[name] = new SvgPicture(svg);
}
