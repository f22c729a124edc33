/*
 * Exercises the static SavedState facade, which works in memory until Open ties it to a folder and
 * drops its values on Close. That state belongs to the process and outlives a test, so Dispose
 * closes it before the folder is deleted.
 */
using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class SavedStateFacadeTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        SavedState.Close();
        folder.Dispose();
    }

    [Fact]
    public void WithoutAnOpenedStoreTheFacadeWorksInMemory()
    {
        SavedState.SetInt("Money", 5000);
        SavedState.SetFloat("Benzin", 62f);
        SavedState.Save();

        Assert.Equal(5000, SavedState.GetInt("Money"));
        Assert.Equal(62f, SavedState.GetFloat("Benzin"));
        Assert.Empty(Directory.GetFiles(folder.Path));

        SavedState.Close();
        Assert.False(SavedState.HasKey("Money"));
    }

    [Fact]
    public void AnOpenedFolderBacksTheFacadeUntilClosed()
    {
        SavedState.Open(folder.Path, line => Assert.Fail(line));
        // Kept to show that Close disposes the store itself and does not merely let go of it.
        var opened = SavedState.Current;
        SavedState.SetInt("Paykan", 1);
        SavedState.Save();

        SavedState.Close();
        Assert.False(SavedState.HasKey("Paykan"));
        Assert.Throws<ObjectDisposedException>(opened.Save);

        SavedState.Open(folder.Path, line => Assert.Fail(line));
        Assert.Equal(1, SavedState.GetInt("Paykan"));
        Assert.Equal(7, SavedState.GetInt("RaceLevel", 7));
    }

    [Fact]
    public void TheStoreOpenedBeforeANewWorldIsMadeIsTheNewWorldsStore()
    {
        SavedState.Open(folder.Path, line => Assert.Fail(line));
        var opened = SavedState.Current;
        SavedState.SetInt("Paykan", 1);

        // Paykan was never saved, so reading 1 afterwards proves that the live store was kept, not
        // reloaded from disk.
        World.Create();
        Assert.Same(opened, SavedState.Current);
        Assert.Equal(Path.GetFullPath(folder.Path), SavedState.Folder);
        Assert.Equal(1, SavedState.GetInt("Paykan"));
    }
}
