using System.Numerics;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Vehicles;

/// <summary>
/// Drives one car: a Rigidbody on this object with four <see cref="WheelCollider"/>s below it. Every fixed
/// step it turns pedals and steering (the player's while <see cref="canControl"/> is set, or a route's)
/// into wheel torques, brakes and steering angles under the registry's handling preset, lowers the rear
/// grip while the rear slides (see <see cref="RearGrip"/>), helps catch slides (the front wheels steer a
/// little into the slide, and past the preset's slide limit, a little further with the handbrake held, a yaw
/// torque turns the car back), burns fuel and lays skid marks and smoke.
/// <para>Pedals: the brake pedal brakes while rolling forwards and reverses from a standstill; throttle
/// while rolling backwards brakes. With the engine stopped or the tank empty there is no drive, and a
/// stopped engine holds the rear wheels like a parking brake. A car nobody drives (see <see cref="driven"/>)
/// stands on its brakes.</para>
/// <para>Fuel is in litres (a full tank is <see cref="fuelTankCapacity"/>, 62). A running engine burns in
/// proportion to its speed and, above a fifth at a closed throttle, to the throttle: at the redline with the
/// throttle down it burns <see cref="fuelPerSecondAtRedline"/>, idling about a fortieth of that; a full tank
/// lasts about twelve minutes of city driving (accelerating, cruising at 50 to 70 km/h, braking) and about
/// two hours idling. A stopped engine burns nothing. The registry's
/// <see cref="VehicleRegistry.fuelConsumptionScale"/> multiplies every car's burn (scripts that empty a tank).</para>
/// <para>Damage runs from 0 to 100: hard knocks add to it, the rammed car more than the one ramming it,
/// and it takes up to 40 % of the engine's power.</para>
/// </summary>
public sealed class VehicleController : Behaviour, IGroundContact
{
    /// <summary>Knocks below this change of speed (m/s) leave no damage.</summary>
    private const float HarmlessKnock = 2f;
    /// <summary>Damage per m/s of a knock past the harmless one: a car driven into a wall at 100 km/h is wrecked.</summary>
    private const float DamagePerKnock = 4f;

    /// <summary>Yaw torque per radian of slide beyond the preset's limit, and per rad/s of the slide still growing.</summary>
    private const float SlideAssistStiffness = 20_000f;
    private const float SlideAssistDamping = 3000f;

    /// <summary>Degrees the handbrake lets a slide go past the preset's limit before the car is turned back: a held drift, not a spin.</summary>
    private const float HandbrakeSlideAllowance = 25f;

    private const float IdleRpm = 800f;
    private const float RedlineRpm = 7000f;

    /// <summary>The car answers the player's input; when false the player's pedals and steering are ignored.</summary>
    public bool canControl = true;

    /// <summary>The front left wheel; found by position when not set.</summary>
    public WheelCollider? FrontLeftWheel;
    /// <summary>The front right wheel; found by position when not set.</summary>
    public WheelCollider? FrontRightWheel;
    /// <summary>The rear left wheel; found by position when not set.</summary>
    public WheelCollider? RearLeftWheel;
    /// <summary>The rear right wheel; found by position when not set.</summary>
    public WheelCollider? RearRightWheel;

    /// <summary>Litres a full tank holds.</summary>
    public float fuelTankCapacity = 62f;
    /// <summary>Litres left in the tank.</summary>
    public float fuelTank = 62f;
    /// <summary>Litres per second burnt at the redline with the throttle down.</summary>
    public float fuelPerSecondAtRedline = 0.36f;

    /// <summary>The share of the burn at a given engine speed that a closed throttle still takes.</summary>
    private const float ClosedThrottleBurn = 0.2f;

    /// <summary>This car's share of the handling preset's engine power.</summary>
    public float powerScale = 1f;

    /// <summary>This car's share of the handling preset's top speed.</summary>
    public float topSpeedScale = 1f;

    /// <summary>This car's share of the handling preset's brake force.</summary>
    public float brakeScale = 1f;

    /// <summary>This car's share of the preset's tyre grip, along and across (harder or softer tyres).</summary>
    public float gripScale = 1f;

