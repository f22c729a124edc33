using System.Diagnostics;
using Platform.Rendering;

namespace Platform.Window;

/// <summary>
/// Runs a world's frame loop: in a resizable window (keyboard, mouse and gamepad in, the frame drawn
/// out) or headless (no window, no audio; everything else runs the same). Escape is a key like any
/// other, for the game; closing the window ends the run.
/// </summary>
public static class WindowHost
{
    /// <summary>Runs until the frame count, the hook or the window says stop; returns the frames run.</summary>
    /// <exception cref="NoDisplayException">A windowed run found no display.</exception>
    /// <exception cref="IOException">The screenshot asked for could not be saved.</exception>
    public static int Run(World world, RunOptions options)
    {
        if (options.ScreenshotPath is not null && options.Frames <= 0)
            throw new ArgumentException("A screenshot is taken of the last frame, so it needs a frame count.");
        return options.Headless ? RunHeadless(world, options) : RunWindowed(world, options);
    }

    private static int RunHeadless(World world, RunOptions o)
    {
        if (o.Frames <= 0 && o.BeforeFrame is null)
            throw new ArgumentException("A headless run needs a frame count or a hook that ends it.");
        if (o.ScreenshotPath is not null) world.Log.Write($"screenshot skipped, no window: {o.ScreenshotPath}");
        world.Input.ScreenWidth = o.Width;
        world.Input.ScreenHeight = o.Height;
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
        using var window = WindowSession.Open(world, o);
        var frames = 0;
        while (!window.CloseRequested && (o.Frames <= 0 || frames < o.Frames))
        {
            if (o.ScreenshotPath is not null && frames == o.Frames - 1) ScreenCapture.CaptureScreenshot(o.ScreenshotPath, o.ScreenshotScale);
            // A fixed frame time runs as fast as the machine can; real time keeps to the target frame rate.
            if (!window.Frame(o.FixedFrameTime ?? WindowSession.LastFrameSeconds, o.FixedFrameTime is null, o.BeforeFrame)) break;
            frames++;
        }
        if (o.ScreenshotPath is not null && ScreenCapture.LastFailure is { } failure) throw new IOException(failure);
        return frames;
    }
}
