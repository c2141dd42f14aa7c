/*
 * Scrolls a tiled picture by moving its UV window. Start sizes the window once from the picture's
 * shape, and Update then shifts only its corner, so a later change of the picture's size does not
 * alter the tile count.
 */
namespace Sugarloft.Game;

/// <summary>A pattern of square tiles that drifts across its picture for ever, on real time.</summary>
public class UIRawImageUVAnimation : Component
{
    private const float Wrap = 10;

    public Image? Image;
    public float speedX = -0.2f;
    public float speedY = -0.2f;

    /// <summary>How many tiles fit down the picture.</summary>
    public float divide = 7;

    public float width;
    public float height;

    protected override void Start()
    {
        if (Image.OrNull() is not { } image)
            return;

        var size = image.CanvasRect.Size;
        height = divide;
        // Keeps the tiles square: a 700 by 350 picture with 7 tiles down gets 14 across. A height
        // of 0 would divide by zero, so it falls back to a square window.
        width = size.Y > 0 ? divide * (size.X / size.Y) : divide;
        image.Mode = ImageMode.Tiled;
        image.UvWindow = new Rect(0, 0, width, height);
    }

    protected override void Update()
    {
        if (Image.OrNull() is not { } image)
            return;

        var window = image.UvWindow;
        image.UvWindow = window with
        {
            X = Wrapped(window.X + (speedX * Time.UnscaledDelta)),
            Y = Wrapped(window.Y + (speedY * Time.UnscaledDelta)),
        };
    }

    /// <summary>
    /// Keeps the offset from growing without end. At -0.2 a second it passes -10 after about 50
    /// seconds and starts again from 0, a whole number of tiles away.
    /// </summary>
    private static float Wrapped(float value) => value is > Wrap or < -Wrap ? 0 : value;
}
