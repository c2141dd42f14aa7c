/*
 * Wraps an OpenGL framebuffer in one of two forms, chosen once at construction: with a
 * multisampled colour texture, or with a plain one that Renderer's captures read back. The
 * constructor makes the framebuffer, attaches colour and depth, then checks that the driver
 * accepts the result. Drawing goes in through Id, and the colour comes out through BindAsTexture
 * or Read.
 */
using Raylib_cs;

namespace Sugarloft.Desktop;

/// <summary>An off-screen picture to draw into, with a depth buffer.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const int Samples = 4;

    /// <summary>
    /// Null exactly when the target is multisampled; sampledColor then holds the colour texture,
    /// and stays 0 otherwise.
    /// </summary>
    private readonly GpuTexture? plainColor;
    private readonly uint sampledColor;

    public RenderTarget(int width, int height, bool multisampled)
    {
        (Width, Height) = (width, height);
        Id = Rlgl.LoadFramebuffer();
        if (multisampled)
        {
            // The attach calls below take no framebuffer, so they work on the one bound here.
            Rlgl.EnableFramebuffer(Id);
            sampledColor = Gl.AttachMultisampleTexture(Gl.ColorAttachment, Gl.Rgba8, width, height, Samples);
            Gl.AttachMultisampleTexture(Gl.DepthAttachment, Gl.Depth24, width, height, Samples);
        }
        else
        {
            plainColor = new GpuTexture(width, height);
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(
                Id, plainColor.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            Rlgl.FramebufferAttach(Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }

        if (!Rlgl.FramebufferComplete(Id))
        {
            throw new InvalidOperationException($"The graphics driver refused a picture of {width} x {height} pixels.");
        }
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsMultisampled => plainColor is null;

    public void BindAsTexture()
    {
        if (plainColor is null)
        {
            Gl.BindMultisampleTexture(sampledColor);
        }
        else
        {
            Rlgl.EnableTexture(plainColor.Id);
        }
    }

    public Raster Read()
    {
        var raster = new Raster(Width, Height);
        // Stays bound afterwards, so whoever draws next must bind their own.
        Rlgl.EnableFramebuffer(Id);
        Gl.ReadPixels(Width, Height, raster.Pixels);
        return raster;
    }

    public void Dispose()
    {
        // This frees the depth buffer too.
        Rlgl.UnloadFramebuffer(Id);
        Rlgl.UnloadTexture(plainColor?.Id ?? sampledColor);
    }
}
