namespace Platform.Storage;

/// <summary>
/// One game per state folder: an exclusive OS lock on a file in the folder, held while the store is open.
/// The lock belongs to the open file, so it goes with the process however that ends; the file itself
/// stays and means nothing on its own.
/// </summary>
internal sealed class StateFolderLock : IDisposable
{
    /// <summary>Name of the lock file in the state folder.</summary>
    public const string FileName = SavedStateStore.FileName + ".lock";

    // What .NET gives for a file another handle holds with FileShare.None: on Linux flock's EWOULDBLOCK
    // as the HResult, on Windows a sharing violation.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream _file;

    private StateFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder's lock without waiting.</summary>
    /// <exception cref="StoreInUseException">Another game holds it.</exception>
    /// <exception cref="IOException">The lock file cannot be made or opened; the message is one line.</exception>
    public static StateFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new StateFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            throw new StoreInUseException($"Another game is using this saved state ({folder}); close that game first.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot lock the saved-state folder {folder} ({path}): {e.Message.ReplaceLineEndings(" ")}", e);
        }
    }

    public void Dispose() => _file.Dispose();
}
