using Platform.Rendering;
using Raylib_cs;

namespace Platform.Window;

/// <summary>
/// The window's mode (windowed or fullscreen, drawn borderless over the whole screen) and size, as the
/// current world asks for them. Asked for before the window opens, they apply when it opens; asked for while
/// it is open, at once. Without a window they are only kept.
/// </summary>
public static class DisplaySettings
{
    private static DisplayRequest Asked => World.Current.Part<DisplayRequest>();

    /// <summary>Fullscreen; while the window is open, what it shows (F11 switches it too).</summary>
    public static bool fullScreen
    {
        get => GpuContext.Available ? Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) : Asked.FullScreen;
        set
        {
            Asked.FullScreen = value;
            if (GpuContext.Available && fullScreen != value) Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>The size asked for in windowed mode, or none to keep the host's.</summary>
    public static (int width, int height)? windowSize => Asked.WindowSize;

    /// <summary>The window's size in windowed mode, in pixels.</summary>
    public static void SetWindowSize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A window of {width}x{height} cannot be shown.");
        Asked.WindowSize = (width, height);
        if (GpuContext.Available && !fullScreen) Raylib.SetWindowSize(width, height);
    }

    /// <summary>The window's title as asked for, or null to keep the host's.</summary>
    public static string? title => Asked.Title;

    /// <summary>Names the window: at once while it is open, else when it opens.</summary>
    public static void SetTitle(string text)
    {
        Asked.Title = text;
        if (GpuContext.Available) Raylib.SetWindowTitle(text);
    }

    /// <summary>Back to the host's size in a window.</summary>
    public static void Reset()
    {
        Asked.WindowSize = null;
        fullScreen = false;
    }

    /// <summary>The window just opened: into fullscreen if that was asked for.</summary>
    internal static void WindowOpened()
    {
        if (Asked.FullScreen && !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
    }
}
