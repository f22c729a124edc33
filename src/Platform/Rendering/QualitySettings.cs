namespace Platform.Rendering;

/// <summary>
/// Quality levels and the values they set: 3D resolution scale, anti-aliasing samples, draw distance,
/// small-object culling, effects (gloss, reflections, clouds), the share of weather particles drawn and the
/// number of point lights (lamp and headlight pools) a view uses, none on the lowest level, and the sun's shadow
/// map (its size and reach; none on the two lowest, which keep blob shadows). Choosing a level
/// resets those values to the level's; each can then be changed on its own. Anti-aliasing takes effect
/// when the window next opens. The values belong to the current world.
/// </summary>
public static class QualitySettings
{
    private sealed record Level(string Name, float ResolutionScale, int AntiAliasing, float DrawDistance,
        float DetailCulling, bool Effects, float ParticleShare, int PointLights, int ShadowResolution, float ShadowDistance);

    private static readonly Level[] Levels =
    {
        new("Very Low", 0.6f, 0, 0.5f, 0.06f, false, 0.3f, 0, 0, 0f),
        new("Low", 0.75f, 0, 0.7f, 0.03f, false, 0.5f, 2, 0, 0f),
        new("Medium", 0.9f, 0, 0.85f, 0.012f, true, 0.75f, 4, 1024, 40f),
        new("High", 1f, 0, 1f, 0.005f, true, 1f, 6, 2048, 60f),
        new("Very High", 1f, 2, 1f, 0f, true, 1f, 8, 2048, 70f),
        new("Ultra", 1f, 4, 1f, 0f, true, 1f, 8, 2048, 80f),
    };

    private static QualityState S => World.Current.Part<QualityState>();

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
        s.DetailCulling = l.DetailCulling;
        s.Effects = l.Effects;
        s.ParticleShare = l.ParticleShare;
        s.PointLights = l.PointLights;
        s.ShadowResolution = l.ShadowResolution;
        s.ShadowDistance = l.ShadowDistance;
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

    /// <summary>
    /// Objects whose size is below this share of their distance are not drawn: at 0.06 a car (about 5 m
    /// across) disappears beyond some 80 m, a person beyond some 30 m; at 0.005 a wheel (under a metre
    /// across) beyond some 170 m, where it spans about three pixels of 720. 0 draws everything.
    /// </summary>
    public static float detailCulling
    {
        get => S.DetailCulling;
        set => S.DetailCulling = Math.Clamp(value, 0f, 0.5f);
    }

    /// <summary>Glossy highlights and sky reflections on lit surfaces and car paint, and the sky's clouds; off draws them plain.</summary>
    public static bool effects
    {
        get => S.Effects;
        set => S.Effects = value;
    }

    /// <summary>Share (0 to 1) of the weather particles that are drawn.</summary>
    public static float particleShare
    {
        get => S.ParticleShare;
        set => S.ParticleShare = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Most point lights a view uses, 0 to 8, the nearest to the camera.</summary>
    public static int pointLights
    {
        get => S.PointLights;
        set => S.PointLights = Math.Clamp(value, 0, PointLights.Most);
    }

    /// <summary>Texels along a side of the sun's shadow map: 0 for none (blob shadows only), else a power of two from 256 to 4096.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Neither 0 nor such a power of two.</exception>
    public static int shadowResolution
    {
        get => S.ShadowResolution;
        set => S.ShadowResolution = value == 0 || (value is >= 256 and <= 4096 && (value & (value - 1)) == 0)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), $"A shadow map is 0 (none) or a power of two from 256 to 4096 texels a side, not {value}.");
    }

    /// <summary>How far from the camera, in metres, the sun's shadow map reaches (5 to 500).</summary>
    public static float shadowDistance
    {
        get => S.ShadowDistance;
        set => S.ShadowDistance = Math.Clamp(value, 5f, 500f);
    }

    /// <summary>Frames per second the window loop aims at; 0 or less runs unthrottled.</summary>
    public static int targetFrameRate
    {
        get => S.TargetFrameRate;
        set => S.TargetFrameRate = value;
    }
}
