using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

/// <summary>The player's text size grows a label as far as its box lets its text fit, never past the size asked nor below the made size.</summary>
public class TextSizeTests : WorldTest
{
    private const float Made = 24f;

    /// <summary>A world of its own, so the text size set here goes with it.</summary>
    public TextSizeTests() => _ = new Platform.Automation.HeadlessRunner();

    private static Platform.UI.Text Label(string text, bool wrap = true)
    {
        var label = new GameObject("L").AddComponent<Platform.UI.Text>();
        (label.text, label.fontSize, label.wrap) = (text, Made, wrap);
        return label;
    }

    private static TextImage Set(Platform.UI.Text label, int size, int wrapWidth) =>
        TextRendering.Rasterizer.Rasterize(label.text, new TextStyle(size, label.bold, label.alignment, wrapWidth));

    /// <summary>Box width and height in made-size lines of the text, the text scale, the size expected as a share of the made one (0 for "in between").</summary>
    [Theory]
    [InlineData("زمان باقی مانده", 3f, 3f, 1f, 1f)]
    [InlineData("زمان باقی مانده", 3f, 3f, 1.5f, 1.5f)]
    [InlineData("زمان باقی مانده", 3f, 3f, 1.25f, 1.25f)]
    [InlineData("زمان باقی مانده", 1f, 3f, 1.5f, 1f)]
    [InlineData("زمان باقی مانده", 1.3f, 3f, 1.5f, 0f)]
    [InlineData("5000", 3f, 1.02f, 1.5f, 1f)]
    public void ALabelGrowsAsFarAsItsBoxAllows(string text, float boxWidths, float boxHeights, float scale, float expected)
    {
        var label = Label(text, wrap: false);
        var line = Set(label, (int)Made, 0);
        var (w, h) = (line.BoxWidth * boxWidths, line.BoxHeight * boxHeights);
        Platform.UI.Text.sizeScale = scale;

        var size = label.SizeFor(1f, w, h);

        if (expected > 0f) Assert.InRange(size, (int)(Made * expected) - 1, (int)MathF.Round(Made * expected));
        else Assert.InRange(size, (int)Made + 1, (int)(Made * 1.5f) - 1);
        var drawn = Set(label, size, 0);
        Assert.True(drawn.BoxWidth <= w + 1f && drawn.BoxHeight <= h + 1f, $"{size} px is {drawn.BoxWidth}x{drawn.BoxHeight} in {w:0}x{h:0}");
    }

    [Fact]
    public void AWrappingLabelGrowsOnlyWhileItsLinesStillFitTheBoxHeight()
    {
        var label = Label("از بازی خارج می‌شوید؟ همه چیز ذخیره شده است");
        var oneLine = Set(label, (int)Made, 0);
        var width = oneLine.BoxWidth * 0.6f;
        var twoLines = Set(label, (int)Made, (int)width);
        Platform.UI.Text.sizeScale = 1.5f;

        Assert.Equal((int)Made, label.SizeFor(1f, width, twoLines.BoxHeight));
        var roomy = label.SizeFor(1f, width, twoLines.BoxHeight * 3f);
        Assert.True(roomy > Made, $"stayed at {roomy} px in a box with room");
        Assert.True(Set(label, roomy, (int)width).BoxHeight <= twoLines.BoxHeight * 3f + 1f);
    }
}
