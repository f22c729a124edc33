using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>Entry points of the system's GL library that the window library does not wrap; zero where it cannot be found.</summary>
internal static class SystemGl
{
    private static readonly nint Library = Load();

    public static nint Export(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var entry) ? entry : 0;

    private static nint Load()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) ? handle : 0;
    }
}
