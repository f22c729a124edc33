using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Reads a file a player or a tool may have put in place (a script, settings, a font), refusing
/// anything that is not a plain file of a sensible size: a FIFO nobody writes would block the reader
/// for ever and a device like /dev/zero never ends.
/// </summary>
public static partial class RegularFile
{
    /// <summary>The file's text (UTF-8, or as its byte-order mark says).</summary>
    /// <param name="path">The file.</param>
    /// <param name="maxBytes">The most it may hold.</param>
    /// <param name="what">What the file is, for the message about its size ("a script").</param>
    /// <exception cref="IOException">The path is not a regular file, is larger than <paramref name="maxBytes"/>, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string ReadAllText(string path, int maxBytes, string what)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes, what)));
        return reader.ReadToEnd();
    }

    /// <summary>The file's bytes.</summary>
    /// <param name="path">The file.</param>
    /// <param name="maxBytes">The most it may hold.</param>
    /// <param name="what">What the file is, for the message about its size ("a font").</param>
    /// <exception cref="IOException">The path is not a regular file, is larger than <paramref name="maxBytes"/>, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes, string what)
    {
        // Checked before opening: opening a FIFO for reading already waits for a writer.
        if (OperatingSystem.IsLinux() && KindOf(path) is { } kind && kind != "regular file")
            throw new IOException($"it is a {kind}, not a regular file");
        using var stream = File.OpenRead(path);
        if (stream.Length > maxBytes)
            throw new IOException($"it is {stream.Length} bytes long, more than the {maxBytes} bytes {what} may have");
        // Counted as read too, for a file that grows while it is read.
        using var bytes = new MemoryStream((int)stream.Length);
        var buffer = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (bytes.Length + read > maxBytes)
                throw new IOException($"it is more than the {maxBytes} bytes {what} may have");
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }

    // What the path names (following links), from statx(2); null when that cannot be told, and
    // opening the file then reports why.
    private static string? KindOf(string path)
    {
        const int currentFolder = -100; // AT_FDCWD
        const uint typeOnly = 0x1; // STATX_TYPE
        const int modeOffset = 28; // stx_mode in struct statx
        var buffer = new byte[256];
        if (Statx(currentFolder, path, 0, typeOnly, buffer) != 0)
            return null;
        return (BitConverter.ToUInt16(buffer, modeOffset) & 0xF000) switch
        {
            0x8000 => "regular file",
            0x4000 => "folder",
            0x1000 => "FIFO",
            0x2000 => "character device",
            0x6000 => "block device",
            0xC000 => "socket",
            _ => "special file",
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] buffer);
}
