namespace Platform.Rendering;

/// <summary>Saves the next drawn frame to a PNG file, at a multiple of the window's size.</summary>
public static class ScreenCapture
{
    private static readonly Queue<(string path, int scale)> Requests = new();

    public static void CaptureScreenshot(string path, int superSize = 1)
    {
        if (!GpuContext.Available)
        {
            DevLog.Write($"screenshot skipped, no window: {path}");
            return;
        }
        Requests.Enqueue((path, Math.Max(1, superSize)));
    }

    internal static bool TryTake(out (string path, int scale) request) => Requests.TryDequeue(out request);
}
