using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Window;

/// <summary>
/// Raylib's own messages (warnings and worse), printed as Raylib prints them, and a watch on the window
/// layer while the window opens: when GLFW cannot start or cannot make the window or its OpenGL context,
/// Raylib logs it and goes on without them, which crashes the process. The message is the last point the
/// process can still end cleanly, so the failure is handed to <see cref="Failed"/> there, which must not
/// return to Raylib: it ends the process.
/// </summary>
internal static unsafe partial class WindowLayerLog
{
    // Raylib's messages when the window layer failed; what follows them crashes.
    private static readonly string[] FatalMessages = ["GLFW: Failed to initialize GLFW", "GLFW: Failed to initialize Window"];

    // GLFW errors that mean the window cannot be made: no OpenGL API, not the version asked for, no
    // pixel format (GLFW_API_UNAVAILABLE, GLFW_VERSION_UNAVAILABLE, GLFW_FORMAT_UNAVAILABLE).
    private static readonly int[] FatalErrors = [0x00010006, 0x00010007, 0x00010009];

    private const string ErrorPrefix = "GLFW: Error: ";
    private const string DescriptionPrefix = " Description: ";

    private static string? _lastError;

    /// <summary>Ends the process after the window layer failed, given why; set while a window opens.</summary>
    public static Action<string>? Failed { get; set; }

    /// <summary>Routes Raylib's messages here (on Linux, where its argument list is read with the C library's vsnprintf).</summary>
    public static void Install()
    {
        _lastError = null;
        if (OperatingSystem.IsLinux()) Raylib.SetTraceLogCallback(&Log);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Log(int level, sbyte* format, sbyte* args)
    {
        var text = Format(format, args);
        Console.Out.WriteLine($"{(TraceLogLevel)level switch { TraceLogLevel.Warning => "WARNING", TraceLogLevel.Error => "ERROR", TraceLogLevel.Fatal => "FATAL", _ => "INFO" }}: {text}");
        if (Failed is not { } failed)
            return;
        if (GlfwError(text) is { } error)
        {
            _lastError = error.Description;
            if (FatalErrors.Contains(error.Code)) failed(error.Description);
        }
        if (FatalMessages.Contains(new string(format)))
            failed(_lastError ?? text);
    }

    // "GLFW: Error: 65543 Description: GLX: Failed to create context", as Raylib logs GLFW's errors.
    private static (int Code, string Description)? GlfwError(string text)
    {
        var at = text.IndexOf(DescriptionPrefix, StringComparison.Ordinal);
        if (!text.StartsWith(ErrorPrefix, StringComparison.Ordinal) || at < 0
            || !int.TryParse(text.AsSpan(ErrorPrefix.Length, at - ErrorPrefix.Length), System.Globalization.CultureInfo.InvariantCulture, out var code))
            return null;
        return (code, text[(at + DescriptionPrefix.Length)..].Trim());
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
