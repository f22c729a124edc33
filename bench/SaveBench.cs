using Bench.Table;
using BenchmarkDotNet.Attributes;
using Game;
using Game.Common;
using Microsoft.Data.Sqlite;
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
    private SqliteConnection? lockHolder;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "citydrive-save-bench-" + Guid.NewGuid().ToString("N"));
        store = SavedStateStore.Open(folder, _ => { });
        for (var i = 0; i < 500; i++)
            store.SetInt($"PurchaseHoods car{i}", 1);
        store.SetInt(SavedKeys.Money.Text, money);
        store.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        lockHolder?.Dispose();
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void SaveWithOneChangedKey()
    {
        store.SetInt(SavedKeys.Money.Text, ++money);
        store.Save();
    }

    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void SaveWithNothingChanged() => store.Save();

    /// <summary>
    /// A frame's save while another program holds the store's write lock: it must fail at once and
    /// keep the change for later, never wait. The retry delay is zero so every call really tries.
    /// </summary>
    [Benchmark]
    public void SaveWhileAnotherProgramHoldsTheLock()
    {
        store.SetInt("Money", ++money);
        store.Save();
    }

    [GlobalSetup(Target = nameof(SaveWhileAnotherProgramHoldsTheLock))]
    public void HoldTheLock()
    {
        Setup();
        store.RetryDelay = TimeSpan.Zero;
        lockHolder = new SqliteConnection($"Data Source={Path.Combine(folder, SavedStateStore.FileName)};Pooling=False");
        lockHolder.Open();
        using var begin = lockHolder.CreateCommand();
        begin.CommandText = "BEGIN IMMEDIATE;";
        begin.ExecuteNonQuery();
    }

    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void HubFrameWithUnchangedMoney()
    {
        store.SetInt(SavedKeys.Money.Text, store.GetInt(SavedKeys.Money.Text));
        store.Save();
    }
}
