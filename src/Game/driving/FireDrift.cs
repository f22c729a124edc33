using Platform;
using Platform.Vehicles;

namespace Game;

/// <summary>The two buttons that switch every car's tyre smoke and other particle effects on and off.</summary>
public sealed class FireDrift : Behaviour
{
    public void PmcEnable() => VehicleSettings.noParticles = false;

    public void PmcDisable() => VehicleSettings.noParticles = true;
}
