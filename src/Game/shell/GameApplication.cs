namespace Game;

/// <summary>Requests from the game to the application around it; the app polls them after each frame.</summary>
public static class GameApplication
{
    public static bool QuitRequested { get; private set; }

    public static void RequestQuit() => QuitRequested = true;
}
