/*
 * Measures five texts in two styles on one thread, then does the same in eight parallel runs
 * through the shared TextRendering.Rasterizer, and expects equal box sizes in the same order.
 */
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

public class TextRenderingThreadTests
{
    private static readonly string[] Texts = { "مرحله ۳۳", "به شهر خوش آمدی! کنار ماشین‌ها بایست", "Level 10", "۵٬۰۰۰ سکه", "تعداد کشته‌ها : ۰/۳" };

    [Fact]
    public void LabelsSetOnSeveralThreadsAtOnceComeOutAsOnOne()
    {
        var styles = new[] { new TextStyle(15, false, TextAlign.Center, 0), new TextStyle(22, true, TextAlign.Right, 120) };
        var alone = Texts.SelectMany(t => styles.Select(s => Box(t, s))).ToArray();

        var together = new (int, int)[8][];
        Parallel.For(0, together.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
        {
            // Repeating makes the runs more likely to overlap. Each run writes only its own slot,
            // so the array needs no lock; the last round's sizes are compared, while an exception
            // in any round fails the test.
            for (var round = 0; round < 40; round++)
                together[i] = Texts.SelectMany(t => styles.Select(s => Box(t, s))).ToArray();
        });

        Assert.All(together, boxes => Assert.Equal(alone, boxes));
    }

    private static (int, int) Box(string text, TextStyle style)
    {
        var image = TextRendering.Rasterizer.Rasterize(text, style);
        return (image.BoxWidth, image.BoxHeight);
    }
}
