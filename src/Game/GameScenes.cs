using Platform;

namespace Game;

/// <summary>Registers every scene of the game with its build index or name.</summary>
public static class GameScenes
{
    public static void Register(SceneDirector scenes)
    {
        HouseAds.Register();
        scenes.Register(0, LoaderScene.Name, LoaderScene.Build);
        scenes.Register(1, MainMenuScene.Name, MainMenuScene.Build);
        scenes.Register(2, CityScene.Name, CityScene.Build);
        scenes.Register("Test", DevScene.Build);
        Scenes.GalleryScene.Register(scenes);
        Scenes.TestScene3D.Register(scenes);
    }
}
