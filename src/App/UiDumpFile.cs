/*
 * Writes the UI elements that UiDump reports for the current screen size to a text file, replacing
 * what it held; GameHost calls it once the run has ended, before the world is closed.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Platform;
using Platform.UI;

namespace App;

/// <summary>Writes the shown UI of the current frame, one JSON object a line, with the screen mode it is in.</summary>
public static class UiDumpFile
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(string path)
    {
        var mode = Game.Common.ScreenModes.CurrentName;
        try
        {
            using var file = new StreamWriter(path);
            foreach (var e in UiDump.Shown(Screen.width, Screen.height))
                file.WriteLine(JsonSerializer.Serialize(new
                {
                    name = e.Name,
                    kind = e.Kind.ToString().ToLowerInvariant(),
                    rect = new { x = Round(e.Rect.x), y = Round(e.Rect.y), width = Round(e.Rect.width), height = Round(e.Rect.height) },
                    text = e.Text,
                    key = e.Badge,
                    mode,
                }, Options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // UnauthorizedAccessException is not an IOException; wrapping it lets GameHost's
            // IOException handler report it in one line with exit status 1.
            throw new IOException($"cannot write the UI dump '{path}': {e.Message}", e);
        }
    }

    /// <summary>
    /// Keeps one decimal: 12.34 becomes 12.3.
    /// </summary>
    private static float Round(float v) => MathF.Round(v, 1);
}
