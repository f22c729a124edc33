using Platform;
using Platform.Physics;

namespace Game.Missions.Parking;

/// <summary>A parking zone: tells the level's manager each time the player's car starts or stops touching it.</summary>
public abstract class ParkingZone : Behaviour
{
    protected abstract void Contact(ParkingManager manager, int change);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.Player)) Contact(ParkingManager.Instance, +1);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.Player)) Contact(ParkingManager.Instance, -1);
    }
}
