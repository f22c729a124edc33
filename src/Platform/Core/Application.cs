namespace Platform;

/// <summary>Ending the game: the host stops its frame loop after the current frame.</summary>
public static class Application
{
    /// <summary>Asks the host to stop after the current frame.</summary>
    public static void Quit()
    {
        World.Current.QuitRequested = true;
        DevLog.Write("Quit");
    }

    /// <summary>Whether <see cref="Quit"/> was called in this world.</summary>
    public static bool isQuitting => World.Current.QuitRequested;

    /// <summary>Whether the game's window has the focus; while it has not, game time stands still.</summary>
    public static bool isFocused => World.Current.Input.Focused;
}
