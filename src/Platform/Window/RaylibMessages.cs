using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Window;

/// <summary>
/// Raylib's own messages go to the window's world's development log instead of standard output. Its warnings
/// and errors tell of something that failed (no sound device, a display that cannot be opened, a shader that
/// did not compile), so they also go to standard error, except while the window opens: then the window
/// layer's watch turns a failure into the one line that says why.
/// </summary>
internal static unsafe class RaylibMessages
{
    // One window at a time, so one log.
    private static DevLogBuffer? _log;

    public static void SendTo(DevLogBuffer log)
    {
        _log = log;
        Raylib.SetTraceLogCallback(&Receive);
    }

    /// <summary>Hands raylib back its own printing, for what it says once the window is gone.</summary>
    public static void Stop()
    {
        Raylib.SetTraceLogCallback((delegate* unmanaged[Cdecl]<int, sbyte*, sbyte*, void>)null);
        _log = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* args)
    {
        var text = Logging.GetLogMessage(new IntPtr(format), new IntPtr(args));
        if (_log is not null)
        {
            var line = "raylib: " + text;
            if (level >= (int)TraceLogLevel.Warning && !WindowLayerWatch.Watching) _log.WriteError(line);
            else _log.Write(line);
        }
        WindowLayerWatch.See(new string(format), text);
    }
}
