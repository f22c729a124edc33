using Bench.Table;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform;
using Platform.Automation;
using Platform.Physics;
using Platform.Vehicles;

namespace Bench;

/// <summary>
/// One 20 ms fixed step of a city: 30 cars on four ray-cast wheels driving loops round the blocks,
/// 2,000 static building boxes and 50 trigger volumes on the roads. The step includes the cars'
/// controllers, the physics sub-steps and the trigger and contact callbacks. Beside it the same city
/// written straight on Jitter2 (<see cref="BareJitterCity"/>), the baseline: the engine's step should
/// cost at most 1.3 times it (the Ratio column). Setup prints both cases' contacts and broad-phase pairs with buildings
/// over their first 150 steps (a car come within a building's box): the same work means few on either side.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBench
{
    private const int Columns = 40;
    private const int Rows = 50;
    private const float Spacing = 30f;
    private const float BlockSize = 14f;

    private HeadlessRunner _run = null!;
    private BareJitterCity _bare = null!;
    private readonly List<VehicleController> _cars = new();

    /// <summary>How many cars passed through a trigger, so the work cannot be optimised away.</summary>
    public static int TriggerVisits;

    private sealed class CountingZone : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => TriggerVisits++;
    }

    [GlobalSetup]
    public void Setup()
    {
        _run = new HeadlessRunner(seed: 7, frameTime: 0.02f);
        var random = new Random(7);

        var ground = new GameObject("Ground") { layer = Layers.Ground };
        ground.transform.position = new Vector3(Columns * Spacing / 2f, -0.5f, -Rows * Spacing / 2f);
        ground.AddComponent<BoxCollider>().size = new Vector3(Columns * Spacing + 200f, 1f, Rows * Spacing + 200f);

        for (var x = 0; x < Columns; x++)
        for (var z = 0; z < Rows; z++)
        {
            var height = 8f + (float)random.NextDouble() * 30f;
            var building = new GameObject("Building");
            building.transform.position = new Vector3(BlockCentre(x), height / 2f, -BlockCentre(z));
            building.AddComponent<BoxCollider>().size = new Vector3(BlockSize, height, BlockSize);
        }

        for (var i = 0; i < 50; i++)
        {
            var zone = new GameObject("Zone") { layer = Layers.Trigger };
            zone.transform.position = new Vector3(Road(random.Next(2, 12)), 2f, -BlockCentre(random.Next(2, 12)));
            var box = zone.AddComponent<BoxCollider>();
            box.size = new Vector3(8f, 4f, 8f);
            box.isTrigger = true;
            zone.AddComponent<CountingZone>();
        }

        for (var i = 0; i < 30; i++)
        {
            // A loop round a block of four, along the roads either side of it.
            var x0 = Road(i % 6 * 2);
            var z0 = -Road(i / 6 * 2);
            var corners = new[]
            {
                new Vector3(x0, 0, z0), new Vector3(x0, 0, z0 - 2 * Spacing),
                new Vector3(x0 + 2 * Spacing, 0, z0 - 2 * Spacing), new Vector3(x0 + 2 * Spacing, 0, z0),
            };
            var car = VehicleBuilder.CreateCar($"Car{i}", corners[0], Quaternion.Identity);
            car.routeSpeed = 50f + i % 4 * 10f;
            car.DriveRoute(corners, loop: true);
            _cars.Add(car);
        }

        var contacts = BuildingPairs.In(PhysicsWorld.Of(_run.World).Jitter, ground.GetComponent<BoxCollider>()!.binding!.Body);
        _run.Step(150);

        _bare = new BareJitterCity(Columns, Rows, Spacing, BlockSize);
        for (var i = 0; i < 150; i++) _bare.Step();
        var bare = _bare.CarState;
        Console.WriteLine($"// engine cars: {_cars.Average(c => c.speed) / 3.6f:F1} m/s, lowest {_cars.Min(c => c.transform.position.Y):F2} m, {TriggerVisits} trigger visits, {contacts.Count} pairs with buildings, {PhysicsWorld.Of(_run.World).Jitter.RawData.Contacts.Length} contacts");
        Console.WriteLine($"// bare cars: {bare.Speed:F1} m/s, lowest {bare.Lowest - 0.55f:F2} m, {_bare.TriggerVisits} trigger visits, {_bare.BuildingPairs} pairs with buildings, {_bare.Contacts} contacts");
    }

    [Benchmark(Baseline = true)]
    public void BareJitter2Step() => _bare.Step();

    [Goal(GoalKind.BaselineRatio, 1.3)]
    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void CityFixedStep() => _run.Step();

    private static float BlockCentre(int i) => i * Spacing + Spacing / 2f;

    private static float Road(int i) => i * Spacing;
}
