using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Where a UI element sits inside its parent's rectangle, in canvas units (1280×720 reference),
/// origin top left, y downwards. Anchors are fractions of the parent (0,0 top left, 1,1 bottom right);
/// the pivot is a fraction of the element itself; the anchored position moves the pivot away from the
/// anchor point; the size delta adds to the anchors' span. The object's transform scale shrinks or
/// grows the element and its children about the pivot (scale 0 hides it).
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Lower anchor as a fraction of the parent's rectangle (0,0 top left).</summary>
    public Vector2 anchorMin = new(0.5f, 0.5f);
    /// <summary>Upper anchor as a fraction of the parent's rectangle (1,1 bottom right).</summary>
    public Vector2 anchorMax = new(0.5f, 0.5f);
    /// <summary>The element's reference point as a fraction of its own rectangle.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);
    /// <summary>Offset in canvas units of the pivot from the anchor point.</summary>
    public Vector2 anchoredPosition;
    /// <summary>Canvas units added to the span between the anchors; the size itself when both anchors are one point.</summary>
    public Vector2 sizeDelta = new(100f, 100f);
    /// <summary>
    /// True: the content is placed in reading order: when the world reads left to right (<see cref="Reading"/>)
    /// everything below this element is laid out as its mirror image, so a caption at the right of its
    /// row comes first at the left; the element itself stays where its parent puts it. False: the content
    /// keeps its place (a map, or content that stands outside its parent's box). Null: as the parent's.
    /// </summary>
    public bool? contentInReadingOrder;

    /// <summary>Where the element was last laid out on screen, in window pixels.</summary>
    public Rect screenRect { get; internal set; }

    /// <summary>Size of the element in canvas units for the given parent size.</summary>
    public Vector2 SizeIn(Vector2 parentSize) => (anchorMax - anchorMin) * parentSize + sizeDelta;

    /// <summary>The element's rectangle inside a parent rectangle, both in the same units.</summary>
    public Rect LayoutIn(in Rect parent)
    {
        var min = parent.position + anchorMin * parent.size;
        var max = parent.position + anchorMax * parent.size;
        var size = max - min + sizeDelta;
        var pivotPoint = min + (max - min) * pivot + anchoredPosition;
        var origin = pivotPoint - size * pivot;
        return new Rect(origin.X, origin.Y, size.X, size.Y);
    }

    /// <summary>Fills the parent, inset by a margin on every side.</summary>
    public RectTransform Stretch(float margin = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = new Vector2(-2f * margin, -2f * margin);
        return this;
    }

    /// <summary>A fixed-size element whose pivot sits at an anchor point of the parent, moved by an offset.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivotAt = null)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        anchoredPosition = offset;
        sizeDelta = size;
        return this;
    }
}
