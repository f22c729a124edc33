namespace Game.Missions.Parking;

/// <summary>The bay: the player's car touching it counts towards a win.</summary>
public sealed class ParkingGreenTrigger : ParkingZone
{
    protected override void Contact(ParkingManager manager, int change) => manager.GreenContact(change);
}
