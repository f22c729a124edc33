using Platform;

namespace Game;

/// <summary>Registers every scene of the game with its build index or name.</summary>
public static class GameScenes
{
    public static void Register(SceneDirector scenes)
    {
        scenes.Register("Test", DevScene.Build);
    }
}
