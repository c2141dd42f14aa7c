namespace Sugarloft.Desktop;

/// <summary>
/// Rounds pixel sizes up to a few steps, so that something that grows or shrinks isn't painted anew every frame.
/// </summary>
public static class SizeBuckets
{
    public static int Above(float pixels, int stepsPerDoubling, int least, int most)
    {
        var size = pixels > least ? Math.Min(pixels, most) : least;
        var step = MathF.Ceiling((MathF.Log2(size) * stepsPerDoubling) - 0.01f);
        return Math.Min((int)MathF.Round(MathF.Pow(2, step / stepsPerDoubling)), most);
    }
}
