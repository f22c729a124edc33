namespace Platform.Window;

/// <summary>
/// A watch on Raylib's messages while the window opens: when GLFW cannot start or cannot make the window or
/// its OpenGL context, Raylib logs it and goes on without them, which crashes the process. The message is
/// the last point the process can still end cleanly, so the failure is handed to <see cref="Failed"/> there,
/// which must not return to Raylib: it ends the process.
/// </summary>
internal static class WindowLayerWatch
{
    // Raylib's messages when the window layer failed; what follows them crashes.
    private static readonly string[] FatalMessages = ["GLFW: Failed to initialize GLFW", "GLFW: Failed to initialize Window"];

    // GLFW errors that mean the window cannot be made: no OpenGL API, not the version asked for, no
    // pixel format (GLFW_API_UNAVAILABLE, GLFW_VERSION_UNAVAILABLE, GLFW_FORMAT_UNAVAILABLE).
    private static readonly int[] FatalErrors = [0x00010006, 0x00010007, 0x00010009];

    private const string ErrorPrefix = "GLFW: Error: ";
    private const string DescriptionPrefix = " Description: ";

    private static string? _lastError;

    /// <summary>Ends the process after the window layer failed, given why; set only while a window opens.</summary>
    public static Action<string>? Failed
    {
        get;
        set
        {
            field = value;
            _lastError = null;
        }
    }

    /// <summary>Whether a window is opening.</summary>
    public static bool Watching => Failed is not null;

    /// <summary>Looks at one of Raylib's messages: its format as Raylib gave it and the text made from it.</summary>
    public static void See(string format, string text)
    {
        if (Failed is not { } failed) return;
        if (GlfwError(text) is { } error)
        {
            _lastError = error.Description;
            if (FatalErrors.Contains(error.Code)) failed(error.Description);
        }
        if (FatalMessages.Contains(format)) failed(_lastError ?? text);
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
}
