using Game.Common;
using Platform;

namespace Game.Missions.Taxi;

/// <summary>
/// The city's taxi job: its destinations, panels and passenger templates, and the one offer or ride on hand:
/// its pick-up, passenger, destination and fare.
/// </summary>
public sealed class TaxiJob : Behaviour
{
    private static readonly WorldInstance<TaxiJob> Registered = new();

    /// <summary>The world's registered taxi job; one destroyed with its scene compares equal to null.</summary>
    public static TaxiJob Instance => Registered.Value;

    /// <summary>Taxi destinations by number, each hidden until a ride to it is accepted.</summary>
    public List<Transform> Destinations = new();
    /// <summary>The offer panel, with its <see cref="RideOffer"/>.</summary>
    public GameObject RideOfferPanel = null!;
    /// <summary>The paid panel, with its <see cref="FarePayout"/>.</summary>
    public GameObject FarePanel = null!;
    /// <summary>Standing passenger templates by model number.</summary>
    public List<GameObject> PassengerTemplates = new();

    /// <summary>The pick-up trigger the car stands in; none when it stands in none.</summary>
    public Transform? CurrentPickup;
    /// <summary>Passenger model number of the current offer or ride.</summary>
    public int PassengerModel;
    /// <summary>Destination number of the current offer or ride.</summary>
    public int Destination;
    /// <summary>Fare of the current offer or ride.</summary>
    public int Fare;

    /// <summary>The destination of the current offer or ride.</summary>
    public Transform CurrentDestination => Destinations[Destination];

    protected override void Start()
    {
        if (!Registered.TryRegister(this)) Destroy(gameObject);
    }
}