    /// <summary>How hard the tyres' cornering force rolls this car (see <see cref="WheelCollider.rollFactor"/>): above 1 a tall car can tip.</summary>
    public float rollFactor = 1f;

    /// <summary>The wheels this car's engine drives; null drives those of the preset.</summary>
    public DriveLayout? driveLayout;

    /// <summary>Cruising speed on a route, km/h.</summary>
    public float routeSpeed = 60f;

    /// <summary>Sideways acceleration (m/s²) a route's bends are taken at: higher is braver.</summary>
    public float routeCornerGrip = 5f;

    /// <summary>On a route, race: do not stop for whatever is ahead (a rival car), back out only once stuck.</summary>
    public bool routeRacing;

    [NonCloned] private Rigidbody? _body;
    [NonCloned] private SkidMarks _skids = null!;
    [NonCloned] private TyreSmoke _smoke = null!;
    [NonCloned] private readonly SkidTrail[] _trails = new SkidTrail[4];
    [NonCloned] private readonly WheelCollider?[] _slots = new WheelCollider?[4];
    [NonCloned] private RearGrip _rearGrip = RearGrip.Full;
    [NonCloned] private RouteDriver? _route;
    [NonCloned] private PursuitDriver? _pursuit;
    [NonCloned] private PursuitDriver? _pursuer;
    [NonCloned] private float _steerAngle;
    [NonCloned] private readonly RouteGlide _glide = new();
    [NonCloned] private bool _gliding;
    [NonCloned] private int _glidePlanIn;
    [NonCloned] private bool _glidePlanned;
    [NonCloned] private Vector3 _glideTarget;
    [NonCloned] private float _glideWanted;

    /// <summary>Fixed steps between a gliding car's plans.</summary>
    private const int GlidePlanSteps = 1;
    private bool _engineRunning = true;

    /// <summary>The car's body (also before the car first woke).</summary>
    public Rigidbody rigid => _body ??= GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();

    /// <summary>Speed in km/h, whichever way the car moves.</summary>
    public float speed => _gliding ? _glide.speed * 3.6f : rigid.velocity.Length() * 3.6f;

    /// <summary>Speed along the car's heading in km/h; negative while reversing.</summary>
    public float forwardSpeed => _gliding ? _glide.speed * 3.6f : Vector3.Dot(rigid.velocity, transform.forward) * 3.6f;

    /// <summary>
    /// Drives the route without wheel physics: the body turns kinematic, meets nothing (see
    /// <see cref="Rigidbody.detectCollisions"/>) and glides along the route's points, upright, at the speed the
    /// route plans (still stopping for what is ahead), and the wheels rest. Meant for route cars far from the player, where nobody can tell; cleared, the car drives on its wheels again at
    /// the speed it glided at. Without a route a gliding car stands still.
    /// </summary>
    public bool gliding
    {
        get => _gliding;
        set
        {
            if (value == _gliding) return;
            if (value)
            {
                _glide.Begin(Vector3.Dot(rigid.velocity, transform.forward));
                _glidePlanIn = 0;
            }
            var carried = transform.forward * _glide.speed;
            _gliding = value;
            rigid.isKinematic = value;
            // A glide is slow next to the wheels' worst and meets nothing thin on its lane: no sweeps. Far from
            // anyone, it meets nothing at all: no contacts, no triggers.
            if (value) rigid.continuousCollision = false;
            rigid.detectCollisions = !value;
            if (!value) rigid.velocity = carried;
        }
    }

    /// <summary>1 to the preset's gear count while driving forwards; 0 at a standstill, in reverse or with the engine off.</summary>
    public int currentGear { get; private set; }

    /// <summary>Engine speed in revolutions per minute.</summary>
    public float engineRPM { get; private set; }

    /// <summary>True while the engine runs.</summary>
    public bool engineRunning => _engineRunning;

    /// <summary>Damage from 0 (none) to 100.</summary>
    public float damage { get; private set; }

    /// <summary>How hard the most sliding tyre slides, 0 (all grip) to 1; it leaves marks and smoke from above 0.</summary>
    public float tyreSlide { get; private set; }

