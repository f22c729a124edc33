using System.Numerics;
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
    private readonly EnterCar _car;
    private readonly Taxi _pickup;
    private LevelTransfercars BR => LevelTransfercars.BR;

    public TaxiTests()
    {
        _run = new GameRun().InScene(GameScenes.City);
        _run.Step();
        _car = CarEffectsTests.Drive(_run, SavedKeys.Paykan.Text);
        // One pick-up point made present, whatever the draw.
        var stop = GameRun.Find("TaxiStops").GetComponentsInChildren<StartTaxi>().First();
        stop.Child.SetActive(true);
        _pickup = stop.Child.GetComponentInChildren<Taxi>()!;
        _run.Step();
    }

    internal static void Teleport(GameRun run, EnterCar car, Vector3 to)
    {
        var body = car.pmc.rigid;
        body.position = to + new Vector3(0f, 0.3f, 0f);
        body.velocity = Vector3.Zero;
        // Two fixed steps at any frame rate: the triggers see the car where it now stands.
        run.StepSeconds(0.05f);
    }

    private TaxiUi Offer => BR.StartTaxiUi.GetComponent<TaxiUi>()!;

    [Fact]
    public void AboutOnePickUpPointInTenIsPresentAndTheDrawFollowsTheSeed()
    {
        int Present(int seed, out int[] rolls)
        {
            var run = new GameRun(seed).InScene(GameScenes.City);
            run.Step();
            var stops = GameRun.Find("TaxiStops").GetComponentsInChildren<StartTaxi>(includeInactive: true);
            Assert.All(stops, s => Assert.Equal(s.ACtivate == 4, s.Child.activeSelf));
            rolls = stops.Select(s => s.ACtivate).ToArray();
            return stops.Count(s => s.Child.activeSelf);
        }

        Assert.Equal(Present(7, out var first), Present(7, out var again));
        Assert.Equal(first, again);
        Assert.All(first, r => Assert.InRange(r, 0, 9));
        var present = Enumerable.Range(0, 20).Sum(seed => Present(seed, out _));
        var total = 20 * first.Length;
        Assert.InRange(present, total / 20, total / 5);
    }

    [Fact]
    public void RidesGoToOneOfTheCitysFirstDestinationsAndACityWithTooFewIsRefused()
    {
        var later = GameRun.Find("TaxiStops").GetComponentsInChildren<StartTaxi>(includeInactive: true).Where(s => !s.Child.activeSelf).ToList();
        foreach (var stop in later) stop.Child.SetActive(true);
        _run.Step();
        Assert.InRange(BR.TaxiTransformEnds.Count, Taxi.DrawnDestinations, int.MaxValue);
        Assert.All(later, s => Assert.InRange(s.Child.GetComponentInChildren<Taxi>()!.End, 0, Taxi.DrawnDestinations - 1));

        var small = new CityPlaces
        {
            TaxiPickups = [], TaxiDestinations = new Place[Taxi.DrawnDestinations - 1], CargoLoads = [], CargoDeliveries = [],
            PursuitZones = [], Garages = [], Enemies = [], Roads = [], Extent = 100f,
        };
        var refused = Assert.Throws<ArgumentException>(() => TaxiBuilder.Build(BR, null!, small, null!));
        Assert.Contains("42 taxi destinations", refused.Message);
    }

    [Fact]
    public void DrivingIntoAPickUpOffersTheStraightLineFareWithItsCueAndTheSameFareOnReturn()
    {
        // 150 across and 200 up from the pick-up: 250 units, height included.
        var destination = BR.TaxiTransformEnds[_pickup.End];
        destination.position = _pickup.transform.position + new Vector3(150f, 200f, 0f);
        Teleport(_run, _car, _pickup.transform.position);

        Assert.True(BR.StartTaxiUi.activeSelf);
        Assert.Same(_pickup.transform, BR.TaxiS);
        Assert.Equal(250, Offer.price);
        Assert.Equal("250", Offer.Price.text);
        Assert.Equal(_pickup.mosafer, BR.mosaferid);

        Teleport(_run, _car, _pickup.transform.position + new Vector3(0f, 0f, 30f));
        Assert.False(BR.StartTaxiUi.activeSelf);
        Assert.Null(BR.TaxiS);
        Teleport(_run, _car, _pickup.transform.position);
        Assert.Equal(250, Offer.price);
    }

    [Fact]
    public void AcceptingSeatsThePassengerShowsTheDestinationAndPointsTheArrowAtIt()
    {
        Teleport(_run, _car, _pickup.transform.position);
        var point = _pickup.transform.parent!.gameObject;
        _run.Runner.Input.Tap(TaxiBuilder.AcceptKey);
        _run.Step(3);

        var details = _car.GetComponent<CustomizeCarDetails>()!;
        var destination = BR.TaxiTransformEnds[_pickup.End];
        Assert.True(BR.TaxiIsOn);
        Assert.False(BR.StartTaxiUi.activeSelf);
        Assert.True(point == null);
        Assert.Equal(new[] { _pickup.mosafer }, details.Mosafers.Select((m, i) => (m, i)).Where(p => p.m.activeSelf).Select(p => p.i));
        Assert.True(destination.gameObject.activeSelf);
        Assert.True(details.flash!.activeSelf);
        var arrow = details.flash.transform;
        var toTarget = destination.position - arrow.position;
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
        var fare = BR.price;
        var before = Wallet.Current.Balance;
        // A second job collider on the car: the arrival still pays once.
        var colliders = _car.GetComponent<DrivenCarColliders>()!;
        EngineObject.Instantiate(colliders.cmd, colliders.cmd.transform.parent).name = "SecondCmd";
        var destination = BR.TaxiTransformEnds[_pickup.End];
        Teleport(_run, _car, destination.position);

        Assert.True(fare > 0);
        Assert.Equal(before + fare, Wallet.Current.Balance);
        Assert.Equal(Wallet.Current.Balance, SavedKeys.Money.Read());
        Assert.False(BR.TaxiIsOn);
        Assert.True(BR.EndTaxiUi.activeSelf);
        Assert.Equal(fare.ToString(), BR.EndTaxiUi.GetComponent<TaxiEndUI>()!.Pricec.text);
        var details = _car.GetComponent<CustomizeCarDetails>()!;
        Assert.False(details.flash!.activeSelf);
        Assert.All(details.Mosafers, m => Assert.False(m.activeSelf));
        Assert.False(destination.gameObject.activeSelf);
        var alighted = GameObject.Find(TaxiEnd.AlightedName);
        Assert.NotNull(alighted);
        Assert.True(Vector3.Distance(alighted!.transform.position, _car.zud.position) < 1f);

        // Driving out and in again pays nothing more.
        destination.gameObject.SetActive(true);
        Teleport(_run, _car, destination.position + new Vector3(0f, 0f, 40f));
        Teleport(_run, _car, destination.position);
        Assert.Equal(before + fare, Wallet.Current.Balance);

        _run.StepSeconds(TaxiEnd.AlightedSeconds);
        Assert.Null(GameObject.Find(TaxiEnd.AlightedName));
    }

    [Fact]
    public void DuringARidePickUpsOfferNothingAndAcceptingWithoutAnOfferDoesNothing()
    {
        Offer.Ss();
        Assert.False(BR.TaxiIsOn);

        var other = GameRun.Find("TaxiStops").GetComponentsInChildren<StartTaxi>(includeInactive: true).Last();
        other.Child.SetActive(true);
        Teleport(_run, _car, _pickup.transform.position);
        _run.Runner.Input.Tap(TaxiBuilder.AcceptKey);
        _run.Step(2);
        Assert.True(BR.TaxiIsOn);

        Teleport(_run, _car, other.Child.transform.position);
        Assert.False(BR.StartTaxiUi.activeSelf);
        Assert.Null(BR.TaxiS);
    }
}
