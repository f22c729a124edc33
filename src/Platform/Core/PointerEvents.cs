using System.Numerics;

namespace Platform;

/// <summary>Where and with which button a pointer event happened.</summary>
public readonly record struct PointerEvent(Vector2 Position, int Button);

/// <summary>Behaviours that react to the pointer; the UI system calls these for objects with a screen rectangle.</summary>
public interface IPointerClickHandler
{
    /// <summary>Called when the pointer is pressed and released on the object.</summary>
    void OnPointerClick(PointerEvent e);
}

/// <summary>Reacts to the pointer going down on the object.</summary>
public interface IPointerDownHandler
{
    /// <summary>Called when the pointer is pressed on the object.</summary>
    void OnPointerDown(PointerEvent e);
}

/// <summary>Reacts to the pointer coming up after it went down on the object.</summary>
public interface IPointerUpHandler
{
    /// <summary>Called when the pointer pressed on the object is released, wherever it is.</summary>
    void OnPointerUp(PointerEvent e);
}

/// <summary>Reacts to the pointer moving onto the object.</summary>
public interface IPointerEnterHandler
{
    /// <summary>Called when the pointer moves onto the object.</summary>
    void OnPointerEnter(PointerEvent e);
}

/// <summary>Reacts to the pointer moving off the object.</summary>
public interface IPointerExitHandler
{
    /// <summary>Called when the pointer moves off the object.</summary>
    void OnPointerExit(PointerEvent e);
}

/// <summary>A control that a click on its object activates (buttons); automation clicks it by object name.</summary>
public interface IClickable
{
    /// <summary>Whether the control is active and takes clicks.</summary>
    bool IsInteractable { get; }
    /// <summary>Activates the control as a click on it would.</summary>
    void Click();
}
