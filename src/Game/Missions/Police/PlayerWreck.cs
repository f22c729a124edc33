using Game.Cars;
using Platform;

namespace Game.Missions.Police;

/// <summary>The player's death in the city: the car they drive wrecked; it tells the kill counter once.</summary>
public sealed class PlayerWreck : Behaviour
{
    public const float WreckDamage = 100f;

    public bool Dead;

    protected override void Update()
    {
        if (Dead) return;
        var car = CurrentCar.Vehicle;
        if (car == null || !car.CompareTag(Tags.Player) || car.damage < WreckDamage) return;
        Dead = true;
        GetComponent<KillCounter>()!.PlayerDied();
    }
}
