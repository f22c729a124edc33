using System.Text.RegularExpressions;
using Game.Bikes;
using Game.Cars;
using Game.Common;
using Game.Garage;
using Game.InGameMenu;
using Game.Menus;
using Game.Settings;
using Platform;
using Platform.UI;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The README's table of the names that the script commands `click` and `touch` reach: every name it lists
/// for a scene is an object of that scene that shows at some point of play and answers its command.
/// </summary>
public class ReadmeNamesTests : WorldTest
{
    private static readonly string[] SceneKeys = { "0", "1", "2", "3", "4", "Test", "Gallery", "Test3D" };

    private sealed record Row(string Scene, string[] Click, string[] Touch);

    public static TheoryData<string> Scenes => new(SceneKeys);

    [Fact]
    public void TheTableHasARowForEveryScene() => Assert.Equal(SceneKeys, Rows().Select(r => r.Scene));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryNameListedForASceneShowsThereAndAnswersItsCommand(string scene)
    {
        var row = Rows().Single(r => r.Scene == scene);
        var found = FoundDuringPlay(new GameRun(), scene, row.Click.Concat(row.Touch).ToArray());
        foreach (var name in row.Click)
            Assert.True(found.Any(o => o.name == name && o.GetComponent<IClickable>() is not null), $"click {name}");
        foreach (var name in row.Touch)
            Assert.True(found.Any(o => o.name == name && Touchable(o)), $"touch {name}");
    }

    private static bool Touchable(GameObject o) =>
        o.GetComponent<IPointerDownHandler>() is not null || o.GetComponent<IPointerUpHandler>() is not null || o.GetComponent<IPointerClickHandler>() is not null;

    /// <summary>
    /// The objects the script commands find by these names (the first active object of each name) in the states
    /// of play the table names: on load; on every settings page, at the quit question, in the shop and free
    /// driving in the menu; on every page of the in-game menu, in a garage entry, in the garage, beside a car,
    /// driving and on every page of the customisation panel in the city.
    /// </summary>
    private static HashSet<GameObject> FoundDuringPlay(GameRun run, string scene, string[] names)
    {
        var found = new HashSet<GameObject>();
        void Look()
        {
            foreach (var name in names)
                if (GameObject.Find(name) is { } go) found.Add(go);
        }

        Samples.SampleScenes.Register(run.World.Scenes); // the App offers the engine samples too
        run.InScene(int.TryParse(scene, out var index) ? index : run.World.Scenes.IndexOf(scene));
        run.Step();
        Look();
        switch (scene)
        {
            case "1":
                GameRun.Find("ShopButton").GetComponent<Button>()!.Click();
                run.Step();
                Look();
                GameRun.Find("ShopBack").GetComponent<Button>()!.Click();
                run.Step();
                foreach (var tab in new[] { "RaceTab", "ParkingTab" })
                {
                    GameRun.Find(tab).GetComponent<Button>()!.Click();
                    run.Step();
                    Look();
                }
                var options = GameRun.Find("OptionPannel").GetComponent<SettingsPanel>()!;
                options.ShowScreen(1);
                for (var page = 0; page < options.Tabs.Pages.Count; page++)
                {
                    options.ShowPage(page);
                    Look();
                }
                options.ShowScreen(0);
                options.Quit(0);
                Look();
                options.Quit(1);
                GameRun.Find("FirstMenu").GetComponent<MenuFreeDrive>()!.StartFreeDrive();
                run.StepSeconds(2.2f);
                Look();
                break;
            case "3" or "4":
                // The end panel with its win part, as a won level shows it.
                var screen = GameRun.Find("StatusPanel").transform.parent!;
                foreach (var part in new[] { "EndPanel", "EndPanel/WinPart" }) screen.Find(part)!.gameObject.SetActive(true);
                Look();
                break;
            case "2":
                var menu = GameRun.Find("OptionMenu").GetComponent<InGameOptions>()!;
                menu.Open();
                for (var page = 0; page < menu.Pages.Count; page++)
                {
                    menu.ShowPage(page);
                    Look();
                }
                menu.Close();
                var hub = SceneHub.Instance;
                // Beside a motorbike, then riding it.
                var bike = GameObject.FindGameObjectsWithTag(Tags.Untagged).Select(g => g.GetComponent<BikeEntry>()).First(b => b != null)!;
                hub.OnFootPlayer.transform.position = bike.DismountPoint.position;
                run.Step(5);
                Look();
                hub.MountBikeButton.Click();
                run.Step();
                Look();
                hub.DismountBikeButton.Click();
                run.Step();
                hub.OnFootPlayer.transform.position = GameRun.Find("GarageEntry0").transform.position;
                run.Step(5);
                Look();
                GameRun.Find("EnablePurchasee").GetComponent<Button>()!.Click();
                run.Step();
                Look();
                GameRun.Find("Next").GetComponent<Button>()!.Click();
                run.Step();
                Look();
                GameRun.Find("LeaveGarage").GetComponent<Button>()!.Click();
                hub.OnFootPlayer.transform.position = GameObject.FindWithTag(GameTags.Car)!.GetComponent<CarEntry>()!.ExitPoint.position;
                run.Step(5);
                Look();
                hub.EnterCarButton.Click();
                run.Step();
                Look();
                hub.CustomizeButton.GetComponent<Button>()!.Click();
                var pages = GameRun.Find("Tabs").GetComponent<TabPages>()!;
                for (var page = 0; page < pages.Pages.Count; page++)
                {
                    pages.OpenTab(page);
                    run.Step();
                    Look();
                    // A part page shows its buy button once it steps to a variant the car does not own.
                    if (GameObject.Find("PurchaseField") is null && pages.Pages[page].GetComponent<PartPage>() is { } part)
                    {
                        part.Next();
                        run.Step();
                        Look();
                    }
                }
                break;
        }
        return found;
    }

    private static List<Row> Rows()
    {
        var lines = File.ReadAllLines(GameRun.RepoFile("README.md"));
        return lines.SkipWhile(l => !l.StartsWith("Names that `click` and `touch` can use"))
            .SkipWhile(l => !l.StartsWith("| `"))
            .TakeWhile(l => l.StartsWith('|'))
            .Select(l => l.Split('|')[1..^1].Select(Names).ToArray())
            .Select(cells => new Row(cells[0][0], cells[1], cells[2]))
            .ToList();
    }

    private static string[] Names(string cell) => Regex.Matches(cell, "`([^`]+)`").Select(m => m.Groups[1].Value).ToArray();
}
