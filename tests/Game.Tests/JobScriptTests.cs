/*
 * Plays whole taxi and cargo jobs from input scripts and checks that the pay shown matches the pay
 * received. Play fixes the seed, frame time and frame count, because a script only presses keys at
 * set frames and the job must unfold the same way each time. A change to driving, traffic or
 * random draws can therefore make a script miss its goal.
 */
using Platform.UI;
using Game.Common;
using Game.Missions.Cargo;
using Game.Missions.Taxi;
using Platform.Storage;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The committed input scripts of a taxi ride and a cargo run, played as the app plays them.</summary>
public class JobScriptTests : WorldTest
{
    private static GameRun Play(string script, int seed, int frames)
    {
        var run = new GameRun(seed) { Runner = { FrameTime = 1f / 60f } };
        run.WithScript(script);
        run.InScene(GameScenes.City);
        // 1100 frames at 60 a second are about 18 seconds, which must cover the whole script.
        run.Step(frames);
        Assert.True(run.Runner.Input.ScriptFinished);
        Assert.DoesNotContain(run.World.Log.Lines, l => l.StartsWith("click:") || l.StartsWith("Error"));
        return run;
    }

    [Fact]
    public void TheTaxiScriptTakesAFareAndIsPaidOnArrival()
    {
        Play("scripts/taxi-ride.txt", seed: 112, frames: 1100);
        var job = TaxiJob.Instance;
        Assert.False(SceneHub.Instance.TaxiRideUnderWay);
        Assert.True(job.Fare > 20);
        Assert.Equal(5000 + job.Fare, Wallet.Current.Balance);
        Assert.Equal(Wallet.Current.Balance, SavedKeys.Money.Read());
        Assert.Equal(NumberStrings.Of(job.Fare), job.FarePanel.GetComponent<FarePayout>()!.FareText.text);
    }

    [Fact]
    public void TheCargoScriptLoadsDeliversAndCountsThePayIn()
    {
        var run = Play("scripts/cargo-run.txt", seed: 3, frames: 1100);
        var bar = CargoJob.Instance.DeliveryPanel.GetComponent<CargoPayout>()!;
        Assert.StartsWith("+", bar.PayText.text);
        // Drops the plus sign and separators and turns Persian digits into ASCII ones, so that
        // +۱٬۲۳۴ is parsed as 1234.
        var pay = int.Parse(string.Concat(bar.PayText.text[1..].Where(char.IsDigit).Select(c => (char)('0' + char.GetNumericValue(c)))));
        Assert.InRange(pay, CargoJob.FirstPay.Least, CargoJob.FirstPay.Most - 1);
        // The pay is counted in over several frames, so the balance is compared only once counting
        // ends, within 600 frames.
        Assert.True(run.Runner.StepUntil(() => !bar.Counting, 600));
        Assert.Equal(5000 + pay, Wallet.Current.Balance);
        Assert.False(CargoJob.Instance.UnderWay);
    }
}
