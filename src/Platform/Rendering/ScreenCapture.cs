namespace Platform.Rendering;

/// <summary>Saves the current world's next drawn frame to a PNG file, at a multiple of the window's size.</summary>
public static class ScreenCapture
{
    public static void CaptureScreenshot(string path, int superSize = 1)
    {
        if (!GpuContext.Available)
        {
            DevLog.Write($"screenshot skipped, no window: {path}");
            return;
        }
        World.Current.Renderer.RequestCapture(path, Math.Max(1, superSize));
    }

    /// <summary>Why the current world's last screenshot could not be saved; null when it was, or none was taken.</summary>
    public static string? LastFailure => World.Current.Renderer.LastCaptureFailure;
}
