/*
 * Builds the car roster once per test on a flat ground and checks the data other code indexes
 * into: parallel lists, the fixed child order of a template and its lists of variants. The
 * constructor lays the ground, builds the catalogue and adds the player hub; tests then read the
 * templates directly or park copies of them and step the run. Templates, prices and ownership keys
 * share one index, so a car is found by looking up its key and using that position in the other
 * lists.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Scenes;
using Platform;
using Platform.Rendering;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The roster as built: what each template carries, and copies that keep their names and parts.</summary>
public class RosterTests : WorldTest
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the run exists by the time the ground
    /// and the roster are created.
    /// </summary>
    private readonly GameRun _run = new();
    private readonly CarCatalogue _cars;

    public RosterTests()
    {
        // A box 1 high centred at -0.5 has its top at height 0, the height at which cars are
        // parked.
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f), Platform.Color.grey);
        _cars = CarRoster.Build(CarTemplates.TemplateHolder());
        CityScene.PlayerHub(new Vector3(0f, 0f, 60f), -Vector3.UnitZ);
    }

    [Fact]
    public void TheStarterFirstTheCarsShownCheapestFirstPricedUpToHoursOfPlayAndUniqueFirstChildren()
    {
        Assert.True(_cars.Templates.Count >= 8);
        Assert.Equal(_cars.Templates.Count, _cars.Prices.Count);
        Assert.Equal(_cars.Templates.Count, _cars.OwnershipKeys.Count);
        Assert.Equal("Paykan", _cars.OwnershipKeys[0]);
        var shown = CarRoster.InPriceOrder.Select(i => _cars.Prices[i]).ToList();
        // Sorted, the display order must give 0, 1, 2 and so on up to the last index, which proves
        // that no car is missing from it or listed twice.
        Assert.Equal(Enumerable.Range(0, _cars.Templates.Count), CarRoster.InPriceOrder.Order());
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(CarRoster.Starter, CarRoster.InPriceOrder[0]);
        Assert.True(shown[1] <= 5000, "the next car is in reach of the starting coins");
        // The bound is 60 × 3500 = 210,000 coins.
        Assert.True(shown[^1] >= 60 * 3500, "the dearest car takes hours of race wins");
        // Paint and wheel purchases are stored under the body's name, and the body is the first
        // child, so two templates sharing that name would share purchases.
        Assert.Equal(_cars.Templates.Count, _cars.Templates.Select(c => c.transform.GetChild(0).gameObject.name).Distinct().Count());
        Assert.Equal(_cars.Templates.Count, _cars.Templates.Select(c => c.GetComponent<CarDetails>()!.DisplayName).Distinct().Count());
    }

    [Fact]
    public void EveryTemplateHasTheChildOrderTheRatingsAndEveryVariantWithOnlyTheStockOneShown()
    {
        foreach (var car in _cars.Templates)
        {
            var d = car.GetComponent<CarDetails>()!;
            // Children are reached by position here: 0 is the painted body, 2 the rim root and 3
            // another mesh. Inserting a child ahead of them would break such lookups.
            Assert.Same(d.PaintedBody.transform, car.transform.GetChild(0));
            Assert.NotNull(car.transform.GetChild(0).GetComponent<MeshRenderer>());
            Assert.Same(d.RimRoot, car.transform.GetChild(2));
            Assert.NotNull(car.transform.GetChild(3).GetComponent<MeshRenderer>());
            Assert.NotNull(d.Badge);
            Assert.All(new[] { d.PowerRating, d.SpeedRating, d.BrakeRating }, r => Assert.InRange(r, 0.1f, 1f));

            // Each pair gives a list of variants and the least number it must hold. Entry 0 is the
            // stock part and the only one active, so a new variant must be added after it and
            // start hidden.
            foreach (var (list, least) in new[] { (d.FL, 8), (d.FR, 8), (d.RR, 8), (d.RL, 8), (d.Spoilers, 6), (d.Roofs, 12), (d.Hoods, 6), (d.Exhausts, 5), (d.SteeringCovers, 5) })
            {
                Assert.True(list.Count >= least, $"{car.name}: {list.Count} variants");
                Assert.True(list[0].activeSelf);
                Assert.All(list.Skip(1), v => Assert.False(v.activeSelf));
            }
            // Roofs 9 and 10 carry the sirens, so their positions in the list matter; both are
            // hidden at this point, hence the search through inactive objects.
            Assert.NotNull(d.Roofs[9].GetComponentInChildren<VehicleSiren>(includeInactive: true));
            Assert.NotNull(d.Roofs[10].GetComponentInChildren<VehicleSiren>(includeInactive: true));
            Assert.True(d.WindowDecalSlots.Count >= 1);
        }
    }

    [Fact]
    public void AParkedCopyKeepsItsNameAndItsOwnParts()
    {
        var car = CarTemplates.Park(_cars.Templates[_cars.OwnershipKeys.IndexOf("Kohsar")], Vector3.Zero, -Vector3.UnitZ).gameObject;
        _run.Step(3);
        Assert.Equal("Kohsar", car.name);
        Assert.Equal(GameTags.Car, car.tag);
        var d = car.GetComponent<CarDetails>()!;
        // A copied reference could still point into the template; being a child of this car proves
        // that the part belongs to the copy.
        Assert.True(d.Spoilers[0].transform.IsChildOf(car.transform));
        Assert.True(d.PaintedBody.transform.IsChildOf(car.transform));
    }

    /// <summary>The deepest nose dive (degrees) of a roster car stopping from 80 km/h on its own brakes.</summary>
    private float DiveFromEighty(string key, float x)
    {
        var car = CarTemplates.Park(_cars.Templates[_cars.OwnershipKeys.IndexOf(key)], new Vector3(x, 0f, 0f), -Vector3.UnitZ);
        var sprung = car.GetComponent<SprungBody>()!;
        // A second of standing lets the body settle on its springs, so that the drop onto them is
        // not measured as a dive.
        _run.StepSeconds(1f);
        car.Vehicle.rigid.velocity = -Vector3.UnitZ * (80f / 3.6f);
        // Nose down is negative pitch, so the minimum keeps the deepest dive. Starting from 0
        // means a car that only lifts its nose returns 0.
        var deepest = 0f;
        for (var i = 0; i < 80; i++)
        {
            _run.Step();
            deepest = MathF.Min(deepest, sprung.pitch);
        }
        return deepest;
    }

    [Fact]
    public void UnderHardBrakingTheSoftSuvDivesSeveralDegreesAndFurtherThanTheSportsCoupe()
    {
        // The cars are parked 40 m apart because the first is still in the world when the second
        // runs.
        var suv = DiveFromEighty("Kohsar", -20f);
        var coupe = DiveFromEighty("Toofan", 20f);
        Assert.True(suv < -3f, $"the SUV dived {suv}°");
        // If the SUV reaches -5°, for example, the coupe must end between -4° and -1°: it has to
        // dive, but at least a degree less.
        Assert.True(coupe < -1f && coupe > suv + 1f, $"the coupe dived {coupe}°, the SUV {suv}°");
    }
}
