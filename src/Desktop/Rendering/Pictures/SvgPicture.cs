using Svg.Skia;

namespace Sugarloft.Desktop;

/// <summary>Parsed SVG text, any part of which can be painted at any size.</summary>
public sealed class SvgPicture(string text) : IDisposable
{
    private readonly SKSvg svg = SKSvg.CreateFromSvg(text);

    /// <param name="window">The part to paint, from 0 to 1 with v up.</param>
    public Raster Paint(Rect window, int width, int height) => Raster.Paint(width, height, canvas =>
    {
        var picture = svg.Picture ?? throw new InvalidDataException("The SVG draws nothing.");
        var whole = picture.CullRect;
        canvas.Scale(width / (whole.Width * window.Width), height / (whole.Height * window.Height));
        canvas.Translate(-whole.Width * window.X, -whole.Height * (1 - window.Top));
        canvas.DrawPicture(picture);
    });

    public void Dispose() => svg.Dispose();
}
