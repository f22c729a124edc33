namespace Platform;

/// <summary>Ending the game: the host stops its frame loop after the current frame.</summary>
public static class Application
{
    public static void Quit()
    {
        World.Current.QuitRequested = true;
        DevLog.Write("Quit");
    }

    public static bool isQuitting => World.Current.QuitRequested;
}
