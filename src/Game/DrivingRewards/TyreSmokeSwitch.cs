using Platform;
using Platform.Vehicles;

namespace Game.DrivingRewards;

/// <summary>The two buttons that switch every car's tyre smoke and other particle effects on and off.</summary>
public sealed class TyreSmokeSwitch : Behaviour
{
    public void SmokeOn() => VehicleSettings.noParticles = false;

    public void SmokeOff() => VehicleSettings.noParticles = true;
}
