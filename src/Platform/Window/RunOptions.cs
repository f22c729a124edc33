namespace Platform.Window;

/// <summary>How the window host runs a world.</summary>
public sealed class RunOptions
{
    /// <summary>Frames to run; 0 runs until the window closes (or, headless, until BeforeFrame says stop).</summary>
    public int Frames { get; init; }

    /// <summary>Seconds each frame counts as; null uses the real time between frames.</summary>
    public float? FixedFrameTime { get; init; }

    /// <summary>Where to save a PNG of the last frame; null for none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Screenshot size as a multiple of the window size.</summary>
    public int ScreenshotScale { get; init; } = 1;

    /// <summary>No window and no audio: the same frame loop with drawing skipped.</summary>
    public bool Headless { get; init; }

    /// <summary>Called before each frame (scripted input); returning false ends the run.</summary>
    public Func<bool>? BeforeFrame { get; init; }

    /// <summary>
    /// Called, instead of the crash that would follow, when the window layer fails while the window
    /// opens, with why in one line naming the display. It must end the process (the run cannot go on);
    /// when null the reason is written to standard error and the process exits with status 1.
    /// </summary>
    public Action<string>? WindowFailed { get; init; }

    /// <summary>The window's title.</summary>
    public required string Title { get; init; }
    /// <summary>A PNG file for the window's icon; null keeps the system's.</summary>
    public string? IconFile { get; init; }
    /// <summary>Width of the window in pixels.</summary>
    public int Width { get; init; } = 1280;
    /// <summary>Height of the window in pixels.</summary>
    public int Height { get; init; } = 720;
    /// <summary>The smallest the player can make the window, in pixels.</summary>
    public (int width, int height) MinimumSize { get; init; } = (960, 540);
}
