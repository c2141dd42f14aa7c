/*
 * Sets framebuffer, depth, culling and blending through Rlgl, and turns colours into vectors for
 * the shaders. A pass calls Target, then Flat or Solid, before it draws.
 */
namespace Sugarloft.Desktop;

/// <summary>The switches that every pass sets before it draws, so that none depends on what ran before it.</summary>
internal static class GpuState
{
    public static void Target(uint framebuffer, PixelRect area)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
    }

    public static void Clear(Color color)
    {
        var packed = color.Packed;
        // Clearing skips the depth buffer while depth writes are off, as Solid(false) leaves them.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    public static void Flat(bool blend)
    {
        // With the test off OpenGL writes no depth either, so the mask needn't be touched.
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Blend(blend);
    }

    /// <summary>Solid meshes write depth and show one side; blended ones do neither.</summary>
    public static void Solid(bool solid)
    {
        Rlgl.EnableDepthTest();
        Blend(!solid);
        if (solid)
        {
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();
        }
    }

    public static void Attribute(uint index, int count, int type, int stride, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
        Rlgl.SetVertexAttribute(index, count, type, type == Gl.UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(index);
    }

    public static Vector4 AsVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Alpha is set to 1 before the product, so it is multiplied only once: (1, 0.5, 0) at alpha
    /// 0.5 gives (0.5, 0.25, 0, 0.5).
    /// </summary>
    public static Vector4 Premultiplied(this Color color) =>
        Vector4.Clamp(color.WithAlpha(1).AsVector(), Vector4.Zero, Vector4.One) * Math.Clamp(color.A, 0, 1);

    private static void Blend(bool blend)
    {
        if (blend)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }
    }
}
