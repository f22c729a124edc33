/*
 * Opens the in-game menu with Escape in the race and parking scenes and restarts the level from
 * it.
 */
using Game.Common;
using Game.InGameMenu;
using Platform;
using Xunit;

namespace Game.Tests;

/// <summary>The in-game menu and the driving buttons in the race and parking scenes.</summary>
public class MissionMenuTests : WorldTest
{
    [Theory]
    [InlineData(GameScenes.Race)]
    [InlineData(GameScenes.Parking)]
    public void EscapeOpensTheInGameMenuWhoseRestartReloadsTheLevelsScene(int scene)
    {
        var run = new GameRun().InScene(scene);
        run.Step(3);
        var menu = GameRun.Find("OptionMenu").GetComponent<InGameOptions>()!;
        Assert.NotNull(GameObject.Find("ResetCar"));

        run.Runner.Input.Tap(Key.Escape);
        run.Step();
        Assert.True(menu.transform.GetChild(0).gameObject.activeSelf);
        Assert.NotNull(GameObject.Find("MenuButton"));

        run.Runner.Input.Click("RestartGameButton");
        run.Step(2);
        Assert.Equal(scene, run.ActiveScene.buildIndex);
        // The build index would match even if nothing had been reloaded, so the count proves the
        // restart: one load from opening the scene and one from the button.
        Assert.Equal(2, run.SceneLoads.Count());
    }
}
