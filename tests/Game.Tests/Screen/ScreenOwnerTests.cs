/*
 * Checks which HUD panels show, where they stack and how messages queue, on a bare canvas instead
 * of a built scene. Each test hangs its panels under that canvas, with an object that signals a
 * mode where it needs one, then steps the run so the change takes hold. Panels are judged by
 * HudPanel.OnScreen or by the rectangles UiDump reports at 1280 by 720. Input is given before a
 * step, which carries it to the buttons.
 */
using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;
using Xunit;

namespace Game.Tests.Screen;

/// <summary>
/// The screen's owner on a small screen of its own: modes let groups through, regions stack what shows,
/// the folded toolbar keeps its keys, the message line queues, and the touch controls come and go with use.
/// </summary>
public class ScreenOwnerTests : WorldTest
{
    private readonly GameRun _run = new();
    private readonly Transform _screen = UiFactory.Canvas().transform;

    private Button Panel(string name, HudGroup group, ScreenRegion region = ScreenRegion.Own, int order = 0, Key key = Key.None, float height = 50f)
    {
        var button = UiFactory.Button(_screen, name, name, key).InHud(group, region, order);
        button.RectOf().sizeDelta = new Vector2(200f, height);
        return button;
    }

    /// <summary>
    /// A mode is entered and left by switching its object on and off, so the object is returned for
    /// the test to toggle.
    /// </summary>
    private GameObject Signal(ScreenMode mode, bool active)
    {
        var go = UiFactory.Node(_screen, mode.ToString()).SignalsMode(mode).gameObject;
        go.SetActive(active);
        return go;
    }

    private static bool OnScreen(Component c) => c.GetComponent<HudPanel>()!.OnScreen;

    [Fact]
    public void AModeHidesWhatItDoesNotListAndLeavingItGivesBackWhatTheNextListsAndNoMore()
    {
        Signal(ScreenMode.Driving, true);
        var coins = Panel("Coins", HudGroup.Coins);
        var exit = Panel("Exit", HudGroup.DriveActions, key: Key.F);
        var walk = Panel("Walk", HudGroup.WalkActions);
        var hidden = Panel("Hidden", HudGroup.DriveActions);
        // Switched off by itself, not by a mode: when Driving returns, its group is listed again,
        // yet it must stay off.
        hidden.gameObject.SetActive(false);
        var customise = Signal(ScreenMode.Customising, false);
        _run.Step();
        Assert.Equal((true, true, false), (OnScreen(coins), OnScreen(exit), OnScreen(walk)));

        customise.SetActive(true);
        _run.Step();
        // Both signals are active here, and Customising wins over Driving.
        Assert.Equal(ScreenMode.Customising, ScreenState.Current.Mode);
        Assert.Equal((true, false), (OnScreen(coins), OnScreen(exit)));
        var clicks = 0;
        exit.onClick.AddListener(() => clicks++);
        _run.Runner.Input.Tap(Key.F);
        _run.Step();
        // A panel the mode hides loses its key as well, unlike a button in the folded toolbar.
        Assert.Equal(0, clicks);

        customise.SetActive(false);
        _run.Step();
        Assert.Equal((true, true, false, false), (OnScreen(coins), OnScreen(exit), OnScreen(walk), hidden.gameObject.activeSelf));
        _run.Runner.Input.Tap(Key.F);
        _run.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ARegionStacksItsShownPanelsInOrderAndTheMapStartsUnderTheStatus()
    {
        // Built ahead of First, so the order numbers, not the order of creation, must put it
        // below.
        var second = Panel("Second", HudGroup.Status, ScreenRegion.Status, order: 2);
        var first = Panel("First", HudGroup.Status, ScreenRegion.Status, order: 1);
        var map = Panel("Map", HudGroup.Map, ScreenRegion.Map, height: 200f);
        _run.Step();
        float Top(Component c) => UiDump.Shown(1280, 720).Single(e => e.Object == c.gameObject).Rect.y;
        Assert.Equal(ScreenRegions.Margin, Top(first));
        Assert.Equal(Top(first) + 50f + ScreenRegions.Gap, Top(second));
        // The map is in another region, yet starts where Status ends: Margin, plus two panels of
        // 50, plus two gaps.
        Assert.Equal(Top(second) + 50f + ScreenRegions.Gap, Top(map));

        first.gameObject.SetActive(false);
        _run.Step();
        Assert.Equal(ScreenRegions.Margin, Top(second));
        Assert.Equal(Top(second) + 50f + ScreenRegions.Gap, Top(map));
    }

    [Fact]
    public void AFoldedToolbarButtonIsOffTheScreenButItsKeyStillPressesIt()
    {
        Signal(ScreenMode.Driving, true);
        var slow = DriveToolbar.Button(_screen, "Slow", "آهسته", Key.T, 0);
        var presses = 0;
        slow.onClick.AddListener(() => presses++);
        DriveToolbar.Toggle(_screen);
        _run.Step();
        Assert.False(OnScreen(slow));
        Assert.DoesNotContain(UiDump.Shown(1280, 720), e => e.Name == "Slow");
        _run.Runner.Input.Tap(Key.T);
        _run.Step();
        Assert.Equal(1, presses);

        _run.Runner.Input.Tap(DriveToolbar.ToggleKey);
        _run.Step(2);
        Assert.True(OnScreen(slow));
        Assert.Contains(UiDump.Shown(1280, 720), e => e.Name == "Slow" && e.Badge == "T");
    }

    [Fact]
    public void TheMessageLineShowsTwoAtATimeQueuesTheRestAndShowsATextOnce()
    {
        var line = MessageLine.Build(_screen);
        MessageLine.Show("a", 1f);
        MessageLine.Show("b", 3f);
        MessageLine.Show("c", 1f);
        // The line already holds this text, so the repeat must not take a place of its own.
        MessageLine.Show("a", 1f);
        _run.Step();
        Assert.Equal(new[] { "a", "b" }, line.Shown);

        _run.StepSeconds(1.1f);
        // The first text ran out at 1 second and "c" took its place in the list, ahead of "b",
        // which has 3 seconds. By about 3.1 seconds both are over.
        Assert.Equal(new[] { "c", "b" }, line.Shown);
        _run.StepSeconds(2f);
        Assert.Empty(line.Shown);
    }

    [Fact]
    public void TouchControlsShowFromTheStartFoldAfterSecondsOfKeysAndComeBackWithATouch()
    {
        Signal(ScreenMode.Driving, true);
        var wheel = Panel("Wheel", HudGroup.DriveControls);
        _run.Step();
        Assert.True(OnScreen(wheel));

        _run.Runner.Input.Hold(Key.W);
        // Stops half a second short of the limit; the next full second passes it by half a second
        // with W still held.
        _run.StepSeconds(TouchControlsUse.HideAfter - 0.5f);
        Assert.True(OnScreen(wheel));
        _run.StepSeconds(1f);
        Assert.False(OnScreen(wheel));

        _run.Runner.Input.PointerButton(true);
        _run.Step(2);
        Assert.True(OnScreen(wheel));
    }
}
