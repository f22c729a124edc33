/*
 * Follows a taxi ride from offer to pay by setting the player's car down on trigger areas in the
 * loaded city. The constructor loads the city, puts the player in the starter car and switches on
 * one pick-up. A ride then has a fixed order: enter the pick-up, accept with the key, arrive at
 * the destination. TaxiJob.Instance holds the offer's pick-up, fare, passenger and destination,
 * while SceneHub tells whether a ride is under way. Offers and pay come from triggers, so moving
 * the car does nothing until the game is stepped, which Teleport does.
 */
using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Game.Missions.Taxi;
using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>Taxi rides in the city: the pick-up draw, the offer and its fare, the seated passenger and arrow, and the pay on arrival.</summary>
public class TaxiTests : WorldTest
{
    private readonly GameRun _run;
    private readonly CarEntry _car;
    private readonly TaxiPickup _pickup;
    /// <summary>
    /// Looked up at each use, so it follows the current instance and not one kept from
    /// construction.
    /// </summary>
    private TaxiJob Job => TaxiJob.Instance;

    public TaxiTests()
    {
        _run = new GameRun().InScene(GameScenes.City);
        _run.Step();
        _car = CarEffectsTests.Drive(_run, SavedKeys.StarterCarOwned.Text);
        // One pick-up point made present, whatever the draw.
        var stop = GameRun.Find("TaxiStops").GetComponentsInChildren<TaxiStop>().First();
        stop.Pickup.SetActive(true);
        _pickup = stop.Pickup.GetComponentInChildren<TaxiPickup>()!;
        // Gives the pick-up just switched on a frame to start before a test reads its destination.
        _run.Step();
    }

    /// <summary>
    /// Sets the car down slightly above the target and at rest, since any speed left over could
    /// carry it out of the trigger before the steps have run.
    /// </summary>
    internal static void Teleport(GameRun run, CarEntry car, Vector3 to)
    {
        var body = car.Vehicle.rigid;
        body.position = to + new Vector3(0f, 0.3f, 0f);
        body.velocity = Vector3.Zero;
        // Two fixed steps at any frame rate: the triggers see the car where it now stands.
        run.StepSeconds(0.05f);
    }

    private RideOffer Offer => Job.RideOfferPanel.GetComponent<RideOffer>()!;

    [Fact]
    public void AboutOnePickUpPointInTenIsPresentAndTheDrawFollowsTheSeed()
    {
        // Builds a whole new city from the seed, then returns how many pick-ups are present and
        // hands out the rolls. A pick-up is present exactly when its roll is 4, one of the ten
        // values from 0 to 9.
        int Present(int seed, out int[] rolls)
        {
            var run = new GameRun(seed).InScene(GameScenes.City);
            run.Step();
            var stops = GameRun.Find("TaxiStops").GetComponentsInChildren<TaxiStop>(includeInactive: true);
            Assert.All(stops, s => Assert.Equal(s.Roll == 4, s.Pickup.activeSelf));
            rolls = stops.Select(s => s.Roll).ToArray();
            return stops.Count(s => s.Pickup.activeSelf);
        }

        Assert.Equal(Present(7, out var first), Present(7, out var again));
        Assert.Equal(first, again);
        Assert.All(first, r => Assert.InRange(r, 0, 9));
        var present = Enumerable.Range(0, 20).Sum(seed => Present(seed, out _));
        var total = 20 * first.Length;
        // One city has too few stops to judge a rate, so 20 seeds are pooled. With N stops in a
        // city the total is 20N and about 2N are expected; the limits are N and 4N, half and
        // double that.
        Assert.InRange(present, total / 20, total / 5);
    }

