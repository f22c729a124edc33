using System.Numerics;
using Platform.Automation;
using Platform.Physics;
using Platform.Tests.Physics;
using Platform.Vehicles;

namespace Platform.Tests.Vehicles;

/// <summary>One car on a large flat ground, driven by held keys.</summary>
public sealed class DrivingRig
{
    public const float Kmh = 1f / 3.6f;

    public HeadlessRunner Run { get; } = new(frameTime: 0.02f);
    public VehicleController Car { get; }

    public DrivingRig(int preset = 0)
    {
        PhysicsScene.Ground(size: 4000f);
        VehicleRegistry.SetBehaviorPreset(preset);
        Car = VehicleBuilder.CreateCar("car", Vector3.Zero, Quaternion.Identity);
        Run.StepSeconds(0.6f);
    }

    /// <summary>Gives the car a forward speed at once, as if it had been driving straight.</summary>
    public void Launch(float kmh) => Car.rigid.velocity = Car.transform.forward * (kmh * Kmh);

    public void Hold(params Key[] keys)
    {
        foreach (var key in keys) Run.Input.Hold(key);
    }

    public void Release(params Key[] keys)
    {
        foreach (var key in keys) Run.Input.Release(key);
    }

    /// <summary>Seconds of full throttle until the car reaches the speed; NaN if it does not within the limit.</summary>
    public float TimeTo(float kmh, float limit = 30f)
    {
        Hold(Key.W);
        var start = Time.time;
        var reached = Run.StepUntil(() => Car.speed >= kmh, (int)(limit / 0.02f));
        Release(Key.W);
        return reached ? Time.time - start : float.NaN;
    }

    /// <summary>Metres the car needs to stop from the speed with the brake pedal fully down.</summary>
    public float BrakingDistance(float kmh)
    {
        Launch(kmh);
        var start = Car.transform.position;
        Hold(Key.S);
        Run.StepUntil(() => Car.forwardSpeed < 0.5f, 1000);
        Release(Key.S);
        return Vector3.Distance(start, Car.transform.position);
    }
}
