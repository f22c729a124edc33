using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Spawning;

/// <summary>
/// The player's start in the city: the spawner that puts the player at one of the city's spawn points, and
/// the welcome shown on the first run only, which hides itself after a few seconds.
/// </summary>
public static class SpawnBuilder
{
    private const int WelcomeSeconds = 8;

    public static string Welcome => Texts.Of("Spawn.Welcome");

    public static RandomPlayerSpawner Build(SceneHub hub, SceneRoot root, CityLandmarks places)
    {

        var go = new GameObject("RandomPlayerSpawner");
        return Staging.WhileInactive(go, () =>
        {
            var spawner = go.AddComponent<RandomPlayerSpawner>();
            spawner.SpawnPoints.AddRange(places.SpawnPoints);
            spawner.Player = hub.OnFootPlayer.transform;
            spawner.PlayerCamera = hub.OnFootCamera.transform;
            spawner.Welcome = Welcome;
            spawner.WelcomeSeconds = WelcomeSeconds;
            return spawner;
        });
    }
}
