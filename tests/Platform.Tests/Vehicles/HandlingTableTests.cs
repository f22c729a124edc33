/*
 * Runs the same measurements on a fresh DrivingRig for each handling preset: time to 100 km/h, top
 * speed, then braking from 100 km/h. The figures are printed as a table and then compared, so the
 * table is there to read even when a comparison fails.
 */
using System.Globalization;
using Platform.Vehicles;
using Xunit;
using Xunit.Abstractions;

namespace Platform.Tests.Vehicles;

/// <summary>Measures each handling preset on flat ground and prints the table.</summary>
public class HandlingTableTests(ITestOutputHelper output) : WorldTest
{
    private readonly record struct Figures(string Name, float ZeroToHundred, float TopSpeed, float Braking);

    private static Figures Measure(int preset)
    {
        var rig = new DrivingRig(preset);
        var zeroToHundred = rig.TimeTo(100f);
        rig.Hold(Key.W);
        var top = 0f;
        var lastGain = 0f;
        // Top speed counts as found after 3 s without a gain of more than 0.05 km/h over the best
        // so far; 3000 steps, or 60 s, cap the search.
        for (var step = 0; step < 3000 && lastGain < 3f; step++)
        {
            rig.Run.Step();
            if (rig.Car.speed > top + 0.05f)
            {
                top = rig.Car.speed;
                lastGain = 0f;
            }
            else lastGain += 0.02f;
        }
        rig.Release(Key.W);
        rig.Run.StepSeconds(0.5f);
        // BrakingDistance sets the speed to 100 km/h itself, so the top speed just reached does
        // not affect the result.
        return new Figures(rig.Car.handling.name, zeroToHundred, top, rig.BrakingDistance(100f));
    }

    [Fact]
    public void PresetsDriveClearlyDifferently()
    {
        var rows = VehicleHandling.Presets.Select((_, i) => Measure(i)).ToArray();

        output.WriteLine("preset          0-100 km/h   top speed   braking 100-0");
        for (var i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{i} {r.Name,-12} {r.ZeroToHundred,8:F1} s {r.TopSpeed,8:F0} km/h {r.Braking,8:F1} m"));
        }

        var (road, sport, drift) = (rows[0], rows[1], rows[2]);
        // A preset that never reached 100 km/h has NaN here, which makes its comparison false and
        // fails the test.
        Assert.True(sport.ZeroToHundred < drift.ZeroToHundred - 0.3f && drift.ZeroToHundred < road.ZeroToHundred - 0.3f);
        Assert.True(sport.TopSpeed > drift.TopSpeed + 15f && drift.TopSpeed >= road.TopSpeed);
        foreach (var r in rows) Assert.InRange(r.TopSpeed, 150f, 260f);
    }
}