    /// <summary>The throttle applied in the last fixed step, 0 to 1.</summary>
    public float throttleInput { get; private set; }
    /// <summary>The brake pedal applied in the last fixed step, 0 to 1.</summary>
    public float brakeInput { get; private set; }
    /// <summary>The steering applied in the last fixed step, -1 (left) to 1 (right).</summary>
    public float steerInput { get; private set; }
    /// <summary>Whether the handbrake was pulled in the last fixed step.</summary>
    public bool handbrakeInput { get; private set; }

    /// <summary>True while the car drives a route it has not finished.</summary>
    public bool hasRoute => _route is { finished: false };

    /// <summary>The car chases a target (see <see cref="Pursue"/>).</summary>
    public bool pursuing => _pursuit is not null;

    /// <summary>Somebody drives the car: the player at its controls, a route or a pursuit. A car nobody drives holds its brakes.</summary>
    public bool driven => canControl || hasRoute || pursuing;

    /// <summary>The handling preset the car drives with: the registry's.</summary>
    public VehicleHandling handling => VehicleRegistry.handling;

    /// <summary>Starts the engine.</summary>
    public void StartEngine() => _engineRunning = true;

    /// <summary>Stops the engine: no drive, and the rear wheels are held.</summary>
    public void StopEngine() => _engineRunning = false;

    /// <summary>Clears all damage.</summary>
    public void Repair() => damage = 0f;

    /// <summary>Drives along the points (an opponent or traffic); the player's input is not read meanwhile.</summary>
    public void DriveRoute(IReadOnlyList<Vector3> points, bool loop = false)
    {
        _pursuit = null;
        _route = new RouteDriver(points, loop);
    }

    /// <summary>Stops driving the route; the player's input is read again.</summary>
    public void StopRoute() => _route = null;

    /// <summary>Empties the route but keeps its driver, so a car given a new way allocates nothing; nobody drives it until points are added.</summary>
    public void ClearRoute() => _route?.Clear();

    /// <summary>Adds a point to the end of the route, starting one when there is none.</summary>
    public void ExtendRoute(Vector3 point) => (_route ??= new RouteDriver(Array.Empty<Vector3>(), loop: false)).Append(point);

    /// <summary>Route points still to reach; 0 without a route.</summary>
    public int routePointsAhead => _route?.pointsAhead ?? 0;

    /// <summary>The route's driver stopped for something solid ahead in the last step.</summary>
    public bool routeBlocked => _route?.blocked ?? false;

    /// <summary>Stuck on its route, the car is backing out before it drives on.</summary>
    public bool routeBackingOut => _route?.backingOut ?? false;

    /// <summary>Backs the car out for a moment, as when it is stuck, before it drives on along its route.</summary>
    public void BackOut() => _route?.BackOut();

    /// <summary>Chases the target at <see cref="routeSpeed"/> instead of a route, ramming it when close; the player's input is not read meanwhile.</summary>
    public void Pursue(Transform target)
    {
        // The route is emptied, not dropped, and the chase's driver is kept: switching between the two allocates nothing.
        _route?.Clear();
        _pursuit = _pursuer ??= new PursuitDriver();
        _pursuit.Begin(target);
    }

    /// <summary>Ends a chase; the car stands on its brakes unless somebody else drives it.</summary>
    public void StopPursuit() => _pursuit = null;

    internal void Transport(Vector3 position, Quaternion rotation)
    {
        rigid.position = position;
        rigid.rotation = rotation;
        rigid.velocity = Vector3.Zero;
        rigid.angularVelocity = Vector3.Zero;
        _steerAngle = 0f;
        _glide.Begin(0f);
        _glidePlanIn = 0;
        for (var i = 0; i < _trails.Length; i++) _trails[i].Active = false;
    }

    /// <summary>Adds the marks, smoke, their view and the sounds where missing, and finds the wheels.</summary>
    protected override void Awake()
    {
        _skids = GetComponent<SkidMarks>() ?? gameObject.AddComponent<SkidMarks>();
        _smoke = GetComponent<TyreSmoke>() ?? gameObject.AddComponent<TyreSmoke>();
        if (GetComponent<TyreEffectsView>() == null) gameObject.AddComponent<TyreEffectsView>();
        if (GetComponent<VehicleSounds>() == null) gameObject.AddComponent<VehicleSounds>();
        FindWheels();
    }

