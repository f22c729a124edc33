using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.Vehicles;

namespace Game.Tests;

/// <summary>One roster car as the garage builds it, alone on a wide flat ground, driven by held keys and measured.</summary>
internal sealed class CarTrial
{
    public const float Kmh = 1f / 3.6f;

    public GameRun Run { get; } = new();
    public VehicleController Car { get; }
    public SprungBody Body { get; }

    public CarTrial(int model, int preset = 0)
    {
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, -2500f), new Vector3(600f, 1f, 6000f), Color.grey);
        VehicleRegistry.SetBehaviorPreset(preset);
        var template = RosterTemplate.Build(CarRoster.Models[model], model, CarTemplates.TemplateHolder(), enterable: false);
        var car = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        car.SetActive(true);
        Car = car.GetComponent<VehicleController>()!;
        Car.canControl = true;
        Body = car.GetComponent<SprungBody>()!;
        Run.StepSeconds(0.6f);
    }

    public void Launch(float kmh) => Car.rigid.velocity = Car.transform.forward * (kmh * Kmh);

    public void Hold(params Key[] keys)
    {
        foreach (var key in keys) Run.Runner.Input.Hold(key);
    }

    public void Release(params Key[] keys)
    {
        foreach (var key in keys) Run.Runner.Input.Release(key);
    }

    /// <summary>Seconds of full throttle from a standstill to the speed; NaN if not within the limit.</summary>
    public float TimeTo(float kmh, float limit = 40f)
    {
        Hold(Key.W);
        var start = Time.time;
        var reached = Run.Runner.StepUntil(() => Car.speed >= kmh, (int)(limit / GameRun.FrameTime));
        Release(Key.W);
        return reached ? Time.time - start : float.NaN;
    }

    /// <summary>The speed full throttle settles at (no gain for 3 seconds).</summary>
    public float TopSpeed()
    {
        Hold(Key.W);
        var top = 0f;
        var still = 0f;
        for (var step = 0; step < 4000 && still < 3f; step++)
        {
            Run.Step();
            if (Car.speed > top + 0.05f)
            {
                top = Car.speed;
                still = 0f;
            }
            else still += GameRun.FrameTime;
        }
        Release(Key.W);
        return top;
    }

    /// <summary>Metres to a stand from the speed, straight, holding the key (the brake pedal or the handbrake).</summary>
    public float StoppingDistance(float kmh, Key key)
    {
        Launch(kmh);
        var start = Car.transform.position;
        Hold(key);
        Run.Runner.StepUntil(() => Car.speed < 0.5f, 1500);
        Release(key);
        return Vector3.Distance(start, Car.transform.position);
    }

    /// <summary>
    /// Held full right lock at the speed with the throttle down: the sideways acceleration in g it settles at
    /// (mean of the last second of three) and the body's deepest roll in degrees.
    /// </summary>
    public (float Grip, float Roll) Cornering(float kmh)
    {
        Launch(kmh);
        Hold(Key.W, Key.D);
        var sum = 0f;
        var count = 0;
        var roll = 0f;
        for (var t = 0f; t < 3f; t += GameRun.FrameTime)
        {
            Run.Step();
            roll = MathF.Max(roll, MathF.Abs(Body.roll));
            if (t < 2f) continue;
            sum += Car.rigid.velocity.Length() * MathF.Abs(Car.rigid.angularVelocity.Y);
            count++;
        }
        Release(Key.W, Key.D);
        return (sum / count / 9.81f, roll);
    }

    /// <summary>
    /// The deepest lean (degrees) from the speed: with the throttle down and full right lock held for three
    /// seconds, or, as a flick, full right lock for a moment and then full left lock for two seconds.
    /// </summary>
    public float DeepestTilt(float kmh, bool flick)
    {
        Launch(kmh);
        var tilt = 0f;
        void Drive(float seconds)
        {
            for (var t = 0f; t < seconds; t += GameRun.FrameTime)
            {
                Run.Step();
                tilt = MathF.Max(tilt, Tilt);
            }
        }
        if (flick)
        {
            Hold(Key.D);
            Drive(0.3f);
            Release(Key.D);
            Hold(Key.A);
            Drive(2f);
            Release(Key.A);
        }
        else
        {
            Hold(Key.W, Key.D);
            Drive(3f);
            Release(Key.W, Key.D);
        }
        return tilt;
    }

    /// <summary>The car's up leans this far (degrees) from the world's.</summary>
    public float Tilt => MathF.Acos(Math.Clamp(Vector3.Dot(Car.transform.up, Vector3.UnitY), -1f, 1f)) * 180f / MathF.PI;
}
