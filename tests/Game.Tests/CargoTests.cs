/*
 * Drives cargo jobs from offer to payout by teleporting a real car between points in the city
 * scene and tapping the job's keys. The constructor loads the city, puts the player in the starter
 * car and only then sets the frame time; Load takes the job on, and Deliver or the abandon key
 * ends it, so Load has to come first. Results are read from the static CargoJob, SceneHub and
 * Wallet instances. As ending a job puts a new offer in the same CargoJob, tests copy its pay and
 * points beforehand.
 */
using Platform.UI;
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Missions;
using Game.Missions.Cargo;
using Platform;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>Cargo jobs in the city: the offer and its pay, loading, delivery with the count-up, and abandoning.</summary>
public class CargoTests : WorldTest
{
    private readonly GameRun _run;
    private readonly CarEntry _car;
    private CargoJob Job => CargoJob.Instance;
    private SceneHub Hub => SceneHub.Instance;
    private CarDetails Details => _car.GetComponent<CarDetails>()!;

    public CargoTests() : this(GameRun.FrameTime) { }

    /// <summary>
    /// Frame time is set after the drive-in, so getting into the car runs at the default step
    /// whatever rate the test asks for.
    /// </summary>
    private CargoTests(float frameTime)
    {
        _run = new GameRun().InScene(GameScenes.City);
        _run.Step();
        _car = CarEffectsTests.Drive(_run, SavedKeys.StarterCarOwned.Text);
        _run.Runner.FrameTime = frameTime;
    }

    /// <summary>
    /// Teleporting to the loading point has to open the offer before the start key is tapped; the
    /// two steps after the tap let the game read it and start the job.
    /// </summary>
    private void Load()
    {
        TaxiTests.Teleport(_run, _car, Job.LoadPoints[Job.LoadIndex].position);
        Assert.True(Job.OfferPanel.activeSelf);
        _run.Runner.Input.Tap(CargoBuilder.StartKey);
        _run.Step(2);
        Assert.True(Job.UnderWay);
    }

    private void Deliver() => TaxiTests.Teleport(_run, _car, Job.DeliveryPoints[Job.DeliveryIndex].position);

    [Fact]
    public void TheFirstJobPaysUnderEightHundredAndEveryLaterOneFifteenHundredOrMore()
    {
        // InRange accepts both ends, so Most - 1 makes the upper bound exclusive: a pay equal to
        // Most fails.
        Assert.InRange(Job.Pay, CargoJob.FirstPay.Least, CargoJob.FirstPay.Most - 1);
        Assert.True(Job.LoadPoints[Job.LoadIndex].gameObject.activeSelf);
        for (var i = 0; i < 30; i++)
        {
            Job.OfferNext();
            Assert.InRange(Job.Pay, CargoJob.LaterPay.Least, CargoJob.LaterPay.Most - 1);
            Assert.True(Job.LoadPoints[Job.LoadIndex].gameObject.activeSelf);
        }
    }

    [Fact]
    public void TheOfferShowsThePayClosesOnLeavingAndStartingLoadsTheCarAtTheLoadingPoint()
    {
        var load = Job.LoadPoints[Job.LoadIndex];
        // Away is back where the car was parked: a teleport into a wall would wreck it, and the lose panel would take the screen.
        var away = _car.transform.position;
        // This spot is about 3.6 m from the loading point (3 across, 2 along), near enough to open
        // the offer yet well outside the 0.5 m checked after the start, so passing that check
        // proves that starting moved the car.
        TaxiTests.Teleport(_run, _car, load.position + new Vector3(3f, 0f, 2f));
        Assert.True(Job.OfferPanel.activeSelf);
        Assert.Equal(NumberStrings.Of(Job.Pay), Job.OfferPanel.GetComponent<CargoOffer>()!.PayText.text);
        Assert.Equal(JobPanels.PopState, Job.OfferAnimator.currentState);
        TaxiTests.Teleport(_run, _car, away);
        Assert.False(Job.OfferPanel.activeSelf);
        // Calls the start directly on the closed panel: away from the loading point it must be
        // refused, even when the key and button are bypassed.
        Job.OfferPanel.GetComponent<CargoOffer>()!.StartJob();
        Assert.False(Job.UnderWay);

        TaxiTests.Teleport(_run, _car, load.position + new Vector3(3f, 0f, 2f));
        _run.Runner.Input.Tap(CargoBuilder.StartKey);
        _run.Step(2);
        Assert.True(Job.UnderWay);
        // Heights are zeroed so that only the distance on the ground counts, not how high the car
        // sits above the point.
        Assert.True(Vector3.Distance(new Vector3(load.position.X, 0f, load.position.Z), new Vector3(_car.transform.position.X, 0f, _car.transform.position.Z)) < 0.5f);
        // A dot product above 0.99 allows about 8 degrees between the car's heading and the
        // loading point's.
        Assert.True(Vector3.Dot(_car.transform.forward, load.forward) > 0.99f);
        Assert.False(load.gameObject.activeSelf);
        Assert.True(Job.DeliveryPoints[Job.DeliveryIndex].gameObject.activeSelf);
        Assert.True(Details.Cargo!.activeSelf && Details.GuideArrow!.activeSelf);
        Assert.Same(Job.DeliveryPoints[Job.DeliveryIndex], Details.GuideArrow.GetComponent<LookAtTarget>()!.Target);
        Assert.False(Job.OfferPanel.activeSelf);
        Assert.True(Job.AbandonButton.activeSelf);
        Assert.False(Hub.ExitCarButton.gameObject.activeSelf || Hub.DismountBikeButton.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1f / 30f, 1f)]
    [InlineData(1f / 60f, 1f)]
    [InlineData(1f / 400f, 1f)]
    [InlineData(1f / 60f, 0.2f)]
    public void TheCountUpShowsExactlyTheJobsPayAtAnyFrameRateAndTimeScale(float frameTime, float timeScale)
    {
        // Builds a second instance because the private constructor is the way to pass a frame
        // time; everything below goes through that instance's run, not this one's.
        var test = new CargoTests(frameTime);
        test.Load();
        var pay = test.Job.Pay;
        var before = Wallet.Current.Balance;
        test.Deliver();
        var bar = test.Job.DeliveryPanel.GetComponent<CargoPayout>()!;
        Assert.True(bar.Counting);
        // Slowed only once the count has begun, so loading and delivering run at the normal time
        // scale.
        Time.timeScale = timeScale;
        Assert.Equal("+" + NumberStrings.Of(pay), bar.PayText.text);
        // The limit counts steps, not seconds: at 400 frames a second 40,000 steps are 100
        // seconds, at 60 about 667.
        Assert.True(test._run.Runner.StepUntil(() => !bar.Counting, 40_000));
        Assert.Equal((before + pay, before + pay), (Wallet.Current.Balance, Wallet.Current.Shown));
        test.Dispose();
    }

