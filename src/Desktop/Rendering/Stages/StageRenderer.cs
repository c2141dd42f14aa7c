namespace Sugarloft.Desktop;

/// <summary>How the world's edges are smoothed. Figures on the canvas and stills are small, and always multisampled.</summary>
public enum EdgeSmoothing
{
    /// <summary>Four samples a pixel.</summary>
    Multisampled,

    /// <summary>One sample a pixel, blurred along the edges afterwards.</summary>
    Filtered,
}

/// <summary>
/// Draws each stage off screen, where it has its own depth and smooth edges, and lays it on the picture as one layer.
/// </summary>
internal sealed class StageRenderer : IDisposable
{
    private const int KeepMeshFrames = 60 * 120;
    private const int KeepTargetFrames = 60 * 2;

    private readonly RenderStats stats;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<(int Width, int Height, bool Multisampled), RenderTarget> targets;
    private readonly StageLayout layout;
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private readonly bool paintsWhenTold = Gl.IsSoftware;
    private ShaderProgram? resolve;
    private ShaderProgram? filter;

    public StageRenderer(RenderStats stats, Action<LogEntry> log, PictureCache? pictures)
    {
        this.stats = stats;
        meshes = new(stats, KeepMeshFrames);
        targets = new(stats, KeepTargetFrames);
        Toon = new ToonPass(stats);
        Painter = new SpritePainter(stats, PaintStill, log, pictures);
        layout = new StageLayout(meshes, Painter);
    }

    public ToonPass Toon { get; }

    public SpritePainter Painter { get; }

    /// <summary>Fills the whole view with the list's background and its first stage. Returns the last command used.</summary>
    public int DrawWorld(DrawList list, uint framebuffer, PixelRect view, EdgeSmoothing smoothing)
    {
        var whole = view with { X = 0, Y = 0 };
        var last = layout.Build(list, 0, view.Size, whole.Area);
        var target = Target(view.Width, view.Height, smoothing == EdgeSmoothing.Multisampled);
        Toon.Draw(layout, whole, target, list.Background.WithAlpha(1));
        Compose(target, layout.Stage, framebuffer, view, blend: false);

        // A software driver paints the world's layer while the canvas is placed over it, instead of after it.
        if (paintsWhenTold)
        {
            Gl.Flush();
        }

        return last;
    }

    /// <summary>
    /// Draws a stage over what is there, touching only the pixels it covers, its edges smoothed as the world's are. Returns the
    /// last command used.
    /// </summary>
    public int DrawLayer(DrawList list, int command, uint framebuffer, PixelRect view, Rect clip, EdgeSmoothing smoothing)
    {
        var last = layout.Build(list, command, view.Size, clip);
        if (layout is { Area: { IsEmpty: false } area, Stage.Alpha: > 0 })
        {
            var target = Target(Room(area.Width), Room(area.Height), smoothing == EdgeSmoothing.Multisampled);
            Toon.Draw(layout, area, target, Color.Clear);
            Compose(target, layout.Stage, framebuffer, area with { X = view.X + area.X, Y = view.Y + area.Y }, blend: true);
        }

        return last;
    }

    public void FreeUnused()
    {
        meshes.FreeUnused();
        targets.FreeUnused();
        Painter.FreeUnused();
    }

    /// <summary>Frees the off-screen pictures at once; while a window is dragged to a new size they would pile up.</summary>
    public void FreeTargets() => targets.Dispose();

    public void Dispose()
    {
        meshes.Dispose();
        targets.Dispose();
        Painter.Dispose();
        Toon.Dispose();
        resolve?.Dispose();
        filter?.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }

    private static int Room(int pixels) => SizeBuckets.Above(pixels + 1, stepsPerDoubling: 2, least: 128, most: int.MaxValue);

    private Raster PaintStill(StillSprite sprite, PictureKey key)
    {
        var list = new DrawList();
        sprite.Draw(list);
        if (list.Commands is not [{ Kind: DrawKind.Stage }, ..])
        {
            return new Raster(key.Width, key.Height);
        }

        // A layout of its own, since a still may be the texture of a mesh that is being laid out.
        var still = new StageLayout(meshes, Painter);
        var whole = new Vector2(key.Width, key.Height) / key.Window.Size;
        var area = new PixelRect((int)(key.Window.X * whole.X), (int)(key.Window.Y * whole.Y), key.Width, key.Height);
        still.Build(list, 0, whole, area.Area);
        var result = Target(key.Width, key.Height, multisampled: false);
        Compose(DrawMultisampled(still, area), still.Stage, result.Id, area with { X = 0, Y = 0 }, blend: false);
        return result.Read();
    }

    private RenderTarget DrawMultisampled(StageLayout stage, PixelRect area)
    {
        var target = Target(Room(area.Width), Room(area.Height), multisampled: true);
        Toon.Draw(stage, area, target, Color.Clear);
        return target;
    }

    private RenderTarget Target(int width, int height, bool multisampled) =>
        targets.Find((width, height, multisampled))
        ?? targets.Add((width, height, multisampled), new RenderTarget(width, height, multisampled));

    private void Compose(RenderTarget source, in StageDraw stage, uint framebuffer, PixelRect area, bool blend)
    {
        // Laid on as it is, a multisampled stage is averaged by the driver's own resolve: the same pixels as the shader's, and
        // on a software driver in less time.
        if (source.IsMultisampled && !blend && stage is { Alpha: >= 1, Grey: false })
        {
            Gl.Resolve(source.Id, framebuffer, area);
            stats.LayerDraws++;
            return;
        }

        var shader = source.IsMultisampled
            ? resolve ??= new ShaderProgram("compose", "MULTISAMPLED")
            : filter ??= new ShaderProgram("compose");
        GpuState.Target(framebuffer, area);
        GpuState.Flat(blend);
        shader.Use();
        shader.Set("stage", new Vector4(area.Size, Math.Clamp(stage.Alpha, 0, 1), stage.Grey ? 1 : 0));
        source.BindAsTexture();
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
        stats.LayerDraws++;
    }
}
