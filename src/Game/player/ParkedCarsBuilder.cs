using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The city's parked cars, each in the parking spot a short walk ahead of one of the player's spawn points
/// (<see cref="CitySites.Starts"/>): the car roster's templates, built once and inactive, each copied into its place.
/// </summary>
public static class ParkedCarsBuilder
{
    /// <summary>Object name (the key of its saved look), display name and paint, in the order of the parking spots.</summary>
    private static readonly (string name, string displayName, Color paint)[] Parked =
    {
        (SavedKeys.Paykan.Text, "پیکان", new Color(0.75f, 0.08f, 0.08f)),
        ("Pride", "پراید", new Color(0.95f, 0.95f, 0.93f)),
        ("Samand", "سمند", new Color(0.1f, 0.3f, 0.65f)),
    };

    public static void Build(CarParents hub, SceneRoot root)
    {
        var roster = CarTemplates.Roster();
        hub.cars = new Cars();
        for (var i = 0; i < Parked.Length; i++)
        {
            var (name, displayName, paint) = Parked[i];
            var (_, at, facing) = CitySites.Starts[i];
            var template = CarTemplates.ParkedTemplate(roster, name, displayName, paint);
            hub.cars.CarsItem.Add(template);
            hub.cars.Names.Add(name);
            // Prices come with the garage; the cars parked in the street are free to drive.
            hub.cars.Prices.Add(0);
            CarTemplates.Park(template, at, facing);
        }
    }
}
