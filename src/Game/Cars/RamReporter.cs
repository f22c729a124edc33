using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// On a car the police look after (traffic, a police car): the player's car driving into it, faster than it
/// and at <see cref="RamSpeed"/> km/h or more, is an offence of its kind; one at most every few seconds.
/// </summary>
public sealed class RamReporter : Behaviour
{
    public const float RamSpeed = 20f;
    private const float Quiet = 3f;

    public Offence Kind;

    [NonCloned] private float _lastAt = float.NegativeInfinity;

    protected override void OnCollisionEnter(Collision collision)
    {
        var player = CurrentCar.Vehicle;
        if (player == null || collision.rigidbody != player.rigid) return;
        // Speeds as the contact began: a car knocked away afterwards did not ram.
        var rammer = player.velocityBeforeStep.Length() * 3.6f;
        var own = GetComponent<VehicleController>()?.velocityBeforeStep.Length() * 3.6f ?? 0f;
        if (rammer < RamSpeed || own >= rammer) return;
        if (Time.time - _lastAt < Quiet) return;
        _lastAt = Time.time;
        WantedLevel.Current.Raise(Kind);
    }
}
