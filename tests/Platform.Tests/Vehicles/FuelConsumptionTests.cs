/*
 * Drives a car from DrivingRig through simulated time and compares the fuel gone from its tank
 * with the time passed. CityBurnPerSecond repeats a town cycle and gives litres per second, which
 * the first test turns into minutes per tank before it measures idling on the same rig. The second
 * test raises the registry's scale and runs a nearly empty tank dry under throttle.
 */
using Platform.Vehicles;
using Xunit;
using Xunit.Abstractions;

namespace Platform.Tests.Vehicles;

/// <summary>How long a full tank lasts: burn follows throttle and engine speed.</summary>
public class FuelConsumptionTests(ITestOutputHelper output) : WorldTest
{
    /// <summary>
    /// City blocks: pull away to 60 km/h, keep between 50 and 70 km/h for 15 s, brake to a stop, wait 5 s at
    /// the lights. Returns litres burnt per second over the cycles.
    /// </summary>
    private static float CityBurnPerSecond(DrivingRig rig, int cycles)
    {
        var car = rig.Car;
        var start = car.fuelTank;
        var t0 = Time.time;
        for (var c = 0; c < cycles; c++)
        {
            rig.Hold(Key.W);
            rig.Run.StepUntil(() => car.speed >= 60f, 1000);
            // The runner steps 0.02 s at a time, so 750 steps are 15 s.
            for (var i = 0; i < 750; i++)
            {
                // Between 50 and 70 km/h neither branch runs and the key stays as it was: the car
                // climbs to 70 on throttle, then coasts down to 50.
                if (car.speed < 50f) rig.Hold(Key.W);
                else if (car.speed > 70f) rig.Release(Key.W);
                rig.Run.Step();
            }
            rig.Release(Key.W);
            rig.Hold(Key.S);
            rig.Run.StepUntil(() => car.forwardSpeed < 0.5f, 1000);
            rig.Release(Key.S);
            rig.Run.StepSeconds(5f);
        }
        return (start - car.fuelTank) / (Time.time - t0);
    }

    [Fact]
    public void AFullTankLastsTenToFifteenMinutesInTownAndHoursIdling()
    {
        var rig = new DrivingRig();
        rig.Car.fuelTank = rig.Car.fuelTankCapacity;
        var town = rig.Car.fuelTankCapacity / CityBurnPerSecond(rig, 3) / 60f;
        output.WriteLine($"a full tank lasts {town:0.0} minutes of city driving");
        Assert.InRange(town, 10f, 15f);

        var before = rig.Car.fuelTank;
        rig.Run.StepSeconds(10f);
        var idleHours = rig.Car.fuelTankCapacity / ((before - rig.Car.fuelTank) / 10f) / 3600f;
        output.WriteLine($"idling, {idleHours:0.0} hours");
        Assert.InRange(idleHours, 1f, 5f);
    }

    [Fact]
    public void TheRegistrysScaleMultipliesTheBurnAndAnEmptyTankStopsDriving()
    {
        var rig = new DrivingRig();
        VehicleRegistry.fuelConsumptionScale = 60f;
        rig.Car.fuelTank = 1f;
        rig.Hold(Key.W);
        // 60 * 50 steps allow 60 s to burn the litre; W stays down afterwards, so the car must
        // stop despite full throttle.
        Assert.True(rig.Run.StepUntil(() => rig.Car.fuelTank == 0f, 60 * 50));
        rig.Run.StepSeconds(8f);
        Assert.True(rig.Car.speed < 1f, $"an empty car still moves at {rig.Car.speed} km/h");
    }
}
