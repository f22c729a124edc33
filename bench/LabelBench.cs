using Bench.Table;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform;
using Platform.UI;
using Platform.Window;

/// <summary>
/// A drawn frame of 50 Persian labels. When none changed their textures are reused and the frame
/// allocates nothing; in the other cases one label gets a new text every frame, a Persian sentence or
/// a number (a speedometer, a timer): the difference to the unchanged frame is what one changed label
/// costs, at most 0.1 ms and no allocation. A software-GL frame varies by more than that, so one case
/// changes all 50 labels every frame: (that frame - unchanged frame) / 50 is one change, and the
/// Texture cases time only a label's own work for a change (setting the text and rewriting its texture).
/// Needs a screen: run under xvfb-run.
/// </summary>
[MemoryDiagnoser]
public class LabelBench
{
    private World _world = null!;
    private WindowSession _window = null!;
    private Text _changing = null!;
    private readonly List<Text> _labels = new();
    private string[] _sentences = null!, _numbers = null!, _manyNumbers = null!;
    private int _frame;
    private readonly LabelTextures _textures = new();
    private LabelTextures.Entry? _entry;
    private readonly NumberTemplate _countdown = new("جایزه تا {0} ثانیهٔ دیگر");
    private static readonly TextStyle LabelStyle = new(22, false, TextAlign.Right, 300);

    [GlobalSetup]
    public void Setup()
    {
        _world = World.Create(seed: 4);
        Reading.persianDigits = true;
        var canvas = UiFactory.Canvas();
        string[] texts = { "خرید", "سکه رایگان", "بنزین تمام شد", "مرحله ۱۲", "رانندگی آزاد در شهر" };
        for (var i = 0; i < 50; i++)
        {
            var label = UiFactory.Label(canvas.transform, $"Label {i}", $"{texts[i % texts.Length]} {i}", 22f);
            label.RectOf().Place(Vector2.Zero, new Vector2(20f + i % 4 * 310f, 20f + i / 4 * 52f), new Vector2(300f, 44f));
            _changing = label;
            _labels.Add(label);
        }
        // More texts than frames between texture clean-ups, made up front so only the label's own work is timed.
        _sentences = Enumerable.Range(0, 4096).Select(i => $"{texts[i % texts.Length]} {PersianDigits(i)} سکه").ToArray();
        _numbers = Enumerable.Range(0, 4096).Select(i => NumberStrings.Of(i)).ToArray();
        _manyNumbers = Enumerable.Range(0, 50 * 1024).Select(PersianDigits).ToArray();
        // Their words, digits and number strings are met once up front, as in a game that has shown them before.
        foreach (var text in _sentences.Concat(_numbers)) TextRendering.Rasterizer.Rasterize(text, LabelStyle);
        for (var i = 0; i < 4096; i++) _changing.SetNumber(i);
        for (var i = 0; i < 60; i++) TextRendering.Rasterizer.Rasterize(_countdown.Of(i), LabelStyle);
        _window = WindowSession.Open(_world, new RunOptions { Title = "LabelBench" });
        _window.Frame(1f / 60f, throttle: false);
    }

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();

    private static string PersianDigits(int n) => string.Concat(n.ToString().Select(c => (char)('۰' + c - '0')));

    [Goal(GoalKind.Bytes, 0)]
    [Benchmark(Baseline = true)]
    public void FrameOfUnchangedLabels() => _window.Frame(1f / 60f, throttle: false);

    [Benchmark]
    public void FrameWithChangedSentence()
    {
        _changing.text = _sentences[_frame++ % _sentences.Length];
        _window.Frame(1f / 60f, throttle: false);
    }

    [Benchmark]
    public void FrameWithFiftyChangedNumbers()
    {
        _frame++;
        for (var i = 0; i < _labels.Count; i++) _labels[i].text = _manyNumbers[i * 1024 + _frame % 1024];
        _window.Frame(1f / 60f, throttle: false);
    }

    [Benchmark]
    public void FrameWithChangedNumber()
    {
        _changing.text = _numbers[_frame++ % _numbers.Length];
        _window.Frame(1f / 60f, throttle: false);
    }

    [Benchmark]
    public void FrameWithNumberSetEachFrame()
    {
        _changing.SetNumber(_frame++ % 4096);
        _window.Frame(1f / 60f, throttle: false);
    }

    /// <summary>A countdown in a sentence, a new second every frame: its strings come from the template's own table.</summary>
    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void FrameWithCountdownSetEachFrame()
    {
        _changing.SetNumber(_frame++ % 60, _countdown);
        _window.Frame(1f / 60f, throttle: false);
    }

    [Goal(GoalKind.Milliseconds, 0.1)]
    [Benchmark]
    public void ChangedSentenceTexture() => _entry = _textures.Set(_entry, _sentences[_frame++ % _sentences.Length], LabelStyle);

    [Goal(GoalKind.Milliseconds, 0.1)]
    [Benchmark]
    public void ChangedNumberTexture() => _entry = _textures.Set(_entry, _numbers[_frame++ % _numbers.Length], LabelStyle);
}