    /// <summary>Tells the registry the car has started.</summary>
    protected override void Start() => VehicleRegistry.VehicleStarted(this);

    /// <summary>Lets go of the wheels and clears the inputs.</summary>
    protected override void OnDisable()
    {
        foreach (var wheel in Slots())
        {
            if (wheel is null) continue;
            wheel.motorTorque = 0f;
            wheel.brakeTorque = 0f;
            wheel.locked = false;
        }
        throttleInput = brakeInput = steerInput = 0f;
        handbrakeInput = false;
    }

    /// <summary>Drives, brakes, steers and helps the car for this fixed step, and burns fuel.</summary>
    protected override void FixedUpdate()
    {
        var dt = Time.fixedDeltaTime;
        var h = handling;
        if (_gliding)
        {
            Glide(h, dt);
            return;
        }
        // The player's car is always swept, others only while fast; gliding ones never.
        rigid.SweepWhenFast(always: ReferenceEquals(VehicleRegistry.activePlayerVehicle, this));
        ReadPedals(out var throttle, out var brake, out var steer, out var handbrake, out var hold);
        throttleInput = throttle;
        brakeInput = brake;
        steerInput = steer;
        handbrakeInput = handbrake;

        var vForward = Vector3.Dot(rigid.velocity, transform.forward);
        float drive, braking;
        if (hold) (drive, braking) = (0f, 1f);
        else if (vForward > 1f) (drive, braking) = (throttle, brake);
        else if (vForward < -1f) (drive, braking) = (-brake, throttle);
        else (drive, braking) = (throttle > 0f ? throttle : -brake, 0f);

        var powered = _engineRunning && fuelTank > 0f;
        var kmh = MathF.Abs(vForward) * 3.6f;
        if (!powered || (drive > 0f && vForward > 0f && kmh >= h.topSpeed * topSpeedScale) || (drive < 0f && vForward < 0f && kmh >= h.reverseSpeed)) drive = 0f;
        var driveForce = drive * powerScale * MathF.Min(h.maxDriveForce, h.enginePower / MathF.Max(MathF.Abs(vForward), 1f)) * (1f - 0.4f * damage / 100f);

        ApplyWheels(h, driveForce, braking * brakeScale, handbrake || hold || !_engineRunning);
        Steer(h, steer, kmh, dt);
        UpdateRearGrip(h, handbrake, dt);
        CatchSlide(handbrake ? h.slideAngleLimit + HandbrakeSlideAllowance : h.slideAngleLimit);
        AntiRoll(h);
        var v = rigid.velocity;
        rigid.AddForce(-v * v.Length() * h.dragCoefficient);

        UpdateGear(h, vForward * 3.6f, MathF.Abs(drive));
        if (_engineRunning) BurnFuel(MathF.Abs(drive), dt);
        UpdateEffects();
    }

    /// <summary>
    /// One kinematic step along the route; the pedals read as what the glide did, for the lights and sounds. A
    /// gliding car is far off, so it plans (the route's bends, the look ahead) only every
    /// <see cref="GlidePlanSteps"/> steps and steers at the planned point between.
    /// </summary>
    private void Glide(VehicleHandling h, float dt)
    {
        var before = _glide.speed;
        if (_glidePlanIn-- <= 0)
        {
            _glidePlanIn = GlidePlanSteps - 1;
            _glidePlanned = _route is not null && _route.Aim(this, speed, routeSpeed, routeCornerGrip, routeRacing, out _glideTarget, out _, out _glideWanted);
        }
        if (_route is not null && _glidePlanned)
        {
            var steerAngle = RouteDriver.SignedAngle(transform.forward, _glideTarget - transform.position, transform.up);
            var (position, rotation) = _glide.Step(rigid.position, rigid.rotation, h, _glideTarget, steerAngle, _glideWanted, dt);
            rigid.MovePosition(position);
            rigid.MoveRotation(rotation);
        }
        else _glide.Begin(0f);
        var slowing = _glide.speed < before || _glide.speed < 0.3f;
        throttleInput = slowing ? 0f : 0.3f;
        brakeInput = slowing ? 1f : 0f;
        steerInput = 0f;
        handbrakeInput = false;
        UpdateGear(h, _glide.speed * 3.6f, throttleInput);
    }

