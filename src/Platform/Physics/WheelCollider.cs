using System.Numerics;

namespace Platform.Physics;

/// <summary>
/// A ray-cast wheel on a Rigidbody above it. The transform is the suspension mount; the wheel hangs
/// <see cref="suspensionDistance"/> below it at full droop. Every physics sub-step it casts a ray down the
/// body's up axis, pushes the body up with its spring and damper, and applies tyre forces at the contact
/// point: drive and braking along the wheel's heading, cornering grip across it (its roll lever scaled by
/// <see cref="rollFactor"/>), both from the friction curves and shared within the tyre's grip ellipse.
/// </summary>
public sealed class WheelCollider : Behaviour, IPhysicsSubStep
{
    /// <summary>How close to its peak grip an anti-lock brake holds the tyre.</summary>
    private const float AntiLockShare = 0.92f;

    /// <summary>Below this rolling speed the slip angle is measured against it, so parked cars do not jitter.</summary>
    private const float SlipReferenceSpeed = 2f;

    /// <summary>Radius of the tyre in metres.</summary>
    public float radius = 0.34f;
    /// <summary>Length of the suspension's travel in metres.</summary>
    public float suspensionDistance = 0.2f;
    /// <summary>The suspension's spring, damper and rest point.</summary>
    public JointSpring suspensionSpring = new() { spring = 35000f, damper = 4000f, targetPosition = 0.5f };
    /// <summary>Tyre grip along the wheel's heading.</summary>
    public WheelFrictionCurve forwardFriction = WheelFrictionCurve.Forward;
    /// <summary>Tyre grip across the wheel's heading.</summary>
    public WheelFrictionCurve sidewaysFriction = WheelFrictionCurve.Sideways;

    /// <summary>
    /// How hard the cornering force rolls the body: at 1 it acts at the contact patch; more acts as from
    /// further below the centre of mass, so a tall, soft car leans over sooner and can tip.
    /// </summary>
    public float rollFactor = 1f;

    /// <summary>Rolling resistance as a share of the load.</summary>
    public float rollingResistance = 0.012f;

    /// <summary>Drive torque in N·m; negative drives backwards.</summary>
    public float motorTorque;

    /// <summary>Brake torque in N·m, always against the rolling direction.</summary>
    public float brakeTorque;

    /// <summary>Steering angle in degrees about the body's up axis, positive to the right.</summary>
    public float steerAngle;

    /// <summary>Brakes hold the tyre just below its peak grip instead of locking it.</summary>
    public bool antiLock = true;

    /// <summary>The wheel is held still (handbrake): it slides along the ground.</summary>
    public bool locked;

    /// <summary>Tilt of the wheel in degrees; negative leans its top towards the body.</summary>
    public float camber;

    /// <summary>The visible wheel, placed at the hub, steered, tilted and spun every frame.</summary>
    public Transform? wheelModel;

    /// <summary>Layers the ground ray hits.</summary>
    public int layerMask = Physics.DefaultRaycastLayers;

    [NonCloned] private Rigidbody? _rb;
    [NonCloned] private PhysicsWorld? _world;
    [NonCloned] private bool _grounded;
    [NonCloned] private WheelHit _hit;
    [NonCloned] private float _compression;
    [NonCloned] private float _angularVelocity;
    [NonCloned] private float _spin;

    /// <summary>True when the wheel touched the ground in the last sub-step.</summary>
    public bool isGrounded => _grounded;

    /// <summary>Wheel revolutions per minute, positive rolling forwards.</summary>
    public float rpm => _angularVelocity * 60f / (2f * MathF.PI);

    /// <summary>The body the wheel pushes; null until the wheel has found one.</summary>
    public Rigidbody? attachedRigidbody => _rb;

    /// <summary>How far the spring is pressed in, from 0 (extended) to 1 (bottomed out).</summary>
    public float compression => suspensionDistance > 0f ? _compression / suspensionDistance : 0f;

