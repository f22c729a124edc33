using Platform;

namespace Game.Common;

/// <summary>Opens one of the game's links from the build settings; a link the settings dropped is one log line.</summary>
public static class GameLinks
{
    public static void Open(string? link, string role)
    {
        if (link is null) DevLog.Write($"No link for {role}: the build settings have none that is safe to open");
        else LinkOpener.Open(link);
    }
}
