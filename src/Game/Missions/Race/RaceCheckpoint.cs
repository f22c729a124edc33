using Platform;
using Platform.Physics;

namespace Game.Missions.Race;

/// <summary>A checkpoint: it counts when the player's car leaves its volume.</summary>
public sealed class RaceCheckpoint : Behaviour
{
    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.Player)) transform.parent!.GetComponent<CheckpointChain>()!.Passed(gameObject);
    }
}
