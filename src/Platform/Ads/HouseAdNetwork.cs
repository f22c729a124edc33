using Platform.UI;

namespace Platform.Ads;

/// <summary>
/// The house network of one world: answers requests after the settings' delay with its fill mode, keeps
/// the ads it offered until they are shown, draws the full-screen card and the banner strip on a canvas
/// that survives scene loads, and hands every callback to the main thread at the start of a frame.
/// A scene load drops the callbacks still due, the offers not yet shown and the scene's banners.
/// </summary>
internal sealed class HouseAdNetwork : IEngineSystem
{
    private const int CanvasOrder = 100;

    private struct Delivery
    {
        public float At;
        public int Epoch;
        public Action? Callback;
        public BannerAd? Banner;
        public int Life;
    }

    private sealed record Offer(AdKind Kind, AdModel Model, bool FailsToShow);

    private readonly World _world;
    private readonly List<Delivery> _due = new();
    private readonly Dictionary<string, Offer> _offers = new(StringComparer.Ordinal);
    private readonly List<BannerAd> _banners = new();
    private readonly Stack<BannerAd> _recycled = new();
    private Transform? _canvas;
    private HouseAdCard? _card;
    private HouseAdBanner? _strip;
    private int _epoch;
    private int _responses;
    private int _creative;

    public AdServiceSettings Settings = new();
    public AdLook Look = AdLook.Plain;
    public bool Initialized { get; private set; }
    public int Requests { get; private set; }
    public int BannersCreated { get; private set; }
    public bool CardShown => _card is { Shown: true };
    public int LiveBanners => _banners.Count;

    internal HouseAdNetwork(World world)
    {
        _world = world;
        world.Scenes.SceneLoaded += _ => SceneChanged();
    }

    public static HouseAdNetwork Current => World.Current.Part<HouseAdNetwork>();

    private float Now => _world.Clock.unscaledTime;

    public void Initialize(string appKey, Action<string> onSuccess, Action<AdInitError> onFailure)
    {
        if (!AdIdentifiers.IsAppKey(appKey))
        {
            Later(0f, () => onFailure(new AdInitError("the application key is not 70 lower-case letters")));
            return;
        }
        Initialized = true;
        Later(0f, () => onSuccess(AdService.NetworkName));
    }

    public void Request(AdKind kind, string zoneId, Action<AdModel> onResponse, Action<AdRequestError> onError)
    {
        Requests++;
        var fill = Settings.Effective;
        var problem = !Initialized ? "the ad service is not initialised"
            : !AdIdentifiers.IsZoneId(zoneId) ? $"unknown zone '{zoneId}'"
            : fill == AdFill.NoFill ? "no ad available"
            : fill == AdFill.RequestError ? "the ad server did not answer"
            : null;
        if (problem is not null)
        {
            Later(Settings.ResponseDelay, () => onError(new AdRequestError(problem)));
            return;
        }
        var model = new AdModel($"{zoneId}-{++_responses}", zoneId);
        _offers[model.responseId] = new Offer(kind, model, fill == AdFill.ShowError);
        Later(Settings.ResponseDelay, () => onResponse(model));
    }

    public void Show(AdKind kind, string responseId, AdShowCallbacks callbacks)
    {
        if (!_offers.Remove(responseId, out var offer) || offer.Kind != kind)
        {
            Later(0f, () => callbacks.Error(new AdShowError($"no ad of this kind was offered as '{responseId}'", "")));
            return;
        }
        var zone = offer.Model.zoneId;
        if (offer.FailsToShow || CardShown)
        {
            var message = CardShown ? "another ad is showing" : "the ad could not be shown";
            Later(0f, () => callbacks.Error(new AdShowError(message, zone)));
            return;
        }
        _card ??= new HouseAdCard(Canvas(), this);
        var seconds = kind == AdKind.RewardedVideo ? Math.Max(0f, Settings.VideoSeconds) : -1f;
        _card.Open(Look, NextCreative(), offer.Model, callbacks, _epoch, seconds);
        Later(0f, () => callbacks.Opened(offer.Model));
    }

    public BannerAd CreateBanner(string placementId, BannerSize size, BannerPosition position)
    {
        var banner = _recycled.Count > 0 ? _recycled.Pop() : new BannerAd();
        banner.Reset(placementId, size, position);
        BannersCreated++;
        _banners.Add(banner);
        return banner;
    }

    /// <summary>
    /// A house banner is ready at the next frame; only a full fill loads one, and a placement of the wrong
    /// form never loads.
    /// </summary>
    public void LoadBanner(BannerAd banner)
    {
        if (banner.isDestroyed || Settings.Effective != AdFill.Fill || !AdIdentifiers.IsBannerId(banner.placementId)) return;
        _due.Add(new Delivery { At = Now, Epoch = _epoch, Banner = banner, Life = banner.life });
    }

    public void ShowBanner(BannerAd banner)
    {
        if (!banner.isLoaded || banner.isDestroyed || banner.isShown) return;
        foreach (var other in _banners) other.isShown = false;
        banner.isShown = true;
        _strip ??= new HouseAdBanner(Canvas());
        _strip.Show(Look, Look.Creatives[_epoch % Look.Creatives.Count]);
    }

    /// <summary>The strip is hidden at the next frame unless another banner shows by then, so a reload does not blink.</summary>
    public void DestroyBanner(BannerAd banner)
    {
        if (banner.isDestroyed) return;
        banner.isDestroyed = true;
        banner.isShown = false;
        _banners.Remove(banner);
        _recycled.Push(banner);
    }

    /// <summary>Queues a callback for the start of a frame, dropped if the scene of the given epoch is gone.</summary>
    internal void Later(float delay, Action callback, int? epoch = null) =>
        _due.Add(new Delivery { At = Now + delay, Epoch = epoch ?? _epoch, Callback = callback });

    void IEngineSystem.EarlyUpdate()
    {
        // The video's countdown runs in real seconds, and stands still while the game is paused.
        _card?.Tick(_world.Clock.paused ? 0f : _world.Clock.unscaledDeltaTime);
        var now = Now;
        for (var i = 0; i < _due.Count;)
        {
            var due = _due[i];
            if (due.At > now)
            {
                i++;
                continue;
            }
            _due.RemoveAt(i);
            if (due.Epoch == _epoch) Deliver(due);
        }
        // After the loads, so a banner replaced by one loaded in this frame stays drawn throughout.
        if (_strip is not null && !AnyBannerShown()) _strip.Hide();
    }

    private void Deliver(in Delivery due)
    {
        if (due.Banner is { } banner)
        {
            if (banner.life != due.Life || banner.isDestroyed) return;
            banner.isLoaded = true;
        }
        try
        {
            if (due.Banner is not null) due.Banner.Loaded();
            else due.Callback!();
        }
        catch (Exception e) { _world.Log.WriteError($"Error in an ad callback: {e.GetType().Name}: {e.Message}"); }
    }

    private bool AnyBannerShown()
    {
        foreach (var banner in _banners)
            if (banner.isShown) return true;
        return false;
    }

    private void SceneChanged()
    {
        _epoch++;
        _offers.Clear();
        for (var i = _banners.Count - 1; i >= 0; i--) DestroyBanner(_banners[i]);
    }

    private AdCreative NextCreative()
    {
        var creatives = Look.Creatives;
        return creatives[_creative++ % creatives.Count];
    }

    private Transform Canvas()
    {
        if (_canvas != null) return _canvas!;
        var canvas = UiFactory.Canvas("AdCanvas", CanvasOrder);
        EngineObject.DontDestroyOnLoad(canvas.gameObject);
        return _canvas = canvas.transform;
    }
}
