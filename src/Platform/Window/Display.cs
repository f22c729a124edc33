using System.Runtime.InteropServices;

namespace Platform.Window;

/// <summary>
/// Tells, before a window is opened, whether there is a display with OpenGL for it. Raylib's window
/// layer (GLFW on X11) crashes the process when it finds no display, or one whose X server has no GLX
/// (its window call fails and Raylib goes on to ask that window for its monitor), so the host asks first.
/// The connection the question opened is held until <see cref="Release"/>, after the window is open: an
/// X server resets when its last client leaves and refuses connections meanwhile, so closing it first
/// made the window layer's own connection fail now and then.
/// </summary>
internal static partial class Display
{
    private static nint _held;

    // GLFW asks for GLX 1.3 or later.
    private const int LeastGlxMinor = 3;

    /// <summary>The display a window opens on, as the environment names it.</summary>
    public static string Name => Environment.GetEnvironmentVariable("DISPLAY") ?? "";

    /// <summary>Null when a window can be opened, else why not, naming the display.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Name;
        if (string.IsNullOrEmpty(name)) return "no display was found (DISPLAY is not set)";
        try
        {
            Release();
            var display = XOpenDisplay(null);
            if (display == 0) return $"no display was found (cannot connect to display {name})";
            var missing = MissingGl(display, name);
            if (missing is null) _held = display;
            else XCloseDisplay(display);
            return missing;
        }
        catch (DllNotFoundException)
        {
            return "no display was found (the X11 library libX11.so.6 is not installed)";
        }
    }

    /// <summary>Closes the connection <see cref="Missing"/> held, once the window has its own.</summary>
    public static void Release()
    {
        if (_held == 0) return;
        XCloseDisplay(_held);
        _held = 0;
    }

    private static unsafe string? MissingGl(nint display, string name)
    {
        if (XQueryExtension(display, "GLX", out _, out _, out _) == 0)
            return $"display {name} has no OpenGL (its X server lacks the GLX extension)";
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) && !NativeLibrary.TryLoad("libGLX.so.0", out gl))
            return $"no window can be opened on display {name}: no OpenGL library (libGL.so.1) is installed";
        // The library stays loaded: the window layer loads it again, and closing the display calls into it.
        if (!NativeLibrary.TryGetExport(gl, "glXQueryVersion", out var queryVersion))
            return $"no window can be opened on display {name}: the OpenGL library has no GLX";
        int major, minor;
        var query = (delegate* unmanaged<nint, int*, int*, int>)queryVersion;
        if (query(display, &major, &minor) == 0 || major < 1 || (major == 1 && minor < LeastGlxMinor))
            return $"display {name} has no usable OpenGL (GLX 1.{LeastGlxMinor} or later is needed)";
        return null;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
