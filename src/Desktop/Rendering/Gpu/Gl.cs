/*
 * Loads the system's OpenGL library and calls its functions through unmanaged pointers. Find gets
 * each address; those for binding, blitting and flushing are kept in fields, the rest are looked
 * up at each call. Each cast must spell out the C function's exact signature, as nothing checks
 * it. Several methods work on the bound framebuffer or change what is bound, so the order of calls
 * matters.
 */
using System.Runtime.InteropServices;

namespace Sugarloft.Desktop;

/// <summary>The few OpenGL calls and constants that Raylib doesn't pass on. Usable once a window is open.</summary>
internal static unsafe class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;

    private const uint Rgba = 0x1908;
    private const uint RendererName = 0x1F01;
    private const uint Framebuffer = 0x8D40;
    private const uint MultisampleTexture = 0x9100;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint ColorBufferBit = 0x4000;
    private const uint Nearest = 0x2600;

    /// <summary>
    /// Must stay above the fields that call Find, since static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint bindTexture = Find("glBindTexture");
    private static readonly nint flush = Find("glFlush");
    private static readonly nint bindFramebuffer = Find("glBindFramebuffer");
    private static readonly nint blitFramebuffer = Find("glBlitFramebuffer");
    private static readonly string[] softwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>
    /// A null from the driver becomes an empty name, which IsSoftware counts as a real graphics
    /// card.
    /// </summary>
    public static string DriverName =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(RendererName)) ?? "";

    /// <summary>True when the processor does the graphics card's work.</summary>
    public static bool IsSoftware => softwareDrivers.Any(name => DriverName.Contains(name, StringComparison.OrdinalIgnoreCase));

    public static void Flush() => ((delegate* unmanaged<void>)flush)();

    /// <summary>
    /// Averages each pixel's samples in the bottom left of a multisampled framebuffer into an area of another, copying them as
    /// they are, and leaves the other bound.
    /// </summary>
    public static void Resolve(uint from, uint to, PixelRect area)
    {
        // Source and target areas have the same size, as OpenGL demands when it resolves samples.
        // An area of 300 by 400 at (10, 20) takes 0 to 300 across and puts it at 10 to 310.
        var bind = (delegate* unmanaged<uint, uint, void>)bindFramebuffer;
        bind(ReadFramebuffer, from);
        bind(DrawFramebuffer, to);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)blitFramebuffer)(
            0, 0, area.Width, area.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, ColorBufferBit, Nearest);
        // This target stands for reading and drawing at once, so it ends the split made above.
        bind(Framebuffer, to);
    }

    public static void BindMultisampleTexture(uint texture) =>
        ((delegate* unmanaged<uint, uint, void>)bindTexture)(MultisampleTexture, texture);

    /// <summary>Makes a multisampled texture and attaches it to the bound framebuffer.</summary>
    public static uint AttachMultisampleTexture(uint attachment, uint format, int width, int height, int samples)
    {
        // The caller owns the returned texture, which stays bound to the multisample target. It
        // must be bound before its storage is made, and the closing 1 asks for the same sample
        // positions in every pixel.
        uint texture;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenTextures"))(1, &texture);
        BindMultisampleTexture(texture);
        ((delegate* unmanaged<uint, int, uint, int, int, byte, void>)Find("glTexImage2DMultisample"))(
            MultisampleTexture, samples, format, width, height, 1);
        ((delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D"))(
            Framebuffer, attachment, MultisampleTexture, texture, 0);
        return texture;
    }

    /// <summary>Reads the bottom left of the bound framebuffer, lowest row first.</summary>
    public static void ReadPixels(int width, int height, Span<uint> pixels)
    {
        // The slice throws if the span is too short, before the driver can write past its end.
        // Each uint takes one pixel of four bytes.
        fixed (uint* first = pixels[..(width * height)])
        {
            ((delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels"))(
                0, 0, width, height, Rgba, UnsignedByte, first);
        }
    }

    /// <summary>
    /// Tries the library's plain exports first. On Windows those cover only the oldest functions,
    /// so the others come from wglGetProcAddress, which needs a current context.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(library, name, out var address))
        {
            return address;
        }

        var lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // Holds the name in native memory, which must live until the lookup returns.
        using var text = new Raylib_cs.Utf8Buffer(name);
        return ((delegate* unmanaged<sbyte*, nint>)lookUp)(text.AsPointer());
    }
}
