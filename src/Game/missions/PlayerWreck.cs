using Platform;

namespace Game;

/// <summary>The player's death in the city: the car they drive wrecked; it tells the kill counter once.</summary>
public sealed class PlayerWreck : Behaviour
{
    public const float WreckDamage = 100f;

    public bool dead;

    protected override void Update()
    {
        if (dead) return;
        var car = CurrentCar.Vehicle;
        if (car == null || !car.CompareTag(Tags.Player) || car.damage < WreckDamage) return;
        dead = true;
        GetComponent<NumberOfKils>()!.playedied();
    }
}
