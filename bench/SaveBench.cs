using BenchmarkDotNet.Attributes;
using Game;
using Platform.Storage;

namespace Bench;

/// <summary>
/// Cost of the per-frame save on a real store file. The hub saves every frame, and in most frames
/// nothing has changed: that save must cost next to nothing and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class SaveBench
{
    private string folder = "";
    private SavedStateStore store = null!;
    private int money;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "citydrive-save-bench-" + Guid.NewGuid().ToString("N"));
        store = SavedStateStore.Open(folder);
        for (var i = 0; i < 500; i++)
            store.SetInt($"PurchaseHoods car{i}", 1);
        store.SetInt(SavedKeys.Money.Text, money);
        store.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void SaveWithOneChangedKey()
    {
        store.SetInt(SavedKeys.Money.Text, ++money);
        store.Save();
    }

    [Benchmark]
    public void SaveWithNothingChanged() => store.Save();

    [Benchmark]
    public void HubFrameWithUnchangedMoney()
    {
        store.SetInt(SavedKeys.Money.Text, store.GetInt(SavedKeys.Money.Text));
        store.Save();
    }
}
