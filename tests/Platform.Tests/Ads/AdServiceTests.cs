/*
 * Drives the ad service frame by frame without a window and compares the callbacks it makes, in
 * order, with an expected list. The constructor sets short timings and initialises the service,
 * and nearly every callback appends a line to _events. Answers come only as frames are stepped, so
 * a test makes a request, steps a counted number of frames and then looks at the list, the ad's
 * objects or both. The initialisation line comes first once a frame has run, which is why tests
 * expect it, clear it or skip it.
 */
using Platform.Ads;
using Platform.Automation;
using Xunit;

namespace Platform.Tests.Ads;

/// <summary>The house network headless: what each fill mode answers, when, and what the player sees and can close.</summary>
public class AdServiceTests : WorldTest
{
    private const string AppKey = "kemubcrdlsbqgbcnnchcrnbsdhuusbssmbhbrejnerdsjrvfdssugldrwcsbtgpvrnykos";
    private const string Zone = "bfe228f219e9cb0eb53f1694";
    private const string Placement = "14a0f9e7-7f1b-103c-df15-82b0eab477d2";

    /// <summary>
    /// Ten frames make a second, so the 0.5 s response delay takes about 5 frames and a 2 s video
    /// about 20. The step counts in the tests rest on these figures.
    /// </summary>
    private readonly HeadlessRunner _run = new(frameTime: 0.1f);
    private readonly List<string> _events = new();

    public AdServiceTests()
    {
        _run.World.Log.EchoToConsole = false;
        // A second scene for the scene-load test to go to.
        _run.World.Scenes.Register(1, "Other", _ => { });
        AdService.settings = new AdServiceSettings { ResponseDelay = 0.5f, VideoSeconds = 2f };
        AdService.Initialize(AppKey, name => _events.Add("init " + name), e => _events.Add(e.ToString()));
    }

    private static GameObject? Find(string name) => GameObject.Find(name);

    /// <summary>
    /// Shows the video from inside the response callback, so one call covers the whole path from
    /// request to close. Nothing is logged until frames are stepped.
    /// </summary>
    private void RequestAndShowVideo() =>
        AdService.RequestRewardedVideo(Zone, ad =>
        {
            _events.Add("response");
            AdService.ShowRewardedVideo(ad.responseId, a => _events.Add("opened " + a.zoneId), a => _events.Add("rewarded " + a.zoneId),
                a => _events.Add("closed " + a.zoneId), e => _events.Add($"show error {e.errorMessage} {e.zoneId}"));
        }, e => _events.Add("request error " + e.message));

    [Theory]
    [InlineData(AdFill.Fill, true, "response|opened Z")]
    [InlineData(AdFill.NoFill, true, "request error no ad available")]
    [InlineData(AdFill.RequestError, true, "request error the ad server did not answer")]
    [InlineData(AdFill.ShowError, true, "response|show error the ad could not be shown Z")]
    [InlineData(AdFill.Fill, false, "request error no ad available")]
    public void EachFillModeAnswersARequestAfterTheDelayOnALaterFrame(AdFill fill, bool enabled, string expected)
    {
        AdService.settings = AdService.settings with { Fill = fill, Enabled = enabled };
        // Lets the initialisation answer arrive, so that it can be cleared and the list below
        // holds only the request's own events.
        _run.Step();
        Assert.Equal(new[] { "init " + AdService.NetworkName }, _events);
        _events.Clear();

        RequestAndShowVideo();
        Assert.Empty(_events);
        // Four frames are 0.4 s, still short of the delay; two more pass it.
        _run.Step(4);
        Assert.Empty(_events);
        _run.Step(2);
        Assert.Equal(expected.Replace("Z", Zone).Split('|'), _events);
        Assert.Equal(fill == AdFill.Fill && enabled, AdService.isShowing);
    }

    [Fact]
    public void AVideoCountsDownInRealSecondsRewardsAtTheEndAndClosesOnlyWhenThePlayerClosesIt()
    {
        // At this scale the 2 s video would last 10 s, or 100 frames, if it ran on game time. The
        // reward arriving within the 20 frames stepped below shows that it does not.
        Time.timeScale = 0.2f;
        RequestAndShowVideo();
        _run.Step(7);
        Assert.True(Find("AdCard")!.activeInHierarchy);
        // The video has just begun, so the countdown still reads 2 in Persian digits.
        Assert.Equal("۲", Find("AdCountdown")!.GetComponent<Platform.UI.Text>()!.text);
        _run.Step(20);
        // The video is over and rewarded, yet "closed" is missing until the button is clicked.
        Assert.Equal(new[] { "init " + AdService.NetworkName, "response", "opened " + Zone, "rewarded " + Zone }, _events);
        Find("AdClose")!.GetComponent<Platform.UI.Button>()!.Click();
        _run.Step();
        Assert.Equal("closed " + Zone, _events[^1]);
        Assert.False(AdService.isShowing);
    }

