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
        QualitySettings.resolutionScalingFixedDPIFactor = 0.9f;
        Assert.Equal(0.9f, QualitySettings.resolutionScalingFixedDPIFactor);
        QualitySettings.SetQualityLevel(5);
        Assert.Equal((1f, 4), (QualitySettings.resolutionScalingFixedDPIFactor, QualitySettings.antiAliasing));
        QualitySettings.antiAliasing = 3;
        Assert.Equal(4, QualitySettings.antiAliasing);
        Assert.Equal(6, QualitySettings.names.Length);
        Assert.Throws<ArgumentOutOfRangeException>(() => QualitySettings.SetQualityLevel(6));
    }
}
