namespace Platform.UI;

/// <summary>A component that draws itself in its rectangle and may take the pointer.</summary>
internal interface IUiElement
{
    /// <summary>Whether a pointer over the element hits it (and not what lies below).</summary>
    bool BlocksPointer { get; }

    void Paint(UiPainter painter, in Rect rect, float alpha);
}
