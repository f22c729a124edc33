namespace Platform.Rendering;

/// <summary>
/// glFlush: hands the GL the commands queued so far without waiting for them. Software GL (llvmpipe)
/// rasterizes only what has been flushed, so a view handed over in pieces keeps its raster threads busy
/// while the rest is still being submitted. Does nothing where the system GL library cannot be found.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Entry = (delegate* unmanaged<void>)SystemGl.Export("glFlush");

    public static void Now()
    {
        if (Entry != null) Entry();
    }
}
