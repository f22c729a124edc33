using System.Diagnostics;
using Platform.Audio;
using Platform.Rendering;
using Platform.UI;
using Raylib_cs;

namespace Platform.Window;

/// <summary>
/// Runs a world's frame loop: in a resizable window (keyboard, mouse and gamepad in, the frame drawn
/// out) or headless (no window, no audio; everything else runs the same). F11 or Alt+Enter toggles
/// fullscreen; Escape is a key like any other, for the game; closing the window ends the run.
/// </summary>
public static class WindowHost
{
    /// <summary>Runs until the frame count, the hook or the window says stop; returns the frames run.</summary>
    public static int Run(World world, RunOptions options)
    {
        if (options.Headless) return RunHeadless(world, options);
        return RunWindowed(world, options);
    }

    private static int RunHeadless(World world, RunOptions o)
    {
        if (o.Frames <= 0 && o.BeforeFrame is null)
            throw new ArgumentException("A headless run needs a frame count or a hook that ends it.");
        if (o.ScreenshotPath is not null) world.Log.Write($"screenshot skipped, no window: {o.ScreenshotPath}");
        Screen.width = o.Width;
        Screen.height = o.Height;
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        var frames = 0;
        while (o.Frames <= 0 || frames < o.Frames)
        {
            if (o.BeforeFrame?.Invoke() == false) break;
            var now = clock.Elapsed.TotalSeconds;
            world.Tick(o.FixedFrameTime ?? (float)(now - last));
            last = now;
            frames++;
        }
        return frames;
    }

    private static int RunWindowed(World world, RunOptions o)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (QualitySettings.antiAliasing > 0) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(o.Width, o.Height, o.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("Could not open a window (no display?). Use headless mode.");
        Raylib.SetExitKey(KeyboardKey.Null);
        GpuContext.Opened();
        AudioDevice.Open(world);
        var composer = new FrameComposer(world, TextRendering.Rasterizer);
        world.AddSystem(composer);
        var frames = 0;
        var appliedRate = int.MinValue;
        try
        {
            while (!Raylib.WindowShouldClose() && (o.Frames <= 0 || frames < o.Frames))
            {
                ToggleFullscreenOnKeys();
                var rate = o.FixedFrameTime is null ? QualitySettings.targetFrameRate : 0;
                if (rate != appliedRate) Raylib.SetTargetFPS(Math.Max(0, appliedRate = rate));
                Screen.width = Raylib.GetScreenWidth();
                Screen.height = Raylib.GetScreenHeight();
                RaylibInput.Fill(world.Input);
                if (o.BeforeFrame?.Invoke() == false) break;
                if (o.ScreenshotPath is not null && frames == o.Frames - 1) ScreenCapture.CaptureScreenshot(o.ScreenshotPath, o.ScreenshotScale);
                Raylib.BeginDrawing();
                world.Tick(o.FixedFrameTime ?? Raylib.GetFrameTime());
                Raylib.EndDrawing();
                frames++;
            }
        }
        finally
        {
            AudioDevice.Close();
            GpuContext.Closed();
            Raylib.CloseWindow();
        }
        return frames;
    }

    private static void ToggleFullscreenOnKeys()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            Raylib.ToggleBorderlessWindowed();
    }
}
