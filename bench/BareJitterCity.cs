using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bench;

/// <summary>
/// The city of <see cref="PhysicsBench"/> written straight on Jitter2, as a hand-made program would: the
/// same ground, 2,000 building boxes and 50 trigger boxes (kept out of collisions by a broad-phase
/// filter and checked for overlaps after each step), and 30 box cars on four ray-cast wheels with a
/// spring, a damper and clamped tyre grip, steered round the same loops and slowing for their corners (so,
/// like the engine's cars, they touch no building), two 0.01 s sub-steps a step.
/// It is the yardstick the engine's physics layer is measured against.
/// </summary>
internal sealed class BareJitterCity : IBroadPhaseFilter
{
    private const float SubStep = 0.01f;
    private const float CarMass = 1200f;
    private const float WheelRadius = 0.34f;
    private const float Suspension = 0.2f;
    private const float Spring = 35000f, Damper = 4000f, SpringTarget = 0.5f;
    private const float Grip = 1.0f;
    /// <summary>Metres before a corner the driver turns for the next one, the speed (m/s) it takes a corner at and its braking (m/s²).</summary>
    private const float TurnAt = 6f, CornerSpeed = 7f, CornerBraking = 4f;
    /// <summary>
    /// Order matters: forward is -Z, so indices 0 and 1 are the front wheels, which steer, and 2
    /// and 3 the rear, which drive.
    /// </summary>
    private static readonly JVector[] Mounts =
    {
        new(-0.78f, 0.55f, -1.3f), new(0.78f, 0.55f, -1.3f), new(-0.78f, 0.55f, 1.3f), new(0.78f, 0.55f, 1.3f),
    };
    private static readonly JVector CentreOfMass = new(0f, 0.55f, 0f);

    private sealed class Car
    {
        public RigidBody Body = null!;
        public JVector[] Corners = null!;
        public int Next;
        public float Speed;
        public float Steer, Throttle;
        /// <summary>
        /// Each wheel's compression from the previous sub-step; the damper takes its rate from the
        /// difference.
        /// </summary>
        public readonly float[] Compression = new float[4];
        public JVector Position;
        public JQuaternion Orientation;
    }

    /// <summary>
    /// One internal sub-step, because Step makes its own two and must work out the wheel forces
    /// before each.
    /// </summary>
    private readonly World _world = new() { SubstepCount = 1 };
    private readonly List<Car> _cars = new();
    private readonly HashSet<Shape> _triggers = new();
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private HashSet<(Shape, Shape)> _inside = new(), _wasInside = new();
    private readonly DynamicTree.RayCastFilterPre _rayFilter;
    /// <summary>
    /// The car whose wheels are being cast. The one stored filter delegate reads it, so it must be
    /// set before a ray or the ray could hit its own car.
    /// </summary>
    private RigidBody? _rayIgnore;

    public int TriggerVisits { get; private set; }

    private readonly BuildingPairs _pairs;

    /// <summary>Broad-phase pairs of the cars with buildings made so far.</summary>
    public int BuildingPairs => _pairs.Count;

    /// <summary>Contacts Jitter2 keeps now (wheels are rays, so only bodies that touch make them).</summary>
    public int Contacts => _world.RawData.Contacts.Length;

    /// <summary>Mean speed of the cars in m/s and the lowest car height, to see that they drive upright.</summary>
    public (float Speed, float Lowest) CarState =>
        (_cars.Average(c => c.Body.Velocity.Length()), _cars.Min(c => c.Body.Position.Y));

