/*
 * Ties the cargo offer to the player's car being inside the drawn loading point: entry opens it,
 * exit withdraws it.
 */
using Game.Common;
using Platform;
using Platform.Physics;

namespace Game.Missions.Cargo;

/// <summary>A loading point's trigger: the player's car driving into the offered job's loading point opens its offer.</summary>
public sealed class CargoLoadPoint : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var job = CargoJob.Instance;
        // The trigger is a child of its point, and LoadPoints holds the point, hence the parent.
        if (!other.CompareTag(GameTags.PlayerCarMarker) || job.UnderWay || transform.parent != job.LoadPoints[job.LoadIndex]) return;
        job.Offered = true;
        job.OfferPanel.SetActive(true);
        job.OfferAnimator.Play(JobPanels.PopState, 0, 0f);
        job.OfferPanel.GetComponent<CargoOffer>()!.ShowPay();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.PlayerCarMarker)) return;
        var job = CargoJob.Instance;
        // StartJob returns early once this is false, so leaving cancels the offer.
        job.Offered = false;
        job.OfferPanel.SetActive(false);
    }
}
