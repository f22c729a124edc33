using System.Numerics;

namespace Platform.UI;

/// <summary>Visits a canvas's live UI elements in drawing order with their window rectangles.</summary>
internal interface IUiVisitor
{
    void Visit(IUiElement element, Component component, in Rect rect, float alpha, bool blocksRaycasts);
}

/// <summary>
/// Lays out a canvas tree for a surface size, depth first; writes each RectTransform's screen rectangle.
/// A canvas's own transform scale shrinks it about the surface's centre, as any element's does; at scale 0
/// nothing of it is visited, so it is neither drawn nor hit; nor is anything under a canvas group that is not shown.
/// </summary>
internal static class UiLayout
{
    public static void Walk<TVisitor>(Canvas canvas, float width, float height, ref TVisitor visitor) where TVisitor : struct, IUiVisitor
    {
        if (!canvas.isActiveAndEnabled) return;
        var go = canvas.gameObject;
        var transform = go.transform;
        var shrink = new Vector2(transform.localScale.X, transform.localScale.Y);
        if (shrink.X == 0f || shrink.Y == 0f) return;
        var scale = canvas.ScaleFor(width, height);
        var root = new Rect(0, 0, width / scale, height / scale);
        var group = go.GetComponent<CanvasGroup>();
        if (group is { shown: false }) return;
        var alpha = group?.alpha ?? 1f;
        var blocks = group?.blocksRaycasts ?? true;
        var centre = new Vector2(width, height) / 2f;
        var offset = centre - centre * shrink;
        var screen = new Rect(offset.X, offset.Y, width * shrink.X, height * shrink.Y);
        if (go.GetComponent<RectTransform>() is { } canvasRect) canvasRect.screenRect = screen;
        VisitComponents(go, screen, alpha, blocks, ref visitor);
        for (var i = 0; i < transform.childCount; i++)
            WalkNode(transform.GetChild(i).gameObject, root, new Vector2(scale) * shrink, offset, alpha, blocks, false, ref visitor);
    }

    /// <summary>
    /// parentLayout is in canvas units; (toScreenScale, toScreenOffset) maps those units to window pixels,
    /// including the scales of the parents. A mirrored node is laid out as its mirror image in its parent.
    /// </summary>
    private static void WalkNode<TVisitor>(GameObject go, in Rect parentLayout, Vector2 toScreenScale, Vector2 toScreenOffset,
        float alpha, bool blocks, bool mirrored, ref TVisitor visitor) where TVisitor : struct, IUiVisitor
    {
        if (!go.activeSelf) return;
        var group = go.GetComponent<CanvasGroup>();
        if (group is { shown: false }) return;
        var rt = go.GetComponent<RectTransform>();
        var layout = rt is null ? parentLayout : rt.LayoutIn(parentLayout);
        if (mirrored) layout = new Rect(parentLayout.x + parentLayout.xMax - layout.xMax, layout.y, layout.width, layout.height);
        var mirrorChildren = rt?.contentInReadingOrder switch
        {
            true => Reading.leftToRight,
            false => false,
            null => mirrored,
        };
        var s = go.transform.localScale;
        var scale = new Vector2(s.X, s.Y);
        if (scale != Vector2.One)
        {
            // Scale about the pivot: fold it into the mapping to the screen.
            var pivot = layout.position + layout.size * (rt?.pivot ?? new Vector2(0.5f));
            toScreenOffset += (pivot - pivot * scale) * toScreenScale;
            toScreenScale *= scale;
        }
        var screen = new Rect(
            layout.x * toScreenScale.X + toScreenOffset.X, layout.y * toScreenScale.Y + toScreenOffset.Y,
            layout.width * toScreenScale.X, layout.height * toScreenScale.Y);
        if (rt is not null) rt.screenRect = screen;

        if (group is not null)
        {
            alpha *= group.alpha;
            blocks &= group.blocksRaycasts;
        }
        VisitComponents(go, screen, alpha, blocks, ref visitor);
        var t = go.transform;
        for (var i = 0; i < t.childCount; i++) WalkNode(t.GetChild(i).gameObject, layout, toScreenScale, toScreenOffset, alpha, blocks, mirrorChildren, ref visitor);
    }

    private static void VisitComponents<TVisitor>(GameObject go, in Rect screen, float alpha, bool blocks, ref TVisitor visitor)
        where TVisitor : struct, IUiVisitor
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is IUiElement element && c is Behaviour { enabled: true } && !c.IsDestroyed)
                visitor.Visit(element, c, screen, alpha, blocks);
        }
    }
}
