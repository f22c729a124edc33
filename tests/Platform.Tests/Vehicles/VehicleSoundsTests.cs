/*
 * Drives a car through a simulated world and checks what its VehicleSounds plays: the engine loop,
 * the tyre screech and the one-shot knocks. Each test builds its own DrivingRig, sets the car up
 * with held keys or a launch speed, and steps the world before it reads an audio source. The
 * WorldTest base then fails a test that leaves behaviour errors behind.
 */
using System.Numerics;
using Platform.Audio;
using Platform.Tests.Physics;
using Platform.Vehicles;
using Xunit;

namespace Platform.Tests.Vehicles;

public class VehicleSoundsTests : WorldTest
{
    private static AudioSource Engine(VehicleController car) => car.GetComponent<VehicleSounds>()!.engine!.GetComponent<AudioSource>()!;

    [Fact]
    public void TheEngineIsHeardOnlyWhileItRunsAndSomebodyDrivesAndRisesWithTheThrottle()
    {
        var rig = new DrivingRig();
        var parked = VehicleBuilder.CreateCar("parked", new Vector3(8f, 0f, 0f), Quaternion.Identity);
        parked.canControl = false;
        rig.Run.Step(5);
        var engine = Engine(rig.Car);
        Assert.True(engine.isPlaying);
        Assert.False(Engine(parked).isPlaying);
        // Copied out as plain numbers, because engine is the live source and its volume and pitch
        // change as the world steps.
        var idle = (engine.volume, engine.pitch);

        rig.Hold(Key.W);
        rig.Run.StepSeconds(2f);
        Assert.True(engine.volume > idle.volume && engine.pitch > idle.pitch, $"idle {idle}, now ({engine.volume}, {engine.pitch})");

        rig.Car.StopEngine();
        rig.Run.Step(2);
        Assert.False(engine.isPlaying);
        rig.Car.StartEngine();
        rig.Run.Step(2);
        Assert.True(engine.isPlaying);
    }

    [Fact]
    public void TyresScreechThroughAHandbrakeTurnAndFallSilentWhenTheyGrip()
    {
        var rig = new DrivingRig();
        var screech = rig.Car.GetComponent<VehicleSounds>()!.screech!;
        rig.Launch(60f);
        rig.Run.StepSeconds(0.5f);
        // Silence at speed without steering or handbrake comes first, so the screech awaited next
        // is tied to the two held keys.
        Assert.False(screech.isPlaying);
        rig.Hold(Key.Space, Key.D);
        Assert.True(rig.Run.StepUntil(() => screech.isPlaying, 50));
        rig.Release(Key.Space, Key.D);
        Assert.True(rig.Run.StepUntil(() => !screech.isPlaying, 250));
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(3f, false)]
    public void HittingAWallKnocksOnlyAboveWalkingPace(float kmh, bool knocks)
    {
        var rig = new DrivingRig();
        var wall = PhysicsScene.Box("wall", new Vector3(0, 1.5f, -3f), new Vector3(30, 3, 0.4f)).AddComponent<PhysicsProbe>();
        var source = rig.Car.GetComponent<VehicleSounds>()!.knocks!;
        rig.Launch(kmh);
        // A knock is short: look for it while it plays.
        Assert.Equal(knocks, rig.Run.StepUntil(() => source.oneShots.Count > 0, 150));
        // Without this contact check the 3 km/h case would also pass if the car never touched the
        // wall.
        Assert.True(wall.collisions > 0, "the car should have reached the wall");
    }
}
