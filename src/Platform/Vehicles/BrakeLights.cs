using Platform.Rendering;
using Platform.UI;

namespace Platform.Vehicles;

/// <summary>
/// Lights a car's brake lamps while it brakes going forwards or the handbrake is pulled; otherwise they
/// glow dimly as tail lamps. The lamps' materials get their emission set, each its own copy.
/// </summary>
public sealed class BrakeLights : Behaviour
{
    /// <summary>The lamps' renderers.</summary>
    public List<Renderer> lamps = new();
    /// <summary>Emission of the lamps while braking.</summary>
    public Color braking = new(1f, 0.12f, 0.08f);
    /// <summary>Emission of the lamps as tail lamps.</summary>
    public Color idle = new(0.25f, 0.02f, 0.02f);

    /// <summary>Below this forward speed in km/h a pressed brake pedal reverses the car, so no brake light.</summary>
    private const float ReverseBelow = 1f;

    [NonCloned] private VehicleController? _car;
    [NonCloned] private bool? _shown;

    /// <summary>True while the lamps show as brake lights.</summary>
    public bool lit => _shown == true;

    /// <summary>Finds the car the lamps belong to.</summary>
    protected override void Awake() => _car = GetComponentInParent<VehicleController>();

    /// <summary>Switches the lamps when braking starts or stops.</summary>
    protected override void LateUpdate()
    {
        if (_car == null) return;
        var car = _car!;
        var on = car.handbrakeInput || (car.brakeInput > 0.05f && car.forwardSpeed > ReverseBelow);
        if (_shown == on) return;
        _shown = on;
        foreach (var lamp in lamps)
            if (lamp != null) lamp.material!.SetColor(PropertyNames.EmissionColor, on ? braking : idle);
    }
}
