using Game.City;
using Game.Common;
using Platform;

namespace Game.Player;

/// <summary>The cars parked along the streets round the player, as many as the stored traffic density asks.</summary>
public static class StreetParkingBuilder
{
    /// <summary>
    /// Keeps the strips clear by the jobs' and garages' places and the city's landmarks (the spawn points' parked
    /// cars among them), and along the spawn points' streets.
    /// </summary>
    public static StreetParking Build(SceneHub hub, GameObject city, CityPlaces places, CityLandmarks landmarks)
    {
        var parking = new GameObject("StreetParking").AddComponent<StreetParking>();
        parking.Roads = city.GetComponent<RoadGraph>()!;
        parking.Focus = hub.OnFootPlayer.transform;
        parking.Roster = hub.CarCatalogue;
        parking.Count = TrafficDensity.Parked(TrafficDensity.Stored);
        parking.KeepClear.AddRange(places.Positions);
        foreach (var place in landmarks.transform.GetComponentsInChildren<Transform>()) parking.KeepClear.Add(place.position);
        foreach (var spawn in landmarks.SpawnPoints) parking.KeepStreetClear.Add(spawn.position);
        return parking;
    }
}
