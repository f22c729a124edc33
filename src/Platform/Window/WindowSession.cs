using Platform.Audio;
using Platform.Rendering;
using Platform.UI;
using Raylib_cs;

namespace Platform.Window;

/// <summary>
/// An open window showing a world, for hosts that run their own loop (benchmarks, tools): each Frame
/// reads the input, runs one world frame and presents it. F11 or Alt+Enter toggles fullscreen.
/// </summary>
public sealed class WindowSession : IDisposable
{
    private readonly World _world;
    private int _appliedRate = int.MinValue;
    private bool _closed;

    private WindowSession(World world, RunOptions o)
    {
        _world = world;
        if (Display.Missing() is { } missing) throw new NoDisplayException(missing);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        RaylibMessages.SendTo(world.Log);
        WindowLayerWatch.Failed = reason =>
        {
            var why = $"no window could be opened on display {Display.Name} ({reason})";
            o.WindowFailed?.Invoke(why);
            Console.Error.WriteLine(why);
            Environment.Exit(1);
        };
        var flags = ConfigFlags.ResizableWindow;
        if (QualitySettings.antiAliasing > 0) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        var (width, height) = DisplaySettings.windowSize ?? (o.Width, o.Height);
        try { Raylib.InitWindow(width, height, DisplaySettings.title ?? o.Title); }
        finally { Display.Release(); }
        WindowLayerWatch.Failed = null;
        if (!Raylib.IsWindowReady()) throw new NoDisplayException($"no window could be opened on display {Display.Name}");
        if (o.IconFile is not null) WindowIcon.Set(world, o.IconFile);
        Raylib.SetWindowMinSize(o.MinimumSize.width, o.MinimumSize.height);
        // Escape belongs to the game (menus, back); only closing the window ends the run.
        Raylib.SetExitKey(KeyboardKey.Null);
        GpuContext.Opened();
        world.Part<SceneGraphics>().Drawn = true;
        DisplaySettings.WindowOpened();
        AudioDevice.Open(world);
    }

    /// <exception cref="NoDisplayException">There is no display to open the window on.</exception>
    public static WindowSession Open(World world, RunOptions options) => new(world, options);

    /// <summary>True once the player closed the window.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Draw calls of the 3D views in the last frame.</summary>
    public int DrawCalls => _world.Part<FrameComposer>().DrawCalls;

    /// <summary>
    /// One frame: input in, then the hook (scripted input may override the window's), the world's frame
    /// for dt seconds, the picture out. False, and no frame, when the hook says stop.
    /// </summary>
    public bool Frame(float dt, bool throttle = true, Func<bool>? beforeTick = null)
    {
        ToggleFullscreenOnKeys();
        var rate = throttle ? QualitySettings.targetFrameRate : 0;
        if (rate != _appliedRate) Raylib.SetTargetFPS(Math.Max(0, _appliedRate = rate));
        _world.Input.ScreenWidth = Raylib.GetScreenWidth();
        _world.Input.ScreenHeight = Raylib.GetScreenHeight();
        RaylibInput.Fill(_world.Input);
        if (beforeTick?.Invoke() == false) return false;
        Raylib.BeginDrawing();
        _world.Tick(dt);
        Raylib.EndDrawing();
        return true;
    }

    /// <summary>Real seconds the last frame took.</summary>
    public static float LastFrameSeconds => Raylib.GetFrameTime();

    private static void ToggleFullscreenOnKeys()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Closes the audio device and the window.</summary>
    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        AudioDevice.Close();
        GpuContext.Closed();
        Raylib.CloseWindow();
        RaylibMessages.Stop();
    }
}
