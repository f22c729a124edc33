using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// glFlush: hands the GL the commands queued so far without waiting for them. Software GL (llvmpipe)
/// rasterizes only what has been flushed, so a view handed over in pieces keeps its raster threads busy
/// while the rest is still being submitted. Does nothing where the system GL library cannot be found.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Entry = Resolve();

    public static void Now()
    {
        if (Entry != null) Entry();
    }

    private static delegate* unmanaged<void> Resolve()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }
}
