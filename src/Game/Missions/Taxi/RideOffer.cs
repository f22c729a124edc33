using System.Numerics;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Missions.Taxi;

/// <summary>The ride offer panel: shows the fare and, on accept, seats the passenger and points the car at the destination.</summary>
public sealed class RideOffer : Behaviour
{
    public Text FareText = null!;

    /// <summary>Coins a metre of straight-line distance from the pick-up to the destination pays.</summary>
    public const float FarePerMetre = 3f;

    /// <summary>The fare: <see cref="FarePerMetre"/> coins a metre of straight-line distance from the pick-up to the destination.</summary>
    public void ShowFare()
    {
        var job = TaxiJob.Instance;
        job.Fare = (int)(FarePerMetre * Vector3.Distance(job.CurrentPickup!.position, job.CurrentDestination.position));
        FareText.SetNumber(job.Fare);
    }

    /// <summary>Accept: only with an offer open and no ride on.</summary>
    public void Accept()
    {
        var job = TaxiJob.Instance;
        var details = CurrentCar.Details;
        if (SceneHub.Instance.TaxiRideUnderWay || job.CurrentPickup == null || details == null) return;
        SceneHub.Instance.TaxiRideUnderWay = true;
        Destroy(job.CurrentPickup.parent!.gameObject);
        job.CurrentPickup = null;
        details.SeatedPassengers[job.PassengerModel].SetActive(true);
        var destination = job.CurrentDestination;
        destination.gameObject.SetActive(true);
        gameObject.SetActive(false);
        PlayerCar.PointAt(details, destination);
    }
}
