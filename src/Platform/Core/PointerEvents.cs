using System.Numerics;

namespace Platform;

/// <summary>Where and with which button a pointer event happened.</summary>
public readonly record struct PointerEvent(Vector2 Position, int Button);

/// <summary>Behaviours that react to the pointer; the UI system calls these for objects with a screen rectangle.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }

/// <summary>A control that a click on its object activates (buttons); automation clicks it by object name.</summary>
public interface IClickable
{
    bool IsInteractable { get; }
    void Click();
}
