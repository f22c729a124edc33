using Game.Common;
using Platform;
using Platform.Physics;

namespace Game.Missions.Cargo;

/// <summary>A delivery point's trigger: the player's car arriving at the current job's delivery point delivers it, once.</summary>
public sealed class CargoDeliveryPoint : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var br = MissionHub.Instance;
        if (!other.CompareTag(GameTags.PlayerCarMarker) || !br.CargoUnderWay || transform.parent != br.DeliveryPoints[br.DeliveryIndex]) return;
        br.DeliveryPanel.SetActive(true);
        br.DeliveryPanel.GetComponent<CargoPayout>()!.Deliver();
    }
}
