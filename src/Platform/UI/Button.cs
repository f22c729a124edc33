namespace Platform.UI;

/// <summary>A clickable control; its image (on the same object) shows its colour.</summary>
public sealed class Button : Behaviour, IClickable, IPointerClickHandler
{
    public bool interactable = true;
    public ClickEvent onClick = new();

    /// <summary>A key that presses the button while it is shown; None for no shortcut.</summary>
    public Key shortcut = Key.None;

    public Image? image => GetComponent<Image>();

    public bool IsInteractable => interactable && isActiveAndEnabled;

    public void Click()
    {
        if (IsInteractable) onClick.Invoke();
    }

    public void OnPointerClick(PointerEvent e) => Click();

    protected override void Update()
    {
        if (shortcut != Key.None && Input.GetKeyDown(shortcut)) Click();
    }
}
