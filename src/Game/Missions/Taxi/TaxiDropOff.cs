using Game.Cars;
using Game.Common;
using Platform;
using Platform.Physics;

namespace Game.Missions.Taxi;

/// <summary>
/// A destination's trigger: the player's car arriving during a ride pays the fare, lets the passenger out
/// beside the car and hides the destination. Without a ride on it does nothing, so a second collider or a
/// second entry cannot pay twice.
/// </summary>
public sealed class TaxiDropOff : Behaviour
{
    /// <summary>The passenger stands beside the car this long before going.</summary>
    public const float AlightedSeconds = 5f;
    public const string AlightedName = "AlightedPassenger";

    protected override void OnTriggerEnter(Collider other)
    {
        var job = TaxiJob.Instance;
        if (!other.CompareTag(GameTags.PlayerCarMarker) || !SceneHub.Instance.TaxiRideUnderWay) return;
        job.FarePanel.SetActive(false);
        job.FarePanel.SetActive(true);
        job.FarePanel.GetComponent<FarePayout>()!.Pay();

        var car = other.attachedRigidbody!.gameObject;
        var details = car.GetComponent<CarDetails>()!;
        if (details.GuideArrow != null) details.GuideArrow.SetActive(false);
        details.SeatedPassengers[job.PassengerModel].SetActive(false);
        var zud = car.GetComponent<CarEntry>()!.PassengerSide;
        var passenger = Instantiate(job.PassengerTemplates[job.PassengerModel], zud.position, zud.rotation);
        passenger.name = AlightedName;
        passenger.SetActive(true);
        Destroy(passenger, AlightedSeconds);
        transform.parent!.gameObject.SetActive(false);
    }
}
