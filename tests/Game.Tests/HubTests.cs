/*
 * Checks how a scene hub shows the wallet's balance: its text in Persian digits, its colour, and
 * which hub is the registered one. NewHub builds a bare hub with a label, and the first step
 * registers it and fills the label; from then on, balance changes reach the label without another
 * step. Stored money has to be written before that step, since a missing value means a first run
 * and brings the starting coins and the starter car.
 */
using Game.Common;
using Game.Scenes;
using Platform;
using Platform.Storage;
using Platform.UI;
using Xunit;

namespace Game.Tests;

public class HubTests : WorldTest
{
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>
    /// The label is assigned before a frame is stepped, because the hub writes to it during its
    /// first one.
    /// </summary>
    private static SceneHub NewHub(string name = "Hub")
    {
        var go = new GameObject(name);
        var label = go.AddComponent<Text>();
        var hub = go.AddComponent<SceneHub>();
        hub.CoinLabel = label;
        return hub;
    }

    [Fact]
    public void FirstRunShows5000InGreenAndStoresItWithTheStarterCar()
    {
        var run = new GameRun();
        var hub = NewHub();
        Assert.False(SavedKeys.Money.IsSet);

        run.Step();

        Assert.Same(hub, SceneHub.Instance);
        Assert.Equal("۵٬۰۰۰", hub.CoinLabel.text);
        Assert.Equal(Green, hub.CoinLabel.color);
        Assert.Equal(5000, SavedKeys.Money.Read());
        Assert.Equal(1, SavedKeys.StarterCarOwned.Read());
    }

    /// <summary>
    /// Zero is the boundary: it shows red, while a single coin is already green. A stored balance,
    /// even 0, also means this is no first run, so the starter car key stays unset.
    /// </summary>
    [Theory]
    [InlineData(0, "۰", false)]
    [InlineData(1, "۱", true)]
    [InlineData(123456, "۱۲۳٬۴۵۶", true)]
    public void StoredBalanceIsShownGreenOnlyAbove0(int stored, string shown, bool green)
    {
        var run = new GameRun();
        SavedKeys.Money.Write(stored);
        var hub = NewHub();

        run.Step();

        Assert.Equal(shown, hub.CoinLabel.text);
        Assert.Equal(green ? Green : Red, hub.CoinLabel.color);
        Assert.False(SavedKeys.StarterCarOwned.IsSet);
    }

    [Fact]
    public void ChangesToTheBalanceAreShownAtOnce()
    {
        var run = new GameRun();
        SavedKeys.Money.Write(300);
        var hub = NewHub();
        run.Step();

        // No frame is stepped between spending and reading, so the label must follow the change
        // itself and not a per-frame refresh.
        Assert.True(Wallet.Current.TrySpend(300, notice: false));
        Assert.Equal(("۰", Red), (hub.CoinLabel.text, hub.CoinLabel.color));

        Wallet.Current.Earn(1, "a test");
        Assert.Equal(("۱", Green), (hub.CoinLabel.text, hub.CoinLabel.color));
    }

    [Fact]
    public void SecondHubLeavesTheFirstRegisteredAndLosesItsComponent()
    {
        var run = new GameRun();
        var first = NewHub("First");
        var second = NewHub("Second");
        // The object is fetched while the component still exists, to show later that only the hub
        // component was removed and its object stayed active.
        var secondObject = second.gameObject;

        run.Step(3);

        Assert.Same(first, SceneHub.Instance);
        Assert.Null(secondObject.GetComponent<SceneHub>());
        Assert.True(secondObject.activeSelf);
        Assert.Equal("۵٬۰۰۰", first.CoinLabel.text);
        Assert.Equal("", second.CoinLabel.text);
    }

    [Fact]
    public void RandomNumberIsDrawnFrom1To4ForEveryHubCreated()
    {
        new GameRun();
        // The roll is read without stepping, so it must be made on creation. With 200 draws, the
        // chance of missing any one of four equally likely numbers is below 1 in 10^24.
        var drawn = Enumerable.Range(0, 200).Select(i => NewHub($"Hub{i}").BannerRoll).ToList();

        Assert.Equal(new[] { 1, 2, 3, 4 }, drawn.Distinct().Order());
    }

    [Fact]
    public void NextScenesHubRegistersAndShowsTheBalanceThePreviousSceneLeft()
    {
        var run = new GameRun().InScene(GameScenes.Menu);
        run.Step();
        var menuHub = SceneHub.Instance;
        // The old label is kept so that the last assertion can show it no longer follows the
        // wallet: 1 coin earned takes the city's label to 1,235 while this one stays at 1,234.
        var menuLabel = menuHub.CoinLabel;
        TestWallet.SetBalance(1234);
        run.Step();

        SceneManager.LoadScene(GameScenes.City);
        run.Step();

        Assert.True(menuHub == null, "the menu's hub is destroyed with its scene");
        Assert.Equal(CityScene.Name, run.ActiveScene.name);
        Assert.NotSame(menuHub, SceneHub.Instance);
        var cityLabel = GameRun.Find("CoinLabel").GetComponent<Text>()!;
        Assert.Equal("۱٬۲۳۴", cityLabel.text);

        Wallet.Current.Earn(1, "a test");
        Assert.Equal(("۱٬۲۳۵", "۱٬۲۳۴"), (cityLabel.text, menuLabel.text));
    }

    [Fact]
    public void ShowMoneyMirrorsTheBalanceWithoutTouchingItsColour()
    {
        var run = new GameRun();
        // A balance of 0 turns a hub's label red, so the white checked at the end shows that the
        // mirror copies only the number.
        SavedKeys.Money.Write(0);
        var hub = NewHub();
        var mirrorObject = new GameObject("Mirror");
        var mirror = mirrorObject.AddComponent<Text>();
        mirrorObject.AddComponent<BalanceLabel>();
        run.Step();
        Assert.Equal("۰", mirror.text);

        TestWallet.SetBalance(42);

        Assert.Equal("۴۲", mirror.text);
        Assert.Equal(Color.white, mirror.color);
    }
}
