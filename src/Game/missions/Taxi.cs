using Platform;
using Platform.Physics;

namespace Game;

/// <summary>
/// A pick-up trigger, the child of its pick-up point: the player's car driving in is offered a ride to this
/// point's destination, unless a ride is already on; driving out closes the offer.
/// </summary>
public sealed class Taxi : Behaviour
{
    /// <summary>How many destinations a ride is drawn from: the first ones of the city's list.</summary>
    public const int DrawnDestinations = 43;

    /// <summary>Destination number, drawn once for the life of the point.</summary>
    public int End;
    /// <summary>Passenger model number.</summary>
    public int mosafer;

    protected override void Start() => End = GameRandom.Range(0, DrawnDestinations);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.CMD)) return;
        var br = LevelTransfercars.BR;
        if (br.TaxiIsOn) return;
        br.TaxiS = transform;
        br.StartTaxiUi.SetActive(true);
        var hub = CarParents.Instance;
        hub.PlayVoice.PlayOneShot(hub.TaxiVoice);
        br.mosaferid = mosafer;
        var offer = br.StartTaxiUi.GetComponent<TaxiUi>()!;
        offer.target = End;
        offer.SetPrice();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.CMD)) return;
        var br = LevelTransfercars.BR;
        br.TaxiS = null;
        br.StartTaxiUi.SetActive(false);
    }
}
