using System.Globalization;
using Game.Cars;
using Game.Common;
using Platform.Storage;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>
/// Coins a minute of each activity, played by its committed script from the scene's start to the last coin
/// it earns: every activity pays enough to be worth playing, and at their rates the dearest car takes hours.
/// </summary>
public class EarningRateTests(ITestOutputHelper output) : WorldTest
{
    public static TheoryData<string, string, int, int, float> Scripts() => new()
    {
        { "drift", "scripts/drift-coins.txt", GameScenes.City, 0, 1f / 60f },
        { "taxi", "scripts/taxi-ride.txt", GameScenes.City, 112, 1f / 60f },
        { "cargo", "scripts/cargo-run.txt", GameScenes.City, 3, 1f / 60f },
        { "race (first win)", "scripts/race-level.txt", GameScenes.Menu, 0, 0.02f },
        { "parking (levels 1-3)", "scripts/parking-levels.txt", GameScenes.Menu, 0, 0.02f },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void EachActivityPaysWorthPlaying(string activity, string script, int scene, int seed, float frameTime)
    {
        var run = new GameRun(seed) { Runner = { FrameTime = frameTime } };
        run.WithScript(script);
        run.InScene(scene);
        var start = Wallet.Current.Balance;
        var last = 0;
        var earned = 0;
        for (var frame = 1; frame < 6000 && !(run.Runner.Input.ScriptFinished && frame > last + 300); frame++)
        {
            run.Step();
            if (Wallet.Current.Balance - start <= earned) continue;
            earned = Wallet.Current.Balance - start;
            last = frame;
        }
        var minutes = last * frameTime / 60f;
        var rate = earned / minutes;
        var hours = CarRoster.Models[CarRoster.Dearest].Price / rate / 60f;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {activity} | {earned} | {minutes * 60f:F0} s | {rate:F0} | {hours:F1} h |"));
        Assert.InRange(rate, 400f, 5000f);
        SavedState.Close();
    }
}
