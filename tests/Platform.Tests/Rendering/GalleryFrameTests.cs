using Samples;
using SkiaSharp;
using Xunit;

namespace Platform.Tests.Rendering;

/// <summary>Looks at the pixels of a real frame of the widget gallery, drawn by software GL under a virtual screen.</summary>
[Collection(TestCollections.Window)]
public class GalleryFrameTests : WorldTest
{
    private static readonly Lazy<SKBitmap> Frame = new(() => WindowRun.Screenshot(SampleScenes.Gallery, 120));

    private static void Near(SKColor expected, SKColor actual, int tolerance = 8) =>
        Assert.True(Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= tolerance, $"expected about {expected}, got {actual}");

    [WindowFact]
    public void WidgetsShowTheirColoursWhereTheGalleryPutsThem()
    {
        var frame = Frame.Value;
        Assert.Equal((1280, 720), (frame.Width, frame.Height));
        // Fuel bar filled to one half: its colour on the left half, the track on the right.
        var bar = GalleryScene.FuelBarArea;
        var middle = (int)(bar.y + bar.height / 2f);
        Near(Pixel(GalleryScene.FuelColor), frame.GetPixel((int)(bar.x + bar.width * GalleryScene.FuelFill * 0.4f), middle));
        var empty = frame.GetPixel((int)(bar.x + bar.width * (1f + GalleryScene.FuelFill) / 2f), middle);
        Assert.True(empty.Green < empty.Red + 30, $"right half of the fuel bar should be unfilled, got {empty}");
        // The paint swatch shows the car's starting paint.
        var swatch = GalleryScene.SwatchArea;
        Near(Pixel(GalleryScene.Paint), frame.GetPixel((int)(swatch.x + swatch.width / 2f), (int)(swatch.y + swatch.height / 2f)));
        // Down the street the road fades into the pale blue fog.
        var fog = frame.GetPixel((int)GalleryScene.VanishingPoint.X, (int)GalleryScene.VanishingPoint.Y);
        Assert.True(fog.Red > 150 && fog.Blue > fog.Red, $"expected fog near the vanishing point, got {fog}");
    }

    [WindowFact]
    public void TheTitleLabelIsDrawnAsLightTextOnTheDarkPanel()
    {
        var frame = Frame.Value;
        int light = 0, total = 0;
        var title = GalleryScene.TitleArea;
        for (var y = (int)title.y; y < (int)title.yMax; y++)
        for (var x = (int)title.x; x < (int)title.xMax; x++)
        {
            var c = frame.GetPixel(x, y);
            if (c.Red > 200 && c.Green > 200 && c.Blue > 200) light++;
            total++;
        }
        var share = light / (double)total;
        Assert.InRange(share, 0.01, 0.4);
        // Right-aligned: the ink sits in the right half of the row.
        Assert.Equal(0, Ink(frame, title.x, title.x + title.width / 3f));
        Assert.True(Ink(frame, title.x + title.width / 2f, title.xMax) > 50);
    }

    private static SKColor Pixel(Platform.Color c) => new((byte)MathF.Round(c.r * 255f), (byte)MathF.Round(c.g * 255f), (byte)MathF.Round(c.b * 255f));

    /// <summary>Light pixels of the title row between two x positions.</summary>
    private static int Ink(SKBitmap frame, float x0, float x1)
    {
        var title = GalleryScene.TitleArea;
        var n = 0;
        for (var y = (int)title.y; y < (int)title.yMax; y++)
            for (var x = (int)x0; x < (int)x1; x++)
                if (frame.GetPixel(x, y).Red > 200) n++;
        return n;
    }
}
