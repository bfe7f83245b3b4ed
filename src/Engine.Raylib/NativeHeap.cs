using System.Runtime.InteropServices;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// The C library's heap, which the decoders, the font rasteriser and the OpenGL driver allocate from. Pictures and
/// glyphs decoded on worker threads during start-up leave freed memory in those threads' own heap arenas, which
/// the C library keeps mapped; trimming gives it back to the system.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>
    /// Lets every thread share a few heap arenas instead of one each: the OpenGL driver's drawing threads and the
    /// start-up's workers would otherwise each keep an arena of their own resident for the whole run. Call first
    /// thing, before those threads start; nothing where the C library has no such setting.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallOpt(ArenaMax, SharedArenas);
            _ = MallOpt(MmapThreshold, OwnMapping);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it arranges its heap its own way.
        }
    }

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

    // glibc's number for the most arenas; two keep the main thread's and one for all others.
    private const int ArenaMax = -8;
    private const int SharedArenas = 2;

    // glibc's number for the size from which a block gets its own mapping, given back whole when freed. Fixing it
    // keeps decoded pictures and textures out of the heap, where freed ones would leave holes that stay resident.
    private const int MmapThreshold = -3;
    private const int OwnMapping = 256 * 1024;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
