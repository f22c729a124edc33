using System.Numerics;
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
            Assert.Equal(1, SavedKeys.d2.For(Car).Read());
            Assert.True(SavedKeys.CamberFront.For(Car).Read() < -1f);
            var body = new Color(SavedKeys.colorBodyA.For(Car).Read(), SavedKeys.colorBodyG.For(Car).Read(), SavedKeys.colorBodyB.For(Car).Read());
            Assert.True(body.b > 0.5f && body.r < 0.5f, $"saved body colour {body}");
            Assert.True(first.Runner.StepUntil(() => first.ActiveScene.buildIndex == GameScenes.Menu, 600));
            first.Step();
            Assert.Equal(Car, GameObject.FindWithTag(GameTags.PlayerSpawned)!.name);
            SavedState.Close();

            var second = new GameRun { Runner = { FrameTime = 1f / 60f } };
            SavedState.Open(folder);
            second.InScene(GameScenes.City);
            second.Step(5);
            CarParents.Instance.Shooter.transform.position = GameRun.Find("GarageEntry0").transform.position;
            second.Step(5);
            GameRun.Find("EnablePurchasee").GetComponent<Platform.UI.Button>()!.Click();
            second.Step();
            var garage = GameRun.Find("GarageCanvas").GetComponent<SpawCarGarage>()!;
            garage.Next();
            second.Step();
            Assert.Equal(Car, garage.Player!.name);
            Assert.True(garage.resumefield.activeSelf && !garage.purchasefield.activeSelf);
            var details = garage.Player.GetComponent<CustomizeCarDetails>()!;
            Assert.True(details.Spoiler[1].activeSelf && !details.Spoiler[0].activeSelf);
            var shown = details.BodyForPaint.GetComponent<Platform.Rendering.Renderer>()!.material!.color;
            Assert.Equal(body.b, shown.b, 3);
            Assert.Equal(1210, Wallet.Current.Balance);
        }
        finally { SavedState.Close(); }
    }
}
