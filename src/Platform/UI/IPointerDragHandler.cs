namespace Platform.UI;

/// <summary>Called every frame while the pointer is held after going down on the object (sliders, sticks, wheels).</summary>
public interface IPointerDragHandler
{
    /// <summary>Called once a frame while the pointer that went down on the object is held.</summary>
    void OnPointerDrag(PointerEvent e);
}
