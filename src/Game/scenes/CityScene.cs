using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game;

/// <summary>
/// Build index 2: the city. The hub with the player standing on the main street, a grid of roads and
/// blocks (<see cref="CityBlocks"/>), parked cars a short walk ahead and the in-game menu.
/// Each feature adds itself with one builder call.
/// </summary>
public static class CityScene
{
    public const string Name = "City";

    /// <summary>The player starts in the main street, facing up it along the left side of the parked cars.</summary>
    public static readonly Vector3 PlayerStart = new(1.5f, 0f, 27f);
    private static readonly Vector3 UpTheStreet = -Vector3.UnitZ;

    public static IEnumerable<float> Build(Scene scene)
    {
        var (hub, root) = PlayerHub(PlayerStart, UpTheStreet);
        var missions = MissionsBuilder.Build(hub, root);
        AdPlacementsBuilder.Banner(hub, root);
        ScreenshotKeyBuilder.Build();
        var sky = SceneProps.DaySky();
        yield return 0.2f;

        var city = CityBlocks.Build();
        SceneSettingsBuilder.Build(city, sky, hub.CarCam.GetComponent<Camera>(), hub.ShooterCam.GetComponent<Camera>());
        yield return 0.8f;

        var parked = ParkedCarsBuilder.Build(hub, root);
        GarageFeature.Build(hub, root, parked);
        var places = CityPlaces.FromGrid();
        var icons = MapsBuilder.Build(hub, root, places);
        TaxiBuilder.Build(missions, root, places, icons);
        CargoBuilder.Build(missions, root, places, icons);
        var counter = KillCounterBuilder.Build(hub, root, places);
        PoliceBuilder.Build(hub, root, places, icons, counter);
    }

    /// <summary>
    /// A hub with the player on foot at the feet position, ready to drive, with the in-game menu; build it
    /// before any car.
    /// </summary>
    public static (CarParents hub, SceneRoot root) PlayerHub(Vector3 feet, Vector3 facing)
    {
        var root = SceneRoot.Create("HubCanvas");
        var hub = HubBuilder.Build(root);
        OnFootBuilder.Build(hub, root, feet, facing);
        DrivingBuilder.Build(hub, root);
        EnterExitBuilder.Build(hub, root);
        FuelBuilder.Build(hub, root);
        DrivingModeBuilder.Build(hub.CarCanvas.transform);
        OptionMenuBuilder.Build(root.Screen);
        CarEffectsBuilder.Build(hub, root);
        return (hub, root);
    }
}
