namespace Platform.UI;

/// <summary>A component that draws itself in its rectangle and may take the pointer.</summary>
internal interface IUiElement
{
    /// <summary>Whether a pointer over the element hits it (and not what lies below).</summary>
    bool BlocksPointer { get; }

    void Paint(UiPainter painter, in Rect rect, float alpha);
}

/// <summary>Something outside the UI (a 3D object) that takes pointer events inside a screen rectangle.</summary>
public interface IScreenRect
{
    /// <summary>The rectangle in window pixels, or false when it cannot be hit now.</summary>
    bool TryGetScreenRect(out Rect rect);

    GameObject gameObject { get; }
}
