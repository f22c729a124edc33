using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The city's parked cars along the main street, a short walk ahead of the player's start: the car roster's
/// templates, built once and inactive, each copied into its place.
/// </summary>
public static class ParkedCarsBuilder
{
    private static readonly Vector3 UpTheStreet = -Vector3.UnitZ;

    /// <summary>Object name (the key of its saved look), display name, paint, place and heading.</summary>
    private static readonly (string name, string displayName, Color paint, Vector3 at, Vector3 facing)[] Parked =
    {
        (SavedKeys.Paykan.Text, "پیکان", new Color(0.75f, 0.08f, 0.08f), new Vector3(3.3f, 0f, 18f), UpTheStreet),
        ("Pride", "پراید", new Color(0.95f, 0.95f, 0.93f), new Vector3(3.3f, 0f, 33f), UpTheStreet),
        ("Samand", "سمند", new Color(0.1f, 0.3f, 0.65f), new Vector3(-3.3f, 0f, 14f), -UpTheStreet),
    };

    /// <summary>The parked car whose roof carries a police light bar.</summary>
    public const string LightBarCar = "Samand";

    public static void Build(CarParents hub, SceneRoot root)
    {
        var roster = CarTemplates.Roster();
        hub.cars = new Cars();
        foreach (var (name, displayName, paint, at, facing) in Parked)
        {
            var template = CarTemplates.ParkedTemplate(roster, name, displayName, paint);
            hub.cars.CarsItem.Add(template);
            hub.cars.Names.Add(name);
            // Prices come with the garage; the cars parked in the street are free to drive.
            hub.cars.Prices.Add(0);
            if (name == LightBarCar) LightBar.Fit(template.transform, template.GetComponent<CustomizeCarDetails>()!);
            CarTemplates.Park(template, at, facing);
        }
    }
}
