/*
 * Tests how a visible shell tilts as SprungBody reacts to the car's motion. Rig attaches a shell
 * to a driven car and sets the suspension travel; the tests then brake or corner, keep the largest
 * pitch or roll seen, and check its direction, its size and the return to level.
 */
using System.Numerics;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Platform.Tests.Vehicles;

/// <summary>The visible body leaning on its springs under braking and in corners.</summary>
public class SprungBodyTests : WorldTest
{
    private static (DrivingRig rig, SprungBody sprung, Transform shell) Rig(float travel)
    {
        var rig = new DrivingRig();
        var shell = new GameObject("Shell", rig.Car.transform).transform;
        shell.localPosition = new Vector3(0f, 1f, 0f);
        // With the car inactive, the shell can be put in parts before SprungBody first becomes
        // active.
        rig.Car.gameObject.SetActive(false);
        var sprung = rig.Car.gameObject.AddComponent<SprungBody>();
        sprung.parts.Add(shell);
        rig.Car.gameObject.SetActive(true);
        VehicleCustomizer.SetFrontSuspensionDistances(rig.Car, travel);
        VehicleCustomizer.SetRearSuspensionDistances(rig.Car, travel);
        // Half a second lets the car settle on its changed suspension before a test launches it.
        rig.Run.StepSeconds(0.5f);
        return (rig, sprung, shell);
    }

    /// <summary>The deepest nose dive (degrees, negative) while braking hard from 80 km/h.</summary>
    private static float DiveFromEighty(float travel, out Transform shell)
    {
        var (rig, sprung, s) = Rig(travel);
        shell = s;
        rig.Launch(80f);
        rig.Hold(Key.S);
        var deepest = 0f;
        for (var i = 0; i < 60; i++)
        {
            rig.Run.Step();
            // Nose down is negative pitch, so the minimum over these 1.2 s is the deepest dive.
            deepest = MathF.Min(deepest, sprung.pitch);
        }
        return deepest;
    }

    [Fact]
    public void HardBrakingDivesTheNoseSeveralDegreesAndLongerTravelDivesFurther()
    {
        var dive = DiveFromEighty(0.2f, out var shell);
        Assert.InRange(dive, -8f, -2f);
        Assert.True(Vector3.Transform(-Vector3.UnitZ, shell.localRotation).Y < 0f, "the shell's nose points down");
        // Deeper means more negative: after a dive of -4 degrees, the longer travel must pass
        // -4.5.
        Assert.True(DiveFromEighty(0.3f, out _) < dive - 0.5f, "longer travel leans further");
    }

    [Fact]
    public void AFastCornerRollsTheRoofToTheOutsideAndStandingStillSettlesLevel()
    {
        var (rig, sprung, _) = Rig(0.2f);
        rig.Launch(60f);
        rig.Hold(Key.W, Key.D);
        var most = 0f;
        for (var i = 0; i < 100; i++)
        {
            rig.Run.Step();
            most = MathF.Max(most, sprung.roll);
        }
        Assert.True(most > 1.5f, $"rolled {most}°");
        rig.Release(Key.W, Key.D);
        // The car is braked to rest, then left 2 s with no pedal down so that the lean from
        // braking can fade too.
        rig.Hold(Key.S);
        rig.Run.StepSeconds(6f);
        rig.Release(Key.S);
        rig.Run.StepSeconds(2f);
        Assert.InRange(sprung.roll, -0.3f, 0.3f);
        Assert.InRange(sprung.pitch, -0.3f, 0.3f);
    }
}
