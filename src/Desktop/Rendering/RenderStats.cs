namespace Sugarloft.Desktop;

/// <summary>What the last frame cost.</summary>
public sealed class RenderStats
{
    public int Frame { get; private set; }

    public int DrawCalls { get; internal set; }

    /// <summary>The glyphs, sprites and texture cells that had to be painted because no cache held them.</summary>
    public int Rasterised { get; internal set; }

    internal void BeginFrame()
    {
        Frame++;
        DrawCalls = Rasterised = 0;
    }
}
