/*
 * Drives a car with one lamp attached through coasting, braking, reversing and the handbrake, and
 * checks the lit flag, plus the lamp's emission colour in the first two.
 */
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;
using Xunit;

namespace Platform.Tests.Vehicles;

public class BrakeLightsTests : WorldTest
{
    [Fact]
    public void LampsLightWhileBrakingForwardsOrOnTheHandbrakeButNotWhileReversing()
    {
        var rig = new DrivingRig();
        var lamp = new GameObject("Lamp", rig.Car.transform).AddComponent<MeshRenderer>();
        lamp.sharedMaterial = new Material(Shader.Find("Lit"));
        var lights = rig.Car.gameObject.AddComponent<BrakeLights>();
        lights.lamps.Add(lamp);
        // Looks the material up on each call, so it also sees one swapped in later.
        Color Emission() => lamp.sharedMaterial!.GetColor("_EmissionColor");

        rig.Launch(50f);
        rig.Run.Step(2);
        Assert.Equal((false, lights.idle), (lights.lit, Emission()));

        rig.Hold(Key.S);
        rig.Run.Step(2);
        Assert.Equal((true, lights.braking), (lights.lit, Emission()));
        Assert.True(rig.Run.StepUntil(() => rig.Car.forwardSpeed < -2f, 500), "the held brake should reverse the stopped car");
        // S is still held here, so the lamps have to follow the direction of travel and not just
        // the key.
        Assert.False(lights.lit);
        rig.Release(Key.S);

        rig.Hold(Key.Space);
        rig.Run.Step(2);
        Assert.True(lights.lit);
    }
}
