/*
 * Pins down how keys, defaults and number types behave, using a store held in memory so that no
 * files are involved. Each test gets its own instance and thus starts with no keys.
 */
using Platform.Storage;

namespace Platform.Tests.Storage;

public class StoreContractTests
{
    private readonly SavedStateStore store = SavedStateStore.InMemory();

    [Fact]
    public void AbsentKeysReadAsZeroOrTheGivenDefault()
    {
        Assert.False(store.HasKey("Money"));
        Assert.Equal(0, store.GetInt("Money"));
        Assert.Equal(0f, store.GetFloat("Benzin"));
        Assert.Equal(5000, store.GetInt("Money", 5000));
        Assert.Equal(62f, store.GetFloat("Benzin", 62f));
    }

    [Fact]
    public void SetIsSeenAtOnceAndTheDefaultNoLongerApplies()
    {
        // A stored zero is a value like any other and must not be taken for an absent key.
        store.SetInt("Money", 0);
        store.SetFloat("Benzin", 12.5f);

        Assert.True(store.HasKey("Money"));
        Assert.Equal(0, store.GetInt("Money", 5000));
        Assert.Equal(12.5f, store.GetFloat("Benzin", 62f));

        store.SetInt("Money", 7);
        Assert.Equal(7, store.GetInt("Money"));
    }

    [Fact]
    public void KeysKeepTheirExactCase()
    {
        store.SetInt("Parkinglevelspassed", 3);
        // SetSk is a prefix of SetSkid, so this also rules out matching on part of a key.
        store.SetInt("SetSk", 1);

        Assert.False(store.HasKey("ParkingLevelsPassed"));
        Assert.False(store.HasKey("parkinglevelspassed"));
        Assert.False(store.HasKey("SetSkid"));
        Assert.Equal(3, store.GetInt("Parkinglevelspassed"));
    }

    /// <summary>
    /// A float cannot hold 2147483647 and rounds it to 2147483648; reading as float must leave the
    /// stored int exact.
    /// </summary>
    [Theory]
    [InlineData(7, 7f)]
    [InlineData(-3, -3f)]
    [InlineData(int.MaxValue, 2147483648f)]
    public void AnIntKeyReadAsFloatGivesTheSameNumber(int stored, float expected)
    {
        store.SetInt("k", stored);
        Assert.Equal(expected, store.GetFloat("k"));
        Assert.Equal(stored, store.GetInt("k"));
    }

    /// <summary>
    /// Truncation goes toward zero, so -2.9 gives -2 and not -3, and 1e20 is held at int.MaxValue.
    /// The default of 99 must not appear, since the key exists.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 2)]
    [InlineData(-2.9f, -2)]
    [InlineData(1e20f, int.MaxValue)]
    public void AFloatKeyReadAsIntIsTruncated(float stored, int expected)
    {
        store.SetFloat("k", stored);
        Assert.Equal(expected, store.GetInt("k", 99));
    }

    [Fact]
    public void TheLastSetDecidesTheType()
    {
        store.SetFloat("k", 1.5f);
        store.SetInt("k", 4);
        Assert.Equal(4f, store.GetFloat("k"));

        store.SetFloat("k", 4.75f);
        Assert.Equal(4.75f, store.GetFloat("k"));
    }
}
