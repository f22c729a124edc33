/*
 * Opens the main menu's contact panel on a saved store, clicks its buttons by name and records the
 * links they would open instead of opening them. The constructor calls Start, which leaves the
 * panel open and the list empty, so each test can click straight away. Balances are judged against
 * the 5000 coins a new store starts with.
 */
using Game.Common;
using Game.Menus;
using Platform;
using Platform.Storage;
using Xunit;

namespace Game.Tests;

/// <summary>The main menu's contact panel on a store folder: its links and the one-time rate reward.</summary>
public sealed class ContactTests : StoreFolderTest
{
    private readonly List<string> _opened = new();
    private GameRun _run = null!;

    public ContactTests() => Start();

    protected override void Start()
    {
        _run = new GameRun();
        _opened.Clear();
        OpenStore();
        // Replaces the opener before the menu loads, so clicks add to the list and no browser
        // starts.
        LinkOpener.Use(_opened.Add);
        _run.InScene(1).Step(2);
        _run.Runner.Input.Click("ContactButton");
        // Gives the panel time to open before a test clicks inside it.
        _run.StepSeconds(0.6f);
    }

    private void Click(string button)
    {
        _run.Runner.Input.Click(button);
        _run.Step();
    }

    [Fact]
    public void TheRateRewardPaysFiveThousandOnceAndStaysHiddenAfterARestart()
    {
        Assert.True(GameRun.Find("ContactPanel").GetComponent<Platform.Animation.Animator>()!.GetBool("Active"));
        Click(ContactBuilder.RateRewardName);
        // The starting 5000 plus the reward of 5000.
        Assert.Equal(10_000, Wallet.Current.Balance);
        Assert.Null(GameObject.Find(ContactBuilder.RateRewardName));
        Assert.Equal(new[] { BuildSettings.Current.StoreComment }, _opened);

        // Stopped at once: the flag and the coins were saved together.
        Restart();
        // 5000 here would mean the coins were lost, 15,000 that the reward was paid again.
        Assert.Equal(10_000, Wallet.Current.Balance);
        Assert.Null(GameObject.Find(ContactBuilder.RateRewardName));
        Assert.Empty(_opened);
    }

    [Fact]
    public void EachLinkButtonOpensItsLinkFromTheBuildSettings()
    {
        var s = BuildSettings.Current;
        Click("TelegramButton");
        Click("RubikaButton");
        Click("ContactTab1");
        // Switching tabs hides the first tab's buttons, so the second tab's are clicked by their
        // own names, ending in 2 where both tabs have one.
        Assert.Null(GameObject.Find("TelegramButton"));
        foreach (var button in new[] { "RubikaButton2", "InstagramButton", "TelegramButton2", "StoreButton2" }) Click(button);
        Assert.Equal(new[] { s.Telegram, s.Rubika, s.RubikaNews, s.Instagram, s.TelegramNews, s.MyketComment }, _opened);
        // The second tab's store button opens its link without paying the rate reward.
        Assert.Equal(5000, Wallet.Current.Balance);
    }

    [Fact]
    public void ALinkTheSettingsDroppedIsOneLogLineAndOpensNothing()
    {
        // Cleared on the live panel, after it was built, so the click itself has to cope with a
        // missing link.
        GameRun.Find("ContactPanel").GetComponent<ContactLinks>()!.InstagramLink = null;
        Click("ContactTab1");
        Click("InstagramButton");
        Assert.Empty(_opened);
        Assert.Single(_run.World.Log.Lines, l => l.StartsWith("No link for the Instagram page", StringComparison.Ordinal));
    }
}
