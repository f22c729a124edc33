/*
 * Replays two input scripts in the city and judges each chase by the log lines that start with
 * "Wanted". Play runs a script for a fixed number of frames and returns those lines in order, so a
 * test reads the first as the chase's start and the last as its outcome.
 */
using Game.Common;
using Xunit;

namespace Game.Tests;

/// <summary>The committed police scripts, run as the app runs them headless (seed 112, 60 frames a second).</summary>
public class PoliceScriptTests : WorldTest
{
    private static List<string> Play(string script, int frames)
    {
        var run = new GameRun(112) { Runner = { FrameTime = 1f / 60f } };
        run.WithScript(script);
        run.InScene(GameScenes.City);
        run.Step(frames);
        // An unfinished script would leave the log cut off midway, and its last line would not be
        // the outcome.
        Assert.True(run.Runner.Input.ScriptFinished);
        Assert.DoesNotContain(run.World.Log.Lines, l => l.StartsWith("click:") || l.StartsWith("Error"));
        return run.World.Log.Lines.Where(l => l.StartsWith("Wanted")).ToList();
    }

    [Fact]
    public void TheEscapeScriptIsWantedAndGetsAwayByDistance()
    {
        // 3600 frames at 1/60 s are 60 seconds of play.
        var wanted = Play("scripts/police-escape.txt", 3600);
        Assert.StartsWith("Wanted: 1 after", wanted[0]);
        Assert.Equal("Wanted: cleared, escaped by distance", wanted[^1]);
        Assert.DoesNotContain("Wanted: cleared, busted", wanted);
        Assert.Equal(0, WantedLevel.Current.Stars);
    }

    [Fact]
    public void TheArrestScriptIsWantedStopsAndIsBusted()
    {
        var wanted = Play("scripts/police-arrest.txt", 2400);
        Assert.StartsWith("Wanted: 1 after", wanted[0]);
        Assert.Equal("Wanted: cleared, busted", wanted[^1]);
        Assert.True(GameRun.Find("wasted").activeSelf);
    }
}
