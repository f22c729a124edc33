/*
 * Exercises the wallet against a real store folder, checking the balance in memory, the balance on
 * show and what a restart finds on disk. A typical test puts a balance in the store, restarts so
 * that a new wallet reads it, acts on Wallet.Current, then restarts again and reads the saved
 * keys. The wallet belongs to the current world, so a reference or a Changed subscription taken
 * before a restart does not follow the new one. Fetch both again after restarting.
 */
using Game.Common;
using Platform;
using Platform.Storage;
using Platform.UI;
using Xunit;

namespace Game.Tests;

public class WalletTests : StoreFolderTest
{
    /// <summary>
    /// Set by Start, which the constructor runs before a test body, and replaced whenever Start
    /// runs again.
    /// </summary>
    private GameRun _run = null!;

    public WalletTests() => Start();

    /// <summary>A fresh world on the test's store folder: its wallet is made from what is on disk.</summary>
    protected override void Start()
    {
        _run = new GameRun();
        OpenStore();
    }

    /// <summary>
    /// Writes past the wallet, straight to the saved key. A wallet already made would not learn of
    /// it, so call this before a restart, a new world or the first use of Wallet.Current.
    /// </summary>
    private static void Store(int balance)
    {
        SavedKeys.Money.Write(balance);
        SavedState.Save();
    }

    /// <summary>
    /// The list keeps filling after it is returned. Its entries are the balance shown, not the
    /// amount moved: earning 250 on top of 100 adds 350.
    /// </summary>
    private static List<int> Changes(Wallet wallet)
    {
        var changes = new List<int>();
        wallet.Changed += changes.Add;
        return changes;
    }

    [Fact]
    public void AFirstRunStartsFrom5000WithTheStarterCarBothOnDisk()
    {
        Assert.Equal(Wallet.FirstRunBalance, Wallet.Current.Balance);

        Restart();
        Assert.Equal((5000, 1), (SavedKeys.Money.Read(), SavedKeys.StarterCarOwned.Read()));
    }

