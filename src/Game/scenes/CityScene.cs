using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Build index 2: the city. The hub with the player put at one of the spawn points, the districts, roads
/// and blocks (<see cref="CityBlocks"/>), a parked car a short walk ahead of each spawn point, traffic,
/// pedestrians, loose props, motorbikes, drift coins, speed traps and dirty roads, and a way back to the
/// menu. Each feature adds itself with one builder call.
/// </summary>
public static class CityScene
{
    public const string Name = "City";

    /// <summary>The player is made at the first spawn point, in the main street's parking strip behind the first parked car.</summary>
    public static Vector3 PlayerStart => CitySites.Starts[0].spawn;
    private static Vector3 UpTheStreet => CitySites.Starts[0].facing;

    public static IEnumerable<float> Build(Scene scene)
    {
        var (hub, root) = PlayerHub(PlayerStart, UpTheStreet);
        MissionsBuilder.Build(hub, root);
        AdPlacementsBuilder.Banner(hub, root);
        ScreenshotKeyBuilder.Build();
        SceneProps.DaySky();
        yield return 0.2f;

        var city = CityBlocks.Build();
        var places = city.GetComponentInChildren<CityPlaces>()!;
        SpawnBuilder.Build(hub, root, places);
        yield return 0.8f;

        ParkedCarsBuilder.Build(hub, root);
        TrafficBuilder.Build(hub, city);
        PedestriansBuilder.Build(hub, city);
        StreetPropsBuilder.Build();
        BikesBuilder.Build(hub, root, places);
        RoadRewardsBuilder.Build(DriftBuilder.Build(hub, root));
        BackToMenuButton.Build(UiFactory.Canvas("CityCanvas", sortingOrder: 1).transform);
    }

    /// <summary>A hub with the player on foot at the feet position, ready to drive; build it before any car.</summary>
    public static (CarParents hub, SceneRoot root) PlayerHub(Vector3 feet, Vector3 facing)
    {
        var root = SceneRoot.Create("HubCanvas");
        var hub = HubBuilder.Build(root);
        OnFootBuilder.Build(hub, root, feet, facing);
        DrivingBuilder.Build(hub, root);
        EnterExitBuilder.Build(hub, root);
        FuelBuilder.Build(hub, root);
        return (hub, root);
    }
}
