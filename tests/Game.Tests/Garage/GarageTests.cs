using System.Numerics;
using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>The city's garage as built: entering, stepping, buying, leaving, and the display car's fate.</summary>
public class GarageTests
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
    }
}
