namespace Sugarloft.Desktop;

/// <summary>What the last frame cost.</summary>
public sealed class RenderStats
{
    public int Frame { get; private set; }

    public int DrawCalls => MeshDraws + LayerDraws + BatchDraws;

    /// <summary>The draws of the world's meshes: each fill, and each outline hull.</summary>
    public int MeshDraws { get; internal set; }

    /// <summary>The draws that lay a stage drawn off screen onto the picture.</summary>
    public int LayerDraws { get; internal set; }

    /// <summary>The draws of the canvas's batched boxes, sprites and glyphs.</summary>
    public int BatchDraws { get; internal set; }

    /// <summary>The glyphs, sprites and texture cells that had to be painted because no cache held them.</summary>
    public int Rasterised { get; internal set; }

    internal void BeginFrame()
    {
        Frame++;
        MeshDraws = LayerDraws = BatchDraws = Rasterised = 0;
    }
}
