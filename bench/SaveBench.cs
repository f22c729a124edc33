using BenchmarkDotNet.Attributes;
using Platform.Storage;

namespace Bench;

/// <summary>A save with nothing changed against a save with one changed key, on a real file store.</summary>
[MemoryDiagnoser]
public class SaveBench
{
    private string _folder = "";
    private SavedStateStore _store = null!;
    private int _money;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("citydrive-bench-").FullName;
        _store = SavedStateStore.Open(_folder);
        for (var i = 0; i < 200; i++) _store.SetInt($"key{i}", i);
        _store.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_folder, true);
    }

    [Benchmark(Baseline = true)]
    public void SaveOneChangedKey()
    {
        _store.SetInt("Money", ++_money);
        _store.Save();
    }

    [Benchmark]
    public void SaveUnchanged() => _store.Save();
}
