/*
 * Owns one texture of fixed size: the constructor reserves it, Write fills areas of it, and
 * Dispose frees it, after which Id mustn't be used.
 */
using Raylib_cs;

namespace Sugarloft.Desktop;

/// <summary>Premultiplied pixels on the graphics card, filtered smoothly and clamped at the edges.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public GpuTexture(int width, int height)
    {
        (Width, Height) = (width, height);
        // Null reserves the memory without filling it, so an area's pixels are undefined until
        // Write covers them.
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        // Only a handle for Raylib's setters; it owns nothing and needs no unloading.
        var texture = new Texture2D { Id = Id, Width = width, Height = height, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public void Write(int x, int y, Raster raster) => Write(x, y, raster.Width, raster.Height, raster.Pixels);

    /// <param name="pixels">Rows of <paramref name="width"/>, lowest first.</param>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        // Throws if there are too few pixels, before the driver reads past them; extra ones are
        // ignored.
        fixed (uint* first = pixels[..(width * height)])
        {
            Rlgl.UpdateTexture(Id, x, y, width, height, Format, first);
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
