/*
 * Checks that a tabbed menu shows one page at a time and marks its button. Two tests build a bare
 * menu of paired tabs and pages and inspect it by index, without a scene. The last one works the
 * real main menu by click and by key, to show that its tabs are wired to the right pages.
 */
using Game.Common;
using Platform;
using Platform.UI;
using Xunit;

namespace Game.Tests;

public class LevelMenuTests : WorldTest
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);
    private static readonly Color White = new(1f, 1f, 1f, 1f);

    /// <summary>
    /// Tabs and pages are paired by their place in the two lists, so both are added in the same
    /// pass. The image goes on before the button because the tests read the tab's colour through
    /// the button's image.
    /// </summary>
    private static TabPages NewLevelMenu(int tabs)
    {
        var menu = new GameObject("LevelMenu").AddComponent<TabPages>();
        for (var i = 0; i < tabs; i++)
        {
            var tab = new GameObject($"Tab{i}");
            tab.AddComponent<Image>();
            menu.Tabs.Add(tab.AddComponent<Button>());
            menu.Pages.Add(new GameObject($"Page{i}"));
        }
        return menu;
    }

    private static IEnumerable<int> Shown(TabPages menu) =>
        Enumerable.Range(0, menu.Pages.Count).Where(i => menu.Pages[i].activeSelf);

    private static IEnumerable<int> WhiteTabs(TabPages menu) =>
        Enumerable.Range(0, menu.Tabs.Count).Where(i => menu.Tabs[i].image!.color == White);

    [Fact]
    public void EveryTabStartsGrey()
    {
        var run = new GameRun();
        var menu = NewLevelMenu(3);
        run.Step();
        Assert.All(menu.Tabs, b => Assert.Equal(Grey, b.image!.color));
    }

    [Fact]
    public void OpeningATabLeavesExactlyItsPageShownAndItsButtonWhite()
    {
        var run = new GameRun();
        var menu = NewLevelMenu(4);
        run.Step();

        menu.OpenTab(0);
        // Opening a second tab shows that the first one is undone: page 0 must be hidden again and
        // its button grey.
        menu.OpenTab(2);

        Assert.Equal(new[] { 2 }, Shown(menu));
        Assert.Equal(new[] { 2 }, WhiteTabs(menu));
        Assert.All(menu.Tabs.Where((_, i) => i != 2), b => Assert.Equal(Grey, b.image!.color));
    }

    [Fact]
    public void MainMenuTabsOpenTheRaceAndParkingPages()
    {
        var run = new GameRun().InScene(GameScenes.Menu);
        run.Step();

        run.Runner.Input.Click("ParkingTab");
        run.Step();
        Assert.NotNull(GameObject.Find("ParkingPage"));
        // A null from GameObject.Find is taken to mean that the page is closed.
        Assert.Null(GameObject.Find("RacePage"));

        run.Runner.Input.Tap(Key.Alpha1);
        run.Step();
        Assert.NotNull(GameObject.Find("RacePage"));
        Assert.Null(GameObject.Find("ParkingPage"));
    }
}
