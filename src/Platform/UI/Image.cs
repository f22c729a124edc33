using Platform.Rendering;

namespace Platform.UI;

/// <summary>How an image is drawn.</summary>
public enum ImageType
{
    /// <summary>The whole image.</summary>
    Simple,
    /// <summary>The image up to its fill amount.</summary>
    Filled,
}

/// <summary>How a filled image fills.</summary>
public enum FillMethod
{
    /// <summary>From the left or right edge.</summary>
    Horizontal,
    /// <summary>From the bottom or top edge.</summary>
    Vertical,
    /// <summary>As a pie from twelve o'clock.</summary>
    Radial360,
}

/// <summary>
/// A coloured, optionally textured rectangle with rounded corners, that can be partly filled:
/// horizontally from the left (origin 0) or right (origin 1), vertically from the bottom (0) or top (1),
/// or as a pie from twelve o'clock.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>The picture drawn, tinted by the colour; null fills with the colour alone.</summary>
    public Sprite? sprite;
    /// <summary>Whether the image is drawn whole or filled up to <see cref="fillAmount"/>.</summary>
    public ImageType type = ImageType.Simple;
    /// <summary>How a filled image fills.</summary>
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>Where a horizontal or vertical fill starts: 0 left or bottom, 1 right or top.</summary>
    public int fillOrigin;
    /// <summary>Whether a radial fill goes clockwise from twelve o'clock.</summary>
    public bool fillClockwise = true;

    /// <summary>Corner radius in canvas units; 0 for square corners.</summary>
    public float cornerRadius;

    private float _fillAmount = 1f;

    /// <summary>Share of a filled image shown, 0 to 1.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The face's colour as it is seen: the colour times the sprite's middle, for a sprite of one colour.</summary>
    public Color shownColor =>
        sprite is { texture: Texture2D t } s ? color * t.Sample(s.UvRect.x + s.UvRect.width / 2f, s.UvRect.y + s.UvRect.height / 2f) : color;

    internal override void Paint(UiPainter painter, in Rect rect, Color c)
    {
        var uv = MaterialUv(sprite?.UvRect ?? new Rect(0, 0, 1, 1));
        if (type == ImageType.Filled && fillMethod == FillMethod.Radial360)
        {
            painter.RadialFill(sprite?.texture ?? Texture2D.whiteTexture, rect, uv, _fillAmount, fillClockwise, c);
            return;
        }
        var shown = type == ImageType.Filled ? FilledPart(rect) : rect;
        if (shown.width <= 0f || shown.height <= 0f) return;
        if (sprite is null)
        {
            if (shown == rect) painter.Fill(rect, c, cornerRadius);
            else
            {
                // Keep the rounded outline of the whole image and show only the filled part of it.
                painter.PushClip(shown);
                painter.Fill(rect, c, cornerRadius);
                painter.PopClip();
            }
            return;
        }
        var part = new Rect(
            uv.x + (shown.x - rect.x) / rect.width * uv.width, uv.y + (shown.y - rect.y) / rect.height * uv.height,
            shown.width / rect.width * uv.width, shown.height / rect.height * uv.height);
        painter.Texture(sprite.texture, shown, part, c);
    }

    /// <summary>The share of the rectangle a horizontal or vertical fill shows.</summary>
    public Rect FilledPart(in Rect r)
    {
        var f = _fillAmount;
        return fillMethod switch
        {
            FillMethod.Horizontal when fillOrigin == 1 => new Rect(r.xMax - r.width * f, r.y, r.width * f, r.height),
            FillMethod.Horizontal => new Rect(r.x, r.y, r.width * f, r.height),
            FillMethod.Vertical when fillOrigin == 1 => new Rect(r.x, r.y, r.width, r.height * f),
            FillMethod.Vertical => new Rect(r.x, r.yMax - r.height * f, r.width, r.height * f),
            _ => r,
        };
    }
}
