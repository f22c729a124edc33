/*
 * Plays whole scenes through GameRun and checks which car carries the PlayerSpawned tag and what
 * it wears. State passes between the steps through the saved keys: a test writes the stored car
 * number, ownership or look, enters a scene, steps a frame and reads the resulting object. Because
 * the look is applied as the scene comes up, keys have to be written before the scene is entered.
 * The last test earns the same state by playing it, from buying in the city garage through the
 * menu to the race.
 */
using Game.Cars;
using Game.Common;
using Game.Garage;
using Game.Missions.Race;
using Platform;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The menu's car is the owned car last taken out of a garage, in its saved look, and it is the car the levels carry.</summary>
public class ChosenCarTests : WorldTest
{
    /// <summary>
    /// Enters the menu and runs one frame before searching by tag, so the car has been spawned by
    /// then. The null-forgiving return means a missing car shows up as a null reference in the
    /// calling test.
    /// </summary>
    private static GameObject MenuCar(GameRun run)
    {
        run.InScene(GameScenes.Menu);
        run.Step();
        return GameObject.FindWithTag(GameTags.PlayerSpawned)!;
    }

    [Fact]
    public void AFreshStoreShowsTheStarterCarWithItsDriverAsThePlayersCar()
    {
        var car = MenuCar(new GameRun());
        Assert.Equal(SavedKeys.StarterCarOwned.Text, car.name);
        Assert.Same(car.GetComponent<VehicleController>(), VehicleRegistry.activePlayerVehicle);
        Assert.NotNull(car.transform.Find(DriverFigure.DriverName));
        Assert.Equal(Tags.Player, car.transform.Find(CarriedCar.BodyName)!.tag);
        Assert.Single(GameObject.FindGameObjectsWithTag(GameTags.PlayerSpawned));
    }

    [Theory]
    [InlineData(GameScenes.Menu)]
    [InlineData(GameScenes.Race)]
    [InlineData(GameScenes.Parking)]
    public void TheMenuAndTheLevelsPutTheSavedLookOnTheCarWithNoCustomisationPanelInTheScene(int scene)
    {
        var run = new GameRun();
        var name = SavedKeys.StarterCarOwned.Text;
        SavedKeys.Roof.For(name).Write(9);
        SavedKeys.Rims.For(name).Write(2);
        SavedKeys.RimRed.For(name).Write(0f);
        SavedKeys.RimGreen.For(name).Write(1f);
        SavedKeys.RimBlue.For(name).Write(0f);
        run.InScene(scene);
        run.Step();

        var details = GameObject.FindWithTag(GameTags.PlayerSpawned)!.GetComponent<CarDetails>()!;
        Assert.True(details.Roofs[9].activeSelf && !details.Roofs[0].activeSelf);
        Assert.True(details.RL[2].activeSelf && !details.RL[0].activeSelf);
        Assert.Equal(new Color(0f, 1f, 0f), details.RimRoot.GetComponentInChildren<Renderer>()!.material!.color);
        Assert.Null(GameObject.Find("CustomizeCanvas"));
    }

    /// <summary>
    /// Each row gives the stored number, an ownership key to set (or null for none) and the car
    /// expected. Number 2 gives Golnar when "Golnar" is set; with no key, or with "GolnarBody", the
    /// starter Paykan appears instead.
    /// </summary>
    public static TheoryData<int, string?, string> Stored() => new()
    {
        { 2, "Golnar", "Golnar" },
        { 2, null, "Paykan" },
        { 2, "GolnarBody", "Paykan" }, // owned only in the quick shop's sense
        { -1, null, "Paykan" },
        { 12, null, "Paykan" },
        { int.MaxValue, null, "Paykan" },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void AStoredCarCountsOnlyWhileItIsInTheRosterAndOwned(int stored, string? ownedKey, string shown)
    {
        var run = new GameRun();
        SavedKeys.ChosenCarNumber.Write(stored);
        if (ownedKey != null) new IntKey(ownedKey).Write(1);
        Assert.Equal(shown, MenuCar(run).name);
    }

    [Fact]
    public void ACarBoughtAndTakenOutOfTheGarageIsTheMenusCarInItsSavedLookAndRacesInTheLevel()
    {
        var run = new GameRun().InScene(GameScenes.City);
        run.Step();
        SceneHub.Instance.OnFootPlayer.transform.position = GameRun.Find("GarageEntry0").transform.position;
        run.Step(5);
        GameRun.Find("EnablePurchasee").GetComponent<Button>()!.Click();
        run.Step();
        var garage = GameRun.Find("GarageCanvas").GetComponent<GarageScreen>()!;
        // One step on from the starter at place 0 shows the car that is stored as number 1 below.
        garage.Next();
        TestWallet.SetBalance(10_000);
        garage.BuyShownCar();
        run.Step();
        // Leaving through this button closes the garage and leaves the bought car's number in the
        // store.
        run.Runner.Input.Click("resumefield");
        run.Step();
        Assert.False(garage.isActiveAndEnabled);
        Assert.Equal(1, SavedKeys.ChosenCarNumber.Read());

        const string name = "Chakavak";
        // The look is written after the car has left the garage, so the spoiler and the blue paint
        // checked below must come from the menu's own restore.
        SavedKeys.Spoiler.For(name).Write(1);
        SavedKeys.BodyRed.For(name).Write(0f);
        SavedKeys.BodyGreen.For(name).Write(0f);
        SavedKeys.BodyBlue.For(name).Write(1f);
        SavedState.Save();
        var car = MenuCar(run);
        Assert.Equal(name, car.name);
        var details = car.GetComponent<CarDetails>()!;
        Assert.True(details.Spoilers[1].activeSelf && !details.Spoilers[0].activeSelf);
        Assert.Equal(new Color(0f, 0f, 1f), details.PaintedBody.GetComponent<Renderer>()!.material!.color);
        var model = CarRoster.ByKey(name);
        var controller = car.GetComponent<VehicleController>()!;
        Assert.Equal((model.Power, model.Brakes), (controller.powerScale, controller.brakeScale));

        run.Runner.Input.Click("RaceTab");
        run.Step();
        run.Runner.Input.Click("RaceLv1");
        Assert.True(run.Runner.StepUntil(() => run.ActiveScene.buildIndex == GameScenes.Race, 400));
        run.Step(2);
        // Same instance, not an equal copy: the menu's car object itself is carried through the
        // scene load, still wearing its spoiler.
        Assert.Same(controller, RaceManager.Instance.Player);
        Assert.True(details.Spoilers[1].activeSelf);
    }
}
