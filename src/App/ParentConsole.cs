using System.Runtime.InteropServices;

namespace App;

/// <summary>
/// On Windows the game is a window program, which gets no console of its own; started from a terminal, it
/// writes its help, version and errors to that terminal's console. Started from the desktop, there is none.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
