/*
 * Makes a store's writes fail through a foreign write lock, a full disk or a file that cannot be
 * written, then checks that values stay readable in memory and that repeated failures give one
 * report. RetryDelay steers the tests: zero lets the next Save try again at once, an hour holds it
 * back. SaveBeforeExit returns null once everything is written, otherwise a sentence about what
 * was lost. Tests that need special rights return early where the machine does not grant them.
 */
using Microsoft.Data.Sqlite;
using Platform.Storage;

namespace Platform.Tests.Storage;

/// <summary>Saves that cannot be written: they never wait or throw, keep the values and try again.</summary>
public sealed class SaveFailureTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> reports = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AWriteLockHeldByAnotherConnectionKeepsTheChangesUntilItIsReleased()
    {
        using var store = SavedStateStore.Open(folder.Path, reports.Add);
        store.RetryDelay = TimeSpan.Zero;
        using (HoldWriteLock(folder.StoreFile))
        {
            store.SetInt("Money", 7);
            // With no retry delay each of these calls may try to write, so the single report below
            // shows that repeated failures are not reported again.
            for (var frame = 0; frame < 100; frame++)
                store.Save();

            var report = Assert.Single(reports);
            Assert.Contains("another program is writing to it", report);
            Assert.Contains("1 value kept in memory", report);
            Assert.StartsWith("the last save failed: 1 value changed in this run could not be written", store.SaveBeforeExit());
            Assert.Equal(7, store.GetInt("Money"));
        }

        // The lock is gone, so this ordinary Save writes the kept change and reports the recovery.
        store.Save();

        Assert.Equal(1, store.LastSaveWrites);
        Assert.Contains("saved again", reports[^1]);
        Assert.Null(store.SaveBeforeExit());
        // Closed ahead of its using so that the folder can be opened again below. The using then
        // disposes it a second time, which has to be harmless.
        store.Dispose();
        using var reopened = SavedStateStore.Open(folder.Path, reports.Add);
        Assert.Equal(7, reopened.GetInt("Money"));
    }

    [Fact]
    public void AFailedSaveIsTriedAgainOnlyAfterTheRetryDelay()
    {
        using var store = SavedStateStore.Open(folder.Path, reports.Add);
        // Long enough that the retry cannot fall due during the test. The second Save therefore
        // writes nothing even though the lock is gone, while SaveBeforeExit ignores the delay and
        // writes the value.
        store.RetryDelay = TimeSpan.FromHours(1);
        using (HoldWriteLock(folder.StoreFile))
        {
            store.SetInt("Money", 7);
            store.Save();
        }

        store.Save();

        Assert.Equal(0, store.LastSaveWrites);
        Assert.Null(store.SaveBeforeExit());
        store.Dispose();
        using var reopened = SavedStateStore.Open(folder.Path, reports.Add);
        Assert.Equal(7, reopened.GetInt("Money"));
    }

    [Fact]
    public void AStoreOnAFullDiskKeepsItsChangesAndWritesThemOnceThereIsRoom()
    {
        using var disk = SmallFilesystem.TryMount(kilobytes: 256);
        if (disk is null)
            return; // This machine does not let the test mount a small filesystem.
        // Opened before the disk is filled, because the store needs room to create its files.
        // Being declared after the disk, it is also disposed before the unmount.
        using var store = SavedStateStore.Open(disk.Path, reports.Add);
        store.RetryDelay = TimeSpan.Zero;
        disk.Fill();
        for (var i = 0; i < 2000; i++)
            store.SetInt($"key number {i}", i);

        store.Save();

        Assert.Contains("the disk", Assert.Single(reports));
        Assert.Contains("the last save failed: 2000 values", store.SaveBeforeExit());
        disk.Free();
        store.Save();
        Assert.Equal(2000, store.LastSaveWrites);
        store.Dispose();
        using var reopened = SavedStateStore.Open(disk.Path, reports.Add);
        Assert.Equal(1999, reopened.GetInt("key number 1999"));
    }

    [Fact]
    public void AReadOnlyStoreFileSaysSoOnceAndAtTheLastSave()
    {
        // Creates the store file first, so that there is something to make read-only.
        SavedStateStore.Open(folder.Path, reports.Add).Dispose();
        if (!MakeReadOnly(folder.StoreFile))
            return; // Root writes to any file, and this machine lets the test mark none immutable.
        try
        {
            using var store = SavedStateStore.Open(folder.Path, reports.Add);
            store.RetryDelay = TimeSpan.Zero;
            store.SetInt("Money", 7);

            for (var frame = 0; frame < 10; frame++)
                store.Save();

            Assert.Contains("readonly", Assert.Single(reports));
            Assert.StartsWith("the last save failed: 1 value", store.SaveBeforeExit());
            Assert.Equal(7, store.GetInt("Money"));
        }
        finally
        {
            // An immutable file could not be deleted with the folder. Where only the mode was
            // changed there is no flag to clear, and the result is ignored.
            Run("chattr", "-i", folder.StoreFile);
        }
    }

    [Fact]
    public void AStoreMadeImmutableMidPlaySaysItIsReadOnlyOrImmutable()
    {
        using var store = SavedStateStore.Open(folder.Path, reports.Add);
        store.SetInt("Money", 5);
        store.Save();
        // The log is marked as well because an open store writes its changes there first; the save
        // above made sure it exists. For other users the check stops before running chattr.
        if (Environment.UserName != "root" || !Run("chattr", "+i", folder.StoreFile, folder.StoreFile + "-wal"))
            return; // Only root may mark a file immutable.
        try
        {
            store.SetInt("Money", 7);
            store.Save();

            Assert.Contains("read-only or immutable", Assert.Single(reports));
            // The failure must not be mistaken for a full disk, which would send the player
            // looking for space.
            Assert.DoesNotContain("full", reports[0]);
            Assert.Equal(7, store.GetInt("Money"));
        }
        finally
        {
            Run("chattr", "-i", folder.StoreFile, folder.StoreFile + "-wal");
        }
    }

    // Read-only by its mode, or for root, which writes to any file, by the immutable flag.
    private static bool MakeReadOnly(string file)
    {
        if (OperatingSystem.IsWindows())
            return false;
        if (Environment.UserName != "root")
        {
            File.SetUnixFileMode(file, UnixFileMode.UserRead);
            return true;
        }
        return Run("chattr", "+i", file);
    }

    // Another program in the middle of a write: it holds the store's write lock until disposed.
    private static SqliteConnection HoldWriteLock(string storeFile)
    {
        var other = new SqliteConnection($"Data Source={storeFile};Pooling=False");
        other.Open();
        using var begin = other.CreateCommand();
        // IMMEDIATE takes the write lock at once, where a plain BEGIN would wait for the first
        // write. Nothing is committed, so disposing the connection rolls back and frees the lock.
        begin.CommandText = "BEGIN IMMEDIATE;";
        begin.ExecuteNonQuery();
        return other;
    }

    private static bool Run(string program, params string[] arguments) => SmallFilesystem.Run(program, arguments);
}
