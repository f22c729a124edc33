/*
 * Drives ads through a stepped GameRun and checks them by AdService's counters and the log. xUnit
 * makes a new instance for each case, and the field initialisers run before the constructor, so
 * the run and the root exist when the hub is built. The interstitial tests roll until a 4 comes
 * and then step a second for the answer; the banner test sets the hub's roll and counts banners
 * over time.
 */
using Game.Ads;
using Game.Common;
using Platform;
using Platform.Ads;
using Platform.UI;
using Xunit;

namespace Game.Tests;

/// <summary>The interstitial by chance and the banner of a scene with a hub.</summary>
public class AdPlacementsTests : WorldTest
{
    private readonly GameRun _run = new();
    private readonly SceneRoot _root = SceneRoot.Create("Screen");
    private readonly SceneHub _hub;

    public AdPlacementsTests() => _hub = SceneHubBuilder.Build(_root);

    /// <summary>
    /// Keeps the ad callbacks and errors in log order, leaving out the start-up line and other
    /// output.
    /// </summary>
    private IEnumerable<string> AdLines => _run.World.Log.Lines.Where(l => l.StartsWith("on", StringComparison.Ordinal) || l.StartsWith("Error", StringComparison.Ordinal));

    [Fact]
    public void OnlyARollOfFourRequestsAnInterstitialAndItShowsAsSoonAsItArrives()
    {
        var button = UiFactory.Button(UiFactory.Canvas().transform, "Load", "Load");
        var ads = AdPlacementsBuilder.ChanceInterstitialOn(button);
        _run.Step();
        Assert.Contains(AdService.NetworkName + "Intialized Successfully ", _run.World.Log.Lines);
        var rolls = new HashSet<int>();
        // Each roll before the 4 must leave the request count at 0, and the 4 that ends the loop
        // must raise it to 1.
        while (ads.LastRoll != 4)
        {
            button.Click();
            rolls.Add(ads.LastRoll);
            Assert.InRange(ads.LastRoll, 1, 14);
            Assert.Equal(ads.LastRoll == 4 ? 1 : 0, AdService.requestCount);
        }
        Assert.True(rolls.Count > 1);
        _run.StepSeconds(1f);
        Assert.True(AdService.isShowing);
        GameRun.Find("AdClose").GetComponent<Button>()!.Click();
        _run.Step();
        var zone = BuildSettings.Current.InterstitialZone;
        Assert.Equal(new[] { $"on response {zone}-1", "onOpenAd " + zone, "onCloseAd " + zone }, AdLines);
        Assert.Equal(zone, ads.ZoneId);
        Assert.Equal(zone + "-1", ads.LastResponseId);
    }

    [Theory]
    [InlineData(AdFill.NoFill, "Error no ad available")]
    [InlineData(AdFill.ShowError, "onError the ad could not be shown")]
    public void AFailedInterstitialOnlyLogs(AdFill fill, string line)
    {
        // Set before the request is made, so the first one already meets this failure.
        AdService.settings = AdService.settings with { Fill = fill };
        var ads = new GameObject("GamePlayAds").AddComponent<ChanceInterstitial>();
        _run.Step();
        while (ads.LastRoll != 4) ads.RollForAd();
        _run.StepSeconds(1f);
        Assert.False(AdService.isShowing);
        Assert.Equal(line, AdLines.Last());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void OnlyAHubThatDrewTwoShowsABannerReplacedEverySecondFromTwentySecondsOn(int draw, bool banner)
    {
        _hub.BannerRoll = draw;
        AdPlacementsBuilder.Banner(_hub, _root);
        _run.StepSeconds(1f);
        Assert.Equal(banner ? 1 : 0, AdService.bannersCreated);
        Assert.Equal(banner, GameObject.Find("AdBanner") != null);
        // This brings the clock to 19.9 s, just short of the first replacement.
        _run.StepSeconds(18.9f);
        Assert.Equal(banner ? 1 : 0, AdService.bannersCreated);
        for (var second = 1; second <= 5; second++)
        {
            // The steps end at 20.9, 21.9 and on to 24.9 s, so the created count goes from 2 to 6
            // while one banner stays live.
            _run.StepSeconds(1f);
            Assert.Equal(banner ? 1 + second : 0, AdService.bannersCreated);
            Assert.Equal(banner ? 1 : 0, AdService.liveBanners);
            Assert.Equal(banner, GameObject.Find("AdBanner") != null);
        }
    }
}
