/*
 * Checks that choosing a quality level sets its values afresh, that a single value can be changed
 * afterwards, and that a level past the last is refused. The settings are static, so each step
 * builds on the one before.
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
        // The new level drops the 0.9 set by hand.
        QualitySettings.SetQualityLevel(5);
        Assert.Equal((1f, 4), (QualitySettings.resolutionScalingFixedDPIFactor, QualitySettings.antiAliasing));
        Assert.Equal((true, 0f, 1f), (QualitySettings.effects, QualitySettings.detailCulling, QualitySettings.particleShare));
        QualitySettings.antiAliasing = 3;
        Assert.Equal(4, QualitySettings.antiAliasing);
        Assert.Equal(6, QualitySettings.names.Length);
        // Six names make 0 to 5 the valid levels, so 6 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => QualitySettings.SetQualityLevel(6));
    }
}
