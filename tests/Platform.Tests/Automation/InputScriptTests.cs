using Platform.Automation;
using Platform.UI;
using Xunit;

namespace Platform.Tests.Automation;

public class InputScriptTests : WorldTest
{
    [Theory]
    [InlineData("x hold W", "script:1: expected a frame number, got 'x'")]
    [InlineData("5 jump", "script:1: unknown command 'jump'")]
    [InlineData("\n5 hold Banana", "script:2: unknown key 'Banana'")]
    [InlineData("5 pointer 10", "script:1: 'pointer' needs more arguments")]
    [InlineData("5 click", "script:1: 'click' needs more arguments")]
    public void BadLinesAreRefusedWithTheirLine(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => InputScript.Parse(text)).Message);

    [Fact]
    public void ScriptDrivesKeysAndClicksNamedButtonsAtTheirFrames()
    {
        var run = new HeadlessRunner();
        var script = InputScript.Parse("""
            # walk, then press the button
            1 hold W
            3 release W
            2 click Go
            4 tap Space
            """);
        run.Input.UseScript(script);
        var go = new GameObject("Go").AddComponent<Button>();
        var clickedAt = -1;
        go.onClick.AddListener(() => clickedAt = Time.frameCount);
        var keys = go.gameObject.AddComponent<KeyRecorder>();
        run.Step(6);
        Assert.Equal(new[] { false, true, true, false, false, false }, keys.held);
        Assert.Equal(new[] { false, false, false, false, true, false }, keys.spaceDown);
        Assert.Equal(2, clickedAt);
        Assert.True(run.Input.ScriptFinished);
    }

    private sealed class KeyRecorder : Behaviour
    {
        public readonly List<bool> held = new();
        public readonly List<bool> spaceDown = new();

        protected override void Update()
        {
            held.Add(Input.GetKey(Key.W));
            spaceDown.Add(Input.GetKeyDown(Key.Space));
        }
    }

    [Fact]
    public void ClickOnHiddenButtonIsLoggedNotRun()
    {
        var run = new HeadlessRunner();
        run.World.Log.EchoToConsole = false;
        var b = new GameObject("Hidden").AddComponent<Button>();
        var clicks = 0;
        b.onClick.AddListener(() => clicks++);
        b.gameObject.SetActive(false);
        run.Input.Click("Hidden");
        run.Step();
        Assert.Equal(0, clicks);
        Assert.Contains("click: no active button 'Hidden'", run.World.Log.Lines);
    }
}
