using System.Runtime.InteropServices;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// Checks, before Raylib is asked for a window, that an X display with OpenGL can be reached. Raylib does not stop
/// when its window cannot be made: it goes on and crashes the process, so a missing display must be found first.
/// </summary>
public static unsafe class DisplayProbe
{
    /// <summary>Why no window can be opened, or null when the display looks usable (or the OS is not Linux).</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "no X display (DISPLAY is not set).";
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return "the X11 client library (libX11.so.6) is not installed.";
        }

        try
        {
            var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            var connection = open(null);
            if (connection == 0)
            {
                return $"the X display {display} cannot be reached.";
            }

            try
            {
                return FindGlxProblem(connection, display);
            }
            finally
            {
                close(connection);
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }

    private static string? FindGlxProblem(nint connection, string display)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            return "no OpenGL library (libGL.so.1) is installed.";
        }

        // libGL stays loaded: the window will use it right after.
        if (!NativeLibrary.TryGetExport(gl, "glXQueryExtension", out var queryExport))
        {
            return "the OpenGL library has no GLX.";
        }

        var query = (delegate* unmanaged<nint, int*, int*, int>)queryExport;
        int errorBase, eventBase;
        return query(connection, &errorBase, &eventBase) != 0 ? null : $"the X display {display} offers no OpenGL (GLX).";
    }
}
