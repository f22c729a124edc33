using System.Numerics;
using Platform;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>Cargo jobs in the city: the offer and its pay, loading, delivery with the count-up, and abandoning.</summary>
public class CargoTests : WorldTest
{
    private readonly GameRun _run;
    private readonly EnterCar _car;
    private LevelTransfercars BR => LevelTransfercars.BR;
    private CarParents Hub => CarParents.Instance;
    private CustomizeCarDetails Details => _car.GetComponent<CustomizeCarDetails>()!;

    public CargoTests() : this(GameRun.FrameTime) { }

    private CargoTests(float frameTime)
    {
        _run = new GameRun().InScene(GameScenes.City);
        _run.Step();
        _car = CarEffectsTests.Drive(_run, SavedKeys.Paykan.Text);
        _run.Runner.FrameTime = frameTime;
    }

    private void Load()
    {
        TaxiTests.Teleport(_run, _car, BR.StartPos[BR.x].position);
        Assert.True(BR.StartingUI.activeSelf);
        _run.Runner.Input.Tap(CargoBuilder.StartKey);
        _run.Step(2);
        Assert.True(BR.cargoUnderWay);
    }

    private void Deliver() => TaxiTests.Teleport(_run, _car, BR.TargetPos[BR.y].position);

    [Fact]
    public void TheFirstJobPaysUnderEightHundredAndEveryLaterOneFifteenHundredOrMore()
    {
        Assert.InRange(BR.Reward, 350, 799);
        Assert.True(BR.StartPos[BR.x].gameObject.activeSelf);
        for (var i = 0; i < 30; i++)
        {
            BR.Changing();
            Assert.InRange(BR.Reward, 1500, 2699);
            Assert.True(BR.StartPos[BR.x].gameObject.activeSelf);
        }
    }

    [Fact]
    public void TheOfferShowsThePayClosesOnLeavingAndStartingLoadsTheCarAtTheLoadingPoint()
    {
        var load = BR.StartPos[BR.x];
        TaxiTests.Teleport(_run, _car, load.position + new Vector3(3f, 0f, 2f));
        Assert.True(BR.StartingUI.activeSelf);
        Assert.Equal(BR.Reward.ToString(), BR.StartingUI.GetComponent<StartBar>()!.Reward.text);
        Assert.Equal(JobPanels.PopState, BR.StartAnim.currentState);
        TaxiTests.Teleport(_run, _car, load.position + new Vector3(0f, 0f, 40f));
        Assert.False(BR.StartingUI.activeSelf);
        BR.StartingUI.GetComponent<StartBar>()!.Startlevel();
        Assert.False(BR.cargoUnderWay);

        TaxiTests.Teleport(_run, _car, load.position + new Vector3(3f, 0f, 2f));
        _run.Runner.Input.Tap(CargoBuilder.StartKey);
        _run.Step(2);
        Assert.True(BR.cargoUnderWay);
        Assert.True(Vector3.Distance(new Vector3(load.position.X, 0f, load.position.Z), new Vector3(_car.transform.position.X, 0f, _car.transform.position.Z)) < 0.5f);
        Assert.True(Vector3.Dot(_car.transform.forward, load.forward) > 0.99f);
        Assert.False(load.gameObject.activeSelf);
        Assert.True(BR.TargetPos[BR.y].gameObject.activeSelf);
        Assert.True(Details.Bars!.activeSelf && Details.flash!.activeSelf);
        Assert.Same(BR.TargetPos[BR.y], Details.flash.GetComponent<LoockAt>()!._Y);
        Assert.False(BR.StartingUI.activeSelf);
        Assert.True(BR.ExitGame.activeSelf);
        Assert.False(Hub.ExitB.gameObject.activeSelf || Hub.ExitM.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1f / 30f, 1f)]
    [InlineData(1f / 60f, 1f)]
    [InlineData(1f / 400f, 1f)]
    [InlineData(1f / 60f, 0.2f)]
    public void TheCountUpPaysExactlyTheJobsPayAtAnyFrameRateAndTimeScale(float frameTime, float timeScale)
    {
        var test = new CargoTests(frameTime);
        test.Load();
        var pay = test.BR.Reward;
        var before = Wallet.Current.Balance;
        test.Deliver();
        var bar = test.BR.EndingUi.GetComponent<EndBar>()!;
        Assert.True(bar.tru);
        Time.timeScale = timeScale;
        Assert.Equal("+ " + pay, bar.RewarD.text);
        Assert.True(test._run.Runner.StepUntil(() => !bar.tru, 40_000));
        Assert.Equal(before + pay, Wallet.Current.Balance);
        test._run.Step();
        Assert.Equal(Wallet.Current.Balance, SavedKeys.Money.Read());
        test.Dispose();
    }

    [Fact]
    public void DeliveringOffersTheNextJobAndCoinsSpentDuringTheCountStaySpent()
    {
        Load();
        var pay = BR.Reward;
        var before = Wallet.Current.Balance;
        var delivered = BR.TargetPos[BR.y];
        // A second job collider on the car: the delivery still runs once.
        var colliders = _car.GetComponent<DrivenCarColliders>()!;
        EngineObject.Instantiate(colliders.cmd, colliders.cmd.transform.parent);
        Deliver();
        Assert.False(delivered.gameObject.activeSelf);
        Assert.True(BR.EndingUi.transform.GetChild(0).gameObject.activeSelf);
        Assert.InRange(BR.Reward, 1500, 2699);
        Assert.True(BR.StartPos[BR.x].gameObject.activeSelf);
        Assert.False(Details.Bars!.activeSelf || Details.flash!.activeSelf || BR.ExitGame.activeSelf);
        Assert.True(Hub.ExitB.gameObject.activeSelf && Hub.ExitM.gameObject.activeSelf);

        Assert.True(Wallet.Current.TrySpend(100, notice: false));
        var bar = BR.EndingUi.GetComponent<EndBar>()!;
        Assert.True(_run.Runner.StepUntil(() => !bar.tru));
        Assert.Equal(before + pay - 100, Wallet.Current.Balance);
    }

    [Fact]
    public void APanelHiddenMidCountPaysTheRestAtOnce()
    {
        Load();
        var pay = BR.Reward;
        var before = Wallet.Current.Balance;
        Deliver();
        _run.Step(5);
        Assert.True(Wallet.Current.Balance < before + pay);
        BR.EndingUi.SetActive(false);
        Assert.Equal(before + pay, Wallet.Current.Balance);
    }

    [Fact]
    public void AbandoningHidesTheJobWithoutPayAndOffersAnotherAfterTheFade()
    {
        Load();
        var before = Wallet.Current.Balance;
        var target = BR.TargetPos[BR.y];
        _run.Runner.Input.Tap(CargoBuilder.AbandonKey);
        _run.Step(2);
        Assert.False(BR.cargoUnderWay || target.gameObject.activeSelf || BR.ExitGame.activeSelf);
        Assert.True(BR.ExitShadow.activeSelf);
        Assert.True(Hub.ExitB.gameObject.activeSelf && Hub.ExitM.gameObject.activeSelf);
        Assert.False(Details.Bars!.activeSelf || Details.flash!.activeSelf);

        _run.StepSeconds(CargoBuilder.AbandonSeconds + 0.1f);
        Assert.False(BR.ExitShadow.activeSelf);
        Assert.True(BR.StartPos[BR.x].gameObject.activeSelf);
        Assert.InRange(BR.Reward, 1500, 2699);
        Assert.Equal(before, Wallet.Current.Balance);
    }
}
