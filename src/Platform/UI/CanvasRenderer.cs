namespace Platform.UI;

/// <summary>Draws every root canvas, back to front, and then this frame's immediate labels. Needs a window.</summary>
internal sealed class CanvasRenderer
{
    private readonly UiPainter _painter = new(new LabelTextures());

    public LabelTextures Labels => _painter.Labels;

    /// <summary>Draws onto a surface of the given size; pixelScale is surface pixels per window pixel (screenshots).</summary>
    public void Draw(UiWorld ui, int width, int height, float pixelScale)
    {
        _painter.SurfaceHeight = height;
        var canvases = ui.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!UiWorld.IsRoot(canvas)) continue;
            _painter.Scale = canvas.ScaleFor(width, height);
            var visitor = new PaintVisitor { Painter = _painter };
            UiLayout.Walk(canvas, width, height, ref visitor);
        }
        _painter.Scale = pixelScale;
        foreach (var l in ui.Labels)
        {
            var r = new Rect(l.Rect.x * pixelScale, l.Rect.y * pixelScale, l.Rect.width * pixelScale, l.Rect.height * pixelScale);
            _painter.Text(l.Text, l.FontSize, l.Bold, l.Alignment, r, l.Color, wrap: true, top: true);
        }
    }

    /// <summary>Once per shown frame: ages the label textures.</summary>
    public void EndFrame() => _painter.Labels.EndFrame();

    private struct PaintVisitor : IUiVisitor
    {
        public UiPainter Painter;

        public void Visit(IUiElement element, Component component, in Rect rect, float alpha, bool blocksRaycasts)
        {
            if (alpha > 0f && rect.width > 0f && rect.height > 0f) element.Paint(Painter, rect, alpha);
        }
    }
}
