using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PancakeStall.Engine.Logging;
using Raylib_cs;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// Sends Raylib's own lines (window, audio device, textures) through the game's log with their levels, so that one
/// stream tells the whole story instead of Raylib printing to standard output beside it.
/// </summary>
public static unsafe class RaylibLog
{
    /// <summary>Routes Raylib's trace lines into <see cref="Log"/> from now on.</summary>
    public static void Attach() => Raylib.SetTraceLogCallback(&Write);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* text, sbyte* args)
    {
        // Nothing may escape into native code: a line that cannot be formatted is dropped.
        try
        {
            var message = "Raylib: " + Raylib_cs.Logging.GetLogMessage(new IntPtr(text), new IntPtr(args)).TrimEnd();
            switch ((TraceLogLevel)level)
            {
                case TraceLogLevel.Error:
                case TraceLogLevel.Fatal:
                    Log.Error(message);
                    break;
                case TraceLogLevel.Warning:
                    Log.Warning(message);
                    break;
                default:
                    Log.Info(message);
                    break;
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
        }
    }
}
