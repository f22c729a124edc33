namespace Platform.UI;

/// <summary>Fades a UI element and its children, and can stop them taking the pointer.</summary>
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
}
