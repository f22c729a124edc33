namespace Platform.Rendering;

/// <summary>Saves the current world's next drawn frame to a PNG file, at a multiple of the window's size.</summary>
public static class ScreenCapture
{
    /// <summary>Saves the next frame to a PNG file; without a window it only logs that it was skipped.</summary>
    /// <param name="path">Where the PNG is written.</param>
    /// <param name="superSize">Multiple of the window's size to save at; below 1 counts as 1.</param>
    public static void CaptureScreenshot(string path, int superSize = 1)
    {
        if (!GpuContext.Available)
        {
            DevLog.Write($"screenshot skipped, no window: {path}");
            return;
        }
        var graphics = SceneGraphics.Current;
        graphics.LastCaptureFailure = null;
        graphics.Captures.Enqueue((path, Math.Max(1, superSize)));
    }

    /// <summary>Why the current world's last screenshot could not be saved; null when it was, or none was taken.</summary>
    public static string? LastFailure => SceneGraphics.Current.LastCaptureFailure;
}
