using System.ComponentModel;
using System.Diagnostics;

namespace Platform;

/// <summary>
/// Opening a link in the system's browser or the app that handles it. Each world logs the link and hands
/// it to its opener: none by default (tests and headless runs open nothing), the system's opener once the
/// host sets <see cref="SystemOpener"/>. Only absolute addresses are handed on.
/// </summary>
public static class LinkOpener
{
    /// <summary>Sets the current world's opener; null opens nothing and only logs.</summary>
    public static void Use(Action<string>? opener) => World.Current.LinkOpener = opener;

    /// <summary>Logs the link and hands it to the current world's opener; a link that is not an absolute address is refused.</summary>
    public static void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out _))
        {
            DevLog.Write($"Link refused, not an absolute address: {link}");
            return;
        }
        DevLog.Write("Open link: " + link);
        World.Current.LinkOpener?.Invoke(link);
    }

    /// <summary>
    /// The desktop's opener (xdg-open, open, or the Windows shell) started with the link as its one argument,
    /// never through a shell; a machine without one logs a line. Returns at once.
    /// </summary>
    public static void SystemOpener(string link) =>
        Launch(OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open", link);

    internal static void Launch(string program, string link)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(link);
        try { Process.Start(start)?.Dispose(); }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            DevLog.Write($"No program to open links ({program}): {e.Message}");
        }
    }
}