    [Fact]
    public void RidesGoToOneOfTheCitysFirstDestinationsAndACityWithTooFewIsRefused()
    {
        // The list must be made before the loop. A lazy query would run its filter again in the
        // last check, find every pick-up active, and pass on an empty sequence.
        var later = GameRun.Find("TaxiStops").GetComponentsInChildren<TaxiStop>(includeInactive: true).Where(s => !s.Pickup.activeSelf).ToList();
        foreach (var stop in later) stop.Pickup.SetActive(true);
        _run.Step();
        Assert.InRange(Job.Destinations.Count, TaxiPickup.DrawnDestinations, int.MaxValue);
        Assert.All(later, s => Assert.InRange(s.Pickup.GetComponentInChildren<TaxiPickup>()!.Destination, 0, TaxiPickup.DrawnDestinations - 1));

        // One destination fewer than the draw needs.
        var small = new CityPlaces
        {
            TaxiPickups = [], TaxiDestinations = new Place[TaxiPickup.DrawnDestinations - 1], CargoLoads = [], CargoDeliveries = [],
            PursuitZones = [], Garages = [], Enemies = [], Roads = [], Extent = 100f,
        };
        // The other arguments are null, so the count has to be checked before they are used:
        // Assert.Throws accepts exactly ArgumentException, and a null reference error would fail
        // the test.
        var refused = Assert.Throws<ArgumentException>(() => TaxiBuilder.Build(Job, null!, small, null!));
        Assert.Contains("42 taxi destinations", refused.Message);
    }

    [Fact]
    public void DrivingIntoAPickUpOffersTheStraightLineFareWithItsCueAndTheSameFareOnReturn()
    {
        // 150 across and 200 up from the pick-up: 250 units, height included, at 3 coins a unit.
        var destination = Job.Destinations[_pickup.Destination];
        // Moved before the car drives in, because the fare comes from where the destination stands
        // when the offer is made.
        destination.position = _pickup.transform.position + new Vector3(150f, 200f, 0f);
        Teleport(_run, _car, _pickup.transform.position);

        Assert.True(Job.RideOfferPanel.activeSelf);
        Assert.Same(_pickup.transform, Job.CurrentPickup);
        Assert.Equal(750, Job.Fare);
        Assert.Equal("۷۵۰", Offer.FareText.text);
        Assert.Equal(_pickup.PassengerModel, Job.PassengerModel);
        Assert.Equal(_pickup.Destination, Job.Destination);

        // Leaving the trigger withdraws the offer and clears the current pick-up, so the next
        // entry has to make the offer again.
        Teleport(_run, _car, _pickup.transform.position + new Vector3(0f, 0f, 30f));
        Assert.False(Job.RideOfferPanel.activeSelf);
        Assert.Null(Job.CurrentPickup);
        Teleport(_run, _car, _pickup.transform.position);
        Assert.Equal(750, Job.Fare);
    }

    [Fact]
    public void AcceptingSeatsThePassengerShowsTheDestinationAndPointsTheArrowAtIt()
    {
        Teleport(_run, _car, _pickup.transform.position);
        // Taken now, because accepting destroys the pick-up point and it could not be reached
        // through the parent afterwards.
        var point = _pickup.transform.parent!.gameObject;
        _run.Runner.Input.Tap(TaxiBuilder.AcceptKey);
        _run.Step(3);

        var details = _car.GetComponent<CarDetails>()!;
        // The object of _pickup is gone by now, but the plain values it held can still be read.
        var destination = Job.Destinations[_pickup.Destination];
        Assert.True(SceneHub.Instance.TaxiRideUnderWay);
        Assert.False(Job.RideOfferPanel.activeSelf);
        // The variable still holds a reference; it is the engine's own == that reports a destroyed
        // object as null, so Assert.Null would not do here.
        Assert.True(point == null);
        // Turns the active models into their indices, so the check covers both that the right
        // passenger is seated and that no other is.
        Assert.Equal(new[] { _pickup.PassengerModel }, details.SeatedPassengers.Select((m, i) => (m, i)).Where(p => p.m.activeSelf).Select(p => p.i));
        Assert.True(destination.gameObject.activeSelf);
        Assert.True(details.GuideArrow!.activeSelf);
        var arrow = details.GuideArrow.transform;
        var toTarget = destination.position - arrow.position;
        // Height is dropped from both directions, because only the heading matters. A dot product
        // above 0.99 allows about 8 degrees of error.
        toTarget.Y = 0f;
        var forward = arrow.forward;
        forward.Y = 0f;
        Assert.True(Vector3.Dot(Vector3.Normalize(forward), Vector3.Normalize(toTarget)) > 0.99f);
    }

