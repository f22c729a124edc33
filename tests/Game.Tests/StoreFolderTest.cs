using Platform.Storage;

namespace Game.Tests;

/// <summary>
/// A test whose runs of the game keep their saved state in one folder, so that a restart reads what the
/// run before it saved, and loses what it did not: the game stopping between two frames.
/// </summary>
public abstract class StoreFolderTest : WorldTest, IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "citydrive-test-" + Guid.NewGuid().ToString("N"));

    /// <summary>Starts a run of the game; it makes its world and then calls <see cref="OpenStore"/>.</summary>
    protected abstract void Start();

    protected void OpenStore() => SavedState.Open(_folder);

    protected void Restart()
    {
        SavedState.Close();
        Start();
    }

    public new void Dispose()
    {
        SavedState.Close();
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }
}
