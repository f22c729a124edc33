using Game.Common;
using Platform;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// The cars the garage sells, each dearer car quicker to 100 km/h and faster flat out: small hatches, a
/// van, an old classic, a pickup, saloons, an SUV and sports cars. A car's place here is its number in the
/// saved state (the chosen car), so a new car goes at the end; the garage and the shop show them
/// <see cref="InPriceOrder"/>. Car 0 is the starter saloon "Paykan", owned from the first run. Prices are
/// set against the game's pay: the next car is in reach at once, the dearest takes hours of play.
/// </summary>
public static class CarRoster
{
    public const int Starter = 0;

    public static readonly IReadOnlyList<CarModel> Models = new CarModel[]
    {
        new("Paykan", "Car.Paykan", 2500, new CarShape(4.3f, 1.72f, 0.51f, 0.5f, 1.96f, 0.2f, 1.52f, 1.49f, 0.1f, 0.1f),
            new Color(0.75f, 0.08f, 0.08f), 1150f, 0.51f, 0.79f, 0.8f, 3.2f, 4f, 1.5f, 32000f, 0.9f),
        new("Chakavak", "Car.Chakavak", 3000, new CarShape(3.8f, 1.66f, 0.5f, 0.5f, 1.9f, 0.5f, 1.5f, 1.52f, 0.35f, 0.12f),
            new Color(0.95f, 0.95f, 0.93f), 950f, 0.47f, 0.83f, 0.85f, 3f, 3.8f, 1.7f, 30000f, 0.92f),
        new("Golnar", "Car.Golnar", 9000, new CarShape(4.6f, 1.8f, 0.5f, 0.52f, 2.2f, 0.25f, 1.6f, 1.52f, 0.3f, 0.3f),
            new Color(0.1f, 0.3f, 0.65f), 1350f, 0.78f, 0.92f, 0.95f, 3f, 3.8f, 1.5f, 34000f, 0.95f),
        new("Barzegar", "Car.Barzegar", 14000, new CarShape(4.9f, 1.8f, 0.62f, 0.55f, 1.5f, -0.45f, 1.6f, 1.75f, 0.15f, 0.0f, Bed: true),
            new Color(0.35f, 0.42f, 0.25f), 1700f, 1.02f, 0.95f, 1.05f, 3.8f, 4.5f, 1.3f, 38000f, 0.9f, DriveLayout.RearWheels),
        new("Pasban", "Car.Pasban", 28000, new CarShape(4.7f, 1.82f, 0.5f, 0.55f, 2.2f, 0.2f, 1.62f, 1.55f, 0.3f, 0.3f),
            new Color(0.92f, 0.93f, 0.95f), 1500f, 0.93f, 1f, 1f, 2.6f, 3.2f, 1.8f, 40000f, 1f),
        new("Kohsar", "Car.Kohsar", 45000, new CarShape(4.6f, 1.88f, 0.68f, 0.62f, 2.7f, 0.45f, 1.72f, 1.95f, 0.25f, 0.05f),
            new Color(0.2f, 0.2f, 0.22f), 1900f, 1.26f, 1.03f, 1.2f, 4.5f, 8f, 1.2f, 36000f, 0.9f, DriveLayout.AllWheels,
            RollFactor: 6f),
        new("Babr", "Car.Babr", 90000, new CarShape(4.8f, 1.88f, 0.45f, 0.55f, 1.7f, 0.45f, 1.56f, 1.38f, 0.4f, 0.55f),
            new Color(0.95f, 0.55f, 0.05f), 1600f, 1.6f, 1.29f, 1.1f, 3f, 3.6f, 1.6f, 42000f, 1.05f, DriveLayout.RearWheels),
        new("Toofan", "Car.Toofan", 220000, new CarShape(4.4f, 1.86f, 0.4f, 0.45f, 1.6f, 0.35f, 1.5f, 1.22f, 0.5f, 0.5f),
            new Color(0.1f, 0.6f, 0.35f), 1250f, 2f, 1.45f, 1.25f, 1.6f, 2f, 2.4f, 55000f, 1.2f, DriveLayout.AllWheels),
        new("Kajaveh", "Car.Kajaveh", 3300, new CarShape(4.7f, 1.86f, 0.52f, 0.5f, 3.65f, 0.4f, 1.78f, 2.05f, 0.55f, 0.04f, PanelVan: true),
            new Color(0.55f, 0.68f, 0.78f), 1600f, 0.82f, 0.84f, 0.8f, 4.2f, 5.2f, 1.3f, 42000f, 0.88f, DriveLayout.RearWheels),
        new("Sepidar", "Car.Sepidar", 3600, new CarShape(4.5f, 1.72f, 0.5f, 0.5f, 1.95f, 0.2f, 1.52f, 1.45f, 0.18f, 0.18f, Classic: true),
            new Color(0.86f, 0.8f, 0.6f), 1150f, 0.62f, 0.85f, 0.8f, 3.8f, 4.6f, 1.3f, 30000f, 0.9f, DriveLayout.RearWheels),
        new("Fandogh", "Car.Fandogh", 4500, new CarShape(3.6f, 1.64f, 0.48f, 0.52f, 2f, 0.45f, 1.5f, 1.5f, 0.55f, 0.12f),
            new Color(0.95f, 0.78f, 0.1f), 980f, 0.55f, 0.87f, 0.9f, 3f, 3.6f, 1.7f, 28000f, 0.93f),
        new("Azarakhsh", "Car.Azarakhsh", 150000, new CarShape(4.5f, 1.92f, 0.38f, 0.42f, 1.9f, 0.3f, 1.5f, 1.15f, 0.75f, 0.6f),
            new Color(0.42f, 0.12f, 0.55f), 1300f, 1.8f, 1.37f, 1.2f, 1.8f, 2.2f, 2.3f, 52000f, 1.12f, DriveLayout.RearWheels),
    };

    /// <summary>The cars' numbers, cheapest first.</summary>
    public static readonly IReadOnlyList<int> InPriceOrder = Enumerable.Range(0, Models.Count).OrderBy(i => Models[i].Price).ToArray();

    /// <summary>The number of the dearest car.</summary>
    public static int Dearest => InPriceOrder[^1];

    public static CarModel ByKey(string key) => Models.First(m => m.Key == key);

    /// <summary>
    /// Builds every car's template, inactive under the holder, and the roster asset that lists them;
    /// enterable templates need the city's hub.
    /// </summary>
    public static CarCatalogue Build(Transform holder, bool enterable = true)
    {
        var cars = new CarCatalogue();
        for (var i = 0; i < Models.Count; i++)
        {
            var model = Models[i];
            cars.Templates.Add(RosterTemplate.Build(model, i, holder, enterable));
            cars.Prices.Add(model.Price);
            cars.OwnershipKeys.Add(model.Key);
        }
        return cars;
    }
}
