using Game.Ads;
using Game.Common;
using Game.Missions;
using Game.Scenes;
using Game.Settings;
using Platform;

namespace Game;

/// <summary>
/// The game's one start-up entry point: registers its tags and sounds, sets its UI look and its house ads, registers
/// every scene with its build index or name, and applies the settings stored by an earlier run. The
/// executable, the tests and the benchmarks all start the game through it, after the saved state is open.
/// </summary>
public static class GameStartup
{
    public static void Register(SceneDirector scenes)
    {
        LanguageSetting.ApplyStored();
        GameTags.Register();
        GameSounds.Register();
        JobSounds.Register();
        GameTheme.Apply();
        HouseAds.Register();
        RegisterScenes(scenes);
        StoredSettings.ApplyAtStart();
    }

    private static void RegisterScenes(SceneDirector scenes)
    {
        scenes.Register(GameScenes.Loader, LoaderScene.Name, LoaderScene.Build);
        scenes.Register(GameScenes.Menu, MainMenuScene.Name, MainMenuScene.Build);
        scenes.Register(GameScenes.City, CityScene.Name, CityScene.Build);
        scenes.Register(GameScenes.Race, RaceScene.Name, RaceScene.Build);
        scenes.Register(GameScenes.Parking, ParkingScene.Name, ParkingScene.Build);
        scenes.Register(GameScenes.Test, DevScene.Build);
        scenes.Register(CarShowScene.Name, CarShowScene.Build);
    }
}
