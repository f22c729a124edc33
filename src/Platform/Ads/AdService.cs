namespace Platform.Ads;

/// <summary>
/// The ad service the game calls: initialise, request and show interstitials and rewarded videos, and make,
/// load, show and destroy banners. On the desktop it serves the house network's own ads, drawn in the window
/// (<see cref="HouseAdNetwork"/>). Every callback runs on the main thread in a later frame, never inside the
/// call that caused it; callbacks due after a scene load are dropped, since their scene is gone.
/// </summary>
public static class AdService
{
    /// <summary>The network's name, passed to a successful initialisation's callback.</summary>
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

    /// <summary>True once <see cref="Initialize"/> has accepted the application key.</summary>
    public static bool isInitialized => Network.Initialized;

    /// <summary>Requests made in this world, of every kind (banners not counted).</summary>
    public static int requestCount => Network.Requests;

    /// <summary>True while a full-screen ad is up.</summary>
    public static bool isShowing => Network.CardShown;

    /// <summary>Banners made in this world.</summary>
    public static int bannersCreated => Network.BannersCreated;

    /// <summary>Banners made and not yet destroyed.</summary>
    public static int liveBanners => Network.LiveBanners;

    /// <summary>Starts the service with the application key; one of the callbacks runs in a later frame.</summary>
    /// <param name="appKey">The application's key: 70 lower-case letters.</param>
    /// <param name="onSuccess">Called with the network's name once the service is ready.</param>
    /// <param name="onFailure">Called with the reason when the key is refused.</param>
    public static void Initialize(string appKey, Action<string> onSuccess, Action<AdInitError> onFailure) =>
        Network.Initialize(appKey, onSuccess, onFailure);

    /// <summary>Asks for an interstitial for the zone; after the settings' delay either the offered ad or the request's error arrives.</summary>
    /// <param name="zoneId">The zone's identifier: 24 hexadecimal digits.</param>
    /// <param name="onResponse">Called with the offered ad.</param>
    /// <param name="onError">Called with the reason no ad came.</param>
    public static void RequestInterstitial(string zoneId, Action<AdModel> onResponse, Action<AdRequestError> onError) =>
        Network.Request(AdKind.Interstitial, zoneId, onResponse, onError);

    /// <summary>Shows an offered interstitial full screen; opened fires as it appears and closed when the player closes it.</summary>
    /// <param name="responseId">The <see cref="AdModel.responseId"/> of an offer not yet shown.</param>
    /// <param name="onOpened">Called as the ad appears.</param>
    /// <param name="onClosed">Called when the player closes the ad.</param>
    /// <param name="onError">Called with the reason when the ad cannot be shown.</param>
    public static void ShowInterstitial(string responseId, Action<AdModel> onOpened, Action<AdModel> onClosed, Action<AdShowError> onError) =>
        Network.Show(AdKind.Interstitial, responseId, new AdShowCallbacks(onOpened, null, onClosed, onError));

    /// <summary>Asks for a rewarded video for the zone; after the settings' delay either the offered ad or the request's error arrives.</summary>
    /// <param name="zoneId">The zone's identifier: 24 hexadecimal digits.</param>
    /// <param name="onResponse">Called with the offered ad.</param>
    /// <param name="onError">Called with the reason no ad came.</param>
    public static void RequestRewardedVideo(string zoneId, Action<AdModel> onResponse, Action<AdRequestError> onError) =>
        Network.Request(AdKind.RewardedVideo, zoneId, onResponse, onError);

    /// <summary>Shows an offered rewarded video full screen; rewarded fires when its countdown ends, never if it is closed earlier.</summary>
    /// <param name="responseId">The <see cref="AdModel.responseId"/> of an offer not yet shown.</param>
    /// <param name="onOpened">Called as the video appears.</param>
    /// <param name="onRewarded">Called when the countdown ends and the reward is earned.</param>
    /// <param name="onClosed">Called when the player closes the video.</param>
    /// <param name="onError">Called with the reason when the video cannot be shown.</param>
    public static void ShowRewardedVideo(string responseId, Action<AdModel> onOpened, Action<AdModel> onRewarded,
        Action<AdModel> onClosed, Action<AdShowError> onError) =>
        Network.Show(AdKind.RewardedVideo, responseId, new AdShowCallbacks(onOpened, onRewarded, onClosed, onError));

    /// <summary>Makes a banner handle, not yet loaded or shown.</summary>
    /// <param name="placementId">The banner's placement identifier (hexadecimal groups of 8-4-4-4-12); any other form never loads.</param>
    /// <param name="size">The banner's size.</param>
    /// <param name="position">Where the banner shows.</param>
    public static BannerAd CreateBanner(string placementId, BannerSize size, BannerPosition position) =>
        Network.CreateBanner(placementId, size, position);

    /// <summary>Starts loading; the banner's loaded event fires when it is ready.</summary>
    public static void LoadBanner(BannerAd banner) => Network.LoadBanner(banner);

    /// <summary>Shows a loaded banner in its place, in front of any banner shown before.</summary>
    public static void ShowBanner(BannerAd banner) => Network.ShowBanner(banner);

    /// <summary>Hides and destroys the banner; its handle is recycled by a later <see cref="CreateBanner"/>.</summary>
    public static void DestroyBanner(BannerAd banner) => Network.DestroyBanner(banner);
}
