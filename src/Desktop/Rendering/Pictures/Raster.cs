using SkiaSharp;

namespace Sugarloft.Desktop;

/// <summary>Premultiplied RGBA pixels in memory, lowest row first.</summary>
public sealed unsafe class Raster(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Color this[int x, int y] => Pixels[(y * width) + x] is var pixel
        ? Color.FromBytes((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), (byte)(pixel >> 24))
        : default;

    /// <summary>Paints a new raster on a canvas whose y runs down from the top, as in SVG and fonts.</summary>
    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = new Raster(width, height);
        fixed (uint* first = raster.Pixels)
        {
            using var surface = SKSurface.Create(raster.Info, (nint)first);
            surface.Canvas.Scale(1, -1, 0, height / 2f);
            paint(surface.Canvas);
        }

        return raster;
    }

    /// <summary>
    /// Copies the pixels with the outermost ones repeated once all round, so that filtering in an atlas finds no neighbour,
    /// into a buffer with room for at least (width + 2) × (height + 2), rows of width + 2.
    /// </summary>
    public void PadInto(Span<uint> padded)
    {
        var stride = width + 2;
        for (var y = 0; y < height + 2; y++)
        {
            var from = Row(Math.Clamp(y - 1, 0, height - 1));
            var to = padded.Slice(y * stride, stride);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
    }

    public byte[] ToPng()
    {
        var upright = new Raster(width, height);
        for (var y = 0; y < height; y++)
        {
            Row(y).CopyTo(upright.Row(height - 1 - y));
        }

        fixed (uint* first = upright.Pixels)
        {
            using var pixmap = new SKPixmap(Info, (nint)first);
            using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
            return png!.ToArray();
        }
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);
}
