/*
 * Checks that TextCache returns one raster per distinct style key, hits without allocating, and
 * evicts by recent use once its pixel budget is exceeded. Each test makes its own cache, so counts
 * and budgets start fresh, while the rasterizer is shared by all of them.
 */
using Platform.UI.TextLayout;
using Xunit;

namespace Platform.Tests.Text;

public class TextCacheTests
{
    private static readonly TextRasterizer s_rasterizer = new();

    private static TextStyleKey Label(string text) => new(text, 24, TextColor.White);

    [Fact]
    public void Unchanged_key_returns_the_same_raster_and_any_change_renders_anew()
    {
        var cache = new TextCache(s_rasterizer);
        TextRaster first = cache.Get(Label("سکه رایگان"));

        Assert.Same(first, cache.Get(Label("سکه رایگان")));
        // A new string object with the same characters must still hit, so keys are compared by
        // content and not by reference.
        Assert.Same(first, cache.Get(Label(new string("سکه رایگان".AsSpan()))));
        Assert.NotSame(first, cache.Get(Label("سکه رایگان!")));
        Assert.NotSame(first, cache.Get(Label("سکه رایگان") with { Color = TextColor.Black }));
        Assert.NotSame(first, cache.Get(Label("سکه رایگان") with { Bold = true }));
        // The four entries are the original, the longer text, the black one and the bold one; the
        // two repeated lookups add none.
        Assert.Equal(4, cache.Count);
    }

    [Fact]
    public void Repeated_get_does_not_allocate()
    {
        var cache = new TextCache(s_rasterizer);
        TextStyleKey[] labels = [Label("خرید"), Label("بنزین تمام شد"), Label("Paykan 5000 سکه")];
        // Fills the cache first, because a miss renders a raster and would allocate inside the
        // measured loop.
        foreach (TextStyleKey label in labels)
        {
            cache.Get(label);
        }

        // The counter covers the current thread alone, so tests running on other threads do not
        // disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            cache.Get(labels[i % labels.Length]);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Over_budget_the_least_recently_used_raster_is_evicted()
    {
        // Same text in three colours: three rasters of one size, two of which fit the budget.
        TextStyleKey white = Label("خرید");
        TextStyleKey black = white with { Color = TextColor.Black };
        TextStyleKey red = white with { Color = new TextColor(255, 0, 0) };
        var cache = new TextCache(s_rasterizer, pixelBudget: s_rasterizer.Render(white).PixelCount * 2);
        var evicted = new List<TextRaster>();
        cache.Evicted += evicted.Add;

        TextRaster a = cache.Get(white);
        TextRaster b = cache.Get(black);
        // Touching white again leaves black as the least recently used, so adding red evicts b and
        // not a, although a was rendered first.
        cache.Get(white);
        TextRaster c = cache.Get(red);

        Assert.Equal([b], evicted);
        Assert.Same(a, cache.Get(white));
        Assert.Same(c, cache.Get(red));
        Assert.Equal(2, cache.Count);
        // The two remaining rasters are of equal size, so they fill the budget exactly; reaching
        // the limit does not evict.
        Assert.Equal(cache.PixelBudget, cache.CachedPixels);
    }

    [Fact]
    public void A_raster_larger_than_the_budget_is_kept_alone()
    {
        // With room for ten pixels, the second label pushes out the first but is itself kept, so
        // CachedPixels may exceed the budget when a single raster does.
        var cache = new TextCache(s_rasterizer, pixelBudget: 10);
        cache.Get(Label("خرید"));
        TextRaster large = cache.Get(Label("بنزین تمام شد"));

        Assert.Equal(1, cache.Count);
        Assert.Equal(large.PixelCount, cache.CachedPixels);
        Assert.Same(large, cache.Get(Label("بنزین تمام شد")));
    }
}
