/*
 * Puts roster cars through CarTrial runs with the handbrake key, once held in a straight line
 * until the car stops and once flicked together with steering. The rows pair a model index with a
 * handling preset, so a change to either the cars or the presets can fail a single row. The flick
 * is judged by the same grip line and speed that DriftCoins uses, which ties car handling to the
 * drift rule.
 */
using System.Numerics;
using Game.Cars;
using Platform;
using Xunit;

namespace Game.Tests;

/// <summary>The handbrake on roster cars as built: it locks the rear for a real stop, and a flick of it slides the car without spinning it.</summary>
public class HandbrakeTests : WorldTest
{
    private const int Starter = 0;
    private static readonly int Suv = Index("Kohsar");
    private static readonly int Dearest = CarRoster.Dearest;

    /// <summary>
    /// FindIndex gives -1 for an unknown key, so renaming a model's key shows up as a bad index in
    /// the rows that use it.
    /// </summary>
    private static int Index(string key) => CarRoster.Models.ToList().FindIndex(m => m.Key == key);

    public static TheoryData<int, int> CarsAndPresets() => new()
    {
        { Starter, 0 }, { Suv, 0 }, { Dearest, 0 }, { Starter, 2 }, { Dearest, 2 },
    };

    [Theory]
    [MemberData(nameof(CarsAndPresets))]
    public void HeldStraightFromFiftyItStopsTheCarWithinAboutTwentyFiveMetres(int model, int preset)
    {
        var trial = new CarTrial(model, preset);
        var metres = trial.StoppingDistance(50f, Key.Space);
        // From 50 km/h (13.9 m/s), stopping in 26 m needs an average of about 3.7 m/s² of braking.
        Assert.True(metres <= 26f, $"{CarRoster.Models[model].Key} took {metres:F1} m");
        Assert.True(trial.Car.RearLeftWheel!.locked);
    }

    public static TheoryData<int, int, float> Flicks() => new()
    {
        { Starter, 0, 50f }, { Starter, 0, 80f }, { Suv, 0, 65f }, { Dearest, 0, 50f }, { Dearest, 0, 80f }, { Starter, 2, 65f }, { Dearest, 2, 80f },
    };

    /// <summary>Steer and handbrake for 0.6 s, then straight on the throttle.</summary>
    [Theory]
    [MemberData(nameof(Flicks))]
    public void AFlickSlidesTheRearOutForTheDriftRuleAndTheCarDrivesOnWithoutSpinning(int model, int preset, float kmh)
    {
        var trial = new CarTrial(model, preset);
        trial.Launch(kmh);
        trial.Hold(Key.D, Key.Space);
        var deepest = 0f;
        var drifting = 0;
        for (var i = 0; i < 150; i++)
        {
            // Keys change before the step, so steering covers frames 0 to 29 and the handbrake 0
            // to 44; the throttle takes over from frame 45.
            if (i == 30) trial.Release(Key.D);
            if (i == 45)
            {
                trial.Release(Key.Space);
                trial.Hold(Key.W);
            }
            trial.Run.Step();
            var v = trial.Car.rigid.velocity;
            // At low speed the direction of travel swings about and would give meaningless slide
            // angles, so slow frames are left out.
            if (v.Length() > 20f * CarTrial.Kmh) deepest = MathF.Max(deepest, Degrees(v, trial.Car.transform.forward));
            if (trial.Car.RearRightWheel!.sidewaysFriction.extremumValue < DriftCoins.GripLine && trial.Car.speed >= DriftCoins.DriftSpeed) drifting++;
        }
        var name = CarRoster.Models[model].Key;
        // Below 20° the rear has hardly stepped out; an angle past 85° would mean the car is
        // broadside or spinning.
        Assert.InRange(deepest, 20f, 85f);
        Assert.True(drifting >= 30, $"{name}: the drift rule saw {drifting} sliding frames");
        Assert.True(trial.Car.forwardSpeed > 30f, $"{name} drives on at {trial.Car.forwardSpeed:F0} km/h");
    }

    /// <summary>
    /// Rounding can push the dot product of two unit vectors just past 1, where Acos returns NaN;
    /// the clamp prevents that.
    /// </summary>
    private static float Degrees(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * 180f / MathF.PI;
}