    /// <summary>The wheel's contact in the last sub-step.</summary>
    /// <returns>True when the wheel touched the ground; <paramref name="hit"/> is only meaningful then.</returns>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = _hit;
        return _grounded;
    }

    /// <summary>Where the visible wheel sits and how it is turned, from the current transforms.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var bodyRotation = _rb?.transform.rotation ?? transform.rotation;
        var up = Vector3.Transform(Vector3.UnitY, bodyRotation);
        position = transform.position - up * (suspensionDistance - _compression);
        var left = transform.localPosition.X < 0f;
        rotation = bodyRotation
                   * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -steerAngle * MathF.PI / 180f)
                   * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (left ? 1f : -1f) * camber * MathF.PI / 180f)
                   * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -_spin);
        // Models face outwards on the left; right-hand wheels are the same model turned round.
        if (!left) rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    }

    /// <summary>Starts running the wheel in every physics sub-step.</summary>
    protected override void OnEnable()
    {
        _world = PhysicsWorld.Of(World.Current);
        _world.AddSubStep(this);
    }

    /// <summary>Stops the wheel and lets go of its body.</summary>
    protected override void OnDisable()
    {
        _world?.RemoveSubStep(this);
        if (_rb is not null) _rb.wheelCount--;
        _rb = null;
        _grounded = false;
    }

    /// <summary>Places the visible wheel.</summary>
    protected override void LateUpdate()
    {
        if (wheelModel is null) return;
        GetWorldPose(out var position, out var rotation);
        wheelModel.SetPositionAndRotation(position, rotation);
    }

    void IPhysicsSubStep.SubStep(float dt)
    {
        if (!FindBody(out var rb)) return;
        // A kinematic body is moved, not driven: its wheels touch nothing.
        if (rb.isKinematic)
        {
            _grounded = false;
            return;
        }
        var body = rb.body!;
        // A parked car may sleep; only drive input wakes it.
        if (!body.IsActive && motorTorque == 0f) return;

        var bodyRotation = body.Orientation.ToNumerics();
        var up = Vector3.Transform(Vector3.UnitY, bodyRotation);
        var bodyRight = Vector3.Transform(Vector3.UnitX, bodyRotation);
        var mountLocal = Vector3.Transform(transform.position - rb.transform.position, Quaternion.Inverse(rb.transform.rotation));
        var mount = body.Position.ToNumerics() + Vector3.Transform(mountLocal - rb.comOffset, bodyRotation);
        var mask = layerMask & _world!.Layers.CollidingMask(gameObject.layer);

        if (!_world.RaycastUnder(rb, mount, -up, suspensionDistance + radius, mask, out var ray))
        {
            Airborne(dt);
            return;
        }

        var previous = _grounded ? _compression : suspensionDistance + radius - ray.distance;
        _compression = Math.Clamp(suspensionDistance + radius - ray.distance, 0f, suspensionDistance);
        _grounded = true;

        var wheels = MathF.Max(rb.wheelCount, 1);
        var sprungWeight = rb.mass * _world.gravity.Length() / wheels;
        var load = sprungWeight
                   + suspensionSpring.spring * (_compression - suspensionSpring.targetPosition * suspensionDistance)
                   + suspensionSpring.damper * (_compression - previous) / dt;
        load = Math.Clamp(load, 0f, 10f * sprungWeight);

        var normal = ray.normal;
        var heading = Vector3.Transform(-Vector3.UnitZ,
            bodyRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -steerAngle * MathF.PI / 180f));
        var forward = SafeNormalize(heading - normal * Vector3.Dot(heading, normal), heading);
        var sideways = Vector3.Cross(forward, normal);

        var ground = ray.collider.attachedRigidbody;
        var pointVelocity = rb.GetPointVelocity(ray.point) - (ground?.GetPointVelocity(ray.point) ?? Vector3.Zero);
        var vLong = Vector3.Dot(pointVelocity, forward);
        var vLat = Vector3.Dot(pointVelocity, sideways);

        // The most force that only stops this wheel's share of the sliding in one sub-step.
        var stopLong = EffectiveMass(rb, ray.point, forward) * MathF.Abs(vLong) / (dt * wheels);
        var stopLat = EffectiveMass(rb, ray.point, sideways) * MathF.Abs(vLat) / (dt * wheels);

        var (fx, forwardSlip) = Longitudinal(load, vLong, stopLong);
        var slipAngle = MathF.Atan2(vLat, MathF.Max(MathF.Abs(vLong), SlipReferenceSpeed));
        var fy = -MathF.Sign(vLat) * MathF.Min(sidewaysFriction.Evaluate(slipAngle) * load, stopLat);

        var capX = forwardFriction.peak * load;
        var capY = sidewaysFriction.peak * load;
        if (capX > 0f && capY > 0f)
        {
            var e = fx * fx / (capX * capX) + fy * fy / (capY * capY);
            if (e > 1f)
            {
                var s = 1f / MathF.Sqrt(e);
                fx *= s;
                fy *= s;
            }
        }

        // The cornering force's part across the body rolls it from the roll point; a steered wheel's part
        // along the body acts at the patch, or the roll lever would pitch the car and load its nose.
        var impulse = (up * load + forward * fx + sideways * fy) * dt;
        var across = bodyRight * (Vector3.Dot(sideways, bodyRight) * fy * dt);
        rb.QueueImpulseAt(impulse - across, ray.point);
        rb.QueueImpulseAt(across, RollPoint(rb, ray.point, up));
        if (ground is not null && !ground.isKinematic) ground.QueueImpulseAt(-impulse, ray.point);

        _angularVelocity = locked ? 0f : (vLong + MathF.Sign(forwardSlip) * MathF.Abs(forwardSlip) * MathF.Max(MathF.Abs(vLong), 2f)) / radius;
        _spin = (_spin + _angularVelocity * dt) % (2f * MathF.PI);
        _hit = new WheelHit
        {
            point = ray.point, normal = normal, forwardDir = forward, sidewaysDir = sideways, force = load,
            forwardSlip = forwardSlip, sidewaysSlip = slipAngle, collider = ray.collider,
        };
    }

    /// <summary>Drive, brake and rolling resistance along the heading, limited by the forward curve.</summary>
    private (float Force, float Slip) Longitudinal(float load, float vLong, float stop)
    {
        var direction = MathF.Sign(vLong);
        if (locked)
        {
            var sliding = forwardFriction.Evaluate(float.MaxValue) * load;
            return (-direction * MathF.Min(sliding, stop), direction == 0 ? 0f : -direction);
        }

        var cap = forwardFriction.peak * load;
        var brake = MathF.Min(brakeTorque / radius, stop);
        if (antiLock) brake = MathF.Min(brake, AntiLockShare * cap);
        var rolling = MathF.Min(rollingResistance * load, MathF.Max(stop - brake, 0f));
        var demand = motorTorque / radius - direction * (brake + rolling);
        if (cap <= 0f) return (0f, 0f);
        var ratio = MathF.Abs(demand) / cap;
        if (ratio <= 1f) return (demand, MathF.Sign(demand) * forwardFriction.extremumSlip * ratio);
        var slip = forwardFriction.extremumSlip + (ratio - 1f) * (forwardFriction.asymptoteSlip - forwardFriction.extremumSlip);
        return (MathF.Sign(demand) * forwardFriction.Evaluate(slip) * load, MathF.Sign(demand) * slip);
    }

    private void Airborne(float dt)
    {
        _grounded = false;
        _compression = 0f;
        _hit = default;
        if (locked || brakeTorque > 0f) _angularVelocity = 0f;
        else _angularVelocity = Math.Clamp(_angularVelocity * 0.99f + motorTorque / (10f * radius * radius) * dt, -200f, 200f);
        _spin = (_spin + _angularVelocity * dt) % (2f * MathF.PI);
    }

    /// <summary>Where the cornering force across the body acts: the contact patch moved along the body's up so its lever to the centre of mass is <see cref="rollFactor"/> times as long.</summary>
    private Vector3 RollPoint(Rigidbody rb, Vector3 contact, Vector3 up) =>
        contact + up * (Vector3.Dot(contact - rb.worldCenterOfMass, up) * (rollFactor - 1f));

    /// <summary>The body's inertia felt at a point along a direction: 1 / (1/m + (r×d)·I⁻¹(r×d)).</summary>
    private static float EffectiveMass(Rigidbody rb, Vector3 point, Vector3 direction)
    {
        var arm = Vector3.Cross(point - rb.worldCenterOfMass, direction);
        var k = 1f / rb.mass + Vector3.Dot(arm, rb.InverseInertiaTimes(arm));
        return 1f / k;
    }

    private bool FindBody(out Rigidbody rb)
    {
        rb = _rb!;
        if (_rb is not null && _rb.body is not null) return true;
        if (_rb is not null) _rb.wheelCount--;
        _rb = GetComponentInParent<Rigidbody>();
        if (_rb is null || _rb.body is null)
        {
            _rb = null;
            return false;
        }
        _rb.wheelCount++;
        rb = _rb;
        return true;
    }

    private static Vector3 SafeNormalize(Vector3 v, Vector3 fallback)
    {
        var length = v.Length();
        return length > 1e-6f ? v / length : fallback;
    }
}
