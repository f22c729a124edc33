/*
 * Drives buttons in a headless world built by UiRig and checks what presses them, what they call
 * and what their key badge shows. Input is queued or set on the runner, and a Step runs the frame
 * in which buttons react, so most checks come after a Step, a Tap or UseClick. Listeners count
 * calls in local variables, while bound methods record theirs in a Target component. UseClick, at
 * the end, joins the click and its frame for tests that go by a button's name.
 */
using Platform.Automation;
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

public class ButtonTests : WorldTest
{
    /// <summary>
    /// Records calls in order, Choose as its argument and Ping as -1, so one list shows which
    /// methods ran and in what order.
    /// </summary>
    public sealed class Target : Behaviour
    {
        public readonly List<int> Calls = new();
        public void Choose(int option) => Calls.Add(option);
        public void Ping() => Calls.Add(-1);
    }

    [Fact]
    public void InjectedClickOnANamedButtonCallsItsListeners()
    {
        var rig = new UiRig();
        var calls = 0;
        rig.Button("Buy", 10, 10).onClick.AddListener(() => calls++);
        rig.Run.UseClick("Buy");
        Assert.Equal(1, calls);

        // A name that matches no active button does not throw; the click ends as a line in the
        // world's log.
        rig.Run.UseClick("Missing");
        Assert.Contains("click: no active button 'Missing'", rig.Run.World.Log.Lines);
    }

    [Fact]
    public void BindingsCallTheBoundMethodWithItsArgumentAndSurviveRemoveAllListeners()
    {
        var rig = new UiRig();
        var target = new GameObject("Menu").AddComponent<Target>();
        var b = rig.Button("Tab", 0, 0);
        b.onClick.Bind(target, nameof(Target.Choose), 3);
        b.onClick.Bind(target, nameof(Target.Ping));
        var runtime = 0;
        b.onClick.AddListener(() => runtime++);
        // Clears what AddListener added but leaves what Bind added, so the tap gives 3 and then
        // -1, in the order of binding, and runtime stays 0.
        b.onClick.RemoveAllListeners();
        // The point lies inside the button, which spans 200 by 80 from the canvas corner by
        // default.
        rig.Tap(50, 40);
        Assert.Equal(new[] { 3, -1 }, target.Calls);
        Assert.Equal(0, runtime);
    }

    [Fact]
    public void ACopiedButtonCallsTheCopyOfItsBoundComponent()
    {
        var rig = new UiRig();
        var root = UiFactory.Node(rig.Canvas.transform, "Row");
        var target = root.gameObject.AddComponent<Target>();
        var b = rig.Button("Option", 0, 0, parent: root.transform);
        b.onClick.Bind(target, nameof(Target.Choose), 7);

        // The target sits on the row and the button below it, so both are copied together. The
        // copied button's binding must then point at the copied target, which gets the 7 while the
        // first target's list stays empty.
        var copy = EngineObject.Instantiate(root.gameObject);
        copy.GetComponentInChildren<Button>()!.Click();
        Assert.Equal(new[] { 7 }, copy.GetComponent<Target>()!.Calls);
        Assert.Empty(target.Calls);
    }

    [Fact]
    public void ShortcutKeyAndItsPadButtonPressTheButtonOnlyWhileItIsShown()
    {
        var rig = new UiRig();
        var calls = 0;
        var b = rig.Button("Start", 0, 0);
        b.shortcut = Key.F;
        b.onClick.AddListener(() => calls++);
        // Makes two separate presses, one by key and one by pad, which is why the count goes up by
        // 2. The frames between them let each input go down and up again before the next.
        void PressAll()
        {
            rig.Run.Input.Tap(Key.F);
            rig.Run.Step(2);
            rig.Run.World.Input.SetPadButton(PadButton.North, true);
            rig.Run.Step();
            rig.Run.World.Input.SetPadButton(PadButton.North, false);
            rig.Run.Step();
        }
        PressAll();
        Assert.Equal(2, calls);
        b.gameObject.SetActive(false);
        PressAll();
        Assert.Equal(2, calls);
    }

    [Fact]
    public void AGroupNotShownTakesItsButtonsOffTheScreenAndTheirKeysAway()
    {
        var rig = new UiRig();
        var calls = 0;
        var b = rig.Button("Start", 0, 0);
        b.shortcut = Key.F;
        b.onClick.AddListener(() => calls++);
        var group = b.gameObject.AddComponent<CanvasGroup>();
        // The button's object stays active here; the group alone hides it and stops its key.
        group.shown = false;
        rig.Run.Input.Tap(Key.F);
        rig.Run.Step(2);
        Assert.Equal(0, calls);
        Assert.DoesNotContain(UiDump.Shown(1280, 720), e => e.Name == "Start");

        group.shown = true;
        rig.Run.Input.Tap(Key.F);
        rig.Run.Step(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void TheBadgeShowsTheKeyThatPressesTheButtonAfterTheKeyMoved()
    {
        var rig = new UiRig();
        var b = rig.Button("Slow", 0, 0);
        b.shortcut = Key.T;
        // The button's shortcut stays Key.T; only the binding moves it to L, and the badge must
        // follow the binding.
        rig.Run.World.Input.Bindings.Bind(Key.T, Key.L);
        Assert.Equal(Key.L, b.BadgeKey);
        Assert.Equal("L", UiDump.Shown(1280, 720).Single(e => e.Name == "Slow").Badge);
    }

    /// <summary>A button is held by its key or the pad button that matches it, for controls that act only while held.</summary>
    [Fact]
    public void AButtonIsHeldWhileItsKeyOrItsPadButtonIsDown()
    {
        var rig = new UiRig();
        var b = rig.Button("Slow", 0, 0);
        b.shortcut = Key.T;
        var held = new List<bool>();
        // Each pair sets both sources, so the four rows are key only, neither, pad only, neither.
        // No frame is run between setting and reading, so isHeld has to follow the input state
        // directly.
        foreach (var (key, pad) in new[] { (true, false), (false, false), (false, true), (false, false) })
        {
            if (key) rig.Run.Input.Hold(Key.T); else rig.Run.Input.Release(Key.T);
            rig.Run.World.Input.SetPadButton(PadButton.DpadDown, pad);
            held.Add(b.isHeld);
        }
        Assert.Equal(new[] { true, false, true, false }, held);
    }

    /// <summary>A face tinted white that shows a dark sprite is seen dark: its badge takes the light text.</summary>
    [Fact]
    public void TheBadgeJudgesTheFaceByItsSprite()
    {
        var rig = new UiRig();
        var face = rig.Button("Settings", 0, 0).image!;
        // The tint stays white for both checks, so only the sprite's colour can turn the badge
        // text from light to dark.
        face.color = Color.white;
        face.sprite = Platform.Rendering.Sprite.Create(Platform.Rendering.Texture2D.Solid(new Color(0.2f, 0.2f, 0.25f), "Tab"));
        Assert.Equal(UiTheme.TextColor, Button.BadgeOn(face.shownColor).text);
        face.sprite = Platform.Rendering.Sprite.Create(Platform.Rendering.Texture2D.Solid(new Color(0.9f, 0.9f, 0.9f), "Chosen tab"));
        Assert.Equal(UiTheme.DarkText, Button.BadgeOn(face.shownColor).text);
    }
}

internal static class RunnerClicks
{
    /// <summary>Queues a click on a named button and runs the frame it happens in.</summary>
    public static void UseClick(this HeadlessRunner run, string name)
    {
        run.Input.Click(name);
        run.Step();
    }
}
