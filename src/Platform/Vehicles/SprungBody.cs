using System.Numerics;
using Platform.Physics;

namespace Platform.Vehicles;

/// <summary>
/// Leans a car's visible body on its springs, so the weight shows: the nose dives under braking and lifts
/// on a launch, the body rolls out of a corner. Every fixed step the car's acceleration in its own frame
/// drives a damped spring for pitch and for roll; the lean per g grows with the suspension travel, so longer
/// travel leans further. The <see cref="parts"/> (direct children of the car) are turned about
/// <see cref="pivot"/> from the poses they had when the car woke.
/// </summary>
public sealed class SprungBody : Behaviour
{
    private const float Gravity = 9.81f;

    /// <summary>The visible body parts that lean together.</summary>
    public List<Transform> parts = new();

    /// <summary>The car-local point the body leans about, near the axles' height.</summary>
    public Vector3 pivot = new(0f, 0.45f, 0f);

    /// <summary>Degrees of pitch per g of acceleration along the car, at the reference travel.</summary>
    public float pitchPerG = 3f;

    /// <summary>Degrees of roll per g of acceleration across the car, at the reference travel.</summary>
    public float rollPerG = 4f;

    /// <summary>Natural frequency of the lean in hertz.</summary>
    public float frequency = 1.6f;

    /// <summary>Damping ratio of the lean: 1 settles without overshoot, less sways back a little.</summary>
    public float damping = 0.6f;

    /// <summary>Suspension travel (metres) at which the lean per g is as set.</summary>
    public float referenceTravel = 0.2f;

    /// <summary>Most lean either way, in degrees.</summary>
    public float limit = 8f;

    [NonCloned] private Vector3[] _restPositions = Array.Empty<Vector3>();
    [NonCloned] private Quaternion[] _restRotations = Array.Empty<Quaternion>();
    [NonCloned] private VehicleController? _car;
    [NonCloned] private Vector3 _lastVelocity;
    [NonCloned] private bool _hasVelocity;
    [NonCloned] private float _pitchRate;
    [NonCloned] private float _rollRate;

    /// <summary>Nose-up pitch in degrees (negative while the nose dives).</summary>
    public float pitch { get; private set; }

    /// <summary>Roll in degrees, positive when the roof leans to the car's left.</summary>
    public float roll { get; private set; }

    /// <summary>Finds the car and takes the parts' poses as their rest poses.</summary>
    protected override void Awake()
    {
        _car = GetComponent<VehicleController>();
        _restPositions = new Vector3[parts.Count];
        _restRotations = new Quaternion[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            _restPositions[i] = parts[i].localPosition;
            _restRotations[i] = parts[i].localRotation;
        }
    }

    /// <summary>Starts measuring the acceleration afresh.</summary>
    protected override void OnEnable() => _hasVelocity = false;

    /// <summary>Measures the acceleration of this step and moves the lean towards it.</summary>
    protected override void FixedUpdate()
    {
        if (_car is null) return;
        var dt = Time.fixedDeltaTime;
        var velocity = _car.rigid.velocity;
        var accel = _hasVelocity ? (velocity - _lastVelocity) / dt : Vector3.Zero;
        _lastVelocity = velocity;
        _hasVelocity = true;

        var local = transform.InverseTransformDirection(accel) / Gravity;
        var travel = Travel() / referenceTravel;
        // Forward is -Z: a forward push (launch) lifts the nose, braking dives it.
        var pitchTarget = Math.Clamp(-local.Z * pitchPerG * travel, -limit, limit);
        var rollTarget = Math.Clamp(local.X * rollPerG * travel, -limit, limit);
        var omega = 2f * MathF.PI * frequency;
        pitch = Spring(pitch, ref _pitchRate, pitchTarget, omega, dt);
        roll = Spring(roll, ref _rollRate, rollTarget, omega, dt);
    }

    /// <summary>Turns the parts by the lean about the pivot.</summary>
    protected override void LateUpdate()
    {
        var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * MathF.PI / 180f)
                   * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathF.PI / 180f);
        for (var i = 0; i < parts.Count && i < _restPositions.Length; i++)
        {
            var part = parts[i];
            if (part == null) continue;
            part.localPosition = pivot + Vector3.Transform(_restPositions[i] - pivot, lean);
            part.localRotation = lean * _restRotations[i];
        }
    }

    private float Spring(float angle, ref float rate, float target, float omega, float dt)
    {
        rate += (omega * omega * (target - angle) - 2f * damping * omega * rate) * dt;
        return Math.Clamp(angle + rate * dt, -limit, limit);
    }

    /// <summary>Mean suspension travel of the four wheels; the reference travel without wheels.</summary>
    private float Travel()
    {
        float sum = 0f;
        var count = 0;
        foreach (var wheel in _car!.Slots())
        {
            if (wheel is null) continue;
            sum += wheel.suspensionDistance;
            count++;
        }
        return count == 0 ? referenceTravel : sum / count;
    }
}