    [Fact]
    public void ArrivingPaysTheFareOnceIntoTheSavedBalanceAndLetsThePassengerOut()
    {
        Teleport(_run, _car, _pickup.transform.position);
        _run.Runner.Input.Tap(TaxiBuilder.AcceptKey);
        _run.Step(2);
        var fare = Job.Fare;
        var before = Wallet.Current.Balance;
        // A second job collider on the car: the arrival still pays once.
        var colliders = _car.GetComponent<DrivenCarColliders>()!;
        EngineObject.Instantiate(colliders.JobCollider, colliders.JobCollider.transform.parent).name = "SecondCmd";
        var destination = Job.Destinations[_pickup.Destination];
        Teleport(_run, _car, destination.position);

        Assert.True(fare > 0);
        Assert.Equal(before + fare, Wallet.Current.Balance);
        // The pay must be in the saved state as well as in the wallet's own balance.
        Assert.Equal(Wallet.Current.Balance, SavedKeys.Money.Read());
        Assert.False(SceneHub.Instance.TaxiRideUnderWay);
        Assert.True(Job.FarePanel.activeSelf);
        Assert.Equal(NumberStrings.Of(fare), Job.FarePanel.GetComponent<FarePayout>()!.FareText.text);
        var details = _car.GetComponent<CarDetails>()!;
        Assert.False(details.GuideArrow!.activeSelf);
        Assert.All(details.SeatedPassengers, m => Assert.False(m.activeSelf));
        Assert.False(destination.gameObject.activeSelf);
        var alighted = GameObject.Find(TaxiDropOff.AlightedName);
        Assert.NotNull(alighted);
        Assert.True(Vector3.Distance(alighted!.transform.position, _car.PassengerSide.position) < 1f);

        // Driving out and in again pays nothing more.
        destination.gameObject.SetActive(true);
        // The arrival switched the destination off. It is on again by now and the car leaves it
        // first, so that the return is a new entry; without both, an unchanged balance would prove
        // nothing.
        Teleport(_run, _car, destination.position + new Vector3(0f, 0f, 40f));
        Teleport(_run, _car, destination.position);
        Assert.Equal(before + fare, Wallet.Current.Balance);

        // The passenger set down on arrival is removed after this time, part of which has already
        // passed in the steps above.
        _run.StepSeconds(TaxiDropOff.AlightedSeconds);
        Assert.Null(GameObject.Find(TaxiDropOff.AlightedName));
    }

    [Fact]
    public void DuringARidePickUpsOfferNothingAndAcceptingWithoutAnOfferDoesNothing()
    {
        // Called directly, with the car at no pick-up, so there is no offer to accept.
        Offer.Accept();
        Assert.False(SceneHub.Instance.TaxiRideUnderWay);

        // The constructor took the first stop, so the last one serves as a second pick-up. It is
        // switched on by hand, whatever its roll, so that it could make an offer if no ride were
        // under way.
        var other = GameRun.Find("TaxiStops").GetComponentsInChildren<TaxiStop>(includeInactive: true).Last();
        other.Pickup.SetActive(true);
        Teleport(_run, _car, _pickup.transform.position);
        _run.Runner.Input.Tap(TaxiBuilder.AcceptKey);
        _run.Step(2);
        Assert.True(SceneHub.Instance.TaxiRideUnderWay);

        Teleport(_run, _car, other.Pickup.transform.position);
        Assert.False(Job.RideOfferPanel.activeSelf);
        Assert.Null(Job.CurrentPickup);
    }
}
