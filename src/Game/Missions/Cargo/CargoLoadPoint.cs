using Game.Common;
using Platform;
using Platform.Physics;

namespace Game.Missions.Cargo;

/// <summary>A loading point's trigger: the player's car driving into the offered job's loading point opens its offer.</summary>
public sealed class CargoLoadPoint : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var br = MissionHub.Instance;
        if (!other.CompareTag(GameTags.PlayerCarMarker) || br.CargoUnderWay || transform.parent != br.LoadPoints[br.LoadIndex]) return;
        br.CargoOffered = true;
        br.CargoOfferPanel.SetActive(true);
        br.OfferAnimator.Play(JobPanels.PopState, 0, 0f);
        br.CargoOfferPanel.GetComponent<CargoOffer>()!.ShowPay();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.PlayerCarMarker)) return;
        var br = MissionHub.Instance;
        br.CargoOffered = false;
        br.CargoOfferPanel.SetActive(false);
    }
}
