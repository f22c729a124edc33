using Platform;
using Platform.Physics;

namespace Game;

/// <summary>Something not to touch: while the player's car touches any red zone, the level cannot be won.</summary>
public sealed class ParkingRedTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.Player)) ParkingManager.instance.RedContact(+1);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.Player)) ParkingManager.instance.RedContact(-1);
    }
}