    public BareJitterCity(int columns, int rows, float spacing, float blockSize)
    {
        _world.BroadPhaseFilter = this;
        _rayFilter = proxy => proxy is RigidBodyShape s && !_triggers.Contains(s) && s.RigidBody != _rayIgnore;
        var random = new Random(7);
        var ground = Static(new BoxShape(columns * spacing + 200f, 1f, rows * spacing + 200f), new JVector(columns * spacing / 2f, -0.5f, -rows * spacing / 2f));
        _pairs = Bench.BuildingPairs.In(_world, ground);
        for (var x = 0; x < columns; x++)
        for (var z = 0; z < rows; z++)
        {
            var height = 8f + (float)random.NextDouble() * 30f;
            Static(new BoxShape(blockSize, height, blockSize), new JVector(Centre(x), height / 2f, -Centre(z)));
        }
        for (var i = 0; i < 50; i++)
        {
            var shape = new BoxShape(8f, 4f, 8f);
            _triggers.Add(shape);
            Static(shape, new JVector(random.Next(2, 12) * spacing, 2f, -Centre(random.Next(2, 12))));
        }
        for (var i = 0; i < 30; i++)
        {
            var x0 = i % 6 * 2 * spacing;
            var z0 = -(i / 6 * 2 * spacing);
            var corners = new JVector[]
            {
                new(x0, 0, z0), new(x0, 0, z0 - 2 * spacing), new(x0 + 2 * spacing, 0, z0 - 2 * spacing), new(x0 + 2 * spacing, 0, z0),
            };
            _cars.Add(CreateCar(corners, (50f + i % 4 * 10f) / 3.6f));
        }

        float Centre(int i) => i * spacing + spacing / 2f;
    }

    private RigidBody Static(RigidBodyShape shape, JVector position)
    {
        var body = _world.CreateRigidBody();
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        body.Position = position;
        body.MotionType = MotionType.Static;
        body.Friction = 0.6f;
        return body;
    }

    private Car CreateCar(JVector[] corners, float speed)
    {
        var body = _world.CreateRigidBody();
        body.AddShape(new TransformedShape(new BoxShape(1.8f, 1.1f, 4.3f), new JVector(0f, 0.3f, 0f)));
        body.SetMassInertia(CarMass);
        // The body's position is its centre of mass, so the route point on the ground is raised by
        // that offset. The unrotated car already faces corner 1, which lies towards -Z.
        body.Position = corners[0] + CentreOfMass;
        body.Friction = 0.3f;
        body.EnableCcd = true;
        body.Damping = (0f, 1f - MathF.Exp(-0.05f * SubStep));
        return new Car { Body = body, Corners = corners, Next = 1, Speed = speed };
    }

    /// <summary>One 20 ms step: drivers, two sub-steps of wheels and Jitter2, poses read back, trigger overlaps.</summary>
    public void Step()
    {
        foreach (var car in _cars) Drive(car);
        for (var s = 0; s < 2; s++)
        {
            foreach (var car in _cars) Wheels(car);
            _world.Step(SubStep, multiThread: false);
        }
        foreach (var car in _cars)
        {
            car.Position = car.Body.Position;
            car.Orientation = car.Body.Orientation;
        }
        Triggers();
    }

    /// <summary>Steers at the next corner and holds the route speed.</summary>
    private static void Drive(Car car)
    {
        var body = car.Body;
        var to = car.Corners[car.Next] - body.Position;
        to.Y = 0;
        if (to.Length() < TurnAt)
        {
            car.Next = (car.Next + 1) % car.Corners.Length;
            to = car.Corners[car.Next] - body.Position;
            to.Y = 0;
        }
        var forward = JVector.Transform(-JVector.UnitZ, body.Orientation);
        var right = JVector.Transform(JVector.UnitX, body.Orientation);
        var angle = MathF.Atan2(JVector.Dot(to, right), JVector.Dot(to, forward));
        car.Steer = Math.Clamp(angle, -0.6f, 0.6f);
        var speed = JVector.Dot(body.Velocity, forward);
        // Slows in time for the corner ahead, as the engine's route driver does, so it takes it without scraping a building.
        var ahead = MathF.Sqrt(CornerSpeed * CornerSpeed + 2f * CornerBraking * MathF.Max(to.Length() - TurnAt, 0f));
        var wanted = MathF.Min(MathF.Abs(angle) > 0.5f ? car.Speed * 0.4f : car.Speed, ahead);
        car.Throttle = Math.Clamp((wanted - speed) * 0.3f, -1f, 1f);
    }

