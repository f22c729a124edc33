/*
 * Writes values through one store and reads them through a second one on the same folder, and
 * checks how much each Save really writes. LastSaveWrites gives the number of keys written by the
 * latest Save.
 */
using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class StorePersistenceTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Any report fails the test, since healthy files should give none.
    /// </summary>
    private SavedStateStore Open() => SavedStateStore.Open(folder.Path, line => Assert.Fail(line));

    [Fact]
    public void SavedValuesSurviveReopeningBitForBitAndKeepTheirType()
    {
        // Awkward keys: two that differ only in case, an empty one, one with SQL in it, one shaped
        // like a parameter name and one outside ASCII.
        var ints = new Dictionary<string, int>
        {
            ["Money"] = 5000,
            ["money"] = -1,
            [""] = int.MinValue,
            ["it's'); DROP TABLE saved_values; --"] = int.MaxValue,
            ["$key"] = 3,
            ["پول"] = 42,
            ["looksLikeFloatBits"] = BitConverter.SingleToInt32Bits(1.5f),
        };
        var floats = new Dictionary<string, float>
        {
            ["Benzin"] = 61.75f,
            ["negativeZero"] = -0f,
            ["max"] = float.MaxValue,
            ["epsilon"] = float.Epsilon,
        };
        using (var store = Open())
        {
            foreach (var (key, value) in ints)
                store.SetInt(key, value);
            foreach (var (key, value) in floats)
                store.SetFloat(key, value);
            store.Save();
        }

        using var reopened = Open();
        foreach (var (key, value) in ints)
            Assert.Equal(value, reopened.GetInt(key));
        // Compared as bits because -0f equals 0f, so a lost sign would go unnoticed.
        foreach (var (key, value) in floats)
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reopened.GetFloat(key)));
        // The int 1069547520 has the same bits as 1.5f; had its type been lost, this would read
        // 1.5.
        Assert.Equal(1069547520f, reopened.GetFloat("looksLikeFloatBits"));
        Assert.False(reopened.HasKey("MONEY"));
    }

    [Fact]
    public void SaveWritesOnlyTheKeysChangedSinceTheLastSave()
    {
        using (var store = Open())
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.SetFloat("c", 3f);
            // Setting a key twice before saving still makes one write, hence three for a, b and c.
            store.SetInt("a", 5);
            store.Save();
            Assert.Equal(3, store.LastSaveWrites);

            store.SetInt("b", 20);
            // Setting the value a key already has is no change, so only b is written.
            store.SetInt("a", 5);
            store.SetFloat("c", 3f);
            store.Save();
            Assert.Equal(1, store.LastSaveWrites);

            // The number is the same but the type is not, and that counts as a change.
            store.SetFloat("a", 5f);
            store.Save();
            Assert.Equal(1, store.LastSaveWrites);
        }

        using var reopened = Open();
        Assert.Equal(5f, reopened.GetFloat("a"));
        Assert.Equal(20, reopened.GetInt("b"));
        Assert.Equal(3f, reopened.GetFloat("c"));
    }

    [Fact]
    public void SaveWithNothingChangedLeavesTheFilesUntouched()
    {
        using var store = Open();
        store.SetInt("Money", 100);
        store.Save();
        var before = FileStates();

        store.SetInt("Money", 100);
        store.Save();
        store.Save();

        Assert.Equal(0, store.LastSaveWrites);
        Assert.Equal(before, FileStates());
    }

    /// <summary>
    /// Sorted so that two snapshots compare equal whatever order the folder is listed in; the O
    /// format keeps the full precision of the write time.
    /// </summary>
    private string[] FileStates() =>
        Directory.GetFiles(folder.Path)
            .Order()
            .Select(path => $"{path} {new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O}")
            .ToArray();
}
