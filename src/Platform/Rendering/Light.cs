using Platform.UI;

namespace Platform.Rendering;

public enum LightType { Directional }

/// <summary>A light; the directional one (the sun) shines along its object's forward (-Z).</summary>
public sealed class Light : Behaviour, IRegistered
{
    public LightType type = LightType.Directional;
    public Color color = new(1f, 0.96f, 0.88f);
    public float intensity = 1f;
    [NonCloned] private int _slot = -1;

    int IRegistered.Slot { get => _slot; set => _slot = value; }

    protected override void OnEnable() => SceneGraphics.Current.Lights.Add(this);
    protected override void OnDisable() => SceneGraphics.Current.Lights.Remove(this);
}
