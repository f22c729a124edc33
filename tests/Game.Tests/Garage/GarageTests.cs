using System.Numerics;
using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The city's garage as built: entering, stepping, buying, leaving, and the display car's fate.</summary>
public class GarageTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(2);
    private CarParents Hub => CarParents.Instance;
    /// <summary>The open garage screen.</summary>
    private static SpawCarGarage Garage => GameRun.Find("GarageCanvas").GetComponent<SpawCarGarage>()!;

    private static Button Named(string name) => GameRun.Find(name).GetComponent<Button>()!;

    private void StandAtEntry(int entry)
    {
        Hub.Shooter.transform.position = GameRun.Find($"GarageEntry{entry}").transform.position;
        _run.Step(5);
    }

    [Fact]
    public void WalkingInOffersTheGarageWhoseCameraFliesToTheViewpointAndStops()
    {
        _run.Step();
        StandAtEntry(0);
        Named("EnablePurchasee").Click();
        _run.StepSeconds(4f);
        var garage = Garage;
        Assert.False(garage.EnablePurchase);
        Assert.True(Vector3.Distance(Hub.ShooterCam.transform.position, garage.CamPoint.position) <= 0.02f);
        Assert.Equal("پیکان", garage.Namee.text);
        Assert.Equal("0", garage.ACTIVEiNT.text);

        // The keys that step and buy do not walk the player out of the entry meanwhile.
        var standing = Hub.Shooter.transform.position;
        _run.Runner.Input.Hold(Key.Up);
        _run.Runner.Input.Hold(Key.Left);
        _run.StepSeconds(1f);
        _run.Runner.Input.Release(Key.Up);
        _run.Runner.Input.Release(Key.Left);
        Assert.True(Vector3.Distance(standing, Hub.Shooter.transform.position) < 0.1f);
        garage.gameObject.SetActive(false);
        Assert.True(Hub.ShooterModel.GetComponent<Platform.Character.ThirdPersonCharacter>()!.enabled);
    }

    private SpawCarGarage Open()
    {
        _run.Step();
        StandAtEntry(0);
        Named("EnablePurchasee").Click();
        _run.Step();
        return Garage;
    }

    [Fact]
    public void OnAFreshStartTheStarterIsOwnedAndEveryOtherCarIsForSale()
    {
        var garage = Open();
        Assert.Equal(5000, Wallet.Current.Balance);
        for (var i = garage.min; i <= garage.max; i++)
        {
            Assert.Equal(i == 0, garage.resumefield.activeSelf);
            Assert.Equal(i != 0, garage.purchasefield.activeSelf);
            Assert.Equal(garage.caritem.Prices[i].ToString(), garage.Cost.text);
            Assert.Equal(i.ToString(), garage.ACTIVEiNT.text);
            garage.Next();
            _run.Step();
        }
    }

    [Fact]
    public void AtTheEndsAStepMakesNoCarAndReplaysNoFadeButRefreshesTheGroups()
    {
        var garage = Open();
        garage.Pass();
        _run.Step();
        var shown = garage.Player;
        Assert.False(garage.Fade.activeSelf);
        garage.purchasefield.SetActive(true);
        garage.Pass();
        Assert.Same(shown, garage.Player);
        Assert.False(garage.Fade.activeSelf);
        Assert.True(garage.resumefield.activeSelf && !garage.purchasefield.activeSelf);
        garage.Next();
        Assert.True(garage.Fade.activeSelf);
        Assert.NotSame(shown, garage.Player);
    }

    [Fact]
    public void BuyingWithExactlyThePriceLeavesNothingAndShortOfCoinsChangesNothing()
    {
        var garage = Open();
        garage.Next();
        TestWallet.SetBalance(garage.caritem.Prices[1] - 1);
        garage.PurchasingCar();
        Assert.True(Hub.NoMoneyLeft.activeSelf);
        Assert.False(SavedState.HasKey(garage.caritem.Names[1]));
        Assert.Equal(garage.caritem.Prices[1] - 1, Wallet.Current.Balance);

        TestWallet.SetBalance(garage.caritem.Prices[1]);
        garage.PurchasingCar();
        Assert.Equal(0, Wallet.Current.Balance);
        Assert.Equal(0, SavedKeys.Money.Read());
        Assert.True(SavedState.HasKey(garage.caritem.Names[1]));
        Assert.True(garage.resumefield.activeSelf && !garage.purchasefield.activeSelf);
    }

    [Fact]
    public void OpeningAgainRemovesTheCarLeftOnTheStandButNeverTheOneThePlayerDrives()
    {
        var garage = Open();
        var first = garage.Player!;
        garage.gameObject.SetActive(false);
        garage.gameObject.SetActive(true);
        _run.Step();
        Assert.True(first == null, "the car left on the stand goes");

        var shown = garage.Player!;
        garage.gameObject.SetActive(false);
        _run.Step();
        Hub.Shooter.transform.position = shown.transform.position + new Vector3(-1.6f, 0f, 0f);
        _run.Step(5);
        Hub.EnterB.Click();
        _run.Step();
        Assert.Equal(Tags.Player, shown.tag);
        Assert.True(GameObject.Find("EnablePurchasee") == null, "no garage while driving");

        garage.gameObject.SetActive(true);
        _run.Step(2);
        Assert.True(shown != null && Hub.Shooter != null, "the driven car and its driver stay");
        Assert.NotSame(shown, garage.Player);
    }

    [Fact]
    public void AGarageEntryIsNotOfferedWhileDrivingAndEnteringACarInsideItTakesTheButtonAway()
    {
        _run.Step();
        StandAtEntry(0);
        Assert.True(Named("EnablePurchasee").gameObject.activeSelf);
        var car = GameRun.Find("Paykan").GetComponent<EnterCar>()!;
        Hub.Shooter.transform.position = car.transform.position + new Vector3(-1.6f, 0f, 0f);
        _run.Step(5);
        Hub.EnterB.Click();
        _run.Step(2);
        Assert.False(GameObject.Find("EnablePurchasee") != null);

        car.pmc.rigid.position = GameRun.Find("GarageEntry1").transform.position + new Vector3(0f, 0.5f, 0f);
        _run.Step(10);
        Assert.True(GameObject.Find("EnablePurchasee") == null, "driving into an entry offers nothing");
    }

    [Fact]
    public void OnceTheFlightIsOverDraggingTurnsTheViewRoundTheCar()
    {
        var garage = Open();
        _run.StepSeconds(4f);
        var camera = Hub.ShooterCam.transform;
        var before = camera.position;
        var centre = garage.SpawnPoint.position;
        _run.Runner.Input.SetPadAxis(PadAxis.RightX, 1f);
        _run.StepSeconds(0.5f);
        _run.Runner.Input.SetPadAxis(PadAxis.RightX, 0f);
        Assert.True(Vector3.Distance(before, camera.position) > 1f);
        Assert.Equal(Vector3.Distance(before, centre), Vector3.Distance(camera.position, centre), 1);
    }

    [Fact]
    public void FirstSpawnRemovesTheDisplayCar()
    {
        var garage = Open();
        var shown = garage.Player!;
        garage.FirstSpawn();
        _run.Step();
        Assert.True(shown == null && garage.Player == null);
        Assert.Equal("0", garage.ACTIVEiNT.text);
    }

    [Fact]
    public void ThePlayersCarDrivenIntoTheTuningBayIsPutOnItsStandAndTheBaysCameraTakesOverUntilItLeaves()
    {
        _run.Step();
        var stand = GameRun.Find("TuningBayStand").transform;
        var car = GameRun.Find("Golnar").GetComponent<VehicleController>()!;
        var other = GameRun.Find("Chakavak").GetComponent<VehicleController>()!;
        var chase = Hub.CarCam;
        chase.SetActive(true);
        VehicleRegistry.RegisterPlayerVehicle(car);
        _run.Step();
        // Another car in the bay is not the player's: it stays where it is and the view stays.
        var otherAt = stand.position + new Vector3(0f, 0.3f, -3.5f);
        other.rigid.position = otherAt;
        _run.Step(3);
        Assert.True(chase.activeSelf);
        Assert.True(Vector3.Distance(stand.position, other.transform.position) > 2f, $"other car at {other.transform.position}");
        other.rigid.position = stand.position + new Vector3(0f, 0.3f, -40f);
        _run.Step(3);

        car.rigid.position = stand.position + new Vector3(0f, 0.3f, -3.5f);
        _run.Step(3);
        Assert.True(Vector3.Distance(stand.position, car.transform.position) < 0.6f, $"car at {car.transform.position}");
        var bay = GameRun.Find("TuningBayCamera");
        Assert.False(chase.activeSelf);
        Assert.Same(car, bay.GetComponent<VehicleCamera>()!.playerCar);
        Assert.Equal(new Vector3(8.5f, -142f, 0f), bay.GetComponent<VehicleCamera>()!.TPSStartRotation);

        car.rigid.position = stand.position + new Vector3(0f, 0.3f, -15f);
        _run.Step(3);
        Assert.False(bay.activeSelf);
        Assert.True(chase.activeSelf);
    }

    [Fact]
    public void TheQuickShopSellsByTheTemplatesFirstChildAndPutsTheCarUnderTheHubInPlaceOfTheLastOne()
    {
        var menu = new GameRun().InScene(GameScenes.Menu);
        menu.Step();
        var shop = GameRun.Find("ShopManager").GetComponent<ShopManager>()!;
        var hub = CarParents.Instance;
        TestWallet.SetBalance(shop.cars.Prices[1]);
        shop.BuyCar(1);
        Assert.Equal(0, Wallet.Current.Balance);
        Assert.Equal(0, SavedKeys.Money.Read());
        Assert.True(SavedState.HasKey("ChakavakBody"));
        Assert.False(SavedState.HasKey("Chakavak"), "the shop keys on the body, not the garage's name");
        var first = hub.transform.GetChild(0).gameObject;
        Assert.Equal("Chakavak", first.name);

        shop.BuyCar(2);
        menu.Step();
        Assert.Equal(1, hub.transform.childCount);
        shop.BuyCar(1);
        menu.Step();
        Assert.Equal("Chakavak", hub.transform.GetChild(0).gameObject.name);
        Assert.Equal(0, Wallet.Current.Balance);
    }
}
