/*
 * Drives the car by keys or a set launch speed and compares what it does with simple physics and
 * with its own read-outs. The tests cover acceleration, braking, the handbrake, engine and control
 * switches, leaving a moving car, and a crash. Held keys last across phases, so several tests
 * change one switch under the same throttle and look at the difference.
 */
using System.Numerics;
using Platform.Tests.Physics;
using Platform.Vehicles;
using Xunit;

namespace Platform.Tests.Vehicles;

public class VehicleDrivingTests : WorldTest
{
    private const float Gravity = 9.81f;

    [Fact]
    public void ReachesHundredAndItsSpeedReadoutMatchesHowFastItMoves()
    {
        var rig = new DrivingRig();
        var seconds = rig.TimeTo(100f);
        Assert.InRange(seconds, 4f, 12f);

        // Coasting at about 100 km/h: compare the read-out with the distance actually covered.
        var start = rig.Car.transform.position;
        var readings = 0f;
        const int steps = 25;
        for (var i = 0; i < steps; i++)
        {
            rig.Run.Step();
            readings += rig.Car.speed;
        }
        // 25 steps of 0.02 s make 0.5 s; metres per second times 3.6 give km/h, which the averaged
        // read-out must match within 2 percent.
        var measured = Vector3.Distance(start, rig.Car.transform.position) / (steps * 0.02f) * 3.6f;
        Assert.Equal(measured, readings / steps, measured * 0.02f);
        Assert.Equal(rig.Car.rigid.velocity.Length() * 3.6f, rig.Car.speed, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void FullBrakingFromHundredStopsCloseToTheTyreGripLimit(int preset)
    {
        var rig = new DrivingRig(preset);
        var v = 100f * DrivingRig.Kmh;
        var mu = rig.Car.handling.forwardFriction.peak;
        // Stopping distance at constant grip is v² / (2 · mu · g). At 27.8 m/s a peak of 1 would
        // give about 39.3 m; the car may need up to a fifth more but not less.
        var limit = v * v / (2f * mu * Gravity);

        var distance = rig.BrakingDistance(100f);
        Assert.InRange(distance, limit, 1.2f * limit);
    }

    [Fact]
    public void HandbrakeTurnLosesRearGripAndDrivingStraightRegainsIt()
    {
        var rig = new DrivingRig();
        var rearRight = rig.Car.RearRightWheel!;
        Assert.True(rearRight.sidewaysFriction.extremumValue > 0.4f);
        rig.Launch(60f);
        rig.Hold(Key.Space, Key.D);
        // An extremumValue of 0.4 separates the gripping state from the sliding one; the handbrake
        // must push it below within 50 steps, one second.
        Assert.True(rig.Run.StepUntil(() => rearRight.sidewaysFriction.extremumValue < 0.4f, 50));
        rig.Run.StepSeconds(0.5f);
        // Yaw wraps at 360, so this asks for more than 20 degrees of turn to either side.
        Assert.True(rig.Car.transform.eulerAngles.Y is > 20f and < 340f, "the car turned");

        rig.Release(Key.Space, Key.D);
        rig.Hold(Key.W);
        Assert.True(rig.Run.StepUntil(() => rearRight.sidewaysFriction.extremumValue > 0.4f, 250));
        rig.Run.StepSeconds(1f);
        Assert.True(rearRight.sidewaysFriction.extremumValue > 0.4f);
        Assert.True(rig.Car.speed > 10f);
    }

    [Fact]
    public void StoppedEngineDoesNotDriveOrBurnFuelAndWithoutControlInputIsIgnored()
    {
        var rig = new DrivingRig();
        var car = rig.Car;
        car.StopEngine();
        var tank = car.fuelTank;
        rig.Hold(Key.W);
        rig.Run.StepSeconds(2f);
        Assert.True(car.speed < 0.5f);
        Assert.Equal(tank, car.fuelTank);

        car.StartEngine();
        // W is still held from the first phase, so the car standing still shows that the input is
        // ignored while the engine idles.
        car.canControl = false;
        rig.Run.StepSeconds(2f);
        Assert.True(car.speed < 0.5f);
        var idleBurn = tank - car.fuelTank;
        Assert.True(idleBurn > 0f);

        car.canControl = true;
        rig.Run.StepSeconds(2f);
        Assert.True(car.speed > 20f);
        // Both burns cover 2 s, so the amounts compare directly: the driven phase must use more
        // than twice the idle fuel.
        Assert.True(tank - idleBurn - car.fuelTank > 2f * idleBurn, "full throttle burns faster than idling");
    }

    [Fact]
    public void ACarLeftAtSpeedWithItsEngineRunningBrakesToAStandAndFallsQuiet()
    {
        var rig = new DrivingRig();
        var car = rig.Car;
        var engine = car.GetComponent<VehicleSounds>()!.engine!.gameObject;
        // The player's car, just left: still registered, engine on, nobody at the controls.
        VehicleRegistry.RegisterPlayerVehicle(car);
        rig.Launch(80f);
        rig.Run.Step(2);
        Assert.True(engine.activeSelf);
        var leftAt = car.transform.position;
        car.canControl = false;

        rig.Run.StepSeconds(5f);
        Assert.True(car.speed < 0.5f, $"still rolling at {car.speed} km/h");
        Assert.True(Vector3.Distance(leftAt, car.transform.position) < 60f);
        // The engine stays on while its sound object is inactive, so the silence does not come
        // from the engine having stopped.
        Assert.True(car.engineRunning);
        Assert.False(engine.activeSelf, "the engine loop of a car nobody drives");

        var standing = car.transform.position;
        rig.Run.StepSeconds(3f);
        Assert.True(Vector3.Distance(standing, car.transform.position) < 0.05f);
    }

    [Fact]
    public void CarAtHundredFiftyIntoAWallStaysOnItsSide()
    {
        var rig = new DrivingRig();
        const float wallZ = -30f;
        PhysicsScene.Box("wall", new Vector3(0, 1.5f, wallZ), new Vector3(30, 3, 0.4f));
        // 150 km/h is 41.7 m/s, or about 0.83 m per 0.02 s frame, more than the wall's 0.4 m
        // thickness. A collision check at frame positions alone could miss the wall.
        rig.Launch(150f);
        rig.Run.StepSeconds(2f);
        Assert.True(rig.Car.transform.position.Z > wallZ, $"car at {rig.Car.transform.position}");
        Assert.True(rig.Car.damage > 0f);
    }
}
