using Platform;
using Platform.Ads;

namespace Game;

/// <summary>
/// The banner at the top of the screen in one scene load of four (when the hub drew 2): made and loaded
/// before the first frame, shown when loaded, and replaced every second from 20 seconds on. The banner
/// before is destroyed before the next is made, so one is alive at a time.
/// </summary>
public sealed class bannerAdGamePlayer : Behaviour
{
    private const int BannerDraw = 2;
    private const float FirstReload = 20f;
    private const float ReloadEvery = 1f;

    public int rand;
    public BannerAd? bannerAd;
    public string AppId = BuildSettings.Current.BannerAppId;
    public string AdId = BuildSettings.Current.BannerPlacement;

    [NonCloned] private Action? _showLoaded;

    protected override void Start()
    {
        if (CarParents.Instance.randomm != BannerDraw) return;
        _showLoaded = ShowLoaded;
        ReloadBanner();
        InvokeRepeating(nameof(ReloadBanner), FirstReload, ReloadEvery);
    }

    public void ReloadBanner()
    {
        if (bannerAd is not null) AdService.DestroyBanner(bannerAd);
        bannerAd = AdService.CreateBanner(AdId, BannerSize.Standard, BannerPosition.Top);
        bannerAd.loaded += _showLoaded;
        AdService.LoadBanner(bannerAd);
    }

    private void ShowLoaded()
    {
        if (bannerAd is not null) AdService.ShowBanner(bannerAd);
    }

    protected override void OnDestroy()
    {
        if (bannerAd is not null) AdService.DestroyBanner(bannerAd);
        bannerAd = null;
    }
}
