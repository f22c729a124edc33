using Platform.UI;

namespace Platform.Rendering;

/// <summary>The kinds of light.</summary>
public enum LightType
{
    /// <summary>Parallel light from far away, as the sun's.</summary>
    Directional,
    /// <summary>Light from a point that fades out at its range: a pool of light round a lamp.</summary>
    Point,
}

/// <summary>
/// A light; the directional one (the sun) shines along its object's forward (-Z); a point light lights what
/// lies within its range. The quality level sets how many point lights, the nearest to the camera, a view uses.
/// </summary>
public sealed class Light : Behaviour, IRegistered
{
    /// <summary>The kind of light.</summary>
    public LightType type = LightType.Directional;
    /// <summary>Colour of the light.</summary>
    public Color color = new(1f, 0.96f, 0.88f);
    /// <summary>Brightness that multiplies the colour.</summary>
    public float intensity = 1f;
    /// <summary>How far a point light reaches, metres.</summary>
    public float range = 10f;
    [NonCloned] private int _slot = -1;

    int IRegistered.Slot { get => _slot; set => _slot = value; }

    /// <summary>Starts lighting the scene.</summary>
    protected override void OnEnable() => SceneGraphics.Current.Lights.Add(this);
    /// <summary>Stops lighting the scene.</summary>
    protected override void OnDisable() => SceneGraphics.Current.Lights.Remove(this);
}
