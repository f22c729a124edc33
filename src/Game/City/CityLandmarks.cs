using System.Numerics;
using Game.Common;
using Platform;

namespace Game.City;

/// <summary>
/// The city's named places for the features that come to it: districts (with their areas), the player's
/// spawn points with the parking spot beside each, two garage sites and a tuning bay (each with a stand for
/// the car and a point for the camera), and the gas station. Each place is an object under "Places".
/// </summary>
public sealed class CityLandmarks : Behaviour
{
    public readonly List<Transform> SpawnPoints = new();

    /// <summary>Where a parked car waits, a short walk ahead of the spawn point of the same index.</summary>
    public readonly List<Transform> ParkingSpots = new();

    public readonly List<Transform> GarageSites = new();
    public Transform TuningBaySite = null!;
    public Transform GasStation = null!;
    public readonly List<Transform> Districts = new();
    public readonly List<CityLayout.District> DistrictKinds = new();

    /// <summary>A place's child where the garage shows a car, and where its camera goes.</summary>
    public const string Stand = "Stand";
    public const string CameraPoint = "CamPoint";

    public Transform Place(string name, Vector3 position, Vector3 facing)
    {
        var place = SceneProps.Place(name, position, transform).transform;
        place.rotation = Transform.LookRotation(facing, Vector3.UnitY);
        return place;
    }

    /// <summary>A drive-in site: its entrance point, the stand inside it and a camera looking at the stand from the door.</summary>
    public Transform Site(string name, Vector3 entrance, Vector3 inward)
    {
        var site = Place(name, entrance, inward);
        var stand = entrance + inward * 9f;
        SceneProps.Place(Stand, stand, site).transform.rotation = Transform.LookRotation(-inward, Vector3.UnitY);
        SceneProps.PlaceLookingAt(CameraPoint, entrance + inward * 2f + new Vector3(0f, 2.2f, 0f) + RoadGraph.RightOf(inward) * 3f, stand, site);
        return site;
    }

    public CityLayout.District DistrictAt(Vector3 position) => CityLayout.DistrictAt(position.X, position.Z);
}
