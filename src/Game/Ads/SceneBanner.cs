using Game.Common;
using Platform;
using Platform.Ads;

namespace Game.Ads;

/// <summary>
/// The banner at the top of the screen in one scene load of four (when the hub drew 2): made and loaded
/// before the first frame, shown when loaded, and replaced every second from 20 seconds on. The banner
/// before is destroyed before the next is made, so one is alive at a time.
/// </summary>
public sealed class SceneBanner : Behaviour
{
    private const int ShowingRoll = 2;
    private const float FirstReload = 20f;
    private const float ReloadEvery = 1f;

    public int rand;
    public BannerAd? Banner;
    public string AppId = BuildSettings.Current.BannerAppId;
    public string PlacementId = BuildSettings.Current.BannerPlacement;

    [NonCloned] private Action? _showLoaded;

    protected override void Start()
    {
        if (SceneHub.Instance.BannerRoll != ShowingRoll) return;
        _showLoaded = ShowLoaded;
        ReloadBanner();
        InvokeRepeating(nameof(ReloadBanner), FirstReload, ReloadEvery);
    }

    public void ReloadBanner()
    {
        if (Banner is not null) AdService.DestroyBanner(Banner);
        Banner = AdService.CreateBanner(PlacementId, BannerSize.Standard, BannerPosition.Top);
        Banner.loaded += _showLoaded;
        AdService.LoadBanner(Banner);
    }

    private void ShowLoaded()
    {
        if (Banner is not null) AdService.ShowBanner(Banner);
    }

    protected override void OnDestroy()
    {
        if (Banner is not null) AdService.DestroyBanner(Banner);
        Banner = null;
    }
}
