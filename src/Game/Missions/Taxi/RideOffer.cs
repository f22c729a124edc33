using System.Globalization;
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
    public int Fare;
    /// <summary>Destination number of the offer.</summary>
    public int Destination;

    /// <summary>The fare: one coin per unit of straight-line distance from the pick-up to the destination.</summary>
    public void ShowFare()
    {
        var br = MissionHub.Instance;
        Fare = (int)Vector3.Distance(br.CurrentPickup!.position, br.TaxiDestinations[Destination].position);
        FareText.text = Fare.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Accept: only with an offer open and no ride on.</summary>
    public void Accept()
    {
        var br = MissionHub.Instance;
        var details = CurrentCar.Details;
        if (SceneHub.Instance.TaxiRideUnderWay || br.CurrentPickup == null || details == null) return;
        SceneHub.Instance.TaxiRideUnderWay = true;
        Destroy(br.CurrentPickup.parent!.gameObject);
        br.CurrentPickup = null;
        details.SeatedPassengers[br.PassengerModel].SetActive(true);
        var destination = br.TaxiDestinations[Destination];
        destination.gameObject.SetActive(true);
        br.Fare = Fare;
        gameObject.SetActive(false);
        PlayerCar.PointAt(details, destination);
    }
}
