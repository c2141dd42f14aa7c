namespace Sugarloft.Desktop;

/// <summary>
/// The one texture that the canvas's glyphs and sprites share. When it is full it starts again empty, which also drops
/// the sizes that a resize left behind; when that happens twice in quick succession it is too small, and grows.
/// </summary>
/// <param name="beforeEmptying">Must draw whatever still refers to the old contents.</param>
internal sealed class Atlas(RenderStats stats, Action beforeEmptying) : IDisposable
{
    /// <summary>The longest side of anything that is put in.</summary>
    public const int LargestPicture = 512;

    private const int FirstSize = 2048;
    private const int LargestSize = 4096;
    private const int CrowdedFrames = 10;

    private ShelfPacker packer = new(FirstSize);

    // New glyphs and sprites keep arriving while numbers tick, so the padded copy of each goes through one buffer.
    private uint[] padded = [];
    private int emptiedAt = -CrowdedFrames;

    public GpuTexture Texture { get; private set; } = new(FirstSize, FirstSize);

    public Dictionary<PictureKey, Rect> Sprites { get; } = [];

    public Dictionary<GlyphKey, (Rect Uvs, Rect Area)> Glyphs { get; } = [];

    /// <summary>Returns the raster's texture coordinates.</summary>
    public Rect Add(Raster raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        if (packer.Place(width, height) is not { } place)
        {
            Empty();
            place = packer.Place(width, height)!.Value;
        }

        if (padded.Length < width * height)
        {
            padded = new uint[Math.Max(width * height, padded.Length * 2)];
        }

        raster.PadInto(padded);
        Texture.Write(place.X, place.Y, width, height, padded);
        return place.Area.Grow(-1).Transform(Matrix3x2.CreateScale(1f / Texture.Width));
    }

    public void Dispose() => Texture.Dispose();

    private void Empty()
    {
        beforeEmptying();
        if (stats.Frame - emptiedAt < CrowdedFrames && Texture.Width < LargestSize)
        {
            Texture.Dispose();
            Texture = new GpuTexture(LargestSize, LargestSize);
        }

        emptiedAt = stats.Frame;
        packer = new ShelfPacker(Texture.Width);
        Sprites.Clear();
        Glyphs.Clear();
    }
}
