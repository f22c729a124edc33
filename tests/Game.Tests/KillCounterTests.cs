using System.Numerics;
using Platform;
using Platform.Vehicles;
using TestSupport;
using Xunit;

namespace Game.Tests;

/// <summary>The wreck-them-all objective: the counter's text, the prize paid once, the lose panel and wrecking hostile cars.</summary>
public class KillCounterTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private NumberOfKils Counter => NumberOfKils.instance;

    [Fact]
    public void TheCounterReadsKillsOutOfTheTotal()
    {
        _run.Step();
        Counter.allenemys = 10;
        var enemy = GameRun.Find("Enemy0").GetComponent<playerkilled>()!;
        for (var i = 0; i < 3; i++) enemy.PlayerDead();
        _run.Step();
        Assert.Equal("تعداد کشته ها : 3/10", Counter.txt.text);
    }

    [Theory]
    [InlineData(3, 3)]   // the last kill
    [InlineData(3, 5)]   // two kills in one frame past the total, or a death reported twice
    [InlineData(0, 0)]   // no enemies: won from the start
    public void TheWinPanelShowsFiveSecondsAfterTheLastKillAndThePrizeIsPaidOnce(int total, int kills)
    {
        _run.Step();
        Counter.allenemys = total;
        var before = Wallet.Current.Balance;
        Counter.Numb = kills;
        _run.StepSeconds(NumberOfKils.WinDelay - 0.2f);
        Assert.False(Counter.menuwin.activeSelf);
        _run.StepSeconds(0.4f);
        Assert.True(Counter.menuwin.activeSelf);
        Assert.False(Counter.winn);
        Counter.Numb++;
        _run.StepSeconds(2 * NumberOfKils.WinDelay);
        Assert.Equal(before + Counter.reward, Wallet.Current.Balance);
        Assert.Equal(Wallet.Current.Balance, SavedKeys.Money.Read());
    }

    [Fact]
    public void WreckingThePlayersCarShowsTheLosePanelAndAWinAfterwardsStillPays()
    {
        _run.Step();
        var car = CarEffectsTests.Drive(_run, SavedKeys.Paykan.Text);
        var before = Wallet.Current.Balance;
        // Straight into a building at speed, again and again.
        for (var i = 0; i < 6 && !Counter.menulose.activeSelf; i++)
        {
            car.pmc.rigid.position = new Vector3(-10f, 0.6f, 60f);
            car.pmc.rigid.rotation = Transform.LookRotation(-Vector3.UnitX, Vector3.UnitY);
            car.pmc.rigid.velocity = -Vector3.UnitX * 40f;
            _run.StepSeconds(1f);
        }
        Assert.True(car.pmc.damage >= PlayerWreck.WreckDamage, $"damage {car.pmc.damage}");
        Assert.True(Counter.menulose.activeSelf);
        Assert.False(Counter.menuwin.activeSelf);
        Assert.Equal(before, Wallet.Current.Balance);

        Counter.Numb = Counter.allenemys;
        _run.StepSeconds(NumberOfKils.WinDelay + 0.2f);
        Assert.True(Counter.menuwin.activeSelf && !Counter.menulose.activeSelf);
        Assert.Equal(before + Counter.reward, Wallet.Current.Balance);
    }

    [Fact]
    public void RammingAHostileCarWrecksItAndCountsOneKill()
    {
        _run.Step();
        var car = CarEffectsTests.Drive(_run, SavedKeys.Paykan.Text);
        var enemy = GameRun.Find("Enemy0").GetComponent<HostileCar>()!;
        var target = enemy.transform;
        for (var i = 0; i < 8 && !enemy.wrecked; i++)
        {
            car.pmc.rigid.position = target.position - target.right * 12f + new Vector3(0f, 0.3f, 0f);
            car.pmc.rigid.rotation = Transform.LookRotation(target.right, Vector3.UnitY);
            car.pmc.rigid.velocity = target.right * 35f;
            _run.StepSeconds(0.8f);
        }
        Assert.True(enemy.wrecked);
        Assert.False(enemy.GetComponent<VehicleController>()!.pursuing);
        _run.StepSeconds(1f);
        Assert.Equal(1, Counter.Numb);
    }
}
