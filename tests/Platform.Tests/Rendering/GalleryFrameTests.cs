using SkiaSharp;
using Xunit;

namespace Platform.Tests.Rendering;

/// <summary>Looks at the pixels of a real frame of the widget gallery, drawn by software GL under a virtual screen.</summary>
public class GalleryFrameTests : WorldTest
{
    private static readonly Lazy<SKBitmap> Frame = new(() => WindowRun.Screenshot("Gallery", 120));

    private static void Near(SKColor expected, SKColor actual, int tolerance = 8) =>
        Assert.True(Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= tolerance, $"expected about {expected}, got {actual}");

    [WindowFact]
    public void WidgetsShowTheirColoursWhereTheGalleryPutsThem()
    {
        var frame = Frame.Value;
        Assert.Equal((1280, 720), (frame.Width, frame.Height));
        // Fuel bar filled to one half: its colour on the left half, the track on the right.
        Near(new SKColor(51, 204, 77), frame.GetPixel(950, 559));
        var empty = frame.GetPixel(1150, 559);
        Assert.True(empty.Green < empty.Red + 30, $"right half of the fuel bar should be unfilled, got {empty}");
        // The paint swatch shows the car's starting paint.
        Near(new SKColor(199, 20, 26), frame.GetPixel(185, 377));
        // Down the street the road fades into the pale blue fog.
        var fog = frame.GetPixel(470, 290);
        Assert.True(fog.Red > 150 && fog.Blue > fog.Red, $"expected fog near the vanishing point, got {fog}");
    }

    [WindowFact]
    public void TheTitleLabelIsDrawnAsLightTextOnTheDarkPanel()
    {
        var frame = Frame.Value;
        int light = 0, total = 0;
        for (var y = 40; y < 96; y++)
        for (var x = 884; x < 1236; x++)
        {
            var c = frame.GetPixel(x, y);
            if (c.Red > 200 && c.Green > 200 && c.Blue > 200) light++;
            total++;
        }
        var share = light / (double)total;
        Assert.InRange(share, 0.01, 0.4);
        // Right-aligned: the ink sits in the right half of the row.
        Assert.Equal(0, Ink(frame, 884, 1000));
        Assert.True(Ink(frame, 1060, 1236) > 50);
    }

    private static int Ink(SKBitmap frame, int x0, int x1)
    {
        var n = 0;
        for (var y = 40; y < 96; y++)
            for (var x = x0; x < x1; x++)
                if (frame.GetPixel(x, y).Red > 200) n++;
        return n;
    }
}
