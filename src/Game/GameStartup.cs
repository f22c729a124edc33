using Game.Ads;
using Game.Common;
using Game.Missions;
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
        GameTags.Register();
        GameSounds.Register();
        JobSounds.Register();
        GameTheme.Apply();
        HouseAds.Register();
        GameScenes.Register(scenes);
        StoredSettings.ApplyAtStart();
    }
}
