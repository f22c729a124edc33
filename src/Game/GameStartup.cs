using Platform;

namespace Game;

/// <summary>
/// The game's one start-up entry point: registers its tags and sounds, sets its UI look, and registers
/// every scene with its build index or name. The executable, the tests and the benchmarks all start the
/// game through it.
/// </summary>
public static class GameStartup
{
    public static void Register(SceneDirector scenes)
    {
        GameTags.Register();
        GameSounds.Register();
        GameTheme.Apply();
        scenes.Register(0, LoaderScene.Name, LoaderScene.Build);
        scenes.Register(1, MainMenuScene.Name, MainMenuScene.Build);
        scenes.Register(2, CityScene.Name, CityScene.Build);
        scenes.Register("Test", DevScene.Build);
        Scenes.GalleryScene.Register(scenes);
        Scenes.TestScene3D.Register(scenes);
    }
}
