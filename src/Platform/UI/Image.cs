namespace Platform.UI;

/// <summary>A coloured, optionally textured rectangle that can be partly filled.</summary>
public sealed class Image : Graphic
{
    public object? sprite;
    private float _fillAmount = 1f;

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }
}
