/*
 * Checks that choosing a quality level loads a full set of values into the static
 * `QualitySettings`, which can then be changed one by one. The settings are shared state, so a
 * later level choice overwrites earlier changes and the order of the calls matters.
 */
using Platform.Rendering;
using Xunit;

namespace Platform.Tests.Rendering;

public class QualitySettingsTests : WorldTest
{
    [Fact]
    public void ALevelResetsItsValuesAndEachCanThenBeChanged()
    {
        World.Create();
        QualitySettings.SetQualityLevel(0);
        Assert.Equal(0.6f, QualitySettings.resolutionScalingFixedDPIFactor);
        Assert.Equal((false, true, true), (QualitySettings.effects, QualitySettings.detailCulling > 0f, QualitySettings.particleShare < 1f));
        QualitySettings.resolutionScalingFixedDPIFactor = 0.9f;
        Assert.Equal(0.9f, QualitySettings.resolutionScalingFixedDPIFactor);
        // Level 5 must replace the 0.9 set by hand just above with its own factor of 1.
        QualitySettings.SetQualityLevel(5);
        Assert.Equal((1f, 4), (QualitySettings.resolutionScalingFixedDPIFactor, QualitySettings.antiAliasing));
        Assert.Equal((true, 0f, 1f), (QualitySettings.effects, QualitySettings.detailCulling, QualitySettings.particleShare));
        // An unsupported sample count is not refused: 3 becomes 4.
        QualitySettings.antiAliasing = 3;
        Assert.Equal(4, QualitySettings.antiAliasing);
        Assert.Equal(6, QualitySettings.names.Length);
        // With six names the valid levels are 0 to 5, so 6 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => QualitySettings.SetQualityLevel(6));
    }

    [Fact]
    public void TheSunShadowMapIsOffOnTheTwoLowestLevelsAndGrowsAboveThem()
    {
        World.Create();
        var maps = Enumerable.Range(0, QualitySettings.names.Length).Select(level =>
        {
            // The values are read straight after each level is set, as the next pass overwrites
            // them.
            QualitySettings.SetQualityLevel(level);
            return (QualitySettings.shadowResolution, QualitySettings.shadowDistance);
        }).ToArray();
        Assert.Equal(new[] { 0, 0 }, maps[..2].Select(m => m.shadowResolution));
        Assert.All(maps[2..], m => Assert.True(m.shadowResolution >= 1024 && m.shadowDistance > 0f));
        Assert.True(maps[3].shadowResolution > maps[2].shadowResolution);

        QualitySettings.shadowResolution = 512;
        Assert.Equal(512, QualitySettings.shadowResolution);
        // Negative sizes, sizes that are no power of two and the too large 8192 throw, and the
        // earlier 512 must survive each refused write.
        foreach (var wrong in new[] { -1, 100, 1000, 8192 })
            Assert.Throws<ArgumentOutOfRangeException>(() => QualitySettings.shadowResolution = wrong);
        Assert.Equal(512, QualitySettings.shadowResolution);
    }
}
