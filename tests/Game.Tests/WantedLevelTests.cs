/*
 * Raises lists of offences in a new world and checks the stars, the offence count and that
 * clearing brings the stars back to zero.
 */
using Game.Common;
using Xunit;

namespace Game.Tests;

/// <summary>Offences raise the wanted level by their weight, up to three stars.</summary>
public class WantedLevelTests : WorldTest
{
    /// <summary>
    /// Ramming police weighs 2 and the others 1. The last two rows each add up to 4, which the cap
    /// brings down to 3.
    /// </summary>
    public static TheoryData<Offence[], int> Offences() => new()
    {
        { new[] { Offence.Speeding }, 1 },
        { new[] { Offence.RammedTraffic }, 1 },
        { new[] { Offence.HitPedestrian }, 1 },
        { new[] { Offence.RammedPolice }, 2 },
        { new[] { Offence.Speeding, Offence.HitPedestrian }, 2 },
        { new[] { Offence.RammedPolice, Offence.RammedPolice }, 3 },
        { new[] { Offence.Speeding, Offence.Speeding, Offence.RammedTraffic, Offence.HitPedestrian }, 3 },
    };

    [Theory]
    [MemberData(nameof(Offences))]
    public void OffencesRaiseTheLevelByTheirWeightUpToThree(Offence[] offences, int stars)
    {
        _ = new GameRun();
        var wanted = WantedLevel.Current;
        foreach (var offence in offences) wanted.Raise(offence);
        Assert.Equal(stars, wanted.Stars);
        // The count of offences is not capped: four offences still count as four at three stars.
        Assert.Equal(offences.Length, wanted.Offences);
        wanted.Clear("test");
        Assert.Equal(0, wanted.Stars);
    }
}
