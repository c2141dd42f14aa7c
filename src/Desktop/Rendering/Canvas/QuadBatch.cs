/*
 * Collects clipped quads as triangles in an array and sends them to the graphics card together.
 * Begin sets the target and opens the clip to the whole view; Use picks the texture, and the Add
 * methods append under whatever texture and Clip are set at that moment. A change of texture or a
 * nearly full array calls Flush, and the owner must call it after the last quad, or what is
 * waiting stays undrawn.
 */
namespace Sugarloft.Desktop;

/// <summary>
/// Gathers the canvas's quads into as few draw calls as their textures allow. Clipping is done here, so it costs none.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int Capacity = 6 * 2048;
    /// <summary>
    /// Each of the four cuts can add one corner to a convex quad, which makes 8. The two spare
    /// places are for CanvasVertex.Cut, which stops once fewer than two are free.
    /// </summary>
    private const int MostCorners = 10;

    private readonly CanvasVertex[] vertices = new CanvasVertex[Capacity];
    private readonly ShaderProgram shader = new("canvas");
    private readonly ShaderProgram plainShader = new("canvas", "PLAIN");
    private readonly RenderStats stats;
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private uint framebuffer;
    private PixelRect view;
    private GpuTexture? texture;
    private int count;

    public QuadBatch(RenderStats stats)
    {
        this.stats = stats;
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(CanvasVertex), true);
        // Position and Point share the first attribute; Fill, Edge and Shape take the other three,
        // at offsets 16, 32 and 48. The order must match the fields of CanvasVertex.
        for (var i = 0; i < 4; i++)
        {
            GpuState.Attribute((uint)i, 4, Gl.Float, sizeof(CanvasVertex), i * sizeof(Vector4));
        }
    }

    /// <summary>In pixels from the bottom left of the view.</summary>
    public Rect Clip { get; set; }

    /// <summary>
    /// Doesn't flush, so draw waiting quads first or they land in the new target.
    /// </summary>
    public void Begin(uint framebuffer, PixelRect view)
    {
        (this.framebuffer, this.view) = (framebuffer, view);
        Clip = new Rect(0, 0, view.Width, view.Height);
    }

    public void AddPicture(GpuTexture picture, in Quad corners, in Quad uvs, Color color, bool grey = false)
    {
        Use(picture);
        // A box has its half width in the first place, which is above zero, so -1 can't be taken
        // for one.
        Add(corners, uvs, color, new Vector4(-1, grey ? 1 : 0, 0, 0));
    }

    /// <summary>Ends the batch if it has another texture; null chooses plain colour, by a much cheaper shader.</summary>
    public void Use(GpuTexture? next)
    {
        if (texture != next)
        {
            // Must come before the assignment, because Flush takes its shader and texture from the
            // field.
            Flush();
            texture = next;
        }
    }

    public void Add(in Quad corners, in Quad points, Color color, Vector4 shape)
    {
        var fill = color.Premultiplied();
        Add(
            new CanvasVertex(corners.A, points.A, fill, default, shape),
            new CanvasVertex(corners.B, points.B, fill, default, shape),
            new CanvasVertex(corners.C, points.C, fill, default, shape),
            new CanvasVertex(corners.D, points.D, fill, default, shape));
    }

    public void Add(in CanvasVertex a, in CanvasVertex b, in CanvasVertex c, in CanvasVertex d)
    {
        Span<CanvasVertex> polygon = stackalloc CanvasVertex[MostCorners];
        (polygon[0], polygon[1], polygon[2], polygon[3]) = (a, b, c, d);
        var inside = Clip.Contains(a.Position) && Clip.Contains(b.Position)
            && Clip.Contains(c.Position) && Clip.Contains(d.Position);
        polygon = inside ? polygon[..4] : CanvasVertex.Clip(polygon, 4, Clip);
        // Keeps 30 places free, more than the 18 that the 6 triangles of an 8-cornered polygon
        // need, so no polygon overruns the array.
        if (count + (3 * MostCorners) > Capacity)
        {
            Flush();
        }

        // A fan around the first corner: a whole quad gives 0-1-2 and 0-2-3. A polygon clipped to
        // nothing adds nothing.
        for (var i = 2; i < polygon.Length; i++)
        {
            vertices[count++] = polygon[0];
            vertices[count++] = polygon[i - 1];
            vertices[count++] = polygon[i];
        }
    }

    public void Flush()
    {
        if (count == 0)
        {
            return;
        }

        // Sets all its state again, since other passes may have drawn since the last flush.
        GpuState.Target(framebuffer, view);
        GpuState.Flat(blend: true);
        var program = texture is null ? plainShader : shader;
        program.Use();
        program.Set("view", view.Size.AsVector4());
        Rlgl.EnableTexture(texture?.Id ?? 0);
        Rlgl.EnableVertexArray(vertexArray);
        fixed (CanvasVertex* first = vertices)
        {
            Rlgl.UpdateVertexBuffer(buffer, first, count * sizeof(CanvasVertex), 0);
        }

        Rlgl.DrawVertexArray(0, count);
        stats.BatchDraws++;
        count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffer);
        shader.Dispose();
        plainShader.Dispose();
    }
}
