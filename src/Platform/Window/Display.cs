using System.Runtime.InteropServices;

namespace Platform.Window;

/// <summary>
/// Tells, before a window is opened, whether there is a display for it. Raylib's window layer (GLFW
/// on X11) crashes the process when it finds none, so the host asks first.
/// </summary>
internal static partial class Display
{
    /// <summary>Null when a window can be opened, else why not.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display was found (DISPLAY is not set)";
        try
        {
            var display = XOpenDisplay(null);
            if (display == 0) return $"no display was found (cannot connect to display {name})";
            XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "no display was found (the X11 library libX11.so.6 is not installed)";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
