using System.Numerics;

namespace Platform.UI;

/// <summary>
/// The root of a screen UI. Its children lay out in canvas units: the reference resolution scaled to the
/// window, matching width and height halfway (as a phone layout does in landscape). Canvases draw over
/// the 3D view in increasing sorting order; later children draw over earlier ones.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Order among canvases; higher draws over lower.</summary>
    public int sortingOrder;
    /// <summary>The size in canvas units the layout is made for.</summary>
    public Vector2 referenceResolution = new(1280f, 720f);

    /// <summary>0 scales with the width only, 1 with the height only.</summary>
    public float matchWidthOrHeight = 0.5f;

    /// <summary>Window pixels per canvas unit for a surface of the given size.</summary>
    public float ScaleFor(float width, float height)
    {
        var w = MathF.Log(width / referenceResolution.X);
        var h = MathF.Log(height / referenceResolution.Y);
        return MathF.Exp(w + (h - w) * matchWidthOrHeight);
    }

    /// <summary>Pixels per canvas unit for the current window.</summary>
    public float scaleFactor => ScaleFor(Screen.width, Screen.height);

    /// <summary>Starts drawing the canvas.</summary>
    protected override void OnEnable() => UiWorld.Current.AddCanvas(this);
    /// <summary>Stops drawing the canvas.</summary>
    protected override void OnDisable() => UiWorld.Current.RemoveCanvas(this);
}
