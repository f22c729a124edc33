using Game.Common;
using Platform;
using Platform.Physics;

namespace Game.Missions.Taxi;

/// <summary>
/// A pick-up trigger, the child of its pick-up point: the player's car driving in is offered a ride to this
/// point's destination, unless a ride is already on; driving out closes the offer.
/// </summary>
public sealed class TaxiPickup : Behaviour
{
    /// <summary>How many destinations a ride is drawn from: the first ones of the city's list.</summary>
    public const int DrawnDestinations = 43;

    /// <summary>Destination number, drawn once for the life of the point.</summary>
    public int Destination;
    /// <summary>Passenger model number.</summary>
    public int PassengerModel;

    protected override void Start() => Destination = GameRandom.Range(0, DrawnDestinations);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.PlayerCarMarker)) return;
        var job = TaxiJob.Instance;
        if (SceneHub.Instance.TaxiRideUnderWay) return;
        job.CurrentPickup = transform;
        job.RideOfferPanel.SetActive(true);
        var hub = SceneHub.Instance;
        hub.CuePlayer.PlayOneShot(hub.TaxiCue);
        job.PassengerModel = PassengerModel;
        job.Destination = Destination;
        job.RideOfferPanel.GetComponent<RideOffer>()!.ShowFare();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.PlayerCarMarker)) return;
        var job = TaxiJob.Instance;
        job.CurrentPickup = null;
        job.RideOfferPanel.SetActive(false);
    }
}
