using Game.Common;
using Platform;
using Platform.Physics;

namespace Game.Missions.Cargo;

/// <summary>A delivery point's trigger: the player's car arriving at the current job's delivery point delivers it, once.</summary>
public sealed class CargoDeliveryPoint : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var job = CargoJob.Instance;
        if (!other.CompareTag(GameTags.PlayerCarMarker) || !job.UnderWay || transform.parent != job.DeliveryPoints[job.DeliveryIndex]) return;
        job.DeliveryPanel.SetActive(true);
        job.DeliveryPanel.GetComponent<CargoPayout>()!.Deliver();
    }
}
