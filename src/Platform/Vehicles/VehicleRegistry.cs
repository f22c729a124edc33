using System.Numerics;

namespace Platform.Vehicles;

/// <summary>
/// The vehicle package's shared state for the current world: the player's car and chase camera, the
/// handling preset, the kind of touch controls and the effect switches of <see cref="VehicleSettings"/>.
/// <para>The active player vehicle changes only through <see cref="RegisterPlayerVehicle"/>, or, while
/// <see cref="autoRegisterNewPlayerVehicles"/> is on, when a car that the player can control and that drives
/// no route starts (its first frame, never during its creation). A destroyed car reads as null.</para>
/// <para>The active player camera is the chase camera enabled most recently.</para>
/// </summary>
public sealed class VehicleRegistry : IEngineSystem
{
    private VehicleController? _vehicle;
    private VehicleCamera? _camera;
    private int _preset;
    // The wheel until the game chooses another kind: the driving controls show it from the start.
    private MobileControl _mobileControl = MobileControl.SteeringWheel;
    private bool _autoRegister;
    private float _fuelScale = 1f;

    internal bool Skidmarks = true;
    internal bool NoParticles;

    internal VehicleRegistry() { }

    internal static VehicleRegistry Current => World.Current.Part<VehicleRegistry>();

    /// <summary>The player's car; null when none is registered or it was destroyed.</summary>
    public static VehicleController? activePlayerVehicle => Current._vehicle == null ? null : Current._vehicle;

    /// <summary>The chase camera enabled most recently; null when none is or it was destroyed.</summary>
    public static VehicleCamera? activePlayerCamera => Current._camera == null ? null : Current._camera;

    /// <summary>The active camera's mode (0 chase, 1 first person, 2 from above); 0 without a camera.</summary>
    public static int cameraMode
    {
        get => activePlayerCamera?.cameraMode ?? 0;
        set
        {
            if (activePlayerCamera is { } camera) camera.cameraMode = value;
        }
    }

    /// <summary>While on, a car the player can control that drives no route becomes the player's car when it starts.</summary>
    public static bool autoRegisterNewPlayerVehicles
    {
        get => Current._autoRegister;
        set => Current._autoRegister = value;
    }

    /// <summary>Multiplies every car's fuel burn; 1 normally, higher for scripts and tests that need an empty tank soon.</summary>
    public static float fuelConsumptionScale
    {
        get => Current._fuelScale;
        set => Current._fuelScale = MathF.Max(0f, value);
    }

    /// <summary>Index of the handling preset every car drives with.</summary>
    public static int behaviorPreset => Current._preset;

    /// <summary>The handling preset every car drives with.</summary>
    public static VehicleHandling handling => VehicleHandling.Presets[Current._preset];

    /// <summary>Which touch controls are shown.</summary>
    public static MobileControl mobileController => Current._mobileControl;

    /// <summary>Makes the car the player's.</summary>
    public static void RegisterPlayerVehicle(VehicleController vehicle) => Current._vehicle = vehicle;

    /// <summary>Switches every car to preset 0 (road), 1 (sport) or 2 (drift); other values change nothing.</summary>
    public static void SetBehaviorPreset(int preset)
    {
        if (preset >= 0 && preset < VehicleHandling.Presets.Count) Current._preset = preset;
    }

    /// <summary>0 touch buttons, 1 tilt, 2 steering wheel, 3 joystick; other values change nothing.</summary>
    public static void SetMobileController(int kind)
    {
        if (Enum.IsDefined(typeof(MobileControl), kind)) Current._mobileControl = (MobileControl)kind;
    }

    /// <summary>Puts a car at a place and heading, standing still.</summary>
    public static void TransportVehicle(VehicleController vehicle, Vector3 position, Quaternion rotation) =>
        vehicle.Transport(position, rotation);

    internal static void CameraEnabled(VehicleCamera camera) => Current._camera = camera;

    internal static void VehicleStarted(VehicleController vehicle)
    {
        var registry = Current;
        if (registry._autoRegister && vehicle.canControl && !vehicle.hasRoute) registry._vehicle = vehicle;
    }
}