    /// <summary>
    /// Adds damage for a hard knock, shared by how fast each side drove into it: the car that rams takes
    /// less of it, the one rammed more, both alike when they meet equally fast (or one hits a wall).
    /// </summary>
    protected internal override void OnCollisionEnter(Collision collision)
    {
        var knock = collision.impulse / rigid.mass;
        if (knock <= HarmlessKnock) return;
        var share = collision.rigidbody is null ? 1f : RamShare(collision.velocity, collision.velocity - collision.relativeVelocity, collision.normal);
        damage = MathF.Min(100f, damage + (knock - HarmlessKnock) * DamagePerKnock * share);
    }

    /// <summary>
    /// This side's share of a knock's damage, 0 to 2 (1 each when both drove in equally fast): twice the
    /// other's speed into the contact over both, each with a little added so a crawl still counts.
    /// </summary>
    /// <param name="own">This car's velocity just before.</param>
    /// <param name="other">The other body's velocity just before.</param>
    /// <param name="normal">From the other body towards this car.</param>
    public static float RamShare(Vector3 own, Vector3 other, Vector3 normal)
    {
        const float crawl = 3f;
        var ownIn = MathF.Max(0f, Vector3.Dot(own, -normal)) + crawl;
        var otherIn = MathF.Max(0f, Vector3.Dot(other, normal)) + crawl;
        return 2f * otherIn / (ownIn + otherIn);
    }

    private void ReadPedals(out float throttle, out float brake, out float steer, out bool handbrake, out bool hold)
    {
        handbrake = hold = false;
        if (_pursuit is not null)
        {
            (throttle, brake, steer, hold) = _pursuit.Drive(this, routeSpeed, Time.fixedDeltaTime);
            return;
        }
        if (_route is not null)
        {
            (throttle, brake, steer, hold) = _route.Drive(this, routeSpeed, routeCornerGrip, routeRacing, Time.fixedDeltaTime);
            return;
        }
        if (!canControl)
        {
            // Nobody drives: stand on the brakes, so a car left at speed stops near where it was left.
            throttle = brake = steer = 0f;
            hold = true;
            return;
        }
        throttle = DriveInput.throttle;
        brake = DriveInput.brake;
        steer = DriveInput.steer;
        handbrake = DriveInput.handbrake;
    }

    private void ApplyWheels(VehicleHandling h, float driveForce, float braking, bool rearLocked)
    {
        var layout = driveLayout ?? h.drive;
        var driven = layout == DriveLayout.AllWheels ? 4 : 2;
        var frontDriven = layout != DriveLayout.RearWheels;
        var rearDriven = layout != DriveLayout.FrontWheels && !rearLocked;
        if (layout == DriveLayout.AllWheels && rearLocked) driven = 2;
        var perWheel = driveForce / driven;
        SetWheel(FrontLeftWheel, frontDriven ? perWheel : 0f, braking, h.brakeForce, false);
        SetWheel(FrontRightWheel, frontDriven ? perWheel : 0f, braking, h.brakeForce, false);
        SetWheel(RearLeftWheel, rearDriven ? perWheel : 0f, braking, h.brakeForce, rearLocked);
        SetWheel(RearRightWheel, rearDriven ? perWheel : 0f, braking, h.brakeForce, rearLocked);

        var forward = Scaled(h.forwardFriction, gripScale);
        var frontSideways = Scaled(h.frontSidewaysFriction, gripScale);
        foreach (var wheel in Slots())
        {
            if (wheel is null) continue;
            wheel.forwardFriction = forward;
            wheel.rollFactor = rollFactor;
        }
        if (FrontLeftWheel is not null) FrontLeftWheel.sidewaysFriction = frontSideways;
        if (FrontRightWheel is not null) FrontRightWheel.sidewaysFriction = frontSideways;
    }

