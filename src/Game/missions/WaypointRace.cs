using Platform;
using Platform.Physics;

namespace Game;

/// <summary>A checkpoint: it counts when the player's car leaves its volume.</summary>
public sealed class WaypointRace : Behaviour
{
    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.Player)) transform.parent!.GetComponent<PlayerWaypoint>()!.Passed(gameObject);
    }
}
