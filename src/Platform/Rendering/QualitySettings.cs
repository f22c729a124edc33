namespace Platform.Rendering;

/// <summary>
/// Quality levels and the values they set: 3D resolution scale, anti-aliasing samples, draw distance,
/// small-object culling, gloss and reflections, and the share of weather particles drawn. Choosing a level
/// resets those values to the level's; each can then be changed on its own. Anti-aliasing takes effect
/// when the window next opens. These are process-wide: one window shows one world at a time.
/// </summary>
public static class QualitySettings
{
    private sealed record Level(string Name, float ResolutionScale, int AntiAliasing, float DrawDistance,
        float DetailCulling, bool Reflections, float ParticleShare);

    private static readonly Level[] Levels =
    {
        new("Very Low", 0.6f, 0, 0.5f, 0.03f, false, 0.3f),
        new("Low", 0.75f, 0, 0.7f, 0.015f, false, 0.5f),
        new("Medium", 0.9f, 0, 0.85f, 0.006f, true, 0.75f),
        new("High", 1f, 0, 1f, 0f, true, 1f),
        new("Very High", 1f, 2, 1f, 0f, true, 1f),
        new("Ultra", 1f, 4, 1f, 0f, true, 1f),
    };

    private const int DefaultLevel = 3;

    private static int _level = DefaultLevel;
    private static float _resolutionScale = 1f;
    private static int _antiAliasing;
    private static float _drawDistance = 1f;
    private static float _detailCulling;
    private static bool _reflections = true;
    private static float _particleShare = 1f;
    private static int _targetFrameRate = 60;

    public static string[] names => Levels.Select(l => l.Name).ToArray();

    public static int GetQualityLevel() => _level;

    public static void SetQualityLevel(int index, bool applyExpensiveChanges = true)
    {
        if (index < 0 || index >= Levels.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"Quality level {index} does not exist (0 to {Levels.Length - 1}).");
        _level = index;
        var l = Levels[index];
        _resolutionScale = l.ResolutionScale;
        _drawDistance = l.DrawDistance;
        _detailCulling = l.DetailCulling;
        _reflections = l.Reflections;
        _particleShare = l.ParticleShare;
        if (applyExpensiveChanges) _antiAliasing = l.AntiAliasing;
    }

    /// <summary>Back to the engine's defaults: the default level and a 60 frames-per-second target.</summary>
    public static void Reset()
    {
        SetQualityLevel(DefaultLevel);
        _targetFrameRate = 60;
    }

    /// <summary>The share of the window's resolution the 3D view renders at (0.1 to 1); the UI stays sharp.</summary>
    public static float resolutionScalingFixedDPIFactor
    {
        get => _resolutionScale;
        set => _resolutionScale = Math.Clamp(value, 0.1f, 1f);
    }

    /// <summary>Multisample count: 0, 2, 4 or 8.</summary>
    public static int antiAliasing
    {
        get => _antiAliasing;
        set => _antiAliasing = value <= 0 ? 0 : value <= 2 ? 2 : value <= 4 ? 4 : 8;
    }

    /// <summary>Multiplies every camera's far plane when drawing.</summary>
    public static float drawDistance
    {
        get => _drawDistance;
        set => _drawDistance = Math.Clamp(value, 0.05f, 4f);
    }

    /// <summary>
    /// Objects whose size is below this share of their distance are not drawn: at 0.03 a car (about 5 m
    /// across) disappears beyond some 80 m. 0 draws everything.
    /// </summary>
    public static float detailCulling
    {
        get => _detailCulling;
        set => _detailCulling = Math.Clamp(value, 0f, 0.5f);
    }

    /// <summary>Glossy highlights and sky reflections on lit surfaces and car paint; off shades them matt.</summary>
    public static bool reflections
    {
        get => _reflections;
        set => _reflections = value;
    }

    /// <summary>Share (0 to 1) of the weather particles that are drawn.</summary>
    public static float particleShare
    {
        get => _particleShare;
        set => _particleShare = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Frames per second the window loop aims at; 0 or less runs unthrottled.</summary>
    public static int targetFrameRate
    {
        get => _targetFrameRate;
        set => _targetFrameRate = value;
    }
}
