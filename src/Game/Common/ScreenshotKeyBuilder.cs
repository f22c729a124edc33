using Platform;

namespace Game.Common;

/// <summary>The screenshot key of a player's scene (F12).</summary>
public static class ScreenshotKeyBuilder
{
    public static ScreenshotKey Build() => new GameObject("TakeAPic").AddComponent<ScreenshotKey>();
}
