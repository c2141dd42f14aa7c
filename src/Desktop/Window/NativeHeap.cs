using System.Runtime.InteropServices;

namespace Sugarloft.Desktop;

/// <summary>
/// The C library's heap, which the graphics driver and the native libraries share. Memory they free goes back to it, not
/// to the system, unless it is asked to hand back what is free.
/// </summary>
internal static partial class NativeHeap
{
    private static bool unsupported = !OperatingSystem.IsLinux();

    /// <summary>Hands free memory back to the system where the C library can; elsewhere does nothing.</summary>
    public static void Trim()
    {
        if (unsupported)
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc keeps its own counsel.
            unsupported = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
