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
        Assert.Equal(SavedKeys.Paykan.Text, car.name);
        Assert.Same(car.GetComponent<VehicleController>(), VehicleRegistry.activePlayerVehicle);
        Assert.NotNull(car.transform.Find(CharacterCarRace.DriverName));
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
        var name = SavedKeys.Paykan.Text;
        SavedKeys.d4.For(name).Write(9);
        SavedKeys.d8.For(name).Write(2);
        SavedKeys.ColorRingR.For(name).Write(0f);
        SavedKeys.ColorRingG.For(name).Write(1f);
        SavedKeys.ColorRingB.For(name).Write(0f);
        run.InScene(scene);
        run.Step();

        var details = GameObject.FindWithTag(GameTags.PlayerSpawned)!.GetComponent<CustomizeCarDetails>()!;
        Assert.True(details.Roofs[9].activeSelf && !details.Roofs[0].activeSelf);
        Assert.True(details.RL[2].activeSelf && !details.RL[0].activeSelf);
        Assert.Equal(new Color(0f, 1f, 0f), details.Ring.GetComponentInChildren<Renderer>()!.material!.color);
        Assert.Null(GameObject.Find("CustomizeCanvas"));
    }

    public static TheoryData<int, string?, string> Stored() => new()
    {
        { 2, "Golnar", "Golnar" },
        { 2, null, "Paykan" },
        { 2, "GolnarBody", "Paykan" }, // owned only in the quick shop's sense
        { -1, null, "Paykan" },
        { 8, null, "Paykan" },
        { int.MaxValue, null, "Paykan" },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void AStoredCarCountsOnlyWhileItIsInTheRosterAndOwned(int stored, string? ownedKey, string shown)
    {
        var run = new GameRun();
        SavedKeys.ChosenCar.Write(stored);
        if (ownedKey != null) new IntKey(ownedKey).Write(1);
        Assert.Equal(shown, MenuCar(run).name);
    }

    [Fact]
    public void ACarBoughtAndTakenOutOfTheGarageIsTheMenusCarInItsSavedLookAndRacesInTheLevel()
    {
        var run = new GameRun().InScene(GameScenes.City);
        run.Step();
        CarParents.Instance.Shooter.transform.position = GameRun.Find("GarageEntry0").transform.position;
        run.Step(5);
        GameRun.Find("EnablePurchasee").GetComponent<Button>()!.Click();
        run.Step();
        var garage = GameRun.Find("GarageCanvas").GetComponent<SpawCarGarage>()!;
        garage.Next();
        TestWallet.SetBalance(10_000);
        garage.PurchasingCar();
        run.Step();
        run.Runner.Input.Click("resumefield");
        run.Step();
        Assert.False(garage.isActiveAndEnabled);
        Assert.Equal(1, SavedKeys.ChosenCar.Read());

        const string name = "Chakavak";
        SavedKeys.d2.For(name).Write(1);
        SavedKeys.colorBodyA.For(name).Write(0f);
        SavedKeys.colorBodyG.For(name).Write(0f);
        SavedKeys.colorBodyB.For(name).Write(1f);
        SavedState.Save();
        var car = MenuCar(run);
        Assert.Equal(name, car.name);
        var details = car.GetComponent<CustomizeCarDetails>()!;
        Assert.True(details.Spoiler[1].activeSelf && !details.Spoiler[0].activeSelf);
        Assert.Equal(new Color(0f, 0f, 1f), details.BodyForPaint.GetComponent<Renderer>()!.material!.color);
        var model = CarRoster.ByKey(name);
        var controller = car.GetComponent<VehicleController>()!;
        Assert.Equal((model.Power, model.Brakes), (controller.powerScale, controller.brakeScale));

        run.Runner.Input.Click("RaceTab");
        run.Step();
        run.Runner.Input.Click("RaceLv1");
        Assert.True(run.Runner.StepUntil(() => run.ActiveScene.buildIndex == GameScenes.Race, 400));
        run.Step(2);
        Assert.Same(controller, levelManager.instance.player);
        Assert.True(details.Spoiler[1].activeSelf);
    }
}
