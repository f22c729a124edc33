using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Window;

/// <summary>
/// Raylib's own messages (warnings and worse), printed as Raylib prints them, and a watch on the window
/// layer while the window opens: when GLFW cannot start or cannot make the window, Raylib logs it and goes
/// on to set up OpenGL without one, which crashes the process. The message is the last point the process
/// can still end cleanly, so the failure is handed to <see cref="Failed"/> there, which must not return
/// to Raylib: it ends the process.
/// </summary>
internal static unsafe partial class WindowLayerLog
{
    // Raylib's messages when the window layer failed; what follows them crashes.
    private static readonly string[] FatalMessages = ["GLFW: Failed to initialize GLFW", "GLFW: Failed to initialize Window"];

    private static string? _lastError;

    /// <summary>Ends the process after the window layer failed, given why; set while a window opens.</summary>
    public static Action<string>? Failed { get; set; }

    /// <summary>Routes Raylib's messages here (on Linux, where its argument list is read with the C library's vsnprintf).</summary>
    public static void Install()
    {
        if (OperatingSystem.IsLinux()) Raylib.SetTraceLogCallback(&Log);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Log(int level, sbyte* format, sbyte* args)
    {
        var text = Format(format, args);
        Console.Out.WriteLine($"{(TraceLogLevel)level switch { TraceLogLevel.Warning => "WARNING", TraceLogLevel.Error => "ERROR", TraceLogLevel.Fatal => "FATAL", _ => "INFO" }}: {text}");
        if (text.StartsWith("GLFW: Error:", StringComparison.Ordinal))
            _lastError = text[(text.IndexOf("Description: ", StringComparison.Ordinal) is var at and >= 0 ? at + 13 : 12)..].Trim();
        if (Failed is { } failed && FatalMessages.Contains(new string(format)))
            failed(_lastError ?? text);
    }

    private static string Format(sbyte* format, sbyte* args)
    {
        var buffer = stackalloc byte[1024];
        var length = VsnPrintf(buffer, 1024, format, args);
        return length < 0 ? new string(format) : Marshal.PtrToStringUTF8((nint)buffer, Math.Min(length, 1023));
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int VsnPrintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
