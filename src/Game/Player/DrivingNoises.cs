using Game.Cars;
using Game.City;
using Game.Common;
using Platform;
using Platform.Audio;
using Platform.Vehicles;

namespace Game.Player;

/// <summary>
/// While the player drives: the horn on its key, heard by the people near the car, and every knock that
/// harms the car heard as a crash.
/// </summary>
public sealed class DrivingNoises : Behaviour
{
    public AudioSource Horn = null!;
    [NonCloned] private VehicleController? _car;
    [NonCloned] private float _damage;

    protected override void Update()
    {
        if (CurrentCar.Vehicle is not { } car) return;
        if (!ReferenceEquals(car, _car))
        {
            _car = car;
            _damage = car.damage;
        }
        var at = car.transform.position;
        if (car.damage > _damage) StreetAlarms.Crash(at);
        _damage = car.damage;
        if (!Input.GetKeyDown(KeyTable.Horn)) return;
        Horn.Play();
        StreetAlarms.Horn(at);
    }
}
