namespace Platform.UI.TextLayout;

/// <summary>Straight (not premultiplied) 8-bit RGBA colour of a text.</summary>
public readonly record struct TextColor(byte R, byte G, byte B, byte A = 255)
{
    public static TextColor White => new(255, 255, 255);

    public static TextColor Black => new(0, 0, 0);
}
