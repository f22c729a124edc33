/*
 * Checks the kill objective inside a running city scene. xUnit builds a fresh instance for each
 * test, so every test gets its own run, and its first Step comes before it touches the counter.
 * Two tests write the count or report kills directly, while the other two throw a car at a
 * building or an enemy and let the physics cause the wreck. Results are read back from the
 * counter's panels, the wallet balance and the saved money key.
 */
using Platform.UI;
using System.Numerics;
using Game.Cars;
using Game.Common;
using Game.Missions.Police;
using Platform;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The wreck-them-all objective: the counter's text, the prize paid once, the lose panel and wrecking hostile cars.</summary>
public class KillCounterTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private KillCounter Counter => KillCounter.Instance;

    [Fact]
    public void TheCounterReadsKillsOutOfTheTotal()
    {
        _run.Step();
        Counter.EnemyCount = 10;
        var enemy = GameRun.Find("Enemy0").GetComponent<KillReporter>()!;
        for (var i = 0; i < 3; i++) enemy.ReportKill();
        _run.Step();
        // Three reported kills out of ten must appear in Persian digits, with the kills first in
        // the string.
        Assert.Equal("تعداد کشته‌ها : ۳/۱۰", Counter.CounterText.text);
    }

    [Theory]
    [InlineData(3, 3)]   // the last kill
    [InlineData(3, 5)]   // two kills in one frame past the total, or a death reported twice
    [InlineData(0, 0)]   // no enemies: won from the start
    public void TheWinPanelShowsFiveSecondsAfterTheLastKillAndThePrizeIsPaidOnce(int total, int kills)
    {
        _run.Step();
        Counter.EnemyCount = total;
        var before = Wallet.Current.Balance;
        Counter.Kills = kills;
        // Stops 0.2 seconds short of the delay to prove the panel is still hidden; the next 0.4
        // seconds carry the run 0.2 seconds past it.
        _run.StepSeconds(KillCounter.WinDelay - 0.2f);
        Assert.False(Counter.WinPanel.activeSelf);
        _run.StepSeconds(0.4f);
        Assert.True(Counter.WinPanel.activeSelf);
        Assert.False(Counter.PrizeUnpaid);
        // One more kill after the payout, followed by two full delays, would expose a second
        // payment: the balance may differ from the earlier one by one prize only.
        Counter.Kills++;
        _run.StepSeconds(2 * KillCounter.WinDelay);
        Assert.Equal(before + Counter.Prize, Wallet.Current.Balance);
        Assert.Equal(Wallet.Current.Balance, SavedKeys.Money.Read());
    }

    [Fact]
    public void WreckingThePlayersCarShowsTheLosePanelAndAWinAfterwardsStillPays()
    {
        _run.Step();
        var car = CarEffectsTests.Drive(_run, SavedKeys.StarterCarOwned.Text);
        var before = Wallet.Current.Balance;
        // Straight into a building at speed, again and again.
        for (var i = 0; i < 6 && !Counter.LosePanel.activeSelf; i++)
        {
            // Each try puts the car back at the same spot, facing and moving along negative X at
            // 40, because the previous crash left it displaced and slowed. The loop ends early
            // once the lose panel shows.
            car.Vehicle.rigid.position = new Vector3(-10f, 0.6f, 60f);
            car.Vehicle.rigid.rotation = Transform.LookRotation(-Vector3.UnitX, Vector3.UnitY);
            car.Vehicle.rigid.velocity = -Vector3.UnitX * 40f;
            _run.StepSeconds(1f);
        }
        Assert.True(car.Vehicle.damage >= PlayerWreck.WreckDamage, $"damage {car.Vehicle.damage}");
        Assert.True(Counter.LosePanel.activeSelf);
        Assert.False(Counter.WinPanel.activeSelf);
        Assert.Equal(before, Wallet.Current.Balance);

        // Meets the total after the loss, so the win has to replace the lose panel and still pay
        // the prize.
        Counter.Kills = Counter.EnemyCount;
        _run.StepSeconds(KillCounter.WinDelay + 0.2f);
        Assert.True(Counter.WinPanel.activeSelf && !Counter.LosePanel.activeSelf);
        Assert.Equal(before + Counter.Prize, Wallet.Current.Balance);
    }

    [Fact]
    public void RammingAHostileCarWrecksItAndCountsOneKill()
    {
        _run.Step();
        var car = CarEffectsTests.Drive(_run, SavedKeys.StarterCarOwned.Text);
        var enemy = GameRun.Find("Enemy0").GetComponent<HostileCar>()!;
        var target = enemy.transform;
        for (var i = 0; i < 8 && !enemy.Wrecked; i++)
        {
            // Starts 12 units from the enemy on its side, aimed at it. At 35 units a second the
            // gap closes in about 0.34 seconds, well within the 0.8 seconds stepped, and the place
            // is worked out anew for each try.
            car.Vehicle.rigid.position = target.position - target.right * 12f + new Vector3(0f, 0.3f, 0f);
            car.Vehicle.rigid.rotation = Transform.LookRotation(target.right, Vector3.UnitY);
            car.Vehicle.rigid.velocity = target.right * 35f;
            _run.StepSeconds(0.8f);
        }
        Assert.True(enemy.Wrecked);
        Assert.False(enemy.GetComponent<VehicleController>()!.pursuing);
        _run.StepSeconds(1f);
        // The extra second gives a repeated report of the same wreck time to show up as a second
        // kill.
        Assert.Equal(1, Counter.Kills);
    }
}
