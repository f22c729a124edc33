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

    public static RandomPlayerSpawner Build(SceneHub hub, SceneRoot root, CityLandmarks places)
    {
        var welcome = UiFactory.Panel(root.Screen, "rhnma");
        // Under the fuel gauge and the kill counter, clear of the button columns either side.
        welcome.RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 240f), new Vector2(480f, 104f));
        UiFactory.Label(welcome.transform, "Text", "به شهر خوش آمدی! کنار خودروها یا موتورها بایست و سوار شو", 28f, TextAlign.Center).RectOf().Stretch(14f);
        welcome.gameObject.AddComponent<DelayedHide>().Seconds = WelcomeSeconds;

        var go = new GameObject("RandomPlayerSpawner");
        return Staging.WhileInactive(go, () =>
        {
            var spawner = go.AddComponent<RandomPlayerSpawner>();
            spawner.SpawnPoints.AddRange(places.SpawnPoints);
            spawner.Player = hub.OnFootPlayer.transform;
            spawner.PlayerCamera = hub.OnFootCamera.transform;
            spawner.Welcome = welcome.gameObject;
            return spawner;
        });
    }
}
