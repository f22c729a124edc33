using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Garage;
using Platform;
using Platform.Storage;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The committed garage tour, played as the app plays it (60 frames a second) on a store in a folder, then a
/// second start on the same store: the bought car is owned and the garage shows it wearing its saved look. The
/// menu the tour ends in shows that car, the one last taken out of the garage.
/// </summary>
public class GarageTourTests : WorldTest
{
    private const string Car = "Chakavak";

    [Fact]
    public void TheTourBuysAndDressesACarAndASecondStartFindsItOwnedAndDressed()
    {
        var folder = Directory.CreateTempSubdirectory("citydrive-garage-").FullName;
        try
        {
            var first = new GameRun { Runner = { FrameTime = 1f / 60f } };
            SavedState.Open(folder);
            first.WithScript("scripts/garage-tour.txt");
            first.InScene(GameScenes.City);
            first.Step(800);
            Assert.True(first.Runner.Input.ScriptFinished);
            Assert.DoesNotContain(first.World.Log.Lines, l => l.StartsWith("click:") || l.StartsWith("touch:") || l.StartsWith("Error"));
            Assert.Equal(5000 - 3000 - 690 - 100, SavedKeys.Money.Read());
            Assert.True(new IntKey(Car).IsSet);
            Assert.True(SavedKeys.PartPurchase(SavedKeys.PurchaseSpoiler, Car, "Spoilers1").IsSet);
            Assert.True(SavedKeys.PaintPurchase(0, Car + "Body").IsSet);
            Assert.Equal(1, SavedKeys.Spoiler.For(Car).Read());
            Assert.True(SavedKeys.CamberFront.For(Car).Read() < -1f);
            var body = new Color(SavedKeys.BodyRed.For(Car).Read(), SavedKeys.BodyGreen.For(Car).Read(), SavedKeys.BodyBlue.For(Car).Read());
            Assert.True(body.b > 0.5f && body.r < 0.5f, $"saved body colour {body}");
            Assert.True(first.Runner.StepUntil(() => first.ActiveScene.buildIndex == GameScenes.Menu, 600));
            first.Step();
            Assert.Equal(Car, GameObject.FindWithTag(GameTags.PlayerSpawned)!.name);
            SavedState.Close();

            var second = new GameRun { Runner = { FrameTime = 1f / 60f } };
            SavedState.Open(folder);
            second.InScene(GameScenes.City);
            second.Step(5);
            SceneHub.Instance.OnFootPlayer.transform.position = GameRun.Find("GarageEntry0").transform.position;
            second.Step(5);
            GameRun.Find("EnablePurchasee").GetComponent<Platform.UI.Button>()!.Click();
            second.Step();
            var garage = GameRun.Find("GarageCanvas").GetComponent<GarageScreen>()!;
            garage.Next();
            second.Step();
            Assert.Equal(Car, garage.DisplayCar!.name);
            Assert.True(garage.ChooseGroup.activeSelf && !garage.BuyGroup.activeSelf);
            var details = garage.DisplayCar.GetComponent<CarDetails>()!;
            Assert.True(details.Spoilers[1].activeSelf && !details.Spoilers[0].activeSelf);
            var shown = details.PaintedBody.GetComponent<Platform.Rendering.Renderer>()!.material!.color;
            Assert.Equal(body.b, shown.b, 3);
            Assert.Equal(1210, Wallet.Current.Balance);
        }
        finally { SavedState.Close(); }
    }
}
