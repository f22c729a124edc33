using System.Globalization;
using Game.Cars;
using Game.Common;
using Game.Missions.Race;
using Platform;
using Platform.Storage;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>
/// Every race timed three ways, each car alone on the route: the opponent, and a steady player on the keys
/// (<see cref="KeyDriver"/>) in the starter car and in the 90k coupe. The coupe wins every race; the starter
/// wins the first by a few seconds only and loses the last.
/// </summary>
public class RaceOnKeysTests(ITestOutputHelper output) : WorldTest
{
    /// <summary>The sideways acceleration (m/s²) the player on keys takes bends at.</summary>
    public const float PlayerCornering = 7f;
    private const int Coupe = 6;

    public static TheoryData<int> Levels() => new(Enumerable.Range(0, RaceTracks.All.Length));

    /// <summary>Seconds from the start signal to the finish, or NaN if it was not reached in four minutes.</summary>
    private static float OpponentTime(int level)
    {
        var race = new RaceRun(level);
        race.Run.StepSeconds(4f);
        RaceRun.Player.gameObject.SetActive(false);
        var start = Time.time;
        return race.Run.Runner.StepUntil(() => RaceRun.Finish.Lost == 1, 12_000) ? Time.time - start - 1f : float.NaN;
    }

    /// <summary>Seconds the player on keys takes, in the given roster car.</summary>
    internal static (float Seconds, KeyDriver Driver) PlayerTime(int level, int car)
    {
        var race = new RaceRun(level, beforeLoad: () =>
        {
            SavedState.SetInt(CarRoster.Models[car].Key, 1);
            SavedKeys.ChosenCarNumber.Write(car);
        });
        RaceRun.Opponent.gameObject.SetActive(false);
        var hud = RaceRun.Manager.transform.parent!.GetComponent<RaceHud>()!;
        var driver = new KeyDriver(race.Run.Runner.Input, hud.Path, PlayerCornering, hud.StartDistance);
        var frame = 0;
        var started = float.NaN;
        while (frame < 12_000 && RaceRun.Finish.Won == 0)
        {
            if (!RaceRun.Manager.CountingDown || RaceRun.Manager.CountdownSeconds <= 1f)
            {
                if (float.IsNaN(started)) started = Time.time;
                driver.Drive(RaceRun.Player, frame);
            }
            race.Run.Step();
            frame++;
        }
        return (RaceRun.Finish.Won == 1 ? Time.time - started : float.NaN, driver);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheCoupeOnTheKeysWinsEveryRaceAndTheStarterOnlyTheEarlyOnes(int level)
    {
        var opponent = OpponentTime(level);
        var (starter, _) = PlayerTime(level, CarRoster.Starter);
        var (coupe, _) = PlayerTime(level, Coupe);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {level + 1} | {opponent:F1} | {starter:F1} | {coupe:F1} |"));

        Assert.True(coupe < opponent, $"the coupe took {coupe:F1} s, the opponent {opponent:F1} s");
        if (level == 0) Assert.InRange(opponent / starter, 1.02f, 1.12f);
        if (level == RaceTracks.All.Length - 1) Assert.True(starter > opponent, $"the starter car took {starter:F1} s, the opponent {opponent:F1} s");
    }
}
