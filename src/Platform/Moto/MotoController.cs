using System.Numerics;
using Platform.Physics;
using Platform.Vehicles;

namespace Platform.Moto;

/// <summary>
/// Rides a motorbike: a Rigidbody on this object with a front and a rear <see cref="WheelCollider"/> (found
/// by their local z when not set). While <see cref="activeControl"/> is on it answers the player's input,
/// drives the rear wheel, steers the front one and leans into turns as far as the speed and steering ask
/// (up to <see cref="maxLean"/>), held up by a balancing torque about its length. Left alone it brakes and
/// stands on its stand, upright unless told to lean.
/// </summary>
public sealed class MotoController : Behaviour
{
    /// <summary>While on the bike answers the player's input; while off it brakes and stands.</summary>
    public bool activeControl;

    /// <summary>The steered wheel.</summary>
    public WheelCollider? FrontWheel;
    /// <summary>The driven wheel.</summary>
    public WheelCollider? RearWheel;

    /// <summary>Engine power in watts: the drive force is this over the speed, up to <see cref="maxDriveForce"/>.</summary>
    public float enginePower = 60_000f;
    /// <summary>Most drive force at the rear wheel, in newtons.</summary>
    public float maxDriveForce = 3800f;
    /// <summary>Speed in km/h above which the engine stops driving.</summary>
    public float topSpeed = 170f;
    /// <summary>Whole braking force in newtons, 60 % at the front and 40 % at the rear.</summary>
    public float brakeForce = 5000f;
    /// <summary>Front wheel's steering lock in degrees at a standstill.</summary>
    public float maxSteerAngle = 30f;
    /// <summary>Front wheel's steering lock in degrees from 120 km/h up.</summary>
    public float highSpeedSteerAngle = 5f;
    /// <summary>How fast the front wheel turns towards the asked angle, in degrees per second.</summary>
    public float steerSpeed = 150f;

    /// <summary>Deepest lean into a turn, in degrees.</summary>
    public float maxLean = 40f;
    /// <summary>
    /// Lean in degrees on the stand when nobody rides. Upright by default: a lean pushes the tyres sideways, and
    /// with nothing to hold them at a standstill a leaning bike creeps off where it was left.
    /// </summary>
    public float standLean;

    /// <summary>Balancing torque in N·m per radian of lean error.</summary>
    public float leanStiffness = 4000f;
    /// <summary>Balancing torque in N·m per radian per second of roll rate.</summary>
    public float leanDamping = 700f;

    [NonCloned] private Rigidbody _rb = null!;
    [NonCloned] private float _steer;

    /// <summary>Current lean in degrees, positive to the right.</summary>
    public float leanAngle { get; private set; }

    /// <summary>Speed in km/h, in any direction.</summary>
    public float speed => _rb.velocity.Length() * 3.6f;

    /// <summary>Finds the body and, where not set, the front and rear wheels.</summary>
    protected override void Awake()
    {
        _rb = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
        foreach (var wheel in GetComponentsInChildren<WheelCollider>(includeInactive: true))
        {
            if (transform.InverseTransformPoint(wheel.transform.position).Z < 0f) FrontWheel ??= wheel;
            else RearWheel ??= wheel;
        }
    }

    /// <summary>Drives, brakes, steers and balances the bike for this fixed step.</summary>
    protected override void FixedUpdate()
    {
        var dt = Time.fixedDeltaTime;
        var throttle = activeControl ? DriveInput.throttle : 0f;
        var brake = activeControl ? DriveInput.brake : 1f;
        var steer = activeControl ? DriveInput.steer : 0f;

        _rb.SweepWhenFast(always: activeControl);
        var vForward = Vector3.Dot(_rb.velocity, transform.forward);
        var kmh = MathF.Abs(vForward) * 3.6f;
        var drive = kmh < topSpeed ? throttle : 0f;
        var force = drive * MathF.Min(maxDriveForce, enginePower / MathF.Max(MathF.Abs(vForward), 1f));
        if (RearWheel is not null)
        {
            RearWheel.motorTorque = force * RearWheel.radius;
            RearWheel.brakeTorque = brake * brakeForce * 0.4f * RearWheel.radius;
        }
        if (FrontWheel is not null)
        {
            FrontWheel.brakeTorque = brake * brakeForce * 0.6f * FrontWheel.radius;
            var reduction = Math.Clamp(kmh / 120f, 0f, 1f);
            var target = steer * (maxSteerAngle + (highSpeedSteerAngle - maxSteerAngle) * reduction);
            _steer += Math.Clamp(target - _steer, -steerSpeed * dt, steerSpeed * dt);
            FrontWheel.steerAngle = _steer;
        }
        Balance(vForward);
    }

    /// <summary>Leans to where gravity and the turn balance: tan(lean) = v² / (g · turn radius).</summary>
    private void Balance(float vForward)
    {
        var wheelbase = FrontWheel is not null && RearWheel is not null
            ? Vector3.Distance(FrontWheel.transform.position, RearWheel.transform.position)
            : 1.4f;
        var grounded = (FrontWheel?.isGrounded ?? false) || (RearWheel?.isGrounded ?? false);
        float target;
        if (activeControl || MathF.Abs(vForward) > 2f)
        {
            var curvature = MathF.Tan(_steer * MathF.PI / 180f) / wheelbase;
            target = MathF.Atan(vForward * vForward * curvature / 9.81f) * 180f / MathF.PI;
            target = Math.Clamp(target, -maxLean, maxLean);
        }
        else target = standLean;

        var forward = transform.forward;
        var right = transform.right;
        leanAngle = MathF.Asin(Math.Clamp(-right.Y, -1f, 1f)) * 180f / MathF.PI;
        var rollRate = Vector3.Dot(_rb.angularVelocity, forward);
        var error = (target - leanAngle) * MathF.PI / 180f;
        var torque = leanStiffness * error - leanDamping * rollRate;
        if (grounded) _rb.AddTorque(forward * torque);
    }
}
