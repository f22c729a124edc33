/*
 * Exercises the fuel level with two parked cars, the hub and its fuel panel. Start closes the old
 * state through a new GameRun, opens the store and then builds the ground, hub and cars, so the
 * saved level is available when a car is entered. Enter and Exit go through the hub's buttons, and
 * leaving a car stores its level for the next one. Tests set fuelTank directly and then step
 * frames so that the gauge, the warning and the empty-tank handling can react. Restart shows what
 * had already been saved at that moment.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Player;
using Game.Scenes;
using Platform;
using Platform.Ads;
using Platform.Storage;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The shared fuel level on the city's hub with real cars on a flat ground: carried from car to car and
/// across runs, the empty tank that stops the car, and the refill for coins or for a rewarded video.
/// </summary>
public sealed class FuelTests : StoreFolderTest
{
    private GameRun _run = null!;
    private SceneHub _hub = null!;
    private FuelPanel _fuel = null!;

    public FuelTests() => Start();

    /// <summary>A run of the game on the test's store folder: a fresh world, hub and two parked cars.</summary>
    protected override void Start()
    {
        _run = new GameRun();
        OpenStore();
        SceneProps.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f), Color.grey);
        // Only the hub is taken from the result; the fuel panel is then read from the hub's own
        // fuel screen, so both belong to the current run.
        _hub = CityScene.PlayerHub(new Vector3(0f, 0f, 30f), -Vector3.UnitZ).hub;
        _fuel = _hub.FuelScreen.GetComponent<FuelPanel>()!;
        var roster = CarTemplates.TemplateHolder();
        CarTemplates.Park(CarTemplates.ParkedTemplate(roster, "A", "A", Color.white), Vector3.Zero, -Vector3.UnitZ);
        CarTemplates.Park(CarTemplates.ParkedTemplate(roster, "B", "B", Color.white), new Vector3(10f, 0f, 0f), -Vector3.UnitZ);
        _run.Step(5);
    }

    /// <summary>
    /// Stands the player 1.6 m to the side of the car parked at x (0 for A, 10 for B) and runs five
    /// frames so the hub can notice the car before the button is pressed.
    /// </summary>
    private VehicleController Enter(float x)
    {
        _hub.OnFootPlayer.transform.position = new Vector3(x - 1.6f, 0f, 0f);
        _run.Step(5);
        _hub.EnterCarButton.Click();
        _run.Step();
        return VehicleRegistry.activePlayerVehicle!;
    }

    private void Exit()
    {
        _hub.ExitCarButton.Click();
        _run.Step();
    }

    /// <summary>
    /// The frame after emptying the tank is needed for the game to take the controls away and show
    /// the refill offer.
    /// </summary>
    private VehicleController EnterEmpty()
    {
        var car = Enter(0f);
        car.fuelTank = 0f;
        _run.Step();
        return car;
    }

    private GameObject CallBuy => _fuel.RefillOffer;
    /// <summary>
    /// Presses the button directly instead of through the input, so its effect can be checked
    /// without running a frame. Find throws when no active object has the name, so a hidden button
    /// fails the test.
    /// </summary>
    private static void Click(string name) => GameRun.Find(name).GetComponent<Platform.UI.Button>()!.Click();

    [Fact]
    public void AFirstRunFillsTheTankAndTheLevelFollowsThePlayerFromCarToCarAndAcrossARestart()
    {
        var a = Enter(0f);
        Assert.Equal(62f, a.fuelTank, 2);
        Assert.Equal(a.fuelTank, _fuel.Gauge.value);
        Assert.True(a.engineRunning && a.canControl);
        Assert.True(_fuel.SwitchOff.activeSelf && !_fuel.SwitchOn.activeSelf);

        // A level that is neither full nor empty shows that the value is really carried over and
        // not reset to a default.
        a.fuelTank = 10.5f;
        _run.Step();
        Exit();
        Assert.Equal(10.5f, SavedState.GetFloat("Benzin"), 2);
        var b = Enter(10f);
        Assert.NotSame(a, b);
        Assert.Equal(10.5f, b.fuelTank, 2);
        Exit();

        Restart();
        Assert.Equal(10.5f, Enter(0f).fuelTank, 2);
    }

    [Fact]
    public void AtFifteenPercentTheGaugeBlinksAndTheMessageShowsOnceUntilTheTankIsFilledAgain()
    {
        var car = Enter(0f);
        bool Shown() => MessageLine.Current!.Shows(LowFuelWarning.Text);
        var gauge = _fuel.Gauge;
        // Just above the limit: for a capacity of 62 the limit is 9.3, this level is 9.92 and the
        // later 0.14 gives 8.68.
        car.fuelTank = 0.16f * car.fuelTankCapacity;
        // Gathers the distinct fill colours over 60 frames, or 1.2 s: one colour means a steady
        // gauge, two mean it blinks.
        var colours = new HashSet<Color>();
        for (var i = 0; i < 60; i++)
        {
            _run.Step();
            colours.Add(gauge.fillColor);
        }
        Assert.False(Shown());
        Assert.Single(colours);

        car.fuelTank = 0.14f * car.fuelTankCapacity;
        _run.Step();
        Assert.True(Shown());
        colours.Clear();
        for (var i = 0; i < 60; i++)
        {
            _run.Step();
            colours.Add(gauge.fillColor);
        }
        Assert.Equal(2, colours.Count); // blinking
        _run.StepSeconds(3f);
        Assert.False(Shown()); // shown once, gone by itself
        // Sinking further below the limit must not bring the message back; only a refill arms it
        // again.
        car.fuelTank = 0.1f * car.fuelTankCapacity;
        _run.StepSeconds(1f);
        Assert.False(Shown());

        car.fuelTank = car.fuelTankCapacity;
        // The full level has to be seen by a running frame, or the warning would not notice the
        // refill before the level drops again.
        _run.Step(2);
        car.fuelTank = 0.12f * car.fuelTankCapacity;
        _run.Step();
        Assert.True(Shown());
    }

    [Fact]
    public void AnEmptyTankStopsTheCarAndTakesTheControlsAwayUntilARefillGivesThemBack()
    {
        var car = Enter(0f);
        // The throttle stays held to the end, which is why the car is moving fast again three
        // seconds after the refill without new input.
        _run.Runner.Input.Hold(Key.W);
        _run.StepSeconds(3f);
        Assert.True(car.speed > 20f);
        // Leaves a trace of fuel so that the tank runs dry through consumption while driving, not
        // by being set to zero.
        car.fuelTank = 0.01f;
        _run.StepSeconds(6f);
        Assert.True(car.speed < 1f, $"the empty car still rolls at {car.speed} km/h");
        Assert.False(car.canControl);
        Assert.False(car.engineRunning);
        Assert.True(CallBuy.activeSelf);
        Assert.True(_fuel.SwitchOn.activeSelf);
        // Switching on by hand must have no effect while the tank is empty.
        Click("SwitchOn");
        Assert.False(car.engineRunning);

        Click("BuyFuel");
        _run.StepSeconds(3f);
        Assert.True(car.canControl && car.engineRunning);
        Assert.False(CallBuy.activeSelf);
        Assert.True(car.speed > 20f);
    }

    /// <summary>
    /// Tests both sides of the price: 500 coins buy a full tank and leave 0, while 499 leave the
    /// balance, the tank and the offer as they were and show the message.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(499, false)]
    public void ARefillForCoinsNeedsFiveHundred(int balance, bool buys)
    {
        var car = EnterEmpty();
        TestWallet.SetBalance(balance);
        Click("BuyFuel");
        Assert.Equal(buys ? 0 : balance, Wallet.Current.Balance);
        Assert.Equal(buys ? 62f : 0f, car.fuelTank);
        Assert.Equal(buys, car.canControl);
        Assert.Equal(!buys, CallBuy.activeSelf);
        Assert.Equal(!buys, MessageLine.Current!.Shows("سکه کافی نیست"));
    }

    [Fact]
    public void ABoughtRefillIsKeptWhenTheGameStopsBeforeThePlayerGetsOut()
    {
        EnterEmpty();
        TestWallet.SetBalance(800);
        Click("BuyFuel");
        // Restarts without Exit, so the level cannot have been stored by leaving the car; the
        // purchase itself must save the tank and the balance, 800 - 500 = 300.
        Restart();
        Assert.Equal(62f, SavedState.GetFloat("Benzin"));
        Assert.Equal(300, SavedState.GetInt("Money"));
    }

    [Fact]
    public void AVideoRefillInitialisesTheServiceOnFirstUsePlaysOnceForTwoTapsAndRefillsOnTheReward()
    {
        var car = EnterEmpty();
        var zone = BuildSettings.Current.RewardedZone;
        Assert.False(AdService.isInitialized);
        Click("FuelVideo");
        // The second tap comes while the request is still unanswered and must not send another;
        // the tap further down checks the same while the video is showing.
        Click("FuelVideo");
        Assert.Equal(1, AdService.requestCount);
        _run.StepSeconds(1f);
        Assert.True(AdService.isShowing);
        Click("FuelVideo");
        Assert.Equal(1, AdService.requestCount);
        Assert.Equal(0f, car.fuelTank);

        // Together with the second above, this makes 6.2 s since the tap, past the reward but
        // before the video is closed.
        _run.StepSeconds(5.2f);
        // Compared to one decimal only, because the engine runs again after the reward and already
        // burns fuel.
        Assert.Equal(62f, car.fuelTank, 1);
        Assert.True(car.canControl && car.engineRunning);
        Assert.False(CallBuy.activeSelf);
        Click("AdClose");
        _run.Step();
        // Keeps the set-up message and the callback lines, so the comparison below checks their
        // order as well as their presence. The spelling in the filter has to match the logged
        // text.
        var ads = _run.World.Log.Lines.Where(l => l.Contains("Intialized") || l.StartsWith("On", StringComparison.Ordinal));
        Assert.Equal(new[]
        {
            AdService.NetworkName + "Intialized Successfully ", $"OnResponse{zone}-1", "OnOpenAd" + zone, "OnRewarded" + zone, "OnClosedAd" + zone,
        }, ads);
        Restart();
        Assert.Equal(62f, SavedState.GetFloat("Benzin"));
    }

    [Theory]
    [InlineData(AdFill.NoFill, "Errorno ad available")]
    [InlineData(AdFill.RequestError, "Errorthe ad server did not answer")]
    [InlineData(AdFill.ShowError, "OnError")]
    public void AFailedVideoLeavesTheTankEmptyAndTheOfferReadyForAnotherTap(AdFill fill, string logged)
    {
        var car = EnterEmpty();
        // Set before the tap so that the request it sends meets the chosen failure; the other
        // settings keep their values.
        AdService.settings = AdService.settings with { Fill = fill };
        Click("FuelVideo");
        _run.StepSeconds(1f);
        Assert.Contains(_run.World.Log.Lines, l => l.StartsWith(logged, StringComparison.Ordinal));
        Assert.Equal(0f, car.fuelTank);
        Assert.True(CallBuy.activeSelf);
        Click("FuelVideo");
        // A second request shows that the failure released the block that ignores taps during a
        // pending video.
        Assert.Equal(2, AdService.requestCount);
    }
}
