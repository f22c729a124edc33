namespace Platform.UI;

public enum TextAlign { Right, Center, Left }

/// <summary>A text label; Persian reads right to left.</summary>
public sealed class Text : Graphic
{
    public string text = "";
    public float fontSize = 28f;
    public bool bold;
    public TextAlign alignment = TextAlign.Right;
}
