using System.Collections.Concurrent;

namespace Platform.Rendering;

/// <summary>
/// Whether a GL context exists (a window is open). Every GPU handle remembers the context it was
/// made in, so a new window re-creates what an old one held. Handles dropped by the garbage collector
/// are released on the main thread.
/// </summary>
internal static class GpuContext
{
    private static readonly ConcurrentQueue<Action> Orphans = new();

    public static bool Available { get; private set; }

    /// <summary>Bumped when a context opens; handles from an older one are stale.</summary>
    public static int Generation { get; private set; }

    public static void Opened()
    {
        Available = true;
        Generation++;
    }

    public static void Closed()
    {
        Available = false;
        Orphans.Clear();
    }

    /// <summary>Queues a release from any thread; it runs at the next frame if the context still lives.</summary>
    public static void ReleaseLater(int generation, Action release)
    {
        if (Available && generation == Generation) Orphans.Enqueue(release);
    }

    public static void ReleaseOrphans()
    {
        while (Orphans.TryDequeue(out var release)) release();
    }
}