    private static WheelFrictionCurve Scaled(WheelFrictionCurve curve, float share)
    {
        curve.extremumValue *= share;
        curve.asymptoteValue *= share;
        return curve;
    }

    private static void SetWheel(WheelCollider? wheel, float force, float braking, float brakeForce, bool locked)
    {
        if (wheel is null) return;
        wheel.motorTorque = force * wheel.radius;
        wheel.brakeTorque = braking * brakeForce / 4f * wheel.radius;
        wheel.locked = locked;
    }

    private void Steer(VehicleHandling h, float steer, float kmh, float dt)
    {
        var reduction = Math.Clamp(kmh / h.fullSteerReductionSpeed, 0f, 1f);
        var lockAngle = h.maxSteerAngle + (h.highSpeedSteerAngle - h.maxSteerAngle) * reduction;
        var target = steer * lockAngle;
        var step = h.steerSpeed * dt;
        _steerAngle += Math.Clamp(target - _steerAngle, -step, step);
        var angle = Math.Clamp(_steerAngle + h.counterSteer * SlideAngle(), -h.maxSteerAngle, h.maxSteerAngle);
        if (FrontLeftWheel is not null) FrontLeftWheel.steerAngle = angle;
        if (FrontRightWheel is not null) FrontRightWheel.steerAngle = angle;
    }

    /// <summary>Degrees between the heading and the direction of travel, positive when sliding to the right; 0 when slow or reversing.</summary>
    private float SlideAngle()
    {
        var local = Vector3.Transform(rigid.velocity, Quaternion.Inverse(transform.rotation));
        var forward = -local.Z;
        if (forward < 2f) return 0f;
        return MathF.Atan2(local.X, forward) * 180f / MathF.PI;
    }

    /// <summary>Beyond the slide limit a yaw torque turns the car back towards its direction of travel, so drifts hold instead of spinning.</summary>
    private void CatchSlide(float limit)
    {
        var slide = SlideAngle();
        var excess = (MathF.Abs(slide) - limit) * MathF.PI / 180f;
        if (excess <= 0f) return;
        var up = transform.up;
        var back = -MathF.Sign(slide);
        var growing = MathF.Max(0f, -back * Vector3.Dot(rigid.angularVelocity, up));
        rigid.AddTorque(up * (back * (SlideAssistStiffness * excess + SlideAssistDamping * growing)));
    }

    private void UpdateRearGrip(VehicleHandling h, bool handbrake, float dt)
    {
        var slip = MathF.Max(RearSlip(RearLeftWheel), RearSlip(RearRightWheel));
        _rearGrip.Update(h, handbrake, slip, rigid.velocity.Length(), dt);
        var curve = Scaled(h.rearSidewaysFriction, _rearGrip.Share * gripScale);
        if (RearLeftWheel is not null) RearLeftWheel.sidewaysFriction = curve;
        if (RearRightWheel is not null) RearRightWheel.sidewaysFriction = curve;
    }

    private static float RearSlip(WheelCollider? wheel) =>
        wheel is not null && wheel.GetGroundHit(out var hit) ? MathF.Abs(hit.sidewaysSlip) : 0f;

    private void AntiRoll(VehicleHandling h)
    {
        AntiRoll(FrontLeftWheel, FrontRightWheel, h.antiRoll);
        AntiRoll(RearLeftWheel, RearRightWheel, h.antiRoll);
    }

    /// <summary>Pushes the more compressed side of an axle up and the other down, against body roll.</summary>
    private void AntiRoll(WheelCollider? left, WheelCollider? right, float stiffness)
    {
        if (left is null || right is null) return;
        var force = (left.compression - right.compression) * stiffness;
        var up = transform.up;
        if (left.isGrounded) rigid.AddForceAtPosition(up * force, left.transform.position);
        if (right.isGrounded) rigid.AddForceAtPosition(-up * force, right.transform.position);
    }

    private void BurnFuel(float throttle, float dt)
    {
        var perSecond = fuelPerSecondAtRedline * engineRPM / RedlineRpm * (ClosedThrottleBurn + (1f - ClosedThrottleBurn) * throttle);
        fuelTank = MathF.Max(0f, fuelTank - perSecond * VehicleRegistry.fuelConsumptionScale * dt);
    }

