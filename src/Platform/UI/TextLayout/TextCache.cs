namespace Platform.UI.TextLayout;

/// <summary>
/// Rasterised texts by style key, so an unchanged label costs one allocation-free lookup a frame.
/// Least recently used entries are dropped once the cached rasters exceed the pixel budget; the most
/// recent one always stays, even when it alone is over budget.
/// </summary>
public sealed class TextCache
{
    /// <summary>16 MiB of RGBA8.</summary>
    public const long DefaultPixelBudget = 4L * 1024 * 1024;

    private readonly TextRasterizer _rasterizer;
    private readonly Dictionary<TextStyleKey, LinkedListNode<Entry>> _entries = new();
    private readonly LinkedList<Entry> _byRecency = new();

    public TextCache(TextRasterizer rasterizer, long pixelBudget = DefaultPixelBudget)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelBudget);
        _rasterizer = rasterizer;
        PixelBudget = pixelBudget;
    }

    /// <summary>Raised for each raster dropped, so whoever uploaded it can free its texture.</summary>
    public event Action<TextRaster>? Evicted;

    public long PixelBudget { get; }

    public long CachedPixels { get; private set; }

    public int Count => _entries.Count;

    public TextRaster Get(in TextStyleKey key)
    {
        if (_entries.TryGetValue(key, out LinkedListNode<Entry>? node))
        {
            if (node != _byRecency.First)
            {
                _byRecency.Remove(node);
                _byRecency.AddFirst(node);
            }

            return node.Value.Raster;
        }

        TextRaster raster = _rasterizer.Render(key);
        _entries.Add(key, _byRecency.AddFirst(new Entry(key, raster)));
        CachedPixels += raster.PixelCount;
        EvictOverBudget();
        return raster;
    }

    private void EvictOverBudget()
    {
        while (CachedPixels > PixelBudget && _byRecency.Last != _byRecency.First)
        {
            Entry oldest = _byRecency.Last!.Value;
            _byRecency.RemoveLast();
            _entries.Remove(oldest.Key);
            CachedPixels -= oldest.Raster.PixelCount;
            Evicted?.Invoke(oldest.Raster);
        }
    }

    private readonly record struct Entry(TextStyleKey Key, TextRaster Raster);
}
