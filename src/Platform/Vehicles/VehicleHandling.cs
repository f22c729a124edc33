using Platform.Physics;

namespace Platform.Vehicles;

/// <summary>Which wheels the engine drives.</summary>
public enum DriveLayout
{
    /// <summary>The front wheels pull.</summary>
    FrontWheels,
    /// <summary>The rear wheels push.</summary>
    RearWheels,
    /// <summary>All four wheels share the drive.</summary>
    AllWheels,
}

/// <summary>
/// How every car drives: engine, brakes, steering, tyres and the handbrake grip rule. The registry holds
/// the active preset; cars read it every fixed step, so a switch takes effect at once.
/// </summary>
public sealed class VehicleHandling
{
    /// <summary>Name of the preset.</summary>
    public required string name { get; init; }
    /// <summary>Which wheels the engine drives.</summary>
    public DriveLayout drive { get; init; } = DriveLayout.RearWheels;

    /// <summary>Engine power at the wheels in watts.</summary>
    public float enginePower { get; init; }

    /// <summary>Largest drive force in newtons (first gear at full throttle).</summary>
    public float maxDriveForce { get; init; }

    /// <summary>Speed limiter forwards, in km/h.</summary>
    public float topSpeed { get; init; }
    /// <summary>Speed limiter in reverse, in km/h.</summary>
    public float reverseSpeed { get; init; } = 30f;

    /// <summary>Total brake force asked for at full pedal, in newtons (anti-lock keeps each tyre under its grip).</summary>
    public float brakeForce { get; init; }

    /// <summary>Air drag: force = dragCoefficient × speed² (N, speed in m/s).</summary>
    public float dragCoefficient { get; init; }

    /// <summary>Front wheel lock at a standstill, in degrees.</summary>
    public float maxSteerAngle { get; init; }
    /// <summary>Front wheel lock at <see cref="fullSteerReductionSpeed"/> and above, in degrees.</summary>
    public float highSpeedSteerAngle { get; init; }
    /// <summary>Speed in km/h from which the lock is <see cref="highSpeedSteerAngle"/>.</summary>
    public float fullSteerReductionSpeed { get; init; } = 160f;

    /// <summary>How fast the front wheels turn, degrees per second.</summary>
    public float steerSpeed { get; init; } = 200f;

    /// <summary>Share of the body's slide angle the front wheels steer into by themselves, to help catch a slide.</summary>
    public float counterSteer { get; init; }

    /// <summary>Slide angle in degrees beyond which, without the handbrake, the car is gently turned back into line.</summary>
    public float slideAngleLimit { get; init; } = 40f;

    /// <summary>Every tyre's grip along its heading.</summary>
    public WheelFrictionCurve forwardFriction { get; init; }
    /// <summary>Front cornering grip.</summary>
    public WheelFrictionCurve frontSidewaysFriction { get; init; }

    /// <summary>Rear cornering grip while the tyres grip; the car lowers it while the rear slides.</summary>
    public WheelFrictionCurve rearSidewaysFriction { get; init; }

    /// <summary>Anti-roll bar stiffness per axle, newtons per unit of compression difference.</summary>
    public float antiRoll { get; init; }

    /// <summary>Share of the rear cornering grip left with the handbrake pulled.</summary>
    public float handbrakeGrip { get; init; }

    /// <summary>Share of the rear cornering grip left while the rear slides at <see cref="slideAngleFull"/> or more.</summary>
    public float slideGrip { get; init; }

    /// <summary>Rear slip angle in radians where the grip starts to fall.</summary>
    public float slideAngleStart { get; init; }
    /// <summary>Rear slip angle in radians where the grip reaches <see cref="slideGrip"/>.</summary>
    public float slideAngleFull { get; init; }

    /// <summary>How fast the rear grip share falls, per second.</summary>
    public float gripDropRate { get; init; }
    /// <summary>How fast the rear grip share recovers, per second.</summary>
    public float gripRecoveryRate { get; init; }

    /// <summary>Number of forward gears.</summary>
    public int gears { get; init; } = 5;

    /// <summary>0: a grippy road car.</summary>
    public static readonly VehicleHandling Road = new()
    {
        name = "Road", drive = DriveLayout.FrontWheels, enginePower = 110_000f, maxDriveForce = 5800f,
        topSpeed = 190f, brakeForce = 16_000f, dragCoefficient = 0.42f,
        maxSteerAngle = 35f, highSpeedSteerAngle = 10f, counterSteer = 0.25f, slideAngleLimit = 30f,
        forwardFriction = Curve(0.1f, 1.1f, 0.8f, 1f),
        frontSidewaysFriction = Curve(0.14f, 1.1f, 0.6f, 0.85f),
        rearSidewaysFriction = Curve(0.14f, 1.1f, 0.6f, 0.85f),
        antiRoll = 7000f, handbrakeGrip = 0.3f, slideGrip = 0.75f, slideAngleStart = 0.25f, slideAngleFull = 0.6f,
        gripDropRate = 3f, gripRecoveryRate = 1.5f, gears = 5,
    };

    /// <summary>1: a sporty rear-driven car: more power, more grip, quicker steering.</summary>
    public static readonly VehicleHandling Sport = new()
    {
        name = "Sport", drive = DriveLayout.RearWheels, enginePower = 200_000f, maxDriveForce = 9500f,
        topSpeed = 240f, brakeForce = 18_000f, dragCoefficient = 0.38f,
        maxSteerAngle = 32f, highSpeedSteerAngle = 8f, steerSpeed = 260f, counterSteer = 0.35f, slideAngleLimit = 35f,
        forwardFriction = Curve(0.1f, 1.2f, 0.8f, 1.05f),
        frontSidewaysFriction = Curve(0.13f, 1.2f, 0.6f, 0.9f),
        rearSidewaysFriction = Curve(0.13f, 1.15f, 0.6f, 0.85f),
        antiRoll = 10_000f, handbrakeGrip = 0.3f, slideGrip = 0.6f, slideAngleStart = 0.25f, slideAngleFull = 0.55f,
        gripDropRate = 3f, gripRecoveryRate = 1.2f, gears = 6,
    };

    /// <summary>2: a loose rear-driven car that slides readily and holds a drift.</summary>
    public static readonly VehicleHandling Drift = new()
    {
        name = "Drift", drive = DriveLayout.RearWheels, enginePower = 180_000f, maxDriveForce = 9000f,
        topSpeed = 200f, brakeForce = 16_000f, dragCoefficient = 0.42f,
        maxSteerAngle = 45f, highSpeedSteerAngle = 15f, steerSpeed = 280f, counterSteer = 0.6f, slideAngleLimit = 45f,
        forwardFriction = Curve(0.1f, 1.1f, 0.8f, 1f),
        frontSidewaysFriction = Curve(0.14f, 1.1f, 0.6f, 0.85f),
        rearSidewaysFriction = Curve(0.12f, 0.85f, 0.5f, 0.6f),
        antiRoll = 8000f, handbrakeGrip = 0.25f, slideGrip = 0.45f, slideAngleStart = 0.2f, slideAngleFull = 0.5f,
        gripDropRate = 3f, gripRecoveryRate = 0.8f, gears = 5,
    };

    /// <summary>The presets by index: 0 road, 1 sport, 2 drift.</summary>
    public static IReadOnlyList<VehicleHandling> Presets { get; } = new[] { Road, Sport, Drift };

    private static WheelFrictionCurve Curve(float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue) => new()
    {
        extremumSlip = extremumSlip, extremumValue = extremumValue, asymptoteSlip = asymptoteSlip,
        asymptoteValue = asymptoteValue, stiffness = 1f,
    };
}
