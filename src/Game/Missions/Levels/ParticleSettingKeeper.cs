using Platform;
using Platform.Vehicles;

namespace Game.Missions.Levels;

/// <summary>
/// Parking levels run without particle effects: on the carried car, turns them off and gives the player's
/// own setting back when the car is gone with the parking scene (back to the menu).
/// </summary>
public sealed class ParticleSettingKeeper : Behaviour
{
    private bool _playerSetting;

    protected override void Awake()
    {
        _playerSetting = VehicleSettings.noParticles;
        VehicleSettings.noParticles = true;
    }

    protected override void OnDestroy() => VehicleSettings.noParticles = _playerSetting;
}
