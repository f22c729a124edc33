using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Platform.Physics;

/// <summary>
/// A simulated body. Colliders on this object and its children (down to the next Rigidbody) are its parts.
/// Dynamic bodies write their pose to the transform after each fixed step; kinematic ones follow the
/// transform or <see cref="MovePosition"/>. Moving the transform of a dynamic body teleports it.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private float _mass = 1f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private bool _freezeRotation;
    private bool _continuousCollision;
    private float _drag;
    private float _angularDrag = 0.05f;
    private float _friction = 0.6f;
    private Vector3 _centerOfMass;
    private bool _customCenterOfMass;

    /// <summary>Between fixed steps the transform shows a pose blended from the last two steps.</summary>
    public bool interpolation;

    [NonCloned] internal JitterBody? body;
    [NonCloned] internal PhysicsWorld? world;
    [NonCloned] internal readonly List<Collider> colliders = new();
    [NonCloned] internal int wheelCount;
    [NonCloned] internal NearbyShapes? nearby;
    /// <summary>Where the body's centre of mass sits from the transform origin, in the transform's axes.</summary>
    [NonCloned] internal Vector3 comOffset;
    [NonCloned] internal int syncedVersion = -1;
    [NonCloned] internal Vector3 preStepVelocity;
    [NonCloned] internal Vector3 previousPosition, currentPosition;
    [NonCloned] internal Quaternion previousRotation = Quaternion.Identity, currentRotation = Quaternion.Identity;
    [NonCloned] private Vector3 _force, _torque, _acceleration, _angularAcceleration;
    [NonCloned] private Vector3 _pendingVelocity, _pendingAngularVelocity;
    [NonCloned] private Vector3 _queuedImpulse, _queuedAngularImpulse;
    [NonCloned] private bool _hasQueued;
    [NonCloned] internal Vector3? moveTarget;
    [NonCloned] internal Quaternion? rotateTarget;
    /// <summary>The last fixed step moved this kinematic body to a target.</summary>
    [NonCloned] internal bool movedLastStep;

    /// <summary>Mass in kilograms; at least 0.0001.</summary>
    public float mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, 1e-4f);
            if (body is not null) world!.UpdateMassProperties(this);
        }
    }

    /// <summary>
    /// Whether the body's colliders meet anything: when off they make no new contacts and neither report nor
    /// are reported by triggers (rays still hit them). For bodies moved far from anyone, where a meeting cannot
    /// matter and testing for it costs every step.
    /// </summary>
    public bool detectCollisions = true;

    /// <summary>Whether gravity pulls the body; turning it on wakes the body.</summary>
    public bool useGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (body is null) return;
            body.AffectedByGravity = value;
            if (value) body.SetActivationState(true);
        }
    }

    /// <summary>A kinematic body is moved by its transform or <see cref="MovePosition"/>, not by forces; turning it on stops the body.</summary>
    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (body is null) return;
            body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            if (value) body.Velocity = body.AngularVelocity = JVector.Zero;
            body.SetActivationState(true);
        }
    }

    /// <summary>Keeps the body from turning: only its position is simulated.</summary>
    public bool freezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (body is not null) body.AllowedMotion = value ? MotionAxes.Linear : MotionAxes.All;
        }
    }

    /// <summary>
    /// Faster than this (m/s) a vehicle's body could pass a thin wall between two sub-steps (0.15 m of 0.01 s at
    /// 54 km/h), so it is swept; slower, a sweep would find nothing and only cost its step.
    /// </summary>
    private const float SweptAbove = 15f;

    /// <summary>Sweeps the body while it moves faster than a thin wall allows, or <paramref name="always"/>.</summary>
    internal void SweepWhenFast(bool always)
    {
        var swept = always || velocity.LengthSquared() > SweptAbove * SweptAbove;
        if (swept != _continuousCollision) continuousCollision = swept;
    }

    /// <summary>Sweeps the body's motion so that fast bodies do not pass through thin walls.</summary>
    public bool continuousCollision
    {
        get => _continuousCollision;
        set
        {
            _continuousCollision = value;
            if (body is not null) body.EnableCcd = value;
        }
    }

    /// <summary>Linear damping per second (0 = none).</summary>
    public float drag
    {
        get => _drag;
        set { _drag = MathF.Max(value, 0f); ApplyDamping(); }
    }

    /// <summary>Angular damping per second.</summary>
    public float angularDrag
    {
        get => _angularDrag;
        set { _angularDrag = MathF.Max(value, 0f); ApplyDamping(); }
    }

    /// <summary>Coulomb friction of the body's contacts.</summary>
    public float friction
    {
        get => _friction;
        set
        {
            _friction = MathF.Max(value, 0f);
            if (body is not null) body.Friction = _friction;
        }
    }

    /// <summary>Centre of mass from the transform origin in the transform's axes; found from the colliders unless set.</summary>
    public Vector3 centerOfMass
    {
        get => body is null && _customCenterOfMass ? _centerOfMass : comOffset;
        set
        {
            _centerOfMass = value;
            _customCenterOfMass = true;
            if (body is not null) world!.RebuildBody(this);
        }
    }

    internal bool HasCustomCenterOfMass => _customCenterOfMass;

    /// <summary>Goes back to the centre of mass found from the colliders.</summary>
    public void ResetCenterOfMass()
    {
        _customCenterOfMass = false;
        if (body is not null) world!.RebuildBody(this);
    }

    /// <summary>World position of the centre of mass.</summary>
    public Vector3 worldCenterOfMass => body?.Position.ToNumerics() ?? transform.TransformPoint(_centerOfMass);

    /// <summary>Velocity in m/s in world axes; set before the body exists, it applies once the body is made.</summary>
    public Vector3 velocity
    {
        get => body?.Velocity.ToNumerics() ?? _pendingVelocity;
        set
        {
            if (body is null) _pendingVelocity = value;
            else body.Velocity = value.ToJitter();
        }
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 angularVelocity
    {
        get => body?.AngularVelocity.ToNumerics() ?? _pendingAngularVelocity;
        set
        {
            if (body is null) _pendingAngularVelocity = value;
            else body.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>The body's origin (its transform position); setting it teleports the body, keeping its velocity.</summary>
    public Vector3 position
    {
        get => body is null ? transform.position : body.Position.ToNumerics() - Vector3.Transform(comOffset, rotation);
        set
        {
            if (body is null) transform.position = value;
            else PhysicsWorld.Teleport(this, value, rotation);
        }
    }

    /// <summary>The body's orientation; setting it turns the body in place.</summary>
    public Quaternion rotation
    {
        get => body?.Orientation.ToNumerics() ?? transform.rotation;
        set
        {
            if (body is null) transform.rotation = value;
            else PhysicsWorld.Teleport(this, position, Quaternion.Normalize(value));
        }
    }

    /// <summary>A kinematic body travels there during the next fixed step, pushing what it meets; a dynamic one is teleported.</summary>
    public void MovePosition(Vector3 target)
    {
        if (_isKinematic && body is not null) moveTarget = target;
        else position = target;
    }

    /// <summary>A kinematic body turns there during the next fixed step; a dynamic one is turned in place at once.</summary>
    public void MoveRotation(Quaternion target)
    {
        if (_isKinematic && body is not null) rotateTarget = Quaternion.Normalize(target);
        else rotation = target;
    }

    /// <summary>Pushes the body at its centre of mass; a force or acceleration acts over the next fixed step, an impulse or velocity change at once.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: _force += force; break;
            case ForceMode.Acceleration: _acceleration += force; break;
            case ForceMode.Impulse: ApplyImpulse(force); break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
    }

    /// <summary>A force at a world point: it also turns the body about its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        var arm = worldPoint - worldCenterOfMass;
        switch (mode)
        {
            case ForceMode.Force:
                _force += force;
                _torque += Vector3.Cross(arm, force);
                break;
            case ForceMode.Acceleration:
                AddForceAtPosition(force * _mass, worldPoint);
                break;
            case ForceMode.Impulse:
                ApplyImpulseAt(force, worldPoint);
                break;
            case ForceMode.VelocityChange:
                ApplyImpulseAt(force * _mass, worldPoint);
                break;
        }
    }

    /// <summary>Torque about the centre of mass, in world axes.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: _torque += torque; break;
            case ForceMode.Acceleration: _angularAcceleration += torque; break;
            case ForceMode.Impulse: angularVelocity += InverseInertiaTimes(torque); break;
            case ForceMode.VelocityChange: angularVelocity += torque; break;
        }
    }

    /// <summary>Velocity of the body at a world point.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        velocity + Vector3.Cross(angularVelocity, worldPoint - worldCenterOfMass);

    /// <summary>Stops simulating the body until something touches it or a force wakes it.</summary>
    public void Sleep()
    {
        if (body is null) return;
        body.Velocity = body.AngularVelocity = JVector.Zero;
        body.SetActivationState(false);
    }

    /// <summary>Starts simulating a sleeping body again.</summary>
    public void WakeUp() => body?.SetActivationState(true);

    /// <summary>True while the body is asleep (also false before the body exists).</summary>
    public bool IsSleeping() => body is not null && !body.IsActive;

    /// <summary>Creates the body in the world's simulation.</summary>
    protected override void OnEnable() => PhysicsWorld.Of(World.Current).AddRigidbody(this);

    /// <summary>Removes the body from the simulation.</summary>
    protected override void OnDisable() => world?.RemoveRigidbody(this);

    /// <summary>Copies the component's settings onto a freshly created Jitter2 body.</summary>
    internal void Configure(JitterBody created)
    {
        body = created;
        created.Tag = this;
        created.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        created.AffectedByGravity = _useGravity;
        created.Friction = _friction;
        created.EnableCcd = _continuousCollision;
        if (_freezeRotation) created.AllowedMotion = MotionAxes.Linear;
        ApplyDamping();
    }

    internal void ApplyPendingVelocity()
    {
        if (body is null || _isKinematic) return;
        if (_pendingVelocity != Vector3.Zero) body.Velocity = _pendingVelocity.ToJitter();
        if (_pendingAngularVelocity != Vector3.Zero) body.AngularVelocity = _pendingAngularVelocity.ToJitter();
        _pendingVelocity = _pendingAngularVelocity = Vector3.Zero;
    }

    internal Vector3 CenterOfMassSetting => _centerOfMass;

    /// <summary>
    /// Applies this sub-step's queued wheel impulses and its share of the accumulated forces in one write,
    /// so the body's swept bounds in Jitter2's tree are refreshed once, not once per change.
    /// </summary>
    internal void ApplySubStepChanges(float dt)
    {
        if (body is null || _isKinematic) return;
        var hasForces = _force != Vector3.Zero || _torque != Vector3.Zero || _acceleration != Vector3.Zero || _angularAcceleration != Vector3.Zero;
        if (!_hasQueued && !hasForces) return;
        var linear = _queuedImpulse / _mass + (_force / _mass + _acceleration) * dt;
        var angular = InverseInertiaTimes(_queuedAngularImpulse + _torque * dt) + _angularAcceleration * dt;
        _queuedImpulse = _queuedAngularImpulse = Vector3.Zero;
        _hasQueued = false;
        ChangeVelocity(linear, angular);
        body.SetActivationState(true);
    }

    /// <summary>
    /// Adds to both velocities. They go straight into the body's data: the step that follows refreshes every
    /// active body's swept bounds in Jitter2's tree anyway, so the setters' own refresh (a tree update per body
    /// per sub-step) is left out; a body with locked axes takes the setters, which apply its locks.
    /// </summary>
    private void ChangeVelocity(Vector3 linear, Vector3 angular)
    {
        var b = body!;
        if (b.AllowedMotion == MotionAxes.All)
        {
            ref var data = ref b.Data;
            data.AngularVelocity += angular.ToJitter();
            data.Velocity += linear.ToJitter();
            return;
        }
        if (angular != Vector3.Zero) b.AngularVelocity += angular.ToJitter();
        if (linear != Vector3.Zero) b.Velocity += linear.ToJitter();
    }

    internal void ClearForces() => _force = _torque = _acceleration = _angularAcceleration = Vector3.Zero;

    /// <summary>An impulse at a world point, applied at once.</summary>
    internal void ApplyImpulseAt(Vector3 impulse, Vector3 worldPoint)
    {
        if (body is null || _isKinematic) return;
        var j = impulse.ToJitter();
        var p = worldPoint.ToJitter();
        body.ApplyImpulse(j, p, true);
    }

    /// <summary>
    /// An impulse at a world point, held until every wheel of this sub-step has measured the body, so that
    /// the first wheel's push does not change what the last one sees.
    /// </summary>
    internal void QueueImpulseAt(Vector3 impulse, Vector3 worldPoint)
    {
        if (body is null || _isKinematic) return;
        _queuedImpulse += impulse;
        _queuedAngularImpulse += Vector3.Cross(worldPoint - worldCenterOfMass, impulse);
        _hasQueued = true;
    }

    private void ApplyImpulse(Vector3 impulse)
    {
        if (body is null || _isKinematic) return;
        var j = impulse.ToJitter();
        body.ApplyImpulse(j, true);
    }

    /// <summary>Inverse world inertia times a vector: the angular velocity change of an angular impulse.</summary>
    internal Vector3 InverseInertiaTimes(Vector3 angularImpulse)
    {
        if (body is null) return Vector3.Zero;
        ref var data = ref body.Data;
        var v = angularImpulse.ToJitter();
        return JVector.Transform(v, data.InverseInertiaWorld).ToNumerics();
    }

    /// <summary>Turns the per-second drag into Jitter2's per-step damping.</summary>
    internal void ApplyDamping()
    {
        if (body is null || world is null) return;
        var dt = world.SubStepTime;
        body.Damping = (1f - MathF.Exp(-_drag * dt), 1f - MathF.Exp(-_angularDrag * dt));
    }
}
