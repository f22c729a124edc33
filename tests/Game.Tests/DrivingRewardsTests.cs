/*
 * Checks what driving earns or costs: coins for drifting, coins and wanted stars at speed traps,
 * and dirt on the car's body. The constructor lays the ground, builds the player's hub and adds
 * the rewards display to it. A test then parks a car with Car, enters it with Drive, and changes
 * speed or grip with Fly and SetGrip while stepping time. The drift bar and its labels belong to
 * the hub and are shared between cars, whereas each car has its own DriftCoins.
 */
using Platform.UI;
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.DrivingRewards;
using Game.Scenes;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>
/// Drift coins, speed traps and dirty roads round a driven car on a flat ground with the city's hub. The car
/// flies level without gravity at a set speed with its controller off, and its rear grip is set by hand, so
/// every case is exact in time.
/// </summary>
public class DrivingRewardsTests : WorldTest
{
    private const float Dt = GameRun.FrameTime;

    private readonly GameRun _run = new();
    private readonly SceneHub _hub;
    private readonly SceneRoot _root;

    public DrivingRewardsTests()
    {
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f), Color.grey);
        (_hub, _root) = CityScene.PlayerHub(new Vector3(0f, 0f, 100f), -Vector3.UnitZ);
        DrivingRewardsHudBuilder.Build(_hub, _root);
    }

    private CarEntry Car(string name, Vector3 at)
    {
        // Each car gets its own template under its own name, and faces -Z, the direction Fly sends
        // it.
        var car = CarTemplates.Park(CarTemplates.ParkedTemplate(CarTemplates.TemplateHolder(), name, name, Color.white), at, -Vector3.UnitZ);
        _run.Step();
        return car;
    }

    /// <summary>Enters the car and sets it flying along -Z at the speed, its rear grip at the value.</summary>
    private DriftCoins Drive(CarEntry car, float kmh, float grip)
    {
        car.EnterArmed = true;
        car.GetIn();
        _run.Step();
        // Fly comes after the step that follows getting in, so entering the car can't undo the
        // switched-off controller or the set speed.
        Fly(car, kmh, grip);
        return car.GetComponent<DriftCoins>()!;
    }

    private static void Fly(CarEntry car, float kmh, float grip)
    {
        var c = car.Vehicle;
        c.enabled = false;
        c.rigid.useGravity = false;
        // Height 5 keeps the wheels off the ground, so no contact changes speed or heading. The
        // traps and the dirt are centred at the same height for this reason.
        c.rigid.position = c.rigid.position with { Y = 5f };
        c.rigid.angularVelocity = Vector3.Zero;
        // Velocity is in metres per second: 40 km/h divided by 3.6 is about 11.1.
        c.rigid.velocity = -Vector3.UnitZ * (kmh / 3.6f);
        SetGrip(car, grip);
    }

    private static void SetGrip(CarEntry car, float grip)
    {
        // The tests steer drifting through this one wheel's sideways peak value: 0.2 counts as
        // sliding, 1 as gripping.
        var wheel = car.Vehicle.RearRightWheel!;
        wheel.sidewaysFriction = wheel.sidewaysFriction with { extremumValue = grip };
    }

    private GameObject Panel => _hub.DriftBar.transform.parent!.gameObject;

    [Fact]
    public void ADriftRaisesTheMultiplierAsTheBarFillsAndPaysItsCoinsAfterTheWaitIfTheCarGrips()
    {
        var drift = Drive(Car("A", Vector3.Zero), 40f, 0.2f);
        var money = Wallet.Current.Balance;
        _run.Step();
        // The first frame fills the bar at multiplier 0 (no division by it), the next starts multiplier 1.
        Assert.True(Panel.activeSelf);
        Assert.Equal((0, 1f), (drift.Multiplier, _hub.DriftBar.fillAmount));
        // One frame has already run, so this brings the drift to 3.5 seconds in all.
        _run.StepSeconds(3.5f - Dt);

        Assert.Equal(3, drift.Multiplier);
        // The range fits multiplier m lasting m seconds and earning m shares a second: 1 × 1 + 2 ×
        // 2 + 3 × 0.5 = 6.5 shares after 3.5 seconds.
        Assert.InRange(drift.Coins, 6.2f * DriftCoins.CoinsPerSecond, 6.7f * DriftCoins.CoinsPerSecond);
        Assert.Equal("×۳", _hub.DriftMultiplierLabel.text);
        Assert.Equal(NumberStrings.Of((int)MathF.Round(drift.Coins)), _hub.DriftCoinsLabel.text);

        SetGrip(drift.GetComponent<CarEntry>()!, 1f);
        // Taken before the wait, because the payout sets Coins back to 0. The wallet receives this
        // rounded amount.
        var shown = (int)MathF.Round(drift.Coins);
        // Multiplier 3 waits 4 seconds, so the wallet is read at about 3.9 and 4.1 seconds, on
        // either side of the payout.
        _run.StepSeconds(DriftCoins.PayoutDelay(3) - 0.1f);
        Assert.Equal(money, Wallet.Current.Balance);
        _run.StepSeconds(0.2f);
        Assert.Equal(money + shown, Wallet.Current.Balance);
        Assert.Equal((0, 0f, 0f), (drift.Multiplier, drift.Coins, _hub.DriftBar.fillAmount));
        Assert.False(Panel.activeSelf);
    }

    /// <summary>
    /// Multipliers 0, 3 and 5 wait one second more than their number, but 7 waits 5 seconds, less
    /// than 5 does. Capping multiplier + 1 at six would not reproduce the last row.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(3, 4f)]
    [InlineData(5, 6f)]
    [InlineData(7, 5f)]
    public void ThePayoutWaitsLongerForAHigherMultiplierUpToSixSeconds(int multiplier, float seconds) =>
        Assert.Equal(seconds, DriftCoins.PayoutDelay(multiplier));

    [Fact]
    public void APayoutThatFindsTheCarStillSlidingLeavesTheDriftGoingOn()
    {
        var drift = Drive(Car("A", Vector3.Zero), 40f, 0.2f);
        var money = Wallet.Current.Balance;
        _run.StepSeconds(1.5f);
        // Slow below drifting speed while still sliding: no counting, and the payout finds no grip.
        Fly(drift.GetComponent<CarEntry>()!, 2f, 0.2f);
        // The extra half second carries the run past the moment of payout, so an unchanged balance
        // means it was refused and not merely pending.
        _run.StepSeconds(DriftCoins.PayoutDelay(drift.Multiplier) + 0.5f);
        Assert.Equal(money, Wallet.Current.Balance);
        Assert.True(drift.Multiplier > 0 && Panel.activeSelf);
    }

    [Fact]
    public void OnlyTheDrivenCarDriftsAParkedCarSlidingByLeavesTheSharedBarAlone()
    {
        var parked = Car("Parked", new Vector3(20f, 0f, 0f));
        var driven = Drive(Car("A", Vector3.Zero), 40f, 0.2f);
        // The parked car slides past too, its controls live, while the driven car's drift runs.
        Fly(parked, 40f, 0.2f);
        parked.Vehicle.canControl = true;
        _run.StepSeconds(0.8f);
        Assert.Equal(0, parked.GetComponent<DriftCoins>()!.Multiplier);
        Assert.Equal(1, driven.Multiplier);
        // At multiplier 1 the bar takes about a second, so 0.8 seconds fills some 0.8 of it. A
        // second car feeding the same bar would push it out of this range.
        Assert.InRange(_hub.DriftBar.fillAmount, 0.7f, 0.85f);
    }

    [Fact]
    public void ACarInASceneWithoutAHubDriftsForNothing()
    {
        // The hub of this class's scene goes with it; the car is carried into a scene that has none.
        EngineObject.DestroyImmediate(_hub.gameObject);
        var run = new GameRun();
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(100f, 1f, 100f), Color.grey);
        var car = Platform.Vehicles.VehicleBuilder.CreateCar("Carried", new Vector3(0f, 5f, 0f), Quaternion.Identity);
        var drift = car.gameObject.AddComponent<DriftCoins>();
        // Registration, live controls, speed and low grip are all set by hand, so that the missing
        // hub is what keeps this slide from counting.
        VehicleRegistry.RegisterPlayerVehicle(car);
        car.enabled = false;
        car.canControl = true;
        car.rigid.useGravity = false;
        car.rigid.velocity = -Vector3.UnitZ * 10f;
        var wheel = car.RearRightWheel!;
        wheel.sidewaysFriction = wheel.sidewaysFriction with { extremumValue = 0.2f };
        run.StepSeconds(2f);
        Assert.Equal((0, 0f), (drift.Multiplier, drift.Coins));
    }

    /// <summary>
    /// Fractions are dropped before paying: 80.7 km/h pays for 80, and 79.9 pays nothing. A payout
    /// need not bring a star: 109 pays without one, 132.4 pays and adds one.
    /// </summary>
    [Theory]
    [InlineData(79.9f, 0, 0)]
    [InlineData(80.7f, 80 * SpeedTrap.CoinsPerKmh, 0)]
    [InlineData(109f, 109 * SpeedTrap.CoinsPerKmh, 0)]
    [InlineData(132.4f, 132 * SpeedTrap.CoinsPerKmh, 1)]
    public void ASpeedTrapPaysTheWholeSpeedOnceAndOnlyFromItsSpeedOnAndWellOverItIsSpeeding(float kmh, int paid, int stars)
    {
        var car = Car("A", new Vector3(0f, 0f, 30f));
        RoadRewardsBuilderTraps(new Vector3(0f, 5f, 0f));
        Drive(car, kmh, 1f);
        var money = Wallet.Current.Balance;
        // The trap is 30 metres ahead. Even the slowest case, 79.9 km/h or 22.2 metres a second,
        // covers about 33 metres in this time, so each car reaches it.
        _run.StepSeconds(1.5f);
        Assert.Equal(money + paid, Wallet.Current.Balance);
        Assert.Equal(stars, WantedLevel.Current.Stars);
        var trap = GameObject.Find("TestTrap");
        // A trap that has paid can no longer be found by name; one passed too slowly stays.
        Assert.Equal(paid == 0, trap != null);
        if (paid == 0) return;
        Assert.True(MessageLine.Current!.Shows(NumberStrings.Of(paid)));

        // Back through where the trap was: nothing more; the amount hides a second after it showed.
        Fly(car, kmh, 1f);
        car.Vehicle.rigid.position = new Vector3(0f, 5f, 30f);
        _run.StepSeconds(1.5f);
        Assert.Equal(money + paid, Wallet.Current.Balance);
        Assert.False(MessageLine.Current!.Shows(paid.ToString()));
    }

    private static void RoadRewardsBuilderTraps(Vector3 at)
    {
        var trap = new GameObject("TestTrap") { layer = Layers.Trigger };
        trap.transform.position = at;
        var box = trap.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // The box is 16 metres wide and only 2 deep along the flight, so the car passes straight
        // through it.
        box.size = new Vector3(16f, 6f, 2f);
        var test = trap.AddComponent<SpeedTrap>();
        test.MinimumSpeed = RoadRewardsBuilder.TrapSpeed;
    }

    /// <summary>
    /// The ten seconds run from the first entry, and only being there at their end counts. In the
    /// last row the car stays 4 seconds, is away for 3 and returns at about 7, so it is inside at
    /// ten and gets dirty.
    /// </summary>
    [Theory]
    [InlineData(9f, null, false)]
    [InlineData(11f, null, true)]
    [InlineData(4f, 3f, true)]
    public void ADirtyRoadSoilsTheCarTenSecondsAfterItCameIntoItIfItIsStillThere(float stay, float? backAfter, bool soiled)
    {
        var car = Car("A", new Vector3(60f, 0f, 0f));
        var dirt = new GameObject("Dirt") { layer = Layers.Trigger };
        dirt.transform.position = new Vector3(0f, 5f, 0f);
        var box = dirt.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(10f, 6f, 10f);
        var texture = ProceduralTextures.Dirt(16);
        dirt.AddComponent<DirtyRoad>().DirtTexture = texture;
        Drive(car, 0f, 1f);

        // Moving the body directly skips the journey; the two steps let the trigger volumes notice
        // the new place before time is counted.
        void MoveTo(Vector3 p) { car.Vehicle.rigid.position = p; _run.Step(2); }
        MoveTo(new Vector3(0f, 5f, 0f));
        _run.StepSeconds(stay);
        MoveTo(new Vector3(60f, 5f, 0f));
        if (backAfter is { } away)
        {
            _run.StepSeconds(away);
            MoveTo(new Vector3(0f, 5f, 0f));
        }
        // Twelve seconds outlast the ten-second wait in each row, so a late soiling would show
        // too.
        _run.StepSeconds(12f);

        var body = car.GetComponent<CarDetails>()!.PaintedBody.GetComponent<MeshRenderer>()!;
        Assert.Equal(soiled, body.material!.GetTexture(PropertyNames.Decal2) == texture);
    }
}
