using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The city's car roster and its parked cars along the main street, a short walk ahead of the player's
/// start: the roster's templates, built once and inactive, each copied into its place.
/// </summary>
public static class ParkedCarsBuilder
{
    private static readonly Vector3 UpTheStreet = -Vector3.UnitZ;

    /// <summary>Roster key (the object name its look is saved under), place and heading.</summary>
    private static readonly (string key, Vector3 at, Vector3 facing)[] Parked =
    {
        (SavedKeys.Paykan.Text, new Vector3(3.3f, 0f, 18f), UpTheStreet),
        ("Chakavak", new Vector3(3.3f, 0f, 33f), UpTheStreet),
        ("Golnar", new Vector3(-3.3f, 0f, 14f), -UpTheStreet),
    };

    /// <summary>Builds the roster onto the hub and parks its copies; returns them, so their saved looks can go back on.</summary>
    public static List<EnterCar> Build(CarParents hub, SceneRoot root)
    {
        hub.cars = CarRoster.Build(CarTemplates.Roster());
        return Parked.Select(p => CarTemplates.Park(hub.cars.CarsItem[hub.cars.Names.IndexOf(p.key)], p.at, p.facing)).ToList();
    }
}
