/*
 * Exercises the garage screen, the tuning bay and the quick shop inside running scenes, by moving
 * the player or a car to a place and stepping frames until the game reacts. Most garage tests go
 * through Open, which stands the walker at an entry and clicks the offered button, and then call
 * the screen's own methods. Purchases are checked in the wallet, in the stored money and in the
 * ownership keys, since the three must agree. Scene changes need a step after them before their
 * effect is looked up.
 */
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Garage;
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
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from its own freshly entered
    /// scene.
    /// </summary>
    private readonly GameRun _run = new GameRun().InScene(2);
    private SceneHub Hub => SceneHub.Instance;
    /// <summary>The open garage screen.</summary>
    private static GarageScreen Garage => GameRun.Find("GarageCanvas").GetComponent<GarageScreen>()!;

    private static Button Named(string name) => GameRun.Find(name).GetComponent<Button>()!;

    /// <summary>
    /// Teleports the walker onto an entry, then runs five frames so the game can notice and offer
    /// the purchase button. Callers step once beforehand so the scene is up.
    /// </summary>
    private void StandAtEntry(int entry)
    {
        Hub.OnFootPlayer.transform.position = GameRun.Find($"GarageEntry{entry}").transform.position;
        _run.Step(5);
    }

    [Fact]
    public void WalkingInOffersTheGarageWhoseCameraFliesToTheViewpointAndStops()
    {
        _run.Step();
        StandAtEntry(0);
        Named("EnablePurchasee").Click();
        // Four seconds is enough for the camera's flight to end; the check below accepts a rest
        // position within 0.02 of the viewpoint.
        _run.StepSeconds(4f);
        var garage = Garage;
        Assert.False(garage.CameraFlying);
        Assert.True(Vector3.Distance(Hub.OnFootCamera.transform.position, garage.Viewpoint.position) <= 0.02f);
        Assert.Equal("پیکان", garage.NameLabel.text);
        Assert.Equal("۰", garage.IndexLabel.text);

        // The keys that step and buy do not walk the player out of the entry meanwhile.
        var standing = Hub.OnFootPlayer.transform.position;
        _run.Runner.Input.Hold(Key.Up);
        _run.Runner.Input.Hold(Key.Left);
        _run.StepSeconds(1f);
        _run.Runner.Input.Release(Key.Up);
        _run.Runner.Input.Release(Key.Left);
        Assert.True(Vector3.Distance(standing, Hub.OnFootPlayer.transform.position) < 0.1f);
        // Closing the screen has to hand walking back to the figure, whose character component is
        // enabled again at once.
        garage.gameObject.SetActive(false);
        Assert.True(Hub.OnFootFigure.GetComponent<Platform.Character.ThirdPersonCharacter>()!.enabled);
    }

    /// <summary>
    /// Returns one frame after the click, while the camera may still be flying; a test that needs
    /// the view at rest has to wait for it, as the dragging test does.
    /// </summary>
    private GarageScreen Open()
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
        for (var place = 0; place < garage.Order.Count; place++)
        {
            // Order maps a place in the browsing sequence to a roster index. Prices and ownership
            // go by the roster index, while the index label shows the place, so the two must not
            // be mixed up.
            var i = garage.Order[place];
            Assert.Equal(i, garage.ShownIndex);
            Assert.Equal(i == 0, garage.ChooseGroup.activeSelf);
            Assert.Equal(i != 0, garage.BuyGroup.activeSelf);
            Assert.Equal(NumberStrings.Of(garage.Roster.Prices[i]), garage.PriceLabel.text);
            Assert.Equal(NumberStrings.Of(place), garage.IndexLabel.text);
            garage.Next();
            _run.Step();
        }
    }

    [Fact]
    public void AtTheEndsAStepMakesNoCarAndReplaysNoFadeButRefreshesTheGroups()
    {
        var garage = Open();
        // The screen opens at the first place, so this step has nowhere to go. The frame after it
        // lets the opening fade finish, which makes a replayed fade visible to the later checks.
        garage.Previous();
        _run.Step();
        var shown = garage.DisplayCar;
        Assert.False(garage.Fade.activeSelf);
        // Switches the wrong group on by hand, so the check below passes only if the blocked step
        // really refreshes both groups.
        garage.BuyGroup.SetActive(true);
        garage.Previous();
        Assert.Same(shown, garage.DisplayCar);
        Assert.False(garage.Fade.activeSelf);
        Assert.True(garage.ChooseGroup.activeSelf && !garage.BuyGroup.activeSelf);
        garage.Next();
        Assert.True(garage.Fade.activeSelf);
        Assert.NotSame(shown, garage.DisplayCar);
    }

    [Fact]
    public void BuyingWithExactlyThePriceLeavesNothingAndShortOfCoinsChangesNothing()
    {
        var garage = Open();
        garage.Next();
        // One coin short is the nearest failing case: the message appears, no ownership key is
        // written and the balance stays put. With the exact price the same call succeeds and
        // leaves 0.
        TestWallet.SetBalance(garage.Roster.Prices[1] - 1);
        garage.BuyShownCar();
        Assert.True(MessageLine.Current!.Shows("سکه کافی نیست"));
        Assert.False(SavedState.HasKey(garage.Roster.OwnershipKeys[1]));
        Assert.Equal(garage.Roster.Prices[1] - 1, Wallet.Current.Balance);

        TestWallet.SetBalance(garage.Roster.Prices[1]);
        garage.BuyShownCar();
        Assert.Equal(0, Wallet.Current.Balance);
        // The stored money is read with no frame in between, so the purchase itself must write it
        // rather than leave it to a later update.
        Assert.Equal(0, SavedKeys.Money.Read());
        Assert.True(SavedState.HasKey(garage.Roster.OwnershipKeys[1]));
        Assert.True(garage.ChooseGroup.activeSelf && !garage.BuyGroup.activeSelf);
    }

    [Fact]
    public void OpeningAgainRemovesTheCarLeftOnTheStandButNeverTheOneThePlayerDrives()
    {
        var garage = Open();
        var first = garage.DisplayCar!;
        garage.gameObject.SetActive(false);
        garage.gameObject.SetActive(true);
        _run.Step();
        // The variable still holds its reference, so this comparison is true because a destroyed
        // object compares equal to null.
        Assert.True(first == null, "the car left on the stand goes");

        var shown = garage.DisplayCar!;
        garage.gameObject.SetActive(false);
        _run.Step();
        // Puts the walker 1.6 units beside the former display car, close enough for the enter
        // button to work on it.
        Hub.OnFootPlayer.transform.position = shown.transform.position + new Vector3(-1.6f, 0f, 0f);
        _run.Step(5);
        Hub.EnterCarButton.Click();
        _run.Step();
        Assert.Equal(Tags.Player, shown.tag);
        Assert.True(GameObject.Find("EnablePurchasee") == null, "no garage while driving");

        // Opens the screen directly, since no entry is offered while driving. The cleanup of the
        // stand must now spare this car, because it has become the player's.
        garage.gameObject.SetActive(true);
        _run.Step(2);
        Assert.True(shown != null && Hub.OnFootPlayer != null, "the driven car and its driver stay");
        Assert.NotSame(shown, garage.DisplayCar);
    }

    [Fact]
    public void AGarageEntryIsNotOfferedWhileDrivingAndEnteringACarInsideItTakesTheButtonAway()
    {
        _run.Step();
        StandAtEntry(0);
        Assert.True(Named("EnablePurchasee").gameObject.activeSelf);
        var car = GameRun.Find("Paykan").GetComponent<CarEntry>()!;
        Hub.OnFootPlayer.transform.position = car.transform.position + new Vector3(-1.6f, 0f, 0f);
        _run.Step(5);
        Hub.EnterCarButton.Click();
        _run.Step(2);
        Assert.False(GameObject.Find("EnablePurchasee") != null);

        // Moves the rigid body, not just the transform, and half a unit up so that the car settles
        // onto the entry.
        car.Vehicle.rigid.position = GameRun.Find("GarageEntry1").transform.position + new Vector3(0f, 0.5f, 0f);
        _run.Step(10);
        Assert.True(GameObject.Find("EnablePurchasee") == null, "driving into an entry offers nothing");
    }

    [Fact]
    public void OnceTheFlightIsOverDraggingTurnsTheViewRoundTheCar()
    {
        var garage = Open();
        // Dragging has no effect until the flight is over, so it is waited out before the starting
        // position is taken.
        _run.StepSeconds(4f);
        var camera = Hub.OnFootCamera.transform;
        var before = camera.position;
        var centre = garage.Stand.position;
        _run.Runner.Input.SetPadAxis(PadAxis.RightX, 1f);
        _run.StepSeconds(0.5f);
        _run.Runner.Input.SetPadAxis(PadAxis.RightX, 0f);
        Assert.True(Vector3.Distance(before, camera.position) > 1f);
        // The camera moved more than 1 unit, yet its distance to the stand is unchanged to one
        // decimal place, so it circled the car instead of sliding or zooming.
        Assert.Equal(Vector3.Distance(before, centre), Vector3.Distance(camera.position, centre), 1);
    }

    [Fact]
    public void FirstSpawnRemovesTheDisplayCar()
    {
        var garage = Open();
        var shown = garage.DisplayCar!;
        // The car is destroyed by the next frame and DisplayCar no longer yields one, while the
        // index label stays at zero.
        garage.ClearStand();
        _run.Step();
        Assert.True(shown == null && garage.DisplayCar == null);
        Assert.Equal("۰", garage.IndexLabel.text);
    }

    [Fact]
    public void ThePlayersCarDrivenIntoTheTuningBayIsPutOnItsStandAndTheBaysCameraTakesOverUntilItLeaves()
    {
        _run.Step();
        var stand = GameRun.Find("TuningBayStand").transform;
        var car = GameRun.Find("Golnar").GetComponent<VehicleController>()!;
        var other = GameRun.Find("Chakavak").GetComponent<VehicleController>()!;
        var chase = Hub.CarCamera;
        chase.SetActive(true);
        // Registration alone makes this the player's vehicle, with nobody climbing in. The chase
        // camera was switched on by hand above for the same reason.
        VehicleRegistry.RegisterPlayerVehicle(car);
        _run.Step();
        // Another car in the bay is not the player's: it stays where it is and the view stays.
        var otherAt = stand.position + new Vector3(0f, 0.3f, -3.5f);
        // Uses the very spot the player's car is given later, 3.5 units from the stand, so the
        // outcome can differ only by whose car it is.
        other.rigid.position = otherAt;
        _run.Step(3);
        Assert.True(chase.activeSelf);
        Assert.True(Vector3.Distance(stand.position, other.transform.position) > 2f, $"other car at {other.transform.position}");
        // Clears the bay first, so the two cars do not collide there.
        other.rigid.position = stand.position + new Vector3(0f, 0.3f, -40f);
        _run.Step(3);

        car.rigid.position = stand.position + new Vector3(0f, 0.3f, -3.5f);
        _run.Step(3);
        // Starting 3.5 units away, the car can only be this close after three frames if the bay
        // placed it on the stand.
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
        // Replaces the city run with one in the menu, where the quick shop is. The hub is fetched
        // after the step so that it belongs to this scene.
        var menu = new GameRun().InScene(GameScenes.Menu);
        menu.Step();
        var shop = GameRun.Find("ShopManager").GetComponent<QuickShop>()!;
        var hub = SceneHub.Instance;
        TestWallet.SetBalance(shop.Roster.Prices[1]);
        shop.BuyCar(1);
        Assert.Equal(0, Wallet.Current.Balance);
        Assert.Equal(0, SavedKeys.Money.Read());
        Assert.True(SavedState.HasKey("ChakavakBody"));
        Assert.False(SavedState.HasKey("Chakavak"), "the shop keys on the body, not the garage's name");
        var first = hub.transform.GetChild(0).gameObject;
        Assert.Equal("Chakavak", first.name);

        // The balance is 0 here. Whatever this call does, the hub must still hold exactly one car
        // a frame later.
        shop.BuyCar(2);
        menu.Step();
        Assert.Equal(1, hub.transform.childCount);
        // ChakavakBody is already set, so taking this car again costs nothing: the balance is
        // still 0 at the end.
        shop.BuyCar(1);
        menu.Step();
        Assert.Equal("Chakavak", hub.transform.GetChild(0).gameObject.name);
        Assert.Equal(0, Wallet.Current.Balance);
    }
}
