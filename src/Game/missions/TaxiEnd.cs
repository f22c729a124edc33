using Platform;
using Platform.Physics;

namespace Game;

/// <summary>
/// A destination's trigger: the player's car arriving during a ride pays the fare, lets the passenger out
/// beside the car and hides the destination. Without a ride on it does nothing, so a second collider or a
/// second entry cannot pay twice.
/// </summary>
public sealed class TaxiEnd : Behaviour
{
    /// <summary>The passenger stands beside the car this long before going.</summary>
    public const float AlightedSeconds = 5f;
    public const string AlightedName = "AlightedPassenger";

    protected override void OnTriggerEnter(Collider other)
    {
        var br = LevelTransfercars.BR;
        if (!other.CompareTag(GameTags.CMD) || !br.TaxiIsOn) return;
        br.EndTaxiUi.SetActive(false);
        br.EndTaxiUi.SetActive(true);
        br.EndTaxiUi.GetComponent<TaxiEndUI>()!.Reward();

        var car = other.attachedRigidbody!.gameObject;
        var details = car.GetComponent<CustomizeCarDetails>()!;
        if (details.flash != null) details.flash.SetActive(false);
        details.Mosafers[br.mosaferid].SetActive(false);
        var zud = car.GetComponent<EnterCar>()!.zud;
        var passenger = Instantiate(br.mosaferss[br.mosaferid], zud.position, zud.rotation);
        passenger.name = AlightedName;
        passenger.SetActive(true);
        Destroy(passenger, AlightedSeconds);
        transform.parent!.gameObject.SetActive(false);
    }
}
