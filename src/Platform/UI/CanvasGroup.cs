namespace Platform.UI;

/// <summary>Fades a UI element and its children, can stop them taking the pointer, and can take them off the screen.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Opacity of the element and its children, 0 to 1; nested groups multiply.</summary>
    public float alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether buttons below the group take clicks.</summary>
    public bool interactable = true;
    /// <summary>Whether the element and its children catch the pointer.</summary>
    public bool blocksRaycasts = true;
    /// <summary>
    /// Whether the element and its children are on screen at all: a group not shown is neither laid out,
    /// drawn nor hit, and its buttons' keys do not press them; its objects stay active and keep running.
    /// </summary>
    public bool shown = true;
}
