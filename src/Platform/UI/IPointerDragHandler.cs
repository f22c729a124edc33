namespace Platform.UI;

/// <summary>Called every frame while the pointer is held after going down on the object (sliders, sticks, wheels).</summary>
public interface IPointerDragHandler { void OnPointerDrag(PointerEvent e); }