    [Fact]
    public void ASpendSavesItsFlagWithTheLoweredBalance()
    {
        Store(1000);
        Restart();
        var wallet = Wallet.Current;
        var changes = Changes(wallet);

        Assert.True(wallet.TrySpend(1000, "Thing"));
        // Spending the whole balance is allowed, and it raises one change, to 1000 - 1000 = 0.
        Assert.Equal([0], changes);

        Restart();
        Assert.Equal((0, 1), (SavedKeys.Money.Read(), SavedState.GetInt("Thing")));
        Assert.Equal(0, Wallet.Current.Balance);
        // A stored balance means this was no first run, so no starter car was given.
        Assert.False(SavedKeys.StarterCarOwned.IsSet);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShortBalanceChangesNothingAndShowsTheNoticeWhenAsked(bool notice)
    {
        // One coin short of the price of 100, the closest case that must fail.
        Store(99);
        var hub = new GameObject("Hub").AddComponent<SceneHub>();
        hub.CoinLabel = hub.gameObject.AddComponent<Text>();
        var line = MessageLine.Build(UiFactory.Canvas().transform);
        _run.Step();
        var changes = Changes(Wallet.Current);

        Assert.False(Wallet.Current.TrySpend(100, "Thing", notice));

        Assert.Equal(notice, line.Shows("سکه کافی نیست"));
        Assert.Equal((99, "۹۹"), (Wallet.Current.Balance, hub.CoinLabel.text));
        // A refused spend raises no change, and below it leaves no "Thing" flag in the store.
        Assert.Empty(changes);
        Restart();
        Assert.Equal((99, false), (SavedKeys.Money.Read(), SavedState.HasKey("Thing")));
    }

    [Fact]
    public void AnEarningIsSavedAtOnceWithTheRewardFlagSetBeforeIt()
    {
        Store(100);
        Restart();
        var changes = Changes(Wallet.Current);

        // The flag is written first, with no save of its own, so that the save made by the earning
        // takes both to disk. In the other order, a kill in between could leave the coins paid and
        // the gift still to be taken.
        SavedKeys.FreeCoinTaken("Gift").Write(1);
        Wallet.Current.Earn(250, "a test");
        Assert.Equal([350], changes);

        Restart();
        Assert.Equal((350, 1), (SavedKeys.Money.Read(), SavedKeys.FreeCoinTaken("Gift").Read()));
    }

    [Fact]
    public void ACountUpCutShortHasPaidInFullAndASpendDuringItNeverShowsBelowZero()
    {
        Store(100);
        Restart();
        var changes = Changes(Wallet.Current);

        Wallet.Current.EarnCountingUp(600, "a test");
        Wallet.Current.ShowCounted(50);
        // The 600 is in the balance at once, 100 + 600 = 700, while the label has counted only 100
        // + 50 = 150.
        Assert.Equal((700, 150), (Wallet.Current.Balance, Wallet.Current.Shown));
        Assert.Equal(150, changes[^1]);
        Assert.True(Wallet.Current.TrySpend(400, notice: false));
        // The balance falls to 700 - 400 = 300. The shown figure would be 150 - 400 = -250, so it
        // is held at zero.
        Assert.Equal((300, 0), (Wallet.Current.Balance, Wallet.Current.Shown));

        // Stopping mid-count, by a restart or a kill, keeps every coin.
        Restart();
        Assert.Equal((300, 300, 0), (Wallet.Current.Balance, Wallet.Current.Shown, Wallet.Current.CountingUp));
    }

    /// <summary>
    /// The rows pass the limit, start on it and land exactly on it. Unchecked int addition would
    /// wrap the first two to negative balances.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, 250, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 1000, 1000, int.MaxValue)]
    public void EarningStopsAtTheLargestBalanceInTheWalletTheLabelAndTheStore(int stored, int earned, int expected)
    {
        Store(stored);
        Restart();
        var changes = Changes(Wallet.Current);

        // Earn returns what was really added: 10 of the 250 in the first row, 0 in the second.
        Assert.Equal(expected - stored, Wallet.Current.Earn(earned, "a test"));
        Wallet.Current.EarnCountingUp(earned, "a test");

        Assert.Equal((expected, expected), (Wallet.Current.Balance, Wallet.Current.Shown));
        // This also passes on an empty list, so it does not settle whether an earning that adds
        // nothing raises a change.
        Assert.All(changes, shown => Assert.Equal(expected, shown));
        Restart();
        Assert.Equal(expected, Wallet.Current.Balance);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void AStoredBalanceOutsideTheRangeIsSetAsideAndAFirstRunStarts(int stored)
    {
        Store(stored);
        Restart();

        Assert.Equal(Wallet.FirstRunBalance, Wallet.Current.Balance);
        // The second restart shows that the rejected figure does not come back.
        Restart();
        Assert.Equal(Wallet.FirstRunBalance, Wallet.Current.Balance);
    }

    [Fact]
    public void NegativeAmountsAreRefused()
    {
        var wallet = Wallet.Current;
        Assert.Throws<ArgumentOutOfRangeException>(() => wallet.Earn(-1, "a test"));
        Assert.Throws<ArgumentOutOfRangeException>(() => wallet.TrySpend(-1));
        Assert.Equal(Wallet.FirstRunBalance, wallet.Balance);
    }

    [Fact]
    public void EachWorldHasItsOwnWallet()
    {
        Store(1000);
        World.Create();
        var first = Wallet.Current;
        Assert.Same(first, Wallet.Current);
        Assert.True(first.TrySpend(400, notice: false));

        World.Create();
        // The second wallet starts from the 600 the first one saved. Its 50 more reaches 650
        // without touching the first wallet's figure in memory.
        var second = Wallet.Current;
        second.Earn(50, "a test");

        Assert.NotSame(first, second);
        Assert.Equal((600, 650), (first.Balance, second.Balance));
    }
}
