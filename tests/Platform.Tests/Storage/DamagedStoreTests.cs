/*
 * Damages a saved-state store on disk in various ways, reopens it with SavedStateStore.Open and
 * checks what survives, what is moved aside and what is reported. Damage prepares a store that is
 * unreadable as a whole, while ExecuteOn bypasses the store with raw SQL to plant single bad rows.
 * xUnit builds a new instance for each test, so the temporary folder and the list of report lines
 * start empty every time. Raw connections turn pooling off, so that closing one really lets go of
 * the file before the store is opened or the folder is deleted.
 */
using Microsoft.Data.Sqlite;
using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class DamagedStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Preparation steps report here too, so a count of one after the damaged open also proves that
    /// setting up the damage reported nothing.
    /// </summary>
    private readonly List<string> reports = [];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("not a database")]
    [InlineData("corrupt pages")]
    [InlineData("table of another shape")]
    [InlineData("log of another database")]
    [InlineData("cut short by one byte")]
    [InlineData("table dropped")]
    public void AnUnreadableStoreIsMovedAsideKeptAndReportedAndAFreshOneStarts(string damage)
    {
        Damage(damage);
        // Read before the damaged store is opened, because Open moves these files away. The copies
        // set aside must match byte for byte, log included.
        var original = ReadStoreFiles(folder.StoreFile);

        using (var store = SavedStateStore.Open(folder.Path, reports.Add))
        {
            // Several of the damages leave a Money value behind (777 or 1.5), so an absent key
            // shows that nothing leaked into the fresh store.
            Assert.False(store.HasKey("Money"));
            store.SetInt("Money", 5000);
            store.Save();
        }

        var line = Assert.Single(reports);
        Assert.DoesNotContain('\n', line);
        var aside = Assert.Single(AsideFiles());
        Assert.Contains(aside, line);
        foreach (var (suffix, bytes) in original)
            Assert.Equal(bytes, File.ReadAllBytes(aside + suffix));

        // The second open finds the healthy replacement: it must read 5000 back and leave the
        // report count at one.
        using var reopened = SavedStateStore.Open(folder.Path, reports.Add);
        Assert.Equal(5000, reopened.GetInt("Money"));
        Assert.Single(reports);
    }

    [Fact]
    public void ASecondDamagedStoreNeverReplacesTheFirstOneMovedAside()
    {
        Damage("not a database");
        SavedStateStore.Open(folder.Path, reports.Add).Dispose();
        File.WriteAllText(folder.StoreFile, "second damaged file");
        SavedStateStore.Open(folder.Path, reports.Add).Dispose();

        Assert.Equal(2, reports.Count);
        // Sorting the contents makes the check independent of the names given to the files set
        // aside: "second..." sorts before "xxx...".
        Assert.Equal(
            ["second damaged file", new string('x', 4096)],
            AsideFiles().Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AFolderThatCannotBeCreatedGivesAOneLineError()
    {
        // A plain file stands where a parent folder would be needed, so creating the folder fails
        // whatever the user's rights.
        var blocker = Path.Combine(folder.Path, "a-file");
        File.WriteAllText(blocker, "");
        var wanted = Path.Combine(blocker, "state");

        var error = Assert.ThrowsAny<IOException>(() => SavedStateStore.Open(wanted, reports.Add));

        Assert.Contains(wanted, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Empty(reports);
    }

    private void Damage(string damage)
    {
        switch (damage)
        {
            // The stray log is there to check that a "-wal" file travels with its main file
            // instead of being left beside the fresh store.
            case "not a database":
                File.WriteAllText(folder.StoreFile, new string('x', 4096));
                File.WriteAllText(folder.StoreFile + "-wal", "stray write-ahead log");
                break;
            case "corrupt pages":
                using (var store = SavedStateStore.Open(folder.Path, reports.Add))
                {
                    // Enough rows to spread the table well past the bytes overwritten below. The
                    // store has to be closed first, so that the rows are in the main file and not
                    // only in its log.
                    for (var i = 0; i < 2000; i++)
                        store.SetInt($"key number {i}", i);
                    store.Save();
                }
                using (var file = File.OpenWrite(folder.StoreFile))
                {
                    // Overwrites bytes 12288 to 20479 and leaves the start of the file intact, so
                    // it still looks like a database and the damage lies deeper in. OpenWrite does
                    // not truncate, so the rest stays as it was.
                    file.Position = 4096 * 3;
                    file.Write(Enumerable.Repeat((byte)0xA5, 4096 * 2).ToArray());
                }
                break;
            // The table has the expected name but other columns, so checking that saved_values
            // exists is not enough to accept the file.
            case "table of another shape":
                ExecuteOnNewDatabase("CREATE TABLE saved_values (name TEXT, amount REAL); INSERT INTO saved_values VALUES ('Money', 1.5);");
                break;
            case "log of another database":
                SaveMoney();
                var other = Path.Combine(folder.Path, "other.db");
                // With automatic checkpoints off and none on closing, the inserted row stays in
                // the "-wal" file, which also outlives the connection. That leaves a valid log to
                // move next to a store it does not belong to.
                ExecuteOn(other, "PRAGMA journal_mode=WAL; PRAGMA wal_autocheckpoint=0; CREATE TABLE t (a); INSERT INTO t VALUES ('foreign');", closeWithoutCheckpoint: true);
                File.Move(other + "-wal", folder.StoreFile + "-wal");
                File.Delete(other);
                break;
            case "cut short by one byte":
                SaveMoney();
                using (var file = File.OpenWrite(folder.StoreFile))
                    file.SetLength(file.Length - 1);
                break;
            case "table dropped":
                SaveMoney();
                // What remains is a sound SQLite file that merely lacks the store's table.
                ExecuteOn(folder.StoreFile, "DROP TABLE saved_values;");
                break;
            // A misspelt case name in the test data fails here instead of testing an undamaged
            // store.
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    /// <summary>
    /// Relies on the store file not existing yet: SQLite creates it when the connection opens.
    /// </summary>
    private void ExecuteOnNewDatabase(string sql) => ExecuteOn(folder.StoreFile, sql);

    /// <summary>
    /// Saves 777, which differs from the 5000 written after recovery, so the two values cannot be
    /// mistaken for each other.
    /// </summary>
    private void SaveMoney()
    {
        using var store = SavedStateStore.Open(folder.Path, reports.Add);
        store.SetInt("Money", 777);
        store.Save();
    }

    private static void ExecuteOn(string file, string sql, bool closeWithoutCheckpoint = false)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        // The option belongs to the open connection, so it is set after Open and before the using
        // closes it.
        if (closeWithoutCheckpoint)
            SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    [Fact]
    public void UnreadableRowsAreSetAsideAndTheOtherValuesKept()
    {
        SaveMoney();
        // The first row has 7 in its second column, where the float rows of the next test have 1.
        // The second row's value exceeds int.MaxValue (2147483647), and its key holds a real line
        // break, which the report must escape to stay on one line.
        ExecuteOn(folder.StoreFile, "INSERT INTO saved_values VALUES ('Broken', 7, 1), ('Huge\n', 0, 99999999999);");

        using (var store = SavedStateStore.Open(folder.Path, reports.Add))
        {
            Assert.Equal(777, store.GetInt("Money"));
            Assert.False(store.HasKey("Broken"));
        }
        // Opening once more must add no report, since the bad rows have already left saved_values.
        using (SavedStateStore.Open(folder.Path, reports.Add))
        {
        }

        var line = Assert.Single(reports);
        Assert.Contains("2 values could not be read ('Broken', 'Huge\\u000a')", line);
        Assert.EndsWith("kept the other 1 value.", line);
        Assert.Empty(AsideFiles());
        using var connection = new SqliteConnection($"Data Source={folder.StoreFile};Pooling=False");
        connection.Open();
        using var setAside = connection.CreateCommand();
        setAside.CommandText = "SELECT group_concat(key || '=' || value, ' ') FROM unreadable_values;";
        Assert.Equal("Broken=1 Huge\n=99999999999", setAside.ExecuteScalar());
    }

    [Fact]
    public void NonFiniteFloatsReadAsAbsentAreReportedOnceAndAreNeverKept()
    {
        SaveMoney();
        // Epsilon and MaxValue are the finite neighbours of what is refused: MaxValue has the bits
        // 2139095039 and positive infinity 2139095040. Both must be kept while the infinities and
        // NaN are set aside.
        ExecuteOn(folder.StoreFile, $"INSERT INTO saved_values VALUES ('Benzin', 1, {Bits(float.NaN)}), ('Up', 1, {Bits(float.PositiveInfinity)})," +
            $" ('Down', 1, {Bits(float.NegativeInfinity)}), ('Tiny', 1, {Bits(float.Epsilon)}), ('Big', 1, {Bits(float.MaxValue)});");

        using (var store = SavedStateStore.Open(folder.Path, reports.Add))
        {
            Assert.Equal(62f, store.GetFloat("Benzin", 62f));
            Assert.False(store.HasKey("Up") || store.HasKey("Down"));
            Assert.Equal((float.Epsilon, float.MaxValue), (store.GetFloat("Tiny"), store.GetFloat("Big")));
            // The keys are named in sorted order, not in the order they were inserted.
            Assert.Contains("3 values could not be read ('Benzin', 'Down', 'Up')", Assert.Single(reports));

            // A refused value leaves the key as it was: Tiny keeps Epsilon and Benzin stays
            // absent. The repeated NaN is not reported again, so the count is one from opening,
            // one for Tiny and one for Benzin.
            store.SetFloat("Tiny", float.NaN);
            store.SetFloat("Tiny", float.NaN);
            store.SetFloat("Benzin", float.PositiveInfinity);
            store.Save();
            Assert.Equal((float.Epsilon, false), (store.GetFloat("Tiny"), store.HasKey("Benzin")));
            Assert.Equal(3, reports.Count);
            Assert.Contains("'Tiny' was set to NaN, which is not kept", reports[1]);
        }

        using var reopened = SavedStateStore.Open(folder.Path, reports.Add);
        Assert.Equal((float.Epsilon, false), (reopened.GetFloat("Tiny"), reopened.HasKey("Benzin")));
        Assert.Equal(3, reports.Count);
    }

    [Fact]
    public void AValueTheGameSetsAsideMovesToTheUnreadableTableAndReadsAsAbsent()
    {
        SaveMoney();
        using (var store = SavedStateStore.Open(folder.Path, reports.Add))
        {
            // No Save follows, yet the reopened store must still lack the key, so the move has to
            // reach the disk without one.
            store.SetAside("Money", "is out of range");
            Assert.False(store.HasKey("Money"));
        }

        Assert.Contains("'Money' is out of range; it was moved to the unreadable_values table", Assert.Single(reports));
        using (var reopened = SavedStateStore.Open(folder.Path, reports.Add))
            Assert.False(reopened.HasKey("Money"));
        using var connection = new SqliteConnection($"Data Source={folder.StoreFile};Pooling=False");
        connection.Open();
        using var setAside = connection.CreateCommand();
        setAside.CommandText = "SELECT key || '=' || value FROM unreadable_values;";
        Assert.Equal("Money=777", setAside.ExecuteScalar());
    }

    /// <summary>
    /// Floats are stored as their 32-bit pattern in an integer column, so rows planted by raw SQL
    /// need the same form.
    /// </summary>
    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    /// <summary>
    /// The pattern also matches the log and shared-memory files set aside, so these are filtered
    /// out to leave one path per damaged store.
    /// </summary>
    private string[] AsideFiles() =>
        Directory.GetFiles(folder.Path, SavedStateStore.FileName + ".damaged-*")
            .Where(path => !path.EndsWith("-wal", StringComparison.Ordinal) && !path.EndsWith("-shm", StringComparison.Ordinal))
            .ToArray();

    // The bytes of the main file and of its write-ahead log, when there is one, by name suffix.
    private static Dictionary<string, byte[]> ReadStoreFiles(string mainFile) =>
        new[] { "", "-wal" }.Where(suffix => File.Exists(mainFile + suffix))
            .ToDictionary(suffix => suffix, suffix => File.ReadAllBytes(mainFile + suffix));
}
