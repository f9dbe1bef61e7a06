using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>No window can be opened: the one line for the player.</summary>
public sealed class WindowRefused(string message) : Exception(message);

/// <summary>
/// Whether a window can be opened at all. On Linux the windowing library goes on after it
/// fails to reach the display server and crashes inside its own start, so the display is
/// tried here first, the way that library would reach it.
/// </summary>
public static unsafe class DisplayProbe
{
    /// <summary>Null when a window can be opened, else why not (one line for the player).</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "no display to open the window on (DISPLAY is not set); start the game from a desktop session, or use --headless";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "cannot open a window: the X11 library (libX11.so.6) is missing; install it (Debian: libx11-6)";
        try
        {
            // First of all Xlib calls, as the windowing library makes it: a connection opened before
            // it leaves Xlib unlocked for the threads that library starts.
            var initThreads = (delegate* unmanaged<int>)NativeLibrary.GetExport(x11, "XInitThreads");
            initThreads();
            var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            var d = open(0);
            if (d == 0) return $"cannot open the display {display}: is the desktop session running? (or use --headless)";
            close(d);
            return null;
        }
        catch (EntryPointNotFoundException) { return null; }
    }
}
