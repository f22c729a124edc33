/*
 * Tests three separate pieces of the UI: the slider's dragging and rounding, the part of a filled
 * image that shows, and immediate labels drawn from OnGUI. Each test sets up its own objects; only
 * those that need a pointer or frames build a rig. FpsProbe supplies the label for the last test.
 */
using System.Numerics;
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

public class WidgetTests : WorldTest
{
    [Fact]
    public void DraggingASliderSetsItsValueAndTellsListenersOfChangesOnly()
    {
        var rig = new UiRig();
        var slider = UiFactory.Slider(rig.Canvas.transform, "Volume", -80f, 0f, -80f);
        slider.RectOf().Place(Vector2.Zero, new Vector2(100, 100), new Vector2(400, 40));
        var heard = new List<float>();
        slider.onValueChanged.AddListener(heard.Add);
        // (300 - 100) / 400 is half the track, and half of -80 to 0 is -40.
        rig.Press(300, 120);        // half way
        rig.PointerTo(300, 160);    // same x, off the slider: still dragging, no change
        rig.PointerTo(900, 160);    // beyond the end: clamped to the top
        rig.Release();
        rig.PointerTo(100, 120);    // not held: no change
        Assert.Equal(new[] { -40f, 0f }, heard);
        slider.SetValueWithoutNotify(-10f);
        Assert.Equal(new[] { -40f, 0f }, heard);
        // (-10 + 80) / 80 = 0.875: the silent setter still moves the slider.
        Assert.Equal(0.875f, slider.normalizedValue, 3);
    }

    [Fact]
    public void WholeNumberSlidersRound()
    {
        var s = new GameObject("S").AddComponent<Slider>();
        s.maxValue = 10f;
        s.wholeNumbers = true;
        s.value = 3.6f;
        // 3.6 goes to the nearest whole number and is not cut down to 3.
        Assert.Equal(4f, s.value);
    }

    /// <summary>
    /// Origin 0 is the left or the bottom, origin 1 the right or the top. As y runs down, a half
    /// fill from the bottom of a 40-high image starts at y = 20.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0f, 0f, 50f, 40f)]
    [InlineData(FillMethod.Horizontal, 1, 50f, 0f, 50f, 40f)]
    [InlineData(FillMethod.Vertical, 0, 0f, 20f, 100f, 20f)]
    [InlineData(FillMethod.Vertical, 1, 0f, 0f, 100f, 20f)]
    public void HalfFilledImagesShowHalfFromTheirOrigin(FillMethod method, int origin, float x, float y, float w, float h)
    {
        var image = new GameObject("I").AddComponent<Image>();
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = 0.5f;
        Assert.Equal(new Rect(x, y, w, h), image.FilledPart(new Rect(0, 0, 100, 40)));
        // Amounts above 1 are clamped when set, so reading back gives 1.
        image.fillAmount = 7f;
        Assert.Equal(1f, image.fillAmount);
    }

    [Fact]
    public void ImmediateLabelsLastForTheFrameTheyWereDrawnIn()
    {
        var rig = new UiRig();
        var fps = new GameObject("Fps").AddComponent<FpsProbe>();
        rig.Run.Step();
        Assert.Equal(new[] { "FPS: 60" }, GUI.labels.Select(l => l.Text));
        Assert.Equal(new Rect(10, 10, 150, 50), GUI.labels[0].Rect);
        // With the probe off nothing draws a label, so the list must have been emptied for the new
        // frame.
        fps.enabled = false;
        rig.Run.Step();
        Assert.Empty(GUI.labels);
    }

    private sealed class FpsProbe : Behaviour
    {
        /// <summary>
        /// Rounding hides the float error in 1 / (1 / 60), so the text is exactly 60.
        /// </summary>
        protected override void OnGUI() => GUI.Label(new Rect(10, 10, 150, 50), $"FPS: {MathF.Round(1f / Time.unscaledDeltaTime)}");
    }
}