    private void UpdateGear(VehicleHandling h, float forwardKmh, float throttle)
    {
        if (!_engineRunning)
        {
            currentGear = 0;
            engineRPM = 0f;
            return;
        }
        const float idle = IdleRpm, redline = RedlineRpm;
        if (forwardKmh < 1f)
        {
            currentGear = 0;
            engineRPM = idle + (redline - idle) * 0.3f * throttle;
            return;
        }
        var band = h.topSpeed / h.gears;
        currentGear = Math.Clamp((int)(forwardKmh / band) + 1, 1, h.gears);
        var inBand = Math.Clamp((forwardKmh - (currentGear - 1) * band) / band, 0f, 1f);
        engineRPM = idle + (redline - idle) * (0.35f + 0.65f * inBand);
    }

    /// <summary>The speed, in metres a second, below which a sliding tyre lays no mark and puffs no smoke.</summary>
    private const float MarkingSpeed = 3f;

    /// <summary>Sliding tyres lay marks, puff smoke and set <see cref="tyreSlide"/>.</summary>
    private void UpdateEffects()
    {
        tyreSlide = 0f;
        var slots = Slots();
        for (var i = 0; i < slots.Length; i++)
        {
            var wheel = slots[i];
            ref var trail = ref _trails[i];
            if (wheel is null || !wheel.GetGroundHit(out var hit))
            {
                trail.Active = false;
                continue;
            }
            var slide = MathF.Max(MathF.Abs(hit.sidewaysSlip) / 0.35f, MathF.Abs(hit.forwardSlip) / 0.5f);
            if (slide < 0.5f || rigid.velocity.LengthSquared() < 1f)
            {
                trail.Active = false;
                continue;
            }
            tyreSlide = MathF.Max(tyreSlide, Math.Clamp(slide - 0.5f, 0f, 1f));
            // Wheels locked for the last metres of a stop (a route car holding its brakes) slide too slowly to mark or smoke.
            if (rigid.velocity.LengthSquared() < MarkingSpeed * MarkingSpeed)
            {
                trail.Active = false;
                continue;
            }
            _skids.Extend(ref trail, hit.point, hit.normal, hit.sidewaysDir, wheel.radius * 0.6f, slide - 0.5f);
            _smoke.Emit(hit.point + hit.normal * wheel.radius * 0.5f, rigid.velocity, slide - 0.5f);
        }
    }

    /// <summary>The mean of the grounded wheels' contacts and normals; false while no wheel touches (in the air, or gliding).</summary>
    public bool TryGetGround(out Vector3 point, out Vector3 normal)
    {
        point = normal = Vector3.Zero;
        var grounded = 0;
        foreach (var wheel in Slots())
        {
            if (_gliding || wheel is null || !wheel.GetGroundHit(out var hit)) continue;
            point += hit.point;
            normal += hit.normal;
            grounded++;
        }
        if (grounded == 0) return false;
        point /= grounded;
        normal = Vector3.Normalize(normal);
        return true;
    }

    /// <summary>The four wheel fields in the order front left, front right, rear left, rear right.</summary>
    internal WheelCollider?[] Slots()
    {
        _slots[0] = FrontLeftWheel;
        _slots[1] = FrontRightWheel;
        _slots[2] = RearLeftWheel;
        _slots[3] = RearRightWheel;
        return _slots;
    }

    /// <summary>Wheels not set in the scene are found among the children: front has negative local z, left negative x.</summary>
    private void FindWheels()
    {
        foreach (var wheel in GetComponentsInChildren<WheelCollider>(includeInactive: true))
        {
            var local = transform.InverseTransformPoint(wheel.transform.position);
            var front = local.Z < 0f;
            var left = local.X < 0f;
            if (front && left) FrontLeftWheel ??= wheel;
            else if (front) FrontRightWheel ??= wheel;
            else if (left) RearLeftWheel ??= wheel;
            else RearRightWheel ??= wheel;
        }
    }
}
