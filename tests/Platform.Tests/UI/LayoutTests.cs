/*
 * Checks where rectangles end up, first by calling RectTransform.LayoutIn with a given parent,
 * then through a canvas, and last with content mirrored by Reading.leftToRight. Tests that use a
 * canvas set the screen size, build the tree, run a Step and only then read screenRect, which is
 * in screen pixels. Expected rectangles are x, y, width, height with the origin at the top left.
 * The reading direction tests build everything as for right to left and expect the mirror image
 * when the setting is on.
 */
using System.Numerics;
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

public class LayoutTests : WorldTest
{
    /// <summary>
    /// Where the anchors meet, sizeDelta is the size; where they are apart, it is added to the span
    /// between them. Third row: the anchor is the parent's far corner (1100, 550), the position
    /// moves it to (1090, 530), and a pivot of (1, 1) puts the corner at 1090 - 50 = 1040 and 530 -
    /// 60 = 470. Fourth row: 1000 - 40 = 960 wide, centred on 600, so it starts at 120.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, position, size -> rect in a 1000×500 parent at (100, 50)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 500f, 250f, 200f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 50f, 60f, 110f, 70f, 50f, 60f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 50f, 60f, 1040f, 470f, 50f, 60f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 120f, 60f, 960f, 480f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 80f, 100f, 470f, 1000f, 80f)]
    public void AnchorsPivotAndSizePlaceTheRectangle(float aMinX, float aMinY, float aMaxX, float aMaxY, float px, float py,
        float posX, float posY, float w, float h, float x, float y, float width, float height)
    {
        var rt = new GameObject("E").AddComponent<RectTransform>();
        rt.anchorMin = new(aMinX, aMinY);
        rt.anchorMax = new(aMaxX, aMaxY);
        rt.pivot = new(px, py);
        rt.anchoredPosition = new(posX, posY);
        rt.sizeDelta = new(w, h);
        Assert.Equal(new Rect(x, y, width, height), rt.LayoutIn(new Rect(100, 50, 1000, 500)));
    }

    [Fact]
    public void CanvasScalesFromTheReferenceAndScaleShrinksAboutThePivot()
    {
        var rig = new UiRig();
        Screen.width = 1920;
        Screen.height = 1080;
        var panel = UiFactory.Panel(rig.Canvas.transform, "Panel");
        panel.RectOf().Place(Vector2.Zero, new Vector2(100, 100), new Vector2(200, 100), pivotAt: new Vector2(0.5f, 0.5f));
        var child = UiFactory.Panel(panel.transform, "Child");
        child.RectOf().Stretch(10f);
        rig.Run.Step();
        // 1920 / 1280 gives a scale of 1.5. The panel's centre is at (100, 100) units, so it
        // starts at (0, 50) units, which is (0, 75) pixels; the child's inset of 10 units is 15
        // pixels.
        Assert.Equal(new Rect(0, 75, 300, 150), panel.RectOf().screenRect);
        Assert.Equal(new Rect(15, 90, 270, 120), child.RectOf().screenRect);

        panel.transform.localScale = new System.Numerics.Vector3(0.5f, 0.5f, 1f);
        rig.Run.Step();
        // The centre stays at pixel (150, 150) while the size halves to 150 by 75, so the left
        // edge moves to 75. The child's inset halves too, to 7.5 pixels.
        Assert.Equal(new Rect(75, 112.5f, 150, 75), panel.RectOf().screenRect);
        Assert.Equal(new Rect(82.5f, 120, 135, 60), child.RectOf().screenRect);
    }
}

/// <summary>Labels and panels read in the world's direction: mirrored content and alignment left to right, as built right to left.</summary>
public class ReadingDirectionTests : WorldTest
{
    [Theory]
    [InlineData(false, 1000f, 1130f)]
    [InlineData(true, 20f, 30f)]
    public void A_panels_content_is_mirrored_to_the_left_in_left_to_right_and_the_panel_stays(bool leftToRight, float rowX, float captionX)
    {
        var rig = new UiRig();
        // At the canvas's own size the scale is 1, so units are pixels. Right to left, the row
        // ends at 1260 and starts at 1000, and the caption ends at 1250 and starts at 1130.
        // Mirrored, the row starts 20 from the left and the caption 10 further in.
        Screen.width = 1280;
        Screen.height = 720;
        Reading.leftToRight = leftToRight;
        var panel = UiFactory.Panel(rig.Canvas.transform, "Panel");
        panel.RectOf().Place(Vector2.Zero, Vector2.Zero, new Vector2(1280f, 200f));
        // A row at the panel's right, and in it a caption at the row's right.
        var row = UiFactory.Node(panel.transform, "Row").Place(new Vector2(1f, 0f), new Vector2(-20f, 0f), new Vector2(260f, 60f));
        var caption = UiFactory.Node(row.transform, "Caption").Place(new Vector2(1f, 0f), new Vector2(-10f, 0f), new Vector2(120f, 60f));
        rig.Run.Step();
        Assert.Equal((0f, rowX, captionX), (panel.RectOf().screenRect.x, row.screenRect.x, caption.screenRect.x));
    }

    [Theory]
    [InlineData(false, TextAlign.Right, TextAlign.Right)]
    [InlineData(true, TextAlign.Right, TextAlign.Left)]
    [InlineData(true, TextAlign.Left, TextAlign.Right)]
    [InlineData(true, TextAlign.Center, TextAlign.Center)]
    public void A_labels_alignment_is_mirrored_in_left_to_right(bool leftToRight, TextAlign given, TextAlign drawn)
    {
        // The given alignment is the one meant for right to left; left to right swaps left and
        // right and leaves the centre alone.
        Reading.leftToRight = leftToRight;
        Assert.Equal(drawn, Reading.Drawn(given));
    }
}