    [Fact]
    public void DeliveringOffersTheNextJobAndCoinsSpentDuringTheCountStaySpent()
    {
        Load();
        // Pay and delivery point are kept now, because by the time Deliver returns the job already
        // holds the next offer.
        var pay = Job.Pay;
        var before = Wallet.Current.Balance;
        var delivered = Job.DeliveryPoints[Job.DeliveryIndex];
        // A second job collider on the car: the delivery still runs once.
        var colliders = _car.GetComponent<DrivenCarColliders>()!;
        EngineObject.Instantiate(colliders.JobCollider, colliders.JobCollider.transform.parent);
        Deliver();
        Assert.False(delivered.gameObject.activeSelf);
        Assert.True(Job.DeliveryPanel.transform.GetChild(0).gameObject.activeSelf);
        Assert.InRange(Job.Pay, CargoJob.LaterPay.Least, CargoJob.LaterPay.Most - 1);
        Assert.True(Job.LoadPoints[Job.LoadIndex].gameObject.activeSelf);
        Assert.False(Details.Cargo!.activeSelf || Details.GuideArrow!.activeSelf || Job.AbandonButton.activeSelf);
        Assert.True(Hub.ExitCarButton.gameObject.activeSelf && Hub.DismountBikeButton.gameObject.activeSelf);

        Assert.True(Wallet.Current.TrySpend(100, notice: false));
        var bar = Job.DeliveryPanel.GetComponent<CargoPayout>()!;
        Assert.True(_run.Runner.StepUntil(() => !bar.Counting));
        // Fails if the doubled collider paid twice, which would add a second pay, or if the end of
        // the count wrote back a total worked out before the 100 were spent.
        Assert.Equal(before + pay - 100, Wallet.Current.Balance);
    }

    [Fact]
    public void TheWholePayIsEarnedAndSavedAtDeliveryAndOnlyTheLabelCountsWhichAHiddenPanelEnds()
    {
        Load();
        var pay = Job.Pay;
        var before = Wallet.Current.Balance;
        Deliver();
        // The saved money is compared as well as the balance, straight after delivery, so the pay
        // can't depend on the count finishing.
        Assert.Equal((before + pay, before + pay), (Wallet.Current.Balance, SavedKeys.Money.Read()));
        _run.Step(5);
        // Both ends are moved in by one, so after five steps the label must have left the old
        // balance and not yet reached the new one.
        Assert.InRange(Wallet.Current.Shown, before + 1, before + pay - 1);
        Assert.Equal(NumberStrings.Of(Wallet.Current.Shown), Hub.CoinLabel.text);

        Job.DeliveryPanel.SetActive(false);
        // No step runs after hiding the panel, so the shown amount must jump to the full balance
        // within SetActive itself.
        Assert.Equal(before + pay, Wallet.Current.Shown);
    }

    [Fact]
    public void AbandoningHidesTheJobWithoutPayAndOffersAnotherAfterTheFade()
    {
        Load();
        var before = Wallet.Current.Balance;
        var target = Job.DeliveryPoints[Job.DeliveryIndex];
        _run.Runner.Input.Tap(CargoBuilder.AbandonKey);
        _run.Step(2);
        Assert.False(Job.UnderWay || target.gameObject.activeSelf || Job.AbandonButton.activeSelf);
        Assert.True(Job.AbandonFade.activeSelf);
        Assert.True(Hub.ExitCarButton.gameObject.activeSelf && Hub.DismountBikeButton.gameObject.activeSelf);
        Assert.False(Details.Cargo!.activeSelf || Details.GuideArrow!.activeSelf);

        // A tenth of a second past the fade's length, so that its end and the next offer have both
        // happened.
        _run.StepSeconds(CargoBuilder.AbandonSeconds + 0.1f);
        Assert.False(Job.AbandonFade.activeSelf);
        Assert.True(Job.LoadPoints[Job.LoadIndex].gameObject.activeSelf);
        // The first job was never delivered, yet the next offer is already in the later range:
        // abandoning uses up the low first pay.
        Assert.InRange(Job.Pay, CargoJob.LaterPay.Least, CargoJob.LaterPay.Most - 1);
        Assert.Equal(before, Wallet.Current.Balance);
    }
}
