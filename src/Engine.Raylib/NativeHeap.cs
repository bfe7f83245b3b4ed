using System.Runtime.InteropServices;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// The C library's heap, which the decoders, the font rasteriser and the OpenGL driver allocate from. Pictures and
/// glyphs decoded on worker threads during start-up leave freed memory in those threads' own heap arenas, which
/// the C library keeps mapped; trimming gives it back to the system.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Returns the heap's free memory to the system where the C library can (glibc on Linux); else nothing.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl, say): its heap gives memory back by itself or not at all.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
