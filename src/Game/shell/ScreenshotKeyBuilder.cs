using Platform;

namespace Game;

/// <summary>The screenshot key of a player's scene (F12).</summary>
public static class ScreenshotKeyBuilder
{
    public static TakeAPic Build() => new GameObject("TakeAPic").AddComponent<TakeAPic>();
}
