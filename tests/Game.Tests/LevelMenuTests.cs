/*
 * Tests the tabbed level menu, GameLevel, first on a small menu built by hand and then in the real
 * main menu. A tab and its page are paired by index in two parallel lists; Shown and WhiteTabs
 * turn the state of those lists into indices, which the tests compare with the tab that was
 * opened.
 */
using Platform;
using Platform.UI;
using Xunit;

namespace Game.Tests;

public class LevelMenuTests : WorldTest
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);
    private static readonly Color White = new(1f, 1f, 1f, 1f);

    /// <summary>
    /// Buttons and pages are added in the same loop so that index i means the same tab in both
    /// lists. The pages are left active, so openmenus has to hide the others itself.
    /// </summary>
    private static GameLevel NewLevelMenu(int tabs)
    {
        var menu = new GameObject("LevelMenu").AddComponent<GameLevel>();
        for (var i = 0; i < tabs; i++)
        {
            var tab = new GameObject($"Tab{i}");
            tab.AddComponent<Image>();
            menu.buttons.Add(tab.AddComponent<Button>());
            menu.menus.Add(new GameObject($"Page{i}"));
        }
        return menu;
    }

    private static IEnumerable<int> Shown(GameLevel menu) =>
        Enumerable.Range(0, menu.menus.Count).Where(i => menu.menus[i].activeSelf);

    private static IEnumerable<int> WhiteTabs(GameLevel menu) =>
        Enumerable.Range(0, menu.buttons.Count).Where(i => menu.buttons[i].image!.color == White);

    [Fact]
    public void EveryTabStartsGrey()
    {
        var run = new GameRun();
        var menu = NewLevelMenu(3);
        run.Step();
        Assert.All(menu.buttons, b => Assert.Equal(Grey, b.image!.color));
    }

    [Fact]
    public void OpeningATabLeavesExactlyItsPageShownAndItsButtonWhite()
    {
        var run = new GameRun();
        var menu = NewLevelMenu(4);
        run.Step();

        // Opening tab 0 first gives the second call something to undo: page 0 must close and its
        // button must go back to grey.
        menu.openmenus(0);
        menu.openmenus(2);

        Assert.Equal(new[] { 2 }, Shown(menu));
        Assert.Equal(new[] { 2 }, WhiteTabs(menu));
        Assert.All(menu.buttons.Where((_, i) => i != 2), b => Assert.Equal(Grey, b.image!.color));
    }

    [Fact]
    public void MainMenuTabsOpenTheRaceAndParkingPages()
    {
        var run = new GameRun().InScene(GameScenes.Menu);
        run.Step();

        run.Runner.Input.Click("ParkingTab");
        run.Step();
        Assert.NotNull(GameObject.Find("ParkingPage"));
        // GameObject.Find passes over inactive objects, so null here means that the page is
        // hidden.
        Assert.Null(GameObject.Find("RacePage"));

        // The number key has to switch pages just as a click on the tab does, closing the parking
        // page on the way.
        run.Runner.Input.Tap(Key.Alpha1);
        run.Step();
        Assert.NotNull(GameObject.Find("RacePage"));
        Assert.Null(GameObject.Find("ParkingPage"));
    }
}
