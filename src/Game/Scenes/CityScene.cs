using System.Numerics;
using Game.Ads;
using Game.Bikes;
using Game.City;
using Game.Common;
using Game.DrivingRewards;
using Game.Garage;
using Game.InGameMenu;
using Game.Maps;
using Game.Missions;
using Game.Missions.Cargo;
using Game.Missions.Police;
using Game.Missions.Taxi;
using Game.Pedestrians;
using Game.Player;
using Game.Settings;
using Game.Spawning;
using Game.Traffic;
using Platform;
using Platform.Rendering;

namespace Game.Scenes;

/// <summary>
/// Build index 2: the city. The hub with the player put at one of the spawn points, the districts, roads
/// and blocks (<see cref="CityBlocks"/>), a parked car a short walk ahead of each spawn point, the garage,
/// the jobs and maps, traffic, pedestrians, loose props, motorbikes, drift coins, speed traps, dirty roads
/// and the in-game menu. Each feature adds itself with one builder call.
/// </summary>
public static class CityScene
{
    public const string Name = "City";

    /// <summary>The player is made at the main street's spawn point (the last), in the parking strip behind its parked car.</summary>
    public static Vector3 PlayerStart => CitySites.Starts[^1].spawn;
    private static Vector3 UpTheStreet => CitySites.Starts[^1].facing;

    public static IEnumerable<float> Build(Scene scene)
    {
        var (hub, root) = PlayerHub(PlayerStart, UpTheStreet);
        var (taxi, cargo) = MissionsBuilder.Build(hub, root);
        AdPlacementsBuilder.Banner(hub, root);
        ScreenshotKeyBuilder.Build();
        var sky = SceneProps.DaySky();
        yield return 0.2f;

        var city = CityBlocks.Build();
        var landmarks = city.GetComponentInChildren<CityLandmarks>()!;
        SpawnBuilder.Build(hub, root, landmarks);
        SceneEnvironmentBuilder.Build(city, sky, hub.CarCamera.GetComponent<Camera>(), hub.OnFootCamera.GetComponent<Camera>());
        yield return 0.8f;

        var parked = ParkedCarsBuilder.Build(hub, root);
        GarageFeature.Build(hub, root, parked);
        var places = CityPlaces.FromLayout(landmarks);
        var icons = MapsBuilder.Build(hub, root, places);
        TaxiBuilder.Build(taxi, root, places, icons);
        CargoBuilder.Build(cargo, root, places, icons);
        var counter = KillCounterBuilder.Build(hub, root, places);
        PoliceBuilder.Build(hub, root, places, icons, counter, city.GetComponent<RoadGraph>()!);
        var life = CityLifeCounts.Current;
        // The kill counter's cars stand in their lanes for good: traffic keeps out of those.
        city.GetComponent<RoadGraph>()!.CloseAt(places.Enemies.Select(e => e.Position));
        TrafficBuilder.Build(hub, city, life.TrafficCars);
        StreetParkingBuilder.Build(hub, city, places, landmarks);
        PedestriansBuilder.Build(hub, city, life.Walkers);
        StreetPropsBuilder.Build();
        BikesBuilder.Build(hub, root, landmarks);
        DrivingRewardsHudBuilder.Build(hub, root);
        RoadRewardsBuilder.Build(icons);
    }

    /// <summary>
    /// A hub with the player on foot at the feet position, ready to drive, with the in-game menu; build it
    /// before any car.
    /// </summary>
    public static (SceneHub hub, SceneRoot root) PlayerHub(Vector3 feet, Vector3 facing)
    {
        var root = SceneRoot.Create("HubCanvas");
        var hub = SceneHubBuilder.Build(root);
        OnFootBuilder.Build(hub, root, feet, facing);
        DrivingBuilder.Build(hub, root);
        EnterExitBuilder.Build(hub, root);
        FuelBuilder.Build(hub, root);
        DrivingModeBuilder.Build(hub.DrivingCanvas.transform);
        InGameOptionsBuilder.Build(root.Screen);
        SirenButtonBuilder.Build(hub, root);
        return (hub, root);
    }
}
