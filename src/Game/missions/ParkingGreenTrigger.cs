using Platform;
using Platform.Physics;

namespace Game;

/// <summary>The bay: the player's car touching it counts towards a win.</summary>
public sealed class ParkingGreenTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.Player)) ParkingManager.instance.GreenContact(+1);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.Player)) ParkingManager.instance.GreenContact(-1);
    }
}
