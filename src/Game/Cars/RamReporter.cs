using System.Numerics;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// On a car the police look after (traffic, a police car): the player's car driving into it, at
/// <see cref="RamSpeed"/> km/h or more and faster than it drives into the player, is an offence of its kind;
/// one at most every few seconds.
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
        // Speeds into the contact as it began (the normal points from the player's car to this one): a car
        // shoved from behind, or knocked away afterwards, did not ram.
        var rammer = Vector3.Dot(collision.velocity - collision.relativeVelocity, collision.normal) * 3.6f;
        var own = Vector3.Dot(collision.velocity, -collision.normal) * 3.6f;
        if (rammer < RamSpeed || own >= rammer) return;
        if (Time.time - _lastAt < Quiet) return;
        _lastAt = Time.time;
        WantedLevel.Current.Raise(Kind);
    }
}
