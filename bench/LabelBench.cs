using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform;
using Platform.UI;
using Platform.Window;

/// <summary>
/// A drawn frame of 50 Persian labels that did not change: after the first frame their textures are
/// cached, so the frame should allocate nothing. Needs a screen: run under xvfb-run.
/// </summary>
[MemoryDiagnoser]
public class LabelBench
{
    private World _world = null!;
    private WindowSession _window = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = World.Create(seed: 4);
        var canvas = UiFactory.Canvas();
        string[] texts = { "خرید", "سکه رایگان", "بنزین تمام شد", "مرحله ۱۲", "رانندگی آزاد در شهر" };
        for (var i = 0; i < 50; i++)
        {
            var label = UiFactory.Label(canvas.transform, $"Label {i}", $"{texts[i % texts.Length]} {i}", 22f);
            label.RectOf().Place(Vector2.Zero, new Vector2(20f + i % 4 * 310f, 20f + i / 4 * 52f), new Vector2(300f, 44f));
        }
        _window = WindowSession.Open(_world, new RunOptions { Title = "LabelBench" });
        _window.Frame(1f / 60f, throttle: false);
    }

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();

    [Benchmark]
    public void FrameOfUnchangedLabels() => _window.Frame(1f / 60f, throttle: false);
}
