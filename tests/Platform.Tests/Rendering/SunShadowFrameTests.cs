using SkiaSharp;
using Xunit;

namespace Platform.Tests.Rendering;

/// <summary>
/// A block on the ground under the sun, seen from above (tests/WindowCheck's SunShadow scenes): its shadow
/// falls on the ground beside it where the level has a shadow map, and the lit ground stays clean of the
/// ground's own shadow even under a low sun; nowhere at the lowest level or under a night sun.
/// </summary>
[Collection(TestCollections.Window)]
public class SunShadowFrameTests : WorldTest
{
    // Screen pixels of ground points: 3 m down-sun of the block (in its shadow), 3 m up-sun, 12 m down-sun
    // (past the shadow's end) and 3 m down-sun but 3 m aside (beside the shadow).
    private static readonly (int x, int y) InShadow = (734, 360);
    private static readonly (int x, int y)[] Lit = { (546, 360), (1014, 360), (734, 454) };

    [WindowTheory]
    [InlineData("SunShadow", true)]
    [InlineData("SunShadowLowSun", true)]
    [InlineData("SunShadowBatched", true)]
    [InlineData("SunShadowLowest", false)]
    [InlineData("SunShadowNight", false)]
    public void TheBlocksShadowFallsOnTheGroundOnlyWhereTheLevelAndTheSunGiveOne(string scene, bool shadowed)
    {
        using var frame = WindowRun.Screenshot(scene, 5);
        static int Grey(SKColor c) => (c.Red + c.Green + c.Blue) / 3;
        var shade = Grey(frame.GetPixel(InShadow.x, InShadow.y));
        foreach (var (x, y) in Lit)
        {
            var lit = Grey(frame.GetPixel(x, y));
            Assert.True(lit > 40, $"the lit ground at ({x}, {y}) should show, got {lit}");
            if (shadowed) Assert.True(shade < lit * 0.6f, $"the shadow ({shade}) should be much darker than the lit ground at ({x}, {y}) ({lit})");
            else Assert.InRange(shade, lit - 3, lit + 3);
        }
    }
}
