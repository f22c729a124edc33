/*
 * Drives the free-coin screen with simulated clicks and touches, then checks the balance, the
 * entry kinds, the opened links and the ad requests. Start builds a new run, opens the store,
 * loads scene 1 and clicks its way to the screen, so a test begins with the entries ready to tap.
 * Tap sends one touch and runs one frame, while longer steps let a video reach its reward. After
 * Restart the entries are looked up again through Entry, because those held earlier belong to the
 * previous run.
 */
using Game.Ads;
using Game.Common;
using Platform;
using Platform.Ads;
using Platform.Storage;
using Xunit;

namespace Game.Tests;

/// <summary>The main menu's free-coin screen on a store folder: channel entries pay once ever, video entries once per visit.</summary>
public sealed class FreeCoinTests : StoreFolderTest
{
    /// <summary>
    /// Start does not clear this list, so links opened before and after a Restart add up and a
    /// repeated opening would show as a second item.
    /// </summary>
    private readonly List<string> _opened = new();
    private GameRun _run = null!;

    public FreeCoinTests() => Start();

    protected override void Start()
    {
        // The GameRun constructor closes the saved state, so the store has to be opened after it
        // and before the scene loads.
        _run = new GameRun();
        OpenStore();
        LinkOpener.Use(_opened.Add);
        _run.InScene(1).Step(2);
        _run.Runner.Input.Click("FreeCoinsButton");
        _run.Step(2);
    }

    private static int Money => Wallet.Current.Balance;
    private static FreeCoinEntry Entry(int n) => GameRun.Find($"FreeCoin{n}").GetComponent<FreeCoinEntry>()!;

    private void Tap(int n)
    {
        _run.Runner.Input.Touch($"FreeCoin{n}");
        _run.Step();
    }

    [Fact]
    public void TheScreenHasTwoChannelsPerMessengerAndTwoVideosEachWithAGift()
    {
        var kinds = Enumerable.Range(1, 6).Select(n => Entry(n).Kind).ToArray();
        Assert.Equal(new[] { FreeCoinEntry.EntryKind.Telegram, FreeCoinEntry.EntryKind.Telegram, FreeCoinEntry.EntryKind.Rubika, FreeCoinEntry.EntryKind.Rubika, FreeCoinEntry.EntryKind.Video, FreeCoinEntry.EntryKind.Video }, kinds);
        Assert.All(Enumerable.Range(1, 6), n => Assert.True(Entry(n).Gift > 0));
        // Distinct ids matter because a shared id would let one taken channel mark another as
        // taken.
        Assert.Equal(4, Enumerable.Range(1, 4).Select(n => Entry(n).EntryId).Distinct().Count());
    }

    [Fact]
    public void AChannelEntryOpensItsLinkAndPaysOnceEverSavedWithTheBalance()
    {
        var entry = Entry(3);
        Assert.Equal(5000, Money);
        Tap(3);
        // The second tap must neither open the link again nor pay again.
        Tap(3);
        Assert.Equal(new[] { BuildSettings.Current.Rubika }, _opened);
        Assert.Equal(5000 + entry.Gift, Money);
        Assert.Equal(FreeCoinEntry.EntryKind.Taken, entry.Kind);
        Assert.True(entry.TakenLabel.activeSelf && !entry.OfferLabel.activeSelf);

        // Stopped at once: the flag and the coins were saved together.
        var gift = entry.Gift;
        Restart();
        Assert.Equal(5000 + gift, Money);
        Assert.Equal(FreeCoinEntry.EntryKind.Taken, Entry(3).Kind);
        Assert.True(Entry(3).TakenLabel.activeSelf);
        Tap(3);
        Assert.Equal(5000 + gift, Money);
        Assert.Empty(_opened.Skip(1));
        Assert.Equal(FreeCoinEntry.EntryKind.Telegram, Entry(1).Kind);
    }

    [Fact]
    public void AVideoEntryPaysOncePerVisitForTwoTapsAndIsOpenAgainAtTheNextVisit()
    {
        var entry = Entry(5);
        Tap(5);
        Tap(5);
        Assert.Equal(1, AdService.requestCount);
        _run.StepSeconds(6.5f);
        Assert.Equal(5000 + entry.Gift, Money);
        Assert.Equal(FreeCoinEntry.EntryKind.Taken, entry.Kind);
        _run.Runner.Input.Click("AdClose");
        _run.Step();
        Tap(5);
        // Waits longer than the 6.5 seconds that were enough for the first reward, so a wrongly
        // started second video would have paid by now.
        _run.StepSeconds(7f);
        Assert.Equal(1, AdService.requestCount);
        Assert.Equal(5000 + entry.Gift, Money);

        var gift = entry.Gift;
        Restart();
        Assert.Equal(FreeCoinEntry.EntryKind.Video, Entry(5).Kind);
        Assert.True(Entry(5).OfferLabel.activeSelf);
        Tap(5);
        _run.StepSeconds(6.5f);
        // The balance is 5000 plus one gift from each of the two visits, which shows the first
        // gift was saved although the entry opened again.
        Assert.Equal(5000 + 2 * gift, Money);
    }

    [Fact]
    public void ARewardForAnEntryNoLongerOpenPaysNothing()
    {
        var entry = Entry(6);
        Tap(6);
        _run.StepSeconds(1f);
        // Closes the entry while its video is still running, between the request and the reward.
        entry.Kind = FreeCoinEntry.EntryKind.Taken;
        _run.StepSeconds(6f);
        // Proves that the reward did arrive, so the unchanged balance comes from the entry
        // refusing it and not from a video that never finished.
        Assert.Contains(_run.World.Log.Lines, l => l.StartsWith("OnRewarded", StringComparison.Ordinal));
        Assert.Equal(5000, Money);
    }

    [Fact]
    public void AnswersDueAfterTheScreensSceneUnloadedAreIgnored()
    {
        Tap(5);
        // Reloads the same scene while the request is pending, so the answer falls due when the
        // screen that asked for it is gone.
        _run.World.Scenes.Load(1);
        _run.StepSeconds(8f);
        Assert.DoesNotContain(_run.World.Log.Lines, l => l.StartsWith("OnResponse", StringComparison.Ordinal));
        Assert.Empty(_run.World.Errors);
        Assert.Equal(5000, Money);
    }
}
