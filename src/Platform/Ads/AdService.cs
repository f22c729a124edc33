namespace Platform.Ads;

/// <summary>
/// The ad service the game calls: initialise, request and show interstitials and rewarded videos, and make,
/// load, show and destroy banners. On the desktop it serves the house network's own ads, drawn in the window
/// (<see cref="HouseAdNetwork"/>). Every callback runs on the main thread in a later frame, never inside the
/// call that caused it; callbacks due after a scene load are dropped, since their scene is gone.
/// </summary>
public static class AdService
{
    public const string NetworkName = "HouseAds";

    private static HouseAdNetwork Network => HouseAdNetwork.Current;

    /// <summary>How this world's network answers.</summary>
    public static AdServiceSettings settings
    {
        get => Network.Settings;
        set => Network.Settings = value;
    }

    /// <summary>What the house ads say; the game sets it at start-up.</summary>
    public static void UseLook(AdLook look) => Network.Look = look;

    public static bool isInitialized => Network.Initialized;

    /// <summary>Requests made in this world, of every kind (banners not counted).</summary>
    public static int requestCount => Network.Requests;

    /// <summary>True while a full-screen ad is up.</summary>
    public static bool isShowing => Network.CardShown;

    /// <summary>Banners made in this world.</summary>
    public static int bannersCreated => Network.BannersCreated;

    /// <summary>Banners made and not yet destroyed.</summary>
    public static int liveBanners => Network.LiveBanners;

    public static void Initialize(string appKey, Action<string> onSuccess, Action<AdInitError> onFailure) =>
        Network.Initialize(appKey, onSuccess, onFailure);

    public static void RequestInterstitial(string zoneId, Action<AdModel> onResponse, Action<AdRequestError> onError) =>
        Network.Request(AdKind.Interstitial, zoneId, onResponse, onError);

    public static void ShowInterstitial(string responseId, Action<AdModel> onOpened, Action<AdModel> onClosed, Action<AdShowError> onError) =>
        Network.Show(AdKind.Interstitial, responseId, new AdShowCallbacks(onOpened, null, onClosed, onError));

    public static void RequestRewardedVideo(string zoneId, Action<AdModel> onResponse, Action<AdRequestError> onError) =>
        Network.Request(AdKind.RewardedVideo, zoneId, onResponse, onError);

    public static void ShowRewardedVideo(string responseId, Action<AdModel> onOpened, Action<AdModel> onRewarded,
        Action<AdModel> onClosed, Action<AdShowError> onError) =>
        Network.Show(AdKind.RewardedVideo, responseId, new AdShowCallbacks(onOpened, onRewarded, onClosed, onError));

    public static BannerAd CreateBanner(string placementId, BannerSize size, BannerPosition position) =>
        Network.CreateBanner(placementId, size, position);

    /// <summary>Starts loading; the banner's loaded event fires when it is ready.</summary>
    public static void LoadBanner(BannerAd banner) => Network.LoadBanner(banner);

    /// <summary>Shows a loaded banner in its place, in front of any banner shown before.</summary>
    public static void ShowBanner(BannerAd banner) => Network.ShowBanner(banner);

    public static void DestroyBanner(BannerAd banner) => Network.DestroyBanner(banner);
}
