using Game.Missions.Race;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>Every race is driven to its finish by the route driver at the wheel of the player's car.</summary>
public class RacePlayabilityTests : WorldTest
{
    /// <summary>A clean, quick run: faster and braver than the last level's opponent.</summary>
    private const float CleanSpeed = 150f;
    private const float CleanGrip = 8f;

    private readonly ITestOutputHelper _output;

    public RacePlayabilityTests(ITestOutputHelper output) => _output = output;

    public static TheoryData<int> Levels() => new(Enumerable.Range(0, RaceTracks.All.Length));

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheRouteDriverFinishesTheRaceAheadOfTheOpponent(int level)
    {
        var race = new RaceRun(level);
        race.Run.StepSeconds(4.1f);
        var car = RaceRun.Player;
        car.routeSpeed = CleanSpeed;
        car.routeCornerGrip = CleanGrip;
        car.routeRacing = true;
        car.DriveRoute(RaceRun.Opponent.GetComponent<RaceOpponent>()!.Route);

        var finished = race.Run.Runner.StepUntil(() => RaceRun.Screen.EndPanel.activeSelf, 12_000);
        _output.WriteLine($"level {level}: {race.Run.World.Clock.time:0.0}s, player at {car.transform.position} hasRoute {car.hasRoute}, checkpoints {RaceRun.Chain.CurrentIndex}/{RaceRun.Chain.Checkpoints.Count - 1}, win {RaceRun.Finish.Won} lose {RaceRun.Finish.Lost}, opponent at {RaceRun.Opponent.transform.position}");
        Assert.True(finished, "the race never ended");
        Assert.Equal(1, RaceRun.Finish.Won);
    }
}
