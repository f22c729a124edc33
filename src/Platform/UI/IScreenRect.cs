namespace Platform.UI;

/// <summary>Something outside the UI (a 3D object) that takes pointer events inside a screen rectangle.</summary>
public interface IScreenRect
{
    /// <summary>The rectangle in window pixels, or false when it cannot be hit now.</summary>
    bool TryGetScreenRect(out Rect rect);

    /// <summary>The object that receives the pointer events.</summary>
    GameObject gameObject { get; }
}
