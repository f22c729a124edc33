using Platform;
using Platform.Physics;

namespace Game;

/// <summary>A loading point's trigger: the player's car driving into the offered job's loading point opens its offer.</summary>
public sealed class StartTransfer : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var br = LevelTransfercars.BR;
        if (!other.CompareTag(GameTags.CMD) || br.cargoUnderWay || transform.parent != br.StartPos[br.x]) return;
        br.cargoOffered = true;
        br.StartingUI.SetActive(true);
        br.StartAnim.Play(JobPanels.PopState, 0, 0f);
        br.StartingUI.GetComponent<StartBar>()!.CheckReward();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.CMD)) return;
        var br = LevelTransfercars.BR;
        br.cargoOffered = false;
        br.StartingUI.SetActive(false);
    }
}
