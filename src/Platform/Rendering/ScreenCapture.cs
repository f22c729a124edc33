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
        LastFailure = null;
        Requests.Enqueue((path, Math.Max(1, superSize)));
    }

    /// <summary>Why the last screenshot taken could not be saved; null when it was, or none was taken.</summary>
    public static string? LastFailure { get; private set; }

    internal static bool TryTake(out (string path, int scale) request) => Requests.TryDequeue(out request);

    internal static void Failed(string failure) => LastFailure = failure;
}
