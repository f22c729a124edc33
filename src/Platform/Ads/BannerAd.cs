namespace Platform.Ads;

/// <summary>The sizes a banner comes in.</summary>
public enum BannerSize
{
    /// <summary>The standard strip, 640 by 84 pixels.</summary>
    Standard,
}

/// <summary>Where on the screen a banner shows.</summary>
public enum BannerPosition
{
    /// <summary>Centred along the top edge.</summary>
    Top,
}

/// <summary>
/// A banner made by <see cref="AdService.CreateBanner"/>: load it, and show it once <see cref="loaded"/>
/// fires. A destroyed handle is recycled by the next CreateBanner, so drop it after destroying it.
/// </summary>
public sealed class BannerAd
{
    /// <summary>The placement the banner was made for.</summary>
    public string placementId { get; internal set; } = "";
    /// <summary>The banner's size.</summary>
    public BannerSize size { get; internal set; }
    /// <summary>Where the banner shows.</summary>
    public BannerPosition position { get; internal set; }
    /// <summary>True once the banner has loaded and may be shown.</summary>
    public bool isLoaded { get; internal set; }
    /// <summary>True while the banner is the one drawn.</summary>
    public bool isShown { get; internal set; }
    /// <summary>True once the banner has been destroyed.</summary>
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
