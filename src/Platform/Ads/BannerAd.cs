namespace Platform.Ads;

public enum BannerSize { Standard }

public enum BannerPosition { Top }

/// <summary>
/// A banner made by <see cref="AdService.CreateBanner"/>: load it, and show it once <see cref="loaded"/>
/// fires. A destroyed handle is recycled by the next CreateBanner, so drop it after destroying it.
/// </summary>
public sealed class BannerAd
{
    public string placementId { get; internal set; } = "";
    public BannerSize size { get; internal set; }
    public BannerPosition position { get; internal set; }
    public bool isLoaded { get; internal set; }
    public bool isShown { get; internal set; }
    public bool isDestroyed { get; internal set; }

    /// <summary>Fires on the main thread when the banner is ready to show.</summary>
    public event Action? loaded;

    /// <summary>Counts the handle's lives, so a load meant for an earlier life is dropped.</summary>
    internal int life;

    internal void Loaded() => loaded?.Invoke();

    internal void Reset(string placement, BannerSize bannerSize, BannerPosition bannerPosition)
    {
        life++;
        placementId = placement;
        size = bannerSize;
        position = bannerPosition;
        isLoaded = isShown = isDestroyed = false;
        loaded = null;
    }
}
