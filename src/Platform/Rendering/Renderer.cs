using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Draws something with a material. Reading <see cref="material"/> gives this renderer its own copy the
/// first time, so a change affects this object only; <see cref="sharedMaterial"/> is the shared one.
/// </summary>
public abstract class Renderer : Behaviour, IRegistered
{
    /// <summary>The material drawn with, possibly shared with other renderers.</summary>
    public Material? sharedMaterial;
    /// <summary>Whether an opaque mesh casts into the sun's shadow map; flat ground that shades nothing need not.</summary>
    public bool castShadows = true;
    /// <summary>Merged static geometry whose shadow the map draws from its <see cref="ShadowCasterCell"/>s instead.</summary>
    internal bool castsThroughCells;
    [NonCloned] private bool _ownsMaterial;
    [NonCloned] private int _slot = -1;

    int IRegistered.Slot { get => _slot; set => _slot = value; }

    /// <summary>This renderer's own material, copied from the shared one on first read; setting it makes the given one this renderer's own.</summary>
    public Material? material
    {
        get
        {
            if (sharedMaterial is null) return null;
            if (!_ownsMaterial)
            {
                sharedMaterial = new Material(sharedMaterial) { name = sharedMaterial.name + " (Instance)" };
                _ownsMaterial = true;
            }
            return sharedMaterial;
        }
        set
        {
            sharedMaterial = value;
            _ownsMaterial = value is not null;
        }
    }

    /// <summary>True when some camera drew it in the last frame.</summary>
    public bool isVisible { get; internal set; }

    /// <summary>The world-space box around what is drawn.</summary>
    public Bounds bounds
    {
        get
        {
            var mesh = MeshToDraw;
            return mesh is null ? new Bounds(transform.position, Vector3.Zero) : mesh.bounds.Transformed(DrawMatrix);
        }
    }

    internal abstract Mesh? MeshToDraw { get; }
    internal virtual Matrix4x4 DrawMatrix => transform.localToWorldMatrix;

    /// <summary>Starts drawing this renderer.</summary>
    protected override void OnEnable() => SceneGraphics.Current.Renderers.Add(this);
    /// <summary>Stops drawing this renderer.</summary>
    protected override void OnDisable() => SceneGraphics.Current.Renderers.Remove(this);
}
