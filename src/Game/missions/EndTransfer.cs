using Platform;
using Platform.Physics;

namespace Game;

/// <summary>A delivery point's trigger: the player's car arriving at the current job's delivery point delivers it, once.</summary>
public sealed class EndTransfer : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var br = LevelTransfercars.BR;
        if (!other.CompareTag(GameTags.CMD) || !br.cargoUnderWay || transform.parent != br.TargetPos[br.y]) return;
        br.EndingUi.SetActive(true);
        br.EndingUi.GetComponent<EndBar>()!.Reward();
    }
}
