using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// Lets a 3D object take pointer events (enter, exit, click) inside the screen rectangle that its
/// renderer's box covers as the main camera sees it.
/// </summary>
public sealed class RendererScreenRect : Behaviour, IScreenRect
{
    /// <summary>The camera whose view the rectangle is measured in; null uses the main camera.</summary>
    public Camera? viewCamera;

    /// <summary>The screen rectangle around the corners of the renderer's box.</summary>
    /// <returns>False when there is no camera or renderer, or the box reaches behind the camera.</returns>
    public bool TryGetScreenRect(out Rect rect)
    {
        rect = default;
        var cam = viewCamera ?? Camera.main;
        var renderer = GetComponent<Renderer>();
        if (cam == null || renderer == null) return false;
        var b = renderer!.bounds;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            var corner = b.center + b.extents * new System.Numerics.Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var p = cam!.WorldToScreenPoint(corner);
            if (p.Z <= cam.nearClipPlane) return false;
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        rect = Rect.MinMax(x0, y0, x1, y1);
        return true;
    }

    /// <summary>Starts taking pointer events.</summary>
    protected override void OnEnable() => UiWorld.Current.ScreenRects.Add(this);
    /// <summary>Stops taking pointer events.</summary>
    protected override void OnDisable() => UiWorld.Current.ScreenRects.Remove(this);
}
