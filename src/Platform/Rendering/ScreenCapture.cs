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
}
