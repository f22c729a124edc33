using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Platform;

namespace Game.Player;

/// <summary>
/// The city's car roster and its parked cars, each in the parking spot a short walk ahead of one of the
/// player's spawn points (<see cref="CitySites.Starts"/>): the roster's templates, built once and inactive,
/// each copied into its place.
/// </summary>
public static class ParkedCarsBuilder
{
    /// <summary>Roster keys (the object names their looks are saved under), in the order of the parking spots.</summary>
    private static readonly string[] Parked = { "Golnar", "Chakavak", SavedKeys.StarterCarOwned.Text };

    /// <summary>Builds the roster onto the hub and parks its copies; returns them, so their saved looks can go back on.</summary>
    public static List<CarEntry> Build(SceneHub hub, SceneRoot root)
    {
        hub.CarCatalogue = CarRoster.Build(CarTemplates.TemplateHolder());
        return Parked.Select((key, i) => CarTemplates.Park(hub.CarCatalogue.Templates[hub.CarCatalogue.OwnershipKeys.IndexOf(key)], CitySites.Starts[i].car, CitySites.Starts[i].facing)).ToList();
    }
}
