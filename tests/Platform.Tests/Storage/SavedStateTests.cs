/*
 * Checks the saved values end to end: reading and converting, what a save writes, recovery from a
 * damaged file, and survival of a killed process. Each test has its own temporary folder, and Open
 * always uses that folder and collects the reports. Most tests write, close and open again,
 * because only a second store proves what reached the disk. The last one uses the static
 * SavedState instead.
 */
using System.Diagnostics;
using Platform.Storage;
using Xunit;

namespace Platform.Tests.Storage;

public class SavedStateTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("citydrive-store-").FullName;
    private readonly List<string> _reports = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private SavedStateStore Open() => SavedStateStore.Open(_folder, _reports.Add);

    [Fact]
    public void ContractHoldsInMemory()
    {
        using var s = Open();
        Assert.False(s.HasKey("Money"));
        Assert.Equal(0, s.GetInt("Money"));
        Assert.Equal(0f, s.GetFloat("Benzin"));
        Assert.Equal(62f, s.GetFloat("Benzin", 62f));
        s.SetInt("SetSk", 1);
        s.SetFloat("Benzin", 40.5f);
        Assert.True(s.HasKey("SetSk"));
        // Keys match as a whole and by case: neither a longer name nor other letter case finds
        // SetSk.
        Assert.False(s.HasKey("SetSkid"));
        Assert.False(s.HasKey("setsk"));
        Assert.Equal(1, s.GetInt("SetSk"));
        Assert.Equal(40.5f, s.GetFloat("Benzin"));
        // A float read as an int is converted, 40.5 to 40, and not treated as missing.
        Assert.Equal(40, s.GetInt("Benzin"));
        // The lowest int must work as an ordinary value, so it cannot serve as a mark for "not
        // set".
        s.SetInt("SetSk", int.MinValue);
        Assert.Equal(int.MinValue, s.GetInt("SetSk"));
    }

    [Fact]
    public void SavedValuesSurviveCloseAndReopenAndOnlyChangesAreWritten()
    {
        using (var s = Open())
        {
            s.SetInt("Money", 5000);
            s.SetInt("Paykan", 1);
            s.SetFloat("Benzin", 62f);
            s.SetInt("Unsaved", 3);
            s.Save();
            Assert.Equal(4, s.LastSaveWrites);
            s.SetInt("Money", 4990);
            s.SetInt("Paykan", 1); // same value: not a change
            s.Save();
            Assert.Equal(1, s.LastSaveWrites);
            // Closing does not save, so this value must be gone after reopening.
            s.SetInt("Lost", 9); // never saved
        }
        using var again = Open();
        Assert.Equal(4990, again.GetInt("Money"));
        Assert.Equal(62f, again.GetFloat("Benzin"));
        Assert.False(again.HasKey("Lost"));
        Assert.Empty(_reports);
    }

    [Fact]
    public void SaveWithNothingChangedTouchesNothing()
    {
        using var s = Open();
        s.SetInt("Money", 1);
        s.Save();
        var db = Path.Combine(_folder, SavedStateStore.FileName);
        // Covers each file in the folder, because a write could touch SQLite's log and leave the
        // main file alone.
        var files = Directory.GetFiles(_folder).ToDictionary(f => f, f => (File.GetLastWriteTimeUtc(f), new FileInfo(f).Length));
        // Lets the clock move on, so that a write would show as a different time.
        Thread.Sleep(20);
        s.Save();
        Assert.Equal(0, s.LastSaveWrites);
        foreach (var (f, stamp) in files) Assert.Equal(stamp, (File.GetLastWriteTimeUtc(f), new FileInfo(f).Length));
        Assert.True(File.Exists(db));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("wrong-table")]
    public void DamagedStoreIsMovedAsideKeptAndReplacedByAFreshOne(string damage)
    {
        var db = Path.Combine(_folder, SavedStateStore.FileName);
        byte[] original;
        if (damage == "garbage")
        {
            // The first byte is 0, so the file does not start with SQLite's header text.
            original = Enumerable.Range(0, 5000).Select(i => (byte)(i * 31)).ToArray();
            File.WriteAllBytes(db, original);
        }
        else
        {
            // A sound database without the store's own table. The inner block closes the
            // connection before the bytes are read for comparison.
            using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={db};Pooling=False"))
            {
                c.Open();
                using var cmd = c.CreateCommand();
                cmd.CommandText = "CREATE TABLE state (key TEXT, other TEXT); INSERT INTO state VALUES ('Money', 'lots')";
                cmd.ExecuteNonQuery();
            }
            original = File.ReadAllBytes(db);
        }

        using var s = Open();
        Assert.False(s.HasKey("Money"));
        var line = Assert.Single(_reports);
        Assert.DoesNotContain('\n', line);
        // Logs moved along with the database carry the same mark, so they are filtered out to
        // leave the main file.
        var kept = Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"), f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        Assert.Contains(kept, line);
        Assert.Equal(original, File.ReadAllBytes(kept));
        s.SetInt("Money", 7);
        s.Save();
        // The old store must be closed before the same folder is opened, and the lambda puts both
        // steps in that order. The using on s then disposes it again at the end.
        using var reopened = new Func<SavedStateStore>(() => { s.Dispose(); return Open(); })();
        Assert.Equal(7, reopened.GetInt("Money"));
    }

    [Fact]
    public void FolderThatCannotBeCreatedIsAOneLineError()
    {
        var blocker = Path.Combine(_folder, "file");
        File.WriteAllText(blocker, "x");
        // Assert.Throws accepts only IOException itself, not a derived type such as
        // DirectoryNotFoundException.
        var e = Assert.Throws<IOException>(() => SavedStateStore.Open(Path.Combine(blocker, "sub")));
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void ProcessKilledRightAfterSaveKeepsEverySavedValue()
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "StoreKillProbe.dll");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        psi.ArgumentList.Add(probe);
        psi.ArgumentList.Add(_folder);
        // The number of keys to write; it must match the loop that reads them back.
        psi.ArgumentList.Add("200");
        using var p = Process.Start(psi)!;
        // Waiting for this line puts the kill after the save. Killing earlier would test an
        // unfinished one.
        Assert.Equal("saved", p.StandardOutput.ReadLine());
        p.Kill(); // SIGKILL on Linux: no clean shutdown
        p.WaitForExit();

        using var s = Open();
        // What a killed process leaves behind, such as a log, must not be reported as damage.
        Assert.Empty(_reports);
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(i, s.GetInt($"key{i}"));
            // Halves this small are exact in a float, so equality needs no tolerance.
            Assert.Equal(i + 0.5f, s.GetFloat($"f{i}"));
        }
    }

    [Fact]
    public void FacadeUsesAnInMemoryStoreUntilOpened()
    {
        // Drops whatever an earlier test left in the static state.
        SavedState.Close();
        SavedState.SetInt("Money", 3);
        Assert.Equal(3, SavedState.GetInt("Money"));
        SavedState.Save();
        SavedState.Close();
        Assert.False(SavedState.HasKey("Money"));
    }
}
