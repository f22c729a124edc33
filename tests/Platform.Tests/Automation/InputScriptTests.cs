/*
 * Exercises scripted input from text to effect: InputScript.Parse turns lines such as "5 hold W"
 * into actions, InputScript.Load adds checks on the file, and the runner's input driver plays the
 * actions into the world's InputState. The playback tests make a HeadlessRunner first, because
 * GameObjects are created without naming a world and are then stepped by that runner. Within a
 * frame, device values come first, BeforeFrame lays the script over them, and the world's Tick
 * then runs the game code that reads the result.
 */
using System.Numerics;
using Platform.Automation;
using Platform.UI;
using Xunit;

namespace Platform.Tests.Automation;

public class InputScriptTests : WorldTest
{
    /// <summary>
    /// Numbers and comma lists are in the table because .NET's Enum.TryParse accepts both "23" and
    /// "W,A" as enum values, so a name lookup has to turn them away separately. Script lines count
    /// from 1 and blank ones are included, which is why "\n5 hold Banana" reports script:2. Control
    /// characters come back escaped, so a printed message can't carry a live terminal sequence.
    /// </summary>
    [Theory]
    [InlineData("x hold W", "script:1: expected a frame number, got 'x'")]
    [InlineData("5 jump", "script:1: unknown command 'jump'")]
    [InlineData("\n5 hold Banana", "script:2: unknown key 'Banana'")]
    [InlineData("5 pointer 10", "script:1: 'pointer' needs more arguments")]
    [InlineData("5 click", "script:1: 'click' needs more arguments")]
    [InlineData("5 hold 23", "script:1: unknown key '23'")]
    [InlineData("5 tap 6", "script:1: unknown key '6'")]
    [InlineData("5 pad-down 3", "script:1: unknown padbutton '3'")]
    [InlineData("5 hold W,A", "script:1: unknown key 'W,A'")]
    [InlineData("5 hold None", "script:1: unknown key 'None'")]
    [InlineData("5 hold W please", "script:1: unexpected 'please' after 'hold'")]
    [InlineData("5 pointer-down now", "script:1: unexpected 'now' after 'pointer-down'")]
    [InlineData("5 pad-axis LeftX 1.5", "script:1: a pad axis goes from -1 to 1, got 1.5")]
    [InlineData("5 pad-axis LeftY -2", "script:1: a pad axis goes from -1 to 1, got -2")]
    [InlineData("0 hold W\r5 release W", "script:1: a carriage return inside a line (save the script with LF or CRLF line ends)")]
    [InlineData("5 hold \u001b[31mRed", "script:1: unknown key '\\u001b[31mRed'")]
    [InlineData("5 jump\u0007", "script:1: unknown command 'jump\\u0007'")]
    public void BadLinesAreRefusedWithTheirLine(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => InputScript.Parse(text)).Message);

    [Fact]
    public void CrlfLineEndsAndWellFormedArgumentsAreAccepted()
    {
        var script = InputScript.Parse("0 hold w\r\n1 pad-axis LeftTrigger -1\r\n2 click Play Button\r\n3 pad-up north\r\n");
        Assert.Equal(
            new ScriptAction[] { new HoldKey(0, 1, Key.W), new PadAxisValue(1, 2, PadAxis.LeftTrigger, -1f), new ClickButton(2, 3, "Play Button"), new PadButtonState(3, 4, PadButton.North, false) },
            script.Actions);
    }

    [Theory]
    [InlineData("fifo", "it is a FIFO, not a regular file")]
    [InlineData("/dev/zero", "it is a character device, not a regular file")]
    [InlineData("folder", "it is a folder, not a regular file")]
    [InlineData("large", "more than the 1048576 bytes a script may have")]
    public void OnlyARegularFileOfASensibleSizeIsRead(string name, string reason)
    {
        // The FIFO and device cases rely on mkfifo and /dev/zero.
        if (!OperatingSystem.IsLinux()) return;
        var folder = Directory.CreateTempSubdirectory("citydrive-script-").FullName;
        try
        {
            var path = name.StartsWith('/') ? name : Path.Combine(folder, name);
            // Opening a FIFO for reading blocks until a writer turns up, and /dev/zero has no end,
            // so Load has to judge both by file type instead of reading to find out.
            if (name == "fifo") System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
            if (name == "folder") Directory.CreateDirectory(path);
            // One byte over the limit: 1048577 ASCII characters make as many bytes. They form a
            // single # comment, which leaves size as the ground for refusal.
            if (name == "large") File.WriteAllText(path, new string('#', InputScript.MaxFileBytes + 1));
            var error = Assert.Throws<FormatException>(() => InputScript.Load(path));
            Assert.StartsWith($"cannot read input script '{path}': it is ", error.Message);
            Assert.EndsWith(reason, error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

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
        // The button appears after the script is attached, so "click Go" has to be resolved by
        // name when its frame comes, not in UseScript.
        var go = new GameObject("Go").AddComponent<Button>();
        var clickedAt = -1;
        go.onClick.AddListener(() => clickedAt = Time.frameCount);
        var keys = go.gameObject.AddComponent<KeyRecorder>();
        run.Step(6);
        // Step(6) runs frames 0 to 5. W goes down at 1 and up at 3, so Update sees it held in 1
        // and 2; the tap shows as a press in frame 4 alone. The click for frame 2 is written after
        // the release for frame 3, so a script need not be sorted by frame.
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

    /// <summary>
    /// A row pairs a command, without its frame number, with the state it must leave; the test puts
    /// "0 " in front. The axis values are ones a float holds exactly, so == is enough.
    /// </summary>
    public static TheoryData<string, Func<InputState, bool>> HeldThings => new()
    {
        { "hold W", s => s.GetKey(Key.W) },
        { "pointer 100 200", s => s.PointerPosition == new Vector2(100f, 200f) },
        { "pointer-down", s => s.GetMouseButton(0) },
        { "pad-axis LeftX -1", s => s.GetPadAxis(PadAxis.LeftX) == -1f },
        { "pad-axis RightTrigger 0.5", s => s.GetPadAxis(PadAxis.RightTrigger) == 0.5f },
        { "pad-down South", s => s.GetPadButton(PadButton.South) },
    };

    /// <summary>
    /// A window reads its devices into the input state before the driver runs each frame: what a script holds
    /// outlasts that read, as it lasts in a headless run.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeldThings))]
    public void WhatAScriptHoldsOutlastsEveryDeviceRead(string line, Func<InputState, bool> held)
    {
        var run = new HeadlessRunner();
        run.Input.UseScript(InputScript.Parse("0 " + line));
        for (var frame = 0; frame < 3; frame++)
        {
            // The command stands at frame 0 only, while the resting devices wipe its effect before
            // each of the three frames. Frames 1 and 2 therefore pass only if BeforeFrame writes
            // held values again.
            DevicesAtRest(run.World.Input);
            run.Input.BeforeFrame();
            Assert.True(held(run.World.Input), $"frame {frame}");
            run.World.Tick(run.FrameTime);
        }
    }

    [Fact]
    public void AReleasedPadButtonOrAxisLeavesTheRealPadItsSay()
    {
        var run = new HeadlessRunner();
        run.Input.UseScript(InputScript.Parse("""
            0 pad-axis LeftY 1
            0 pad-down North
            1 pad-axis LeftY 0
            1 pad-up North
            """));
        // Plays frame 0, so the next BeforeFrame belongs to frame 1, where the releases stand.
        run.Step();
        var device = run.World.Input;
        device.SetPadAxis(PadAxis.LeftY, 0.25f);
        device.SetPadButton(PadButton.North, true);
        run.Input.BeforeFrame();
        // In the release frame the script still wins: 0 and up replace the device's 0.25 and down.
        // One frame later it holds nothing, and the second check finds the device values
        // untouched.
        Assert.Equal((0f, false), (device.GetPadAxis(PadAxis.LeftY), device.GetPadButton(PadButton.North)));

        run.World.Tick(run.FrameTime);
        device.SetPadAxis(PadAxis.LeftY, 0.25f);
        device.SetPadButton(PadButton.North, true);
        run.Input.BeforeFrame();
        Assert.Equal((0.25f, true), (device.GetPadAxis(PadAxis.LeftY), device.GetPadButton(PadButton.North)));
    }

    /// <summary>What the window's read of a keyboard, mouse and pad that nobody touches leaves.</summary>
    private static void DevicesAtRest(InputState s)
    {
        foreach (var key in Enum.GetValues<Key>()) s.SetKey(key, false);
        foreach (var button in Enum.GetValues<PadButton>()) s.SetPadButton(button, false);
        foreach (var axis in Enum.GetValues<PadAxis>()) s.SetPadAxis(axis, 0f);
        for (var b = 0; b < 3; b++) s.SetMouseButton(b, false);
        s.SetPointer(Vector2.Zero);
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
        // A click that finds no active button is reported in the log, not thrown, so both calls
        // have to return normally.
        run.Input.Click("Hidden");
        run.Step();
        Assert.Equal(0, clicks);
        Assert.Contains("click: no active button 'Hidden'", run.World.Log.Lines);
    }
}
