using BenchmarkDotNet.Attributes;
using Platform.UI.TextLayout;

/// <summary>One frame's label lookups when nothing changed: must cost no allocation.</summary>
[MemoryDiagnoser]
public class TextCacheBench
{
    private const int LabelsPerFrame = 50;

    private readonly TextStyleKey[] _labels = new TextStyleKey[LabelsPerFrame];
    private TextCache _cache = null!;

    [GlobalSetup]
    public void Setup()
    {
        _cache = new TextCache(new TextRasterizer());
        string[] texts = ["خرید", "سکه رایگان", "بنزین تمام شد", "مرحله ۱۲", "Paykan 5000 سکه"];
        for (int i = 0; i < LabelsPerFrame; i++)
        {
            // 50 distinct labels, all rendered once here so the benchmark only sees cache hits.
            _labels[i] = new TextStyleKey($"{texts[i % texts.Length]} {i}", 24, TextColor.White, Bold: i % 2 == 0);
            _cache.Get(_labels[i]);
        }
    }

    [Benchmark]
    public int FrameOfUnchangedLabels()
    {
        int width = 0;
        foreach (ref readonly TextStyleKey label in _labels.AsSpan())
        {
            width += _cache.Get(label).Width;
        }

        return width;
    }
}
