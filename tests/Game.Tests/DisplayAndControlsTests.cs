/*
 * Opens the settings panel in a running menu scene and checks each choice at the live setting, in
 * its stored key and, for language and keys, on the labels. The constructor brings up page 5
 * before each test, so the tests can call the panel or the key rebinder directly, or click objects
 * by name. Window settings outlive a test, so disposal resets them.
 */
using Game.Common;
using Game.Settings;
using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Window;
using Xunit;

namespace Game.Tests;

/// <summary>The settings' display page (window mode and size) and controls page (keys moved, stored, reset).</summary>
public sealed class DisplayAndControlsTests : WorldTest, IDisposable
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.Menu);
    private readonly SettingsPanel _panel;
    private readonly KeyRebinder _keys;

    public DisplayAndControlsTests()
    {
        _run.Step();
        _panel = GameRun.Find("OptionPannel").GetComponent<SettingsPanel>()!;
        _panel.ShowScreen(1);
        _panel.ShowPage(5);
        _run.Step();
        _keys = GameRun.Find("ControlsPage").GetComponent<KeyRebinder>()!;
    }

    /// <summary>The window is the process's: put it back for the next test.</summary>
    void IDisposable.Dispose()
    {
        // The test runner disposes through the interface and so lands here. The reset sits in
        // finally, so a throwing teardown still can't pass a changed window on.
        try { Dispose(); }
        finally { DisplaySettings.Reset(); }
    }

    private static KeyBindings Bindings => World.Current.Input.Bindings;

    [Fact]
    public void FullscreenAndTheWindowSizeAreAppliedAndStored()
    {
        _panel.SetWindowMode(1);
        _panel.SetWindowSize(2);

        Assert.True(DisplaySettings.fullScreen);
        Assert.Equal((1920, 1080), DisplaySettings.windowSize);
        Assert.Equal((1, 2), (SavedKeys.FullScreen.Read(), SavedKeys.WindowSize.Read()));

        _panel.SetWindowMode(0);
        // Index 7 is stored as given while the window still reads 1920 by 1080, the size index 2
        // gave. The stored number alone therefore doesn't tell which size is in use.
        _panel.SetWindowSize(7);
        Assert.False(DisplaySettings.fullScreen);
        Assert.Equal((1920, 1080), DisplaySettings.windowSize);
        Assert.Equal(7, SavedKeys.WindowSize.Read());
    }

    /// <summary>Another language rebuilds the menu in it, the settings open again on the page it was chosen on; the same one changes nothing.</summary>
    [Fact]
    public void ChoosingALanguageStoresItAndShowsTheMenuInItAtOnce()
    {
        _run.Runner.Input.Click("SettingsButton");
        _run.Step();
        _run.Runner.Input.Click("DisplayTab");
        _run.Step();
        _run.Runner.Input.Click("Language1");
        // The rebuild replaces the panel, so everything must be looked up again after these steps;
        // _panel still refers to the old one.
        _run.Step(3);

        Assert.Equal((1, Language.English), (SavedKeys.Language.Read(), Texts.Current));
        var panel = GameRun.Find("OptionPannel").GetComponent<SettingsPanel>()!;
        Assert.NotSame(_panel, panel);
        Assert.True(GameRun.Find("DisplayPage").activeInHierarchy);
        Assert.Equal("Back", GameRun.Find("SettingsBack").GetComponentInChildren<Text>()!.text);

        panel.SetLanguage(1);
        _run.Step();
        Assert.Same(panel, GameRun.Find("OptionPannel").GetComponent<SettingsPanel>());
        panel.SetLanguage(0);
        _run.Step(3);
        Assert.Equal((0, "بازگشت"), (SavedKeys.Language.Read(), GameRun.Find("SettingsBack").GetComponentInChildren<Text>()!.text));
    }

    [Fact]
    public void EveryControlShowsItsKeyAndAChosenOneWaitsForTheNextKey()
    {
        // Rows follow the order of Rebindable, and Bind, WaitingRow and KeyLabels share that
        // numbering.
        Assert.Equal(GameControls.Rebindable.Select(c => KeyNames.Of(c.Key)), _keys.KeyLabels.Select(l => l.text));

        _run.Runner.Input.Click("Key0");
        _run.Step();
        Assert.Equal((0, KeyRebinder.WaitingCaption), (_keys.WaitingRow, _keys.KeyLabels[0].text));

        _keys.Bind(0, Key.I);
        // A control is identified by its default key: Source(W) gives the key now bound to it, and
        // the stored entry is looked up under W too.
        Assert.Equal(Key.I, Bindings.Source(Key.W));
        Assert.Equal("I", _keys.KeyLabels[0].text);
        Assert.Equal((int)Key.I, SavedKeys.KeyBinding(Key.W).Read());
    }

    [Fact]
    public void MovingAControlOntoAnotherControlsKeySwapsThemAndTheDefaultsComeBack()
    {
        // Row 0 is W and row 3 is D, so giving D to row 0 must hand W to row 3, or two controls
        // would share a key.
        _keys.Bind(0, Key.D);
        Assert.Equal((Key.D, Key.W), (Bindings.Source(Key.W), Bindings.Source(Key.D)));
        Assert.Equal(("D", "W"), (_keys.KeyLabels[0].text, _keys.KeyLabels[3].text));
        Assert.Equal((int)Key.W, SavedKeys.KeyBinding(Key.D).Read());

        _run.Runner.Input.Click("DefaultKeys");
        _run.Step();
        Assert.Equal((Key.W, Key.D), (Bindings.Source(Key.W), Bindings.Source(Key.D)));
        Assert.All(GameControls.Rebindable, c => Assert.Equal((int)c.Key, SavedKeys.KeyBinding(c.Key).Read()));
    }
}
