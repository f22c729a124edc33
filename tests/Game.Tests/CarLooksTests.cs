/*
 * Checks what a roster car shows of its state: lamps that follow braking, reversing and night,
 * dents and broken parts after a knock, and a coarser body when far away. The constructor lays
 * flat ground, builds the car templates and sets up the player's hub; each test then parks the
 * cars it needs with Park and steps the run. Cars face towards negative Z, so forward speeds, the
 * nose and the wall all lie on that side.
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

/// <summary>A roster car's lamps and the marks its damage leaves.</summary>
public class CarLooksTests : WorldTest
{
    private readonly GameRun _run = new();
    private readonly CarCatalogue _cars;

    public CarLooksTests()
    {
        // One metre thick and centred half a metre down, which puts its top at y = 0 where the
        // cars are parked.
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f), Platform.Color.grey).layer = Layers.Ground;
        _cars = CarRoster.Build(CarTemplates.TemplateHolder());
        CityScene.PlayerHub(new Vector3(0f, 0f, 60f), -Vector3.UnitZ);
    }

    private VehicleController Park(string key, Vector3 at)
    {
        // OwnershipKeys and Templates run in the same order, so a key's index finds its template;
        // an unknown key gives -1 and fails on the lookup.
        var car = CarTemplates.Park(_cars.Templates[_cars.OwnershipKeys.IndexOf(key)], at, -Vector3.UnitZ).Vehicle;
        // Half a second for the car to settle on its wheels before a test sets its speed or
        // measures it.
        _run.StepSeconds(0.5f);
        return car;
    }

    private static (bool Head, bool Tail, bool Brake, bool Reverse) Lit(CarLamps l) => (l.HeadLit, l.TailLit, l.BrakeLit, l.ReverseLit);

    [Fact]
    public void BrakeLampsLightOnTheBrakeReversingLampsBackwardsAndHeadLampsOnlyAtNightWhileDriven()
    {
        var parked = Park("Golnar", new Vector3(-6f, 0f, 0f)).GetComponent<CarLamps>()!;
        var car = Park("Paykan", Vector3.Zero);
        var lamps = car.GetComponent<CarLamps>()!;
        car.canControl = true;
        car.StartEngine();
        // 50 km/h is about 13.9 m/s, enough for the held key to act as the brake first and only
        // later as reverse.
        car.rigid.velocity = -Vector3.UnitZ * (50f / 3.6f);
        _run.Step(2);
        Assert.Equal((false, false, false, false), Lit(lamps));
        // Kept for comparison: braking must change the glow of the tail lamps' own material as
        // well as the BrakeLit flag.
        var tail = lamps.Tail.material!.GetColor(PropertyNames.EmissionColor);

        _run.Runner.Input.Hold(Key.S);
        _run.Step(2);
        Assert.Equal((false, false, true, false), Lit(lamps));
        Assert.NotEqual(tail, lamps.Tail.material!.GetColor(PropertyNames.EmissionColor));
        // The same key is held throughout: it slows the car to a stop and then drives it
        // backwards, at which point the brake lamps give way to the reversing lamps.
        Assert.True(_run.Runner.StepUntil(() => car.forwardSpeed < -3f, 500), "the held brake reverses the stopped car");
        Assert.Equal((false, false, false, true), Lit(lamps));
        _run.Runner.Input.Release(Key.S);

        NightTime.IsNight = true;
        _run.Step(2);
        Assert.True(lamps.HeadLit && lamps.TailLit);
        Assert.NotEqual(Platform.Color.black, lamps.Head.material!.GetColor(PropertyNames.EmissionColor));
        // At night the parked car shows its tail lamps only, since nobody drives it.
        Assert.Equal((false, true), (parked.HeadLit, parked.TailLit));

        car.StopEngine();
        _run.Step(2);
        Assert.False(lamps.HeadLit);
    }

    /// <summary>
    /// The first three rows fit a depth of 0.012 for each m/s above 2: a knock of 1.5 leaves
    /// nothing, 4 gives 2 × 0.012 = 0.024 and 10 gives 8 × 0.012 = 0.096. The last row expects the
    /// limit instead. A change to the dent formula has to be carried over here.
    /// </summary>
    public static TheoryData<float, float> Knocks() => new()
    {
        // knock (m/s), depth of the dent where it lands
        { 1.5f, 0f },
        { 4f, 0.024f },
        { 10f, 0.096f },
        { 40f, BodyDamage.DeepestDent },
    };

    [Theory]
    [MemberData(nameof(Knocks))]
    public void AKnockDentsTheBodyWhereItLandsDeeperTheHarderAndNeverPastTheLimit(float knock, float depth)
    {
        var damage = Park("Golnar", Vector3.Zero).GetComponent<BodyDamage>()!;
        var nose = new Vector3(0.4f, 0.7f, -2.3f);
        damage.Dent(nose, Vector3.UnitZ, knock);
        var deepest = damage.DeepestPoint();
        // The deepest vertex may fall up to a fifth short of the expected depth, but may exceed it
        // only by rounding.
        Assert.InRange(deepest, depth * 0.8f, depth + 1e-4f);
        // Twenty more knocks on the same spot show that dents adding up still stop at the limit.
        for (var i = 0; i < 20; i++) damage.Dent(nose, Vector3.UnitZ, knock);
        Assert.True(damage.DeepestPoint() <= BodyDamage.DeepestDent + 1e-4f);
    }

    [Fact]
    public void ACrashDentsTheNoseCracksTheGlassAndBreaksTheLampsAndARepairMakesTheCarWholeAgain()
    {
        SceneProps.Box("Wall", new Vector3(0f, 1f, -12f), new Vector3(6f, 2f, 1f), Platform.Color.grey);
        var car = Park("Golnar", Vector3.Zero);
        var body = car.GetComponent<CarDetails>()!.PaintedBody.GetComponent<MeshFilter>()!;
        // The undamaged mesh, held to compare with: a crash must give the body a different mesh
        // and a repair must bring back this very one.
        var whole = body.sharedMesh!;
        var damage = car.GetComponent<BodyDamage>()!;
        // At 25 m/s the car reaches the wall's near face, at z = -11.5, in under half a second,
        // well within the time stepped below.
        car.rigid.velocity = -Vector3.UnitZ * (90f / 3.6f);
        _run.StepSeconds(1.5f);

        Assert.True(car.damage >= CarLamps.BrokenFrom, $"damage {car.damage}");
        Assert.True(damage.Dented && damage.GlassCracked && car.GetComponent<CarLamps>()!.Broken);
        Assert.NotSame(whole, body.sharedMesh);
        // Vertices are compared by index, so denting must keep their number and order; shifts of a
        // centimetre or less are ignored.
        var moved = Enumerable.Range(0, whole.vertexCount).Where(i => Vector3.Distance(whole.vertices[i], body.sharedMesh!.vertices[i]) > 0.01f).ToList();
        Assert.NotEmpty(moved);
        Assert.All(moved, i => Assert.True(whole.vertices[i].Z < 0f, "only the nose took the knock"));

        VehicleCustomizer.Repair(car);
        _run.Step();
        Assert.Same(whole, body.sharedMesh);
        Assert.False(damage.Dented || damage.GlassCracked || car.GetComponent<CarLamps>()!.Broken);
    }

    [Fact]
    public void AFarCarDrawsItsCoarseBodyWithoutItsKitAndComesBackWholeNearby()
    {
        // This is 260 m from the player's hub at z = 60; the move further down brings the car to
        // within 20 m of it.
        var car = Park("Babr", new Vector3(0f, 0f, -200f));
        var level = car.GetComponent<CarDetailLevel>()!;
        var kit = car.transform.Find("Kit")!.gameObject;
        _run.StepSeconds(0.5f);
        Assert.True(level.IsFar);
        Assert.Same(level.Far, level.Body.sharedMesh);
        Assert.True(level.Far.triangleCount < level.Near.triangleCount / 2);
        Assert.False(kit.activeSelf);

        car.rigid.position = new Vector3(0f, 0.5f, 40f);
        _run.StepSeconds(0.5f);
        Assert.Same(level.Near, level.Body.sharedMesh);
        Assert.True(kit.activeSelf);
    }
}
