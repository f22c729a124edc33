/*
 * Checks which object receives a pointer event when elements overlap, nest, are hidden or lie
 * outside the UI. Each test lays out elements by known coordinates, moves or taps the rig's
 * pointer, and counts what the handlers heard. UiRig runs a frame for every move, press and
 * release, so each point is routed separately. Hover and Probe3D are small handlers that record
 * enter, exit and click events.
 */
using System.Numerics;
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

public class PointerRoutingTests : WorldTest
{
    private sealed class Hover : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> Seen = new();
        public void OnPointerEnter(PointerEvent e) => Seen.Add("enter");
        public void OnPointerExit(PointerEvent e) => Seen.Add("exit");
    }

    [Fact]
    public void ClickGoesToTheTopmostElementOnly()
    {
        var rig = new UiRig();
        var clicks = new List<string>();
        var below = rig.Button("Below", 100, 100);
        var above = rig.Button("Above", 150, 120);
        below.onClick.AddListener(() => clicks.Add("below"));
        above.onClick.AddListener(() => clicks.Add("above"));

        // Buttons are 200×80 by default: Below covers x 100–300, y 100–180 and Above covers x
        // 150–350, y 120–200.
        rig.Tap(200, 150); // both cover it; the later sibling draws on top
        rig.Tap(110, 110); // only the lower one
        Assert.Equal(new[] { "above", "below" }, clicks);
    }

    [Fact]
    public void PressOnOneButtonAndReleaseOnAnotherClicksNeither()
    {
        var rig = new UiRig();
        var clicks = 0;
        rig.Button("A", 0, 0).onClick.AddListener(() => clicks++);
        rig.Button("B", 400, 0).onClick.AddListener(() => clicks++);
        // The press lands in A (x 0–200) and the release in B (x 400–600). A click needs both on
        // the same button.
        rig.Press(50, 40);
        rig.PointerTo(450, 40);
        rig.Release();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ChildOfAButtonPassesTheClickToIt()
    {
        var rig = new UiRig();
        var clicks = 0;
        var button = rig.Button("Parent", 0, 0, 300, 100);
        button.onClick.AddListener(() => clicks++);
        var icon = UiFactory.Panel(button.transform, "Icon");
        icon.RectOf().Place(Vector2.Zero, new Vector2(10, 10), new Vector2(40, 40));
        // The point lies inside the icon (10–50 on both axes), which has no click handler, so the
        // event has to climb to the button.
        rig.Tap(20, 20);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("scaled to zero")]
    [InlineData("canvas scaled to zero")]
    [InlineData("inactive")]
    [InlineData("group lets rays through")]
    [InlineData("not interactable")]
    public void HiddenOrDisabledButtonsTakeNoClick(string how)
    {
        var rig = new UiRig();
        var clicks = 0;
        var b = rig.Button("B", 0, 0);
        b.onClick.AddListener(() => clicks++);
        // The tap at (50, 40) falls inside the button's normal 200×80 area, so a missing click can
        // only come from the chosen case.
        switch (how)
        {
            case "scaled to zero": b.transform.localScale = Vector3.Zero; break;
            case "canvas scaled to zero": rig.Canvas.transform.localScale = Vector3.Zero; break;
            case "inactive": b.gameObject.SetActive(false); break;
            case "group lets rays through": b.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case "not interactable": b.interactable = false; break;
        }
        rig.Tap(50, 40);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void EnterAndExitFollowThePointerOverAnObjectAndItsParents()
    {
        var rig = new UiRig();
        var panel = UiFactory.Panel(rig.Canvas.transform, "Panel");
        panel.RectOf().Place(Vector2.Zero, Vector2.Zero, new Vector2(400, 400));
        var panelHover = panel.gameObject.AddComponent<Hover>();
        var child = UiFactory.Panel(panel.transform, "Child");
        child.RectOf().Place(Vector2.Zero, new Vector2(100, 100), new Vector2(100, 100));
        var childHover = child.gameObject.AddComponent<Hover>();

        // The panel covers 0–400 and the child 100–200 on both axes.
        rig.PointerTo(50, 50);   // panel only
        rig.PointerTo(150, 150); // child, panel stays entered
        rig.PointerTo(350, 350); // back to panel only
        rig.PointerTo(900, 600); // off both
        // Moving onto the child and back must not give the panel a second enter or an early exit.
        Assert.Equal(new[] { "enter", "exit" }, panelHover.Seen);
        Assert.Equal(new[] { "enter", "exit" }, childHover.Seen);
    }

    [Fact]
    public void ScreenRectTargetsTakeClicksWhereNoUiIs()
    {
        var rig = new UiRig();
        var target = new GameObject("Sign").AddComponent<Probe3D>();
        // Inside the probe's rectangle (x 500–800, y 300–500), with no UI element there yet.
        rig.Tap(640, 360);
        Assert.Equal(1, target.Clicks);
        // This button covers x 600–700, y 320–420, so the same point now belongs to the UI and the
        // probe's count stays at 1.
        rig.Button("Over", 600, 320, 100, 100);
        rig.Tap(640, 360);
        Assert.Equal(1, target.Clicks);
    }

    private sealed class Probe3D : Behaviour, IScreenRect, IPointerClickHandler
    {
        public int Clicks;

        public bool TryGetScreenRect(out Rect rect)
        {
            rect = new Rect(500, 300, 300, 200);
            return true;
        }

        public void OnPointerClick(PointerEvent e) => Clicks++;

        /// <summary>
        /// Puts the probe on the list of screen rectangles, through which an object outside the
        /// canvas can be hit.
        /// </summary>
        protected override void OnEnable() => UiWorld.Current.ScreenRects.Add(this);
    }
}
