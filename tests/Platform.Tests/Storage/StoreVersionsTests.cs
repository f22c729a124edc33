/*
 * Puts a saved_values table in a fresh folder, from a fixture file or from SQL run by Execute, and
 * then opens it through SavedStateStore. The two theories hand over to
 * OpensWithValuesAndTakesWrites, so the stores they make must hold Money as 12345 and Benzin as
 * 40.5. The last test covers a table the store can read but not write, whose file must keep its
 * bytes. The file has to be in place before Open, and reports collects what the store says while
 * it works.
 */
using Microsoft.Data.Sqlite;
using Platform.Storage;

namespace Platform.Tests.Storage;

/// <summary>Stores written by other versions of the game, or reshaped by a tool, open with their values.</summary>
public sealed class StoreVersionsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> reports = [];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("first.db")]
    [InlineData("today.db")]
    public void AStoreOfAnEarlierReleaseOpensWithItsValuesAndTakesWrites(string fixture)
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Storage", "Stores", fixture), folder.StoreFile);

        OpensWithValuesAndTakesWrites();
    }

    [Theory]
    [InlineData("CREATE TABLE saved_values (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value INTEGER NOT NULL) WITHOUT ROWID")]
    [InlineData("CREATE TABLE saved_values (key TEXT PRIMARY KEY, type INTEGER, value INTEGER)")]
    [InlineData("create   table \"saved_values\"(\n\tKEY text primary key not null,TYPE integer not null ,VALUE integer not null)strict")]
    [InlineData("CREATE TABLE saved_values (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value INTEGER NOT NULL, note TEXT) WITHOUT ROWID, STRICT")]
    [InlineData("CREATE TABLE saved_values (changed_at TEXT NOT NULL DEFAULT 'x', value INT NOT NULL, type INT NOT NULL, key VARCHAR(80) PRIMARY KEY)")]
    public void ATableOfTheSameColumnsMadeAnotherWayOpensWithItsValuesAndTakesWrites(string table)
    {
        // A float is kept as its 32 bits in the integer column under type 1, an int under type 0:
        // 40.5f is stored as 1109524480. The insert names its columns because the last table has
        // them in another order.
        Execute($"{table}; INSERT INTO saved_values (key, type, value) VALUES ('Money', 0, 12345), ('Benzin', 1, {BitConverter.SingleToInt32Bits(40.5f)});");

        OpensWithValuesAndTakesWrites();
    }

    [Fact]
    public void AStoreWithAColumnThisVersionCannotFillIsOnlyReadAndNeverMovedAside()
    {
        Execute("""
            CREATE TABLE saved_values (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value INTEGER NOT NULL, owner TEXT NOT NULL) STRICT;
            INSERT INTO saved_values VALUES ('Money', 0, 12345, 'player 1');
            """);
        var before = File.ReadAllBytes(folder.StoreFile);

        using (var store = SavedStateStore.Open(folder.Path, reports.Add))
        {
            Assert.Equal(12345, store.GetInt("Money"));
            // Writing and saving do not throw on a store that is only read, and SaveBeforeExit
            // returns null. The bytes are compared after the store is disposed, so a write made on
            // closing would show as well.
            store.SetInt("Money", 1);
            store.Save();
            Assert.Null(store.SaveBeforeExit());
        }

        var line = Assert.Single(reports);
        Assert.Contains("is from a newer version of the game (its saved_values table has columns this version cannot fill (owner)); it is only read", line);
        Assert.Equal(before, File.ReadAllBytes(folder.StoreFile));
        Assert.Empty(Directory.GetFiles(folder.Path, SavedStateStore.FileName + ".damaged-*"));
    }

    private void OpensWithValuesAndTakesWrites()
    {
        using (var store = SavedStateStore.Open(folder.Path, reports.Add))
        {
            Assert.Equal(12345, store.GetInt("Money"));
            Assert.Equal(40.5f, store.GetFloat("Benzin"));
            store.SetInt("Money", 12000);
            store.SetInt("NewKey", 3);
            store.Save();
        }
        Assert.Empty(reports);
        // A second store can only get the values from the file, not from the first one's memory.
        // Benzin was not set in between, so it also shows that a save keeps rows it did not
        // change.
        using (var reopened = SavedStateStore.Open(folder.Path, reports.Add))
            Assert.Equal((12000, 3, 40.5f), (reopened.GetInt("Money"), reopened.GetInt("NewKey"), reopened.GetFloat("Benzin")));
        Assert.Empty(reports);
        Assert.Empty(Directory.GetFiles(folder.Path, SavedStateStore.FileName + ".damaged-*"));
    }

    private void Execute(string sql)
    {
        // With pooling off, disposing the connection closes the file, so no handle is left when
        // the store opens it or when the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={folder.StoreFile};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
