/*
 * Checks an Animator on a UI panel in two ways: driven by a bool parameter, and started directly
 * by state name. SlidingPanel builds the shared setup, and the tests step the rig's clock and read
 * the position or alpha that the clips write.
 */
using System.Numerics;
using Platform.Animation;
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

public class AnimatorTests : WorldTest
{
    private static (UiRig rig, RectTransform panel, Animator animator) SlidingPanel()
    {
        var rig = new UiRig();
        var panel = UiFactory.Panel(rig.Canvas.transform, "Panel").RectOf();
        panel.anchoredPosition = new Vector2(0, -300);
        var animator = panel.gameObject.AddComponent<Animator>();
        animator.controller = AnimatorController.Toggle("Active",
            AnimationClip.Slide("In", new Vector2(0, -300), new Vector2(0, 50), 0.5f),
            AnimationClip.Slide("Out", new Vector2(0, 50), new Vector2(0, -300), 0.5f))
            .State("BR", AnimationClip.Fade("BR", 0f, 1f, 1f));
        return (rig, panel, animator);
    }

    [Fact]
    public void ABoolParameterSlidesThePanelInAndBackOut()
    {
        var (rig, panel, animator) = SlidingPanel();
        rig.Run.Step(5);
        Assert.Equal(new Vector2(0, -300), panel.anchoredPosition);
        animator.SetBool("Active", true);
        // Half of the 0.5 s clip. An even slide would be at -300 + 350 / 2 = -125; the wide range
        // only asks that the panel is under way.
        rig.Run.StepSeconds(0.25f);
        Assert.InRange(panel.anchoredPosition.Y, -250f, 0f);
        // 0.75 s in total, past the clip's end, so the exact end position must hold.
        rig.Run.StepSeconds(0.5f);
        Assert.Equal("Shown", animator.currentState);
        Assert.Equal(new Vector2(0, 50), panel.anchoredPosition);
        animator.SetBool("Active", false);
        rig.Run.StepSeconds(0.6f);
        Assert.Equal(new Vector2(0, -300), panel.anchoredPosition);
    }

    [Fact]
    public void PlayingAStateByNameStartsItFromTheGivenPoint()
    {
        var (rig, panel, animator) = SlidingPanel();
        animator.Play("BR", 0, 0f);
        // Read without a step in between, so Play itself has to apply the clip's first value.
        Assert.Equal(0f, panel.GetComponent<CanvasGroup>()!.alpha);
        rig.Run.StepSeconds(2f);
        Assert.Equal(1f, panel.GetComponent<CanvasGroup>()!.alpha);
        // The finished state has to rewind to alpha 0 when played again.
        animator.Play("BR", 0, 0f);
        Assert.Equal(0f, panel.GetComponent<CanvasGroup>()!.alpha);
        animator.Play("Nowhere");
        Assert.Contains(rig.Run.World.Log.Lines, l => l.Contains("no state 'Nowhere'"));
    }
}
