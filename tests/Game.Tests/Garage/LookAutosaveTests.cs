/*
 * Leaves the customisation panel open for just over a minute of game time, so its timed save runs,
 * then reads the saved keys. CustomizeRig supplies the city, the driven car and the pages. One
 * test swaps cars between two openings, the other leaves an unbought roof on show.
 */
using Game.Common;
using Game.Garage;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The open panel's timed saves: they keep to the car they started with and never save an unbought variant.</summary>
public class LookAutosaveTests : WorldTest
{
    private readonly CustomizeRig _rig = new();

    [Fact]
    public void ALookSavedOnOneCarSurvivesDrivingAnotherWithThePanelOpenPastItsTimedSaves()
    {
        var first = _rig.Drive("Paykan");
        _rig.Open();
        var spoilers = _rig.Page<SpoilerPage>();
        spoilers.Next();
        _rig.Coins(10_000);
        spoilers.Buy();
        _rig.Close();
        Assert.Equal(1, SavedKeys.Spoiler.For("Paykan").Read());

        _rig.Drive("Barzegar", 45f);
        _rig.Open();
        Assert.Equal(0, spoilers.ShownIndex);
        // The spoiler page object is shared by both cars, so a stale index of 1 would reach the
        // store during this wait.
        _rig.Run.StepSeconds(63f);
        _rig.Close();
        Assert.Equal(1, SavedKeys.Spoiler.For("Paykan").Read());
        Assert.Equal(0, SavedKeys.Spoiler.For("Barzegar").Read());
        Assert.True(first.Spoilers[1].activeSelf);
    }

    [Fact]
    public void ATimedSaveWhileAnUnboughtVariantIsShownKeepsWhatTheCarWore()
    {
        _rig.Drive("Chakavak");
        _rig.Open();
        var roofs = _rig.Page<RoofPage>();
        roofs.Next();
        // Two steps show roof 2, which is never bought, so the save has to record roof 0.
        roofs.Next();
        _rig.Run.StepSeconds(61f);
        Assert.True(SavedKeys.Roof.For("Chakavak").IsSet, "the timed save ran");
        Assert.Equal(0, SavedKeys.Roof.For("Chakavak").Read());
    }
}