    /// <summary>
    /// Sums the impulses of all four wheels and applies them after the loop, so each wheel is
    /// worked out from the same body velocity.
    /// </summary>
    private void Wheels(Car car)
    {
        var body = car.Body;
        ref var data = ref body.Data;
        var orientation = data.Orientation;
        var up = JVector.Transform(JVector.UnitY, orientation);
        var dv = JVector.Zero;
        var dw = JVector.Zero;
        var weight = CarMass * 9.81f / 4f;
        for (var w = 0; w < 4; w++)
        {
            var mount = data.Position + JVector.Transform(Mounts[w] - CentreOfMass, orientation);
            _rayIgnore = body;
            var hit = _world.DynamicTree.RayCast(mount, -up, Suspension + WheelRadius, _rayFilter, null, out _, out _, out var distance);
            if (!hit)
            {
                // An airborne wheel counts as fully extended, so the damper sees the whole
                // compression on landing.
                car.Compression[w] = 0f;
                continue;
            }
            var compression = Math.Clamp(Suspension + WheelRadius - distance, 0f, Suspension);
            // Resting load is 2943 N. At 0.1 m compression and no movement the load is exactly
            // that; at zero it would be -557 N, which the clamp below turns to 0 because a wheel
            // cannot pull on the ground.
            var load = weight + Spring * (compression - SpringTarget * Suspension) + Damper * (compression - car.Compression[w]) / SubStep;
            car.Compression[w] = compression;
            load = Math.Clamp(load, 0f, 10f * weight);

            var steer = w < 2 ? car.Steer : 0f;
            var heading = JVector.Transform(new JVector(MathF.Sin(steer), 0f, -MathF.Cos(steer)), orientation);
            var side = heading % up;
            var point = mount - up * distance;
            var arm = point - data.Position;
            var pointVelocity = data.Velocity + data.AngularVelocity % arm;
            var vLong = JVector.Dot(pointVelocity, heading);
            var vLat = JVector.Dot(pointVelocity, side);
            var cap = Grip * load;
            var fx = w >= 2 ? Math.Clamp(car.Throttle * 4000f, -cap, cap) : 0f;
            // Rolling drag is 1.2 % of the load, but no more than would stop a quarter of the car
            // in one sub-step, so it cannot push a slow car backwards.
            fx -= MathF.Sign(vLong) * MathF.Min(0.012f * load, MathF.Abs(vLong) * CarMass / 4f / SubStep);
            // The force that would cancel the sideways slip in one sub-step, limited by grip. At
            // resting load a slip of 0.1 m/s asks for 3000 N, gets 2943 N, and the tyre slides a
            // little.
            var fy = -Math.Clamp(vLat * CarMass / 4f / SubStep, -cap, cap);
            var impulse = (up * load + heading * fx + side * fy) * SubStep;
            dv += impulse * (1f / CarMass);
            dw += JVector.Transform(arm % impulse, data.InverseInertiaWorld);
        }
        body.AngularVelocity += dw;
        body.Velocity += dv;
    }

    private void Triggers()
    {
        // After the swap at the end of the previous call this holds the pairs of two steps ago, so
        // it must be emptied first.
        _inside.Clear();
        foreach (var trigger in _triggers)
        {
            _candidates.Clear();
            _world.DynamicTree.Query(_candidates, trigger.WorldBoundingBox);
            foreach (var proxy in _candidates)
            {
                if (proxy is not RigidBodyShape other || other == trigger || other.RigidBody.MotionType != MotionType.Dynamic) continue;
                var a = (RigidBodyShape)trigger;
                if (!NarrowPhase.Overlap(a, other, a.RigidBody.Orientation, other.RigidBody.Orientation, a.RigidBody.Position, other.RigidBody.Position)) continue;
                // Counts only the step in which an overlap begins; a car that stays inside adds
                // nothing until it has left and come back.
                if (_inside.Add((trigger, other)) && !_wasInside.Contains((trigger, other))) TriggerVisits++;
            }
        }
        (_inside, _wasInside) = (_wasInside, _inside);
    }

    /// <summary>
    /// Returning false drops the pair before contacts are made, so cars pass through triggers. The
    /// overlap test queries the tree directly and still finds them.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is Shape a && proxyB is Shape b && !_triggers.Contains(a) && !_triggers.Contains(b);
}
