using System.Runtime.InteropServices;

namespace Pathbreaker.Engine.Raylib.Hosting;

/// <summary>
/// Whether the window can open at all. On Linux raylib's window layer talks to an X server; when none answers it
/// warns and then crashes the process inside InitWindow, so the platform asks the X library first, as it would.
/// </summary>
internal static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";

    /// <summary>Null when a window can open; otherwise the one line that says why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        string where = string.IsNullOrEmpty(display) ? "DISPLAY is not set" : $"no X server answers at DISPLAY={display}";
        nint connection;
        try
        {
            connection = XOpenDisplay(null);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"No display to open the window on: the X11 library ({X11}) is not installed.";
        }
        if (connection == 0) return $"No display to open the window on: {where}.";
        XCloseDisplay(connection);
        return null;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
