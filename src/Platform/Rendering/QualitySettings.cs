namespace Platform.Rendering;

/// <summary>
/// Quality levels and the values they set: 3D resolution scale, anti-aliasing samples and draw distance.
/// Choosing a level resets those values to the level's; each can then be changed on its own.
/// Anti-aliasing takes effect when the window next opens. The values belong to the current world.
/// </summary>
public static class QualitySettings
{
    private sealed record Level(string Name, float ResolutionScale, int AntiAliasing, float DrawDistance);

    private static readonly Level[] Levels =
    {
        new("Very Low", 0.6f, 0, 0.5f),
        new("Low", 0.75f, 0, 0.7f),
        new("Medium", 0.9f, 0, 0.85f),
        new("High", 1f, 0, 1f),
        new("Very High", 1f, 2, 1f),
        new("Ultra", 1f, 4, 1f),
    };

    private static QualityState S => World.Current.Quality;

    /// <summary>Names of the quality levels, lowest first.</summary>
    public static string[] names => Levels.Select(l => l.Name).ToArray();

    /// <summary>Index of the current quality level.</summary>
    public static int GetQualityLevel() => S.Level;

    /// <summary>Chooses a quality level and resets its values.</summary>
    /// <param name="index">The level, from 0 to the last of <see cref="names"/>.</param>
    /// <param name="applyExpensiveChanges">False keeps the current anti-aliasing, which needs the window to reopen.</param>
    /// <exception cref="ArgumentOutOfRangeException">The level does not exist.</exception>
    public static void SetQualityLevel(int index, bool applyExpensiveChanges = true)
    {
        if (index < 0 || index >= Levels.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"Quality level {index} does not exist (0 to {Levels.Length - 1}).");
        var s = S;
        s.Level = index;
        var l = Levels[index];
        s.ResolutionScale = l.ResolutionScale;
        s.DrawDistance = l.DrawDistance;
        if (applyExpensiveChanges) s.AntiAliasing = l.AntiAliasing;
    }

    /// <summary>The share of the window's resolution the 3D view renders at (0.1 to 1); the UI stays sharp.</summary>
    public static float resolutionScalingFixedDPIFactor
    {
        get => S.ResolutionScale;
        set => S.ResolutionScale = Math.Clamp(value, 0.1f, 1f);
    }

    /// <summary>Multisample count: 0, 2, 4 or 8.</summary>
    public static int antiAliasing
    {
        get => S.AntiAliasing;
        set => S.AntiAliasing = value <= 0 ? 0 : value <= 2 ? 2 : value <= 4 ? 4 : 8;
    }

    /// <summary>Multiplies every camera's far plane when drawing.</summary>
    public static float drawDistance
    {
        get => S.DrawDistance;
        set => S.DrawDistance = Math.Clamp(value, 0.05f, 4f);
    }

    /// <summary>Frames per second the window loop aims at; 0 or less runs unthrottled.</summary>
    public static int targetFrameRate
    {
        get => S.TargetFrameRate;
        set => S.TargetFrameRate = value;
    }
}
