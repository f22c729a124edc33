/*
 * Tests the colour conversion on its own and then the picker widget built on hue, saturation and
 * value. The first test goes to RGB and back; the second taps the square and the hue bar and
 * checks the components, the notifications and the retained hue.
 */
using System.Numerics;
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

public class ColorPickerTests : WorldTest
{
    [Theory]
    [InlineData(0f, 1f, 1f, 1f, 0f, 0f)]
    [InlineData(1f / 3f, 1f, 1f, 0f, 1f, 0f)]
    [InlineData(2f / 3f, 1f, 1f, 0f, 0f, 1f)]
    [InlineData(0.5f, 0.5f, 0.8f, 0.4f, 0.8f, 0.8f)]
    [InlineData(0f, 0f, 0.3f, 0.3f, 0.3f, 0.3f)]
    [InlineData(1f / 6f, 1f, 2f, 2f, 2f, 0f)]
    public void HueSaturationValueConvertBothWays(float h, float s, float v, float r, float g, float b)
    {
        // Fourth row: the largest channel is v = 0.8 and the smallest is 0.8 × (1 - 0.5) = 0.4.
        // Hue 0.5 is cyan, so red gets the small one.
        var c = Color.HSVToRGB(h, s, v);
        Assert.Equal(r, c.r, 4);
        Assert.Equal(g, c.g, 4);
        Assert.Equal(b, c.b, 4);
        if (v > 1f) return; // unclamped values do not come back
        Color.RGBToHSV(c, out var h2, out var s2, out var v2);
        Assert.Equal(s, s2, 4);
        Assert.Equal(v, v2, 4);
        // Grey has no hue of its own, so there is nothing to compare at zero saturation.
        if (s > 0f) Assert.Equal(h, h2, 4);
    }

    [Fact]
    public void PickingInTheSquareAndTheBarChangesTheColourAndTellsListeners()
    {
        var rig = new UiRig();
        var picker = UiFactory.ColorPicker(rig.Canvas.transform, "Picker");
        picker.RectOf().Place(Vector2.Zero, new Vector2(0, 0), new Vector2(300, 200));
        var heard = new List<Color>();
        picker.onColorChanged.AddListener(heard.Add);

        rig.Tap(100, 50);  // square is 200×200 at the left: saturation 0.5, value 0.75
        Assert.Equal(0.5f, picker.S, 3);
        // Screen y runs down but value runs up: 1 - 50 / 200 = 0.75.
        Assert.Equal(0.75f, picker.V, 3);
        rig.Tap(236, 100); // the hue bar to the right of it: half way down
        Assert.Equal(0.5f, picker.H, 2);
        Assert.Equal(2, heard.Count);
        Assert.Equal(heard[^1], picker.color);

        picker.color = new Color(0.5f, 0.5f, 0.5f);
        Assert.Equal(0.5f, picker.H, 2); // grey keeps the hue
    }
}
