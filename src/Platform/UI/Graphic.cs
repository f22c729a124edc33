using Platform.Rendering;

namespace Platform.UI;

/// <summary>Something drawn on a canvas with a colour; a raycast target catches the pointer.</summary>
public abstract class Graphic : Behaviour, IUiElement
{
    /// <summary>Colour of the graphic, multiplied by a button's state tint when the button targets it.</summary>
    public Color color = Color.white;
    /// <summary>Whether the graphic catches the pointer.</summary>
    public bool raycastTarget = true;

    /// <summary>Optional material; its main texture offset and scale move the graphic's texture (scrolling backgrounds).</summary>
    public Material? material;

    [NonCloned] private Button? _button;
    [NonCloned] private bool _buttonLooked;

    bool IUiElement.BlocksPointer => raycastTarget;

    void IUiElement.Paint(UiPainter painter, in Rect rect, float alpha) => Paint(painter, rect, DrawColor(alpha));

    internal abstract void Paint(UiPainter painter, in Rect rect, Color color);

    /// <summary>The colour drawn: own colour, a button's state tint on the same object, and the inherited alpha.</summary>
    private Color DrawColor(float alpha)
    {
        if (!_buttonLooked)
        {
            _button = GetComponent<Button>();
            _buttonLooked = true;
        }
        var c = _button != null && ReferenceEquals(_button!.targetGraphic, this) ? color * _button.StateTint : color;
        return c with { a = c.a * alpha };
    }

    /// <summary>Texture coordinates of a region, moved by the material's main texture offset and scale.</summary>
    internal Rect MaterialUv(Rect uv)
    {
        if (material is null) return uv;
        var scale = material.mainTextureScale;
        var offset = material.mainTextureOffset;
        return new Rect(uv.x + offset.X, uv.y + offset.Y, uv.width * scale.X, uv.height * scale.Y);
    }
}
