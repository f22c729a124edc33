using SkiaSharp;
using Xunit;

namespace Platform.Tests.Rendering;

/// <summary>A map camera's texture on screen: whole, the right way up, and as a disc.</summary>
[Collection(TestCollections.Window)]
public class MapTextureFrameTests : WorldTest
{
    private static readonly Lazy<SKBitmap> Frame = new(() => WindowRun.Screenshot("MapTexture", 10));

    private static SKColor At(float x, float y) => Frame.Value.GetPixel((int)x, (int)y);

    [WindowFact]
    public void ARenderTextureShowsNorthAtTheTopAndItsWholeHeight()
    {
        // The square image: red (north) in its top rows, blue (south) in its bottom rows.
        var top = At(250, 110);
        var bottom = At(250, 390);
        Assert.True(top.Red > 200 && top.Blue < 60, $"top of the map should be red, got {top}");
        Assert.True(bottom.Blue > 200 && bottom.Red < 60, $"bottom of the map should be blue, got {bottom}");
    }

    [WindowFact]
    public void ACircularImageShowsOnlyItsDisc()
    {
        // Inside the disc near its top and bottom: the map; in the corners of its square: the black screen.
        var top = At(850, 115);
        var bottom = At(850, 385);
        var corner = At(710, 110);
        Assert.True(top.Red > 200 && bottom.Blue > 200, $"the disc should show the map, got {top} and {bottom}");
        Assert.True(corner.Red < 30 && corner.Green < 30 && corner.Blue < 30, $"the disc's corner should be empty, got {corner}");
    }
}
