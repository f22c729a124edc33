using System.Diagnostics;

namespace Platform.Tests.Storage;

/// <summary>
/// A small tmpfs mounted on a fresh folder, for filling up while a store is open on it. Mounting
/// needs root (or the right capability); where that fails there is none.
/// </summary>
public sealed class SmallFilesystem : IDisposable
{
    private SmallFilesystem(string path) => Path = path;

    public string Path { get; }

    /// <summary>A mounted filesystem of the given size, or null where this machine does not let the test mount one.</summary>
    public static SmallFilesystem? TryMount(int kilobytes)
    {
        var path = Directory.CreateTempSubdirectory("citydrive-small-fs-").FullName;
        if (OperatingSystem.IsLinux() && Mount("-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", path))
            return new SmallFilesystem(path);
        Directory.Delete(path);
        return null;
    }

    /// <summary>Fills every free byte with a file, which <see cref="Free"/> removes.</summary>
    public void Fill()
    {
        using var filler = File.Create(Filler);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", "-l", Path);
        Directory.Delete(Path, recursive: true);
    }

    private string Filler => System.IO.Path.Combine(Path, "filler");

    private static bool Mount(params string[] arguments) => Run("mount", arguments);

    /// <summary>Runs a system tool; false when it fails or is not there.</summary>
    public static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, UseShellExecute = false })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
