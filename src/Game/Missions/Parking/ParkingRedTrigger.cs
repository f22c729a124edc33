namespace Game.Missions.Parking;

/// <summary>Something not to touch: while the player's car touches any red zone, the level cannot be won.</summary>
public sealed class ParkingRedTrigger : ParkingZone
{
    protected override void Contact(ParkingManager manager, int change) => manager.RedContact(change);
}