    [Fact]
    public void ClosingAVideoEarlyEarnsNothing()
    {
        RequestAndShowVideo();
        // Eight frames are 0.8 s: past the response delay, but well short of the video's end.
        _run.Step(8);
        Find("AdClose")!.GetComponent<Platform.UI.Button>()!.Click();
        // Four more seconds go by, longer than the whole video, so a reward still pending would
        // have shown up.
        _run.Step(40);
        Assert.Equal(new[] { "init " + AdService.NetworkName, "response", "opened " + Zone, "closed " + Zone }, _events);
    }

    [Fact]
    public void AnInterstitialHasNoCountdownAndAnOfferShowsOnce()
    {
        string? id = null;
        AdService.RequestInterstitial(Zone, ad => id = ad.responseId, e => _events.Add("request error " + e.message));
        _run.Step(6);
        AdService.ShowInterstitial(id!, a => _events.Add("opened"), a => _events.Add("closed"), e => _events.Add("error"));
        _run.Step();
        Assert.Equal("", Find("AdCountdown")!.GetComponent<Platform.UI.Text>()!.text);
        Find("AdClose")!.GetComponent<Platform.UI.Button>()!.Click();
        // The same id again: the first showing used up the offer, so this one ends in the error
        // callback.
        AdService.ShowInterstitial(id!, a => _events.Add("opened"), a => _events.Add("closed"), e => _events.Add("error " + e.errorMessage));
        _run.Step();
        Assert.Equal(new[] { "opened", "closed", $"error no ad of this kind was offered as '{id}'" }, _events.Skip(1));
    }

    [Fact]
    public void WithoutInitialisingOrWithAMalformedKeyNothingIsOffered()
    {
        // A new runner brings a new world in which the service is not initialised. The
        // constructor's own initialisation never reports here, because the old world is not
        // stepped.
        var fresh = new HeadlessRunner();
        fresh.World.Log.EchoToConsole = false;
        AdService.Initialize("short", _ => _events.Add("init"), e => _events.Add(e.ToString()));
        AdService.RequestRewardedVideo(Zone, _ => _events.Add("response"), e => _events.Add(e.message));
        fresh.Step(60);
        Assert.Equal(new[] { "ad service not initialised: the application key is not 70 lower-case letters", "the ad service is not initialised" }, _events);
    }

    [Fact]
    public void ASceneLoadDropsTheCallbacksStillDueAndTheScenesBanners()
    {
        var banner = AdService.CreateBanner(Placement, BannerSize.Standard, BannerPosition.Top);
        AdService.LoadBanner(banner);
        // This frame delivers the initialisation answer and loads the banner. The video is
        // requested after it, so its response is still due when the scene changes.
        _run.Step();
        AdService.ShowBanner(banner);
        RequestAndShowVideo();
        _run.World.Scenes.Load(1);
        _run.Step(60);
        // Sixty frames are far beyond the response delay, so the missing "response" was dropped,
        // not merely late.
        Assert.Equal(new[] { "init " + AdService.NetworkName }, _events);
        Assert.True(banner.isDestroyed);
        Assert.Equal(0, AdService.liveBanners);
        Assert.Null(Find("AdBanner"));
    }

    [Fact]
    public void ABannerLoadsAtTheNextFrameShowsAtTheTopAndItsHandleIsRecycledAfterDestroying()
    {
        var first = AdService.CreateBanner(Placement, BannerSize.Standard, BannerPosition.Top);
        var loads = 0;
        first.loaded += () => loads++;
        AdService.LoadBanner(first);
        Assert.False(first.isLoaded);
        _run.Step();
        Assert.Equal(1, loads);
        AdService.ShowBanner(first);
        _run.Step();
        Assert.True(Find("AdBanner")!.activeInHierarchy);

        // Leaves a load pending when the banner is destroyed, to check that it cannot reach the
        // banner made next from the same handle.
        AdService.LoadBanner(first);
        AdService.DestroyBanner(first);
        var second = AdService.CreateBanner(Placement, BannerSize.Standard, BannerPosition.Top);
        // The same object serves again, so a caller that keeps a reference after destroying its
        // banner would be holding someone else's.
        Assert.Same(first, second);
        Assert.Equal(1, AdService.liveBanners);
        _run.Step(3);
        // Still the one load from before: neither the pending load nor the old handler fired for
        // the new banner.
        Assert.Equal(1, loads);
        Assert.False(second.isLoaded);
        Assert.Null(Find("AdBanner"));
    }

    [Fact]
    public void AMalformedPlacementNeverLoads()
    {
        var banner = AdService.CreateBanner("not-a-placement", BannerSize.Standard, BannerPosition.Top);
        AdService.LoadBanner(banner);
        // A well-formed placement loads at the next frame, so ten frames are ample. The load is
        // refused without an exception.
        _run.Step(10);
        Assert.False(banner.isLoaded);
    }
}
