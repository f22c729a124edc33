using Platform.Cameras;
using System.Numerics;
using Platform.Physics;
using Platform.Vehicles;

namespace Platform.Character;

/// <summary>
/// Walks and runs the on-foot player: a dynamic capsule (the Rigidbody and CapsuleCollider on this object or
/// a parent) that floats <see cref="stepHeight"/> above the ground on a ray, so it climbs kerbs and stairs
/// up to that height and walks slopes up to <see cref="slopeLimit"/>; steeper ground or none lets it fall.
/// It moves relative to <see cref="cameraTransform"/> (or the world axes without one) and turns to face
/// where it goes.
/// <para>While this component is disabled (its object hidden, the player driving) the capsule is off and
/// the body kinematic, so the character rides along with whatever it is parented to; enabling it puts the
/// character back on its feet where its transform is.</para>
/// </summary>
public sealed class ThirdPersonCharacter : Behaviour
{
    /// <summary>Walking speed in m/s.</summary>
    public float walkSpeed = 2.2f;
    /// <summary>Running speed in m/s.</summary>
    public float runSpeed = 5.5f;
    /// <summary>Change of horizontal speed on the ground, in m/s per second.</summary>
    public float acceleration = 20f;
    /// <summary>Change of horizontal speed in the air, in m/s per second.</summary>
    public float airAcceleration = 3f;
    /// <summary>How fast the character turns to face where it goes, per second.</summary>
    public float turnSpeed = 10f;
    /// <summary>Highest kerb or stair in metres the character steps up.</summary>
    public float stepHeight = 0.3f;
    /// <summary>Steepest slope in degrees the character stands and walks on.</summary>
    public float slopeLimit = 45f;

    /// <summary>How far below the feet the ground still holds the character down rather than letting it fall.</summary>
    public float groundSnap = 0.3f;

    /// <summary>The camera whose view movement follows; null moves along the world axes.</summary>
    public Transform? cameraTransform;

    [NonCloned] private Rigidbody? _body;
    [NonCloned] private CapsuleCollider? _capsule;

    /// <summary>Whether the character stood on ground in the last physics step.</summary>
    public bool isGrounded { get; private set; }

    /// <summary>Horizontal speed in m/s, for the walk animation.</summary>
    public float speed { get; private set; }

    /// <summary>The character's body, found on this object or a parent when enabled.</summary>
    public Rigidbody? body => _body;

    /// <summary>Turns the capsule on and the body dynamic, standing the character where its transform is.</summary>
    protected override void OnEnable()
    {
        _body = GetComponentInParent<Rigidbody>();
        if (_body is null) return;
        _capsule = _body.GetComponent<CapsuleCollider>();
        if (_capsule is not null) _capsule.enabled = true;
        _body.freezeRotation = true;
        _body.isKinematic = false;
        _body.velocity = Vector3.Zero;
    }

    /// <summary>Turns the capsule off and the body kinematic, so the character rides along with its parent.</summary>
    protected override void OnDisable()
    {
        if (_body == null) return;
        if (_capsule != null) _capsule.enabled = false;
        _body!.isKinematic = true;
        isGrounded = false;
        speed = 0f;
    }

    /// <summary>Moves the body towards the wanted walking velocity, holds it on the ground and turns it to face where it goes.</summary>
    protected override void FixedUpdate()
    {
        if (_body == null) return;
        var rb = _body!;
        var dt = Time.fixedDeltaTime;
        var move = DriveInput.move;
        var wanted = WorldDirection(move) * (DriveInput.run ? runSpeed : walkSpeed);

        var velocity = rb.velocity;
        var horizontal = new Vector3(velocity.X, 0f, velocity.Z);
        var feet = rb.position;
        isGrounded = Ground(rb, feet, out var groundHeight);
        var rate = (isGrounded ? acceleration : airAcceleration) * dt;
        var change = wanted - horizontal;
        if (change.Length() > rate) change = Vector3.Normalize(change) * rate;
        horizontal += change;

        var vertical = velocity.Y;
        if (isGrounded)
        {
            // Spring the feet onto the ground, cancelling the gravity of the coming step.
            vertical = Math.Clamp((groundHeight - feet.Y) / 0.08f, -4f, 4f) + PhysicsWorld.Of(World.Current).gravity.Length() * dt;
        }
        rb.velocity = horizontal + Vector3.UnitY * vertical;
        speed = horizontal.Length();

        if (wanted.LengthSquared() > 0.01f)
        {
            var yaw = Smoothing.Angle(Smoothing.Yaw(Vector3.Transform(-Vector3.UnitZ, rb.rotation)), Smoothing.Yaw(wanted), turnSpeed, dt);
            rb.rotation = Smoothing.YawPitch(yaw, 0f);
        }
    }

    /// <summary>Input (x right, y forwards) turned into a world direction on the ground.</summary>
    private Vector3 WorldDirection(Vector2 move)
    {
        if (move.LengthSquared() < 1e-4f) return Vector3.Zero;
        var yaw = cameraTransform is null ? 0f : Smoothing.Yaw(cameraTransform.forward);
        var basis = Smoothing.YawPitch(yaw, 0f);
        return Vector3.Transform(new Vector3(move.X, 0f, -move.Y), basis);
    }

    /// <summary>Ground under the feet within the step height above and the snap distance below, flat enough to stand on.</summary>
    private bool Ground(Rigidbody rb, Vector3 feet, out float height)
    {
        height = 0f;
        var origin = feet + Vector3.UnitY * (stepHeight + 0.1f);
        var reach = stepHeight + 0.1f + groundSnap;
        var mask = Platform.Physics.Physics.DefaultRaycastLayers & PhysicsWorld.Of(World.Current).Layers.CollidingMask(rb.gameObject.layer);
        if (!Physics.Physics.Raycast(origin, -Vector3.UnitY, reach, mask, rb, out var hit)) return false;
        if (Vector3.Dot(hit.normal, Vector3.UnitY) < MathF.Cos(slopeLimit * MathF.PI / 180f)) return false;
        height = hit.point.Y;
        return true;
    }
}
