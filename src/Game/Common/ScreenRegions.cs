using System.Numerics;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// Where each region starts and which way it stacks, in canvas units: a margin round the edges, the left
/// column for read-outs and the map, the right column for buttons, the toolbar column beside it, a band
/// at the top centre under the banner's strip narrow enough to keep clear of both columns, the middle,
/// and the bottom centre between the touch wheel and pedals.
/// </summary>
public static class ScreenRegions
{
    public const float Margin = ScreenLayout.Margin;
    public const float Gap = 8f;
    public const float ActionsWidth = ScreenLayout.ColumnWidth;
    public const float ToolbarWidth = 136f;
    /// <summary>Between the actions column and the toolbar, so the toolbar keeps clear of the touch pedals.</summary>
    public const float ToolbarGap = 20f;
    /// <summary>The widest a panel at the top centre may be, to keep clear of the side columns and the toolbar.</summary>
    public const float MessagesWidth = 430f;
    /// <summary>
    /// The widest the bottom centre's read-outs may grow, clear of the touch wheel and the handbrake. The other
    /// regions have no room to spare at the 1280×720 screen, so only this one grows with the text size.
    /// </summary>
    public const float BottomWidth = 550f;

    /// <summary>Places the region's shown panels in their order from the given edge distance; returns where the next would go.</summary>
    public static float Stack(ScreenRegion region, IReadOnlyList<HudPanel> panels, float from)
    {
        var (anchor, x, down) = region switch
        {
            ScreenRegion.Status or ScreenRegion.Map => (Vector2.Zero, Margin, true),
            ScreenRegion.Messages => (new Vector2(0.5f, 0f), 0f, true),
            ScreenRegion.Centre => (new Vector2(0.5f, 0.5f), 0f, true),
            ScreenRegion.Bottom => (new Vector2(0.5f, 1f), 0f, false),
            ScreenRegion.Actions => (new Vector2(1f, 0f), -Margin, true),
            _ => (new Vector2(1f, 0f), -Margin - ActionsWidth - ToolbarGap, true),
        };
        var y = region == ScreenRegion.Centre ? -HeightOf(panels) / 2f : from;
        var grown = region == ScreenRegion.Bottom ? Growth(panels, BottomWidth) : 1f;
        // Counted loops: a foreach over the interface would allocate its enumerator every frame.
        for (var i = 0; i < panels.Count; i++)
        {
            var panel = panels[i];
            if (!panel.OnScreen) continue;
            var rect = panel.RectOf();
            rect.anchorMin = rect.anchorMax = anchor;
            rect.pivot = new Vector2(anchor.X, down ? 0f : 1f);
            rect.anchoredPosition = new Vector2(x, down ? y : -y);
            if (region == ScreenRegion.Bottom) panel.transform.localScale = new Vector3(grown, grown, 1f);
            y += rect.sizeDelta.Y * grown + Gap;
        }
        return y;
    }

    /// <summary>How much the region's panels grow with the player's text size: as far as the widest still fits the room.</summary>
    private static float Growth(IReadOnlyList<HudPanel> panels, float room)
    {
        var widest = 0f;
        for (var i = 0; i < panels.Count; i++)
            if (panels[i].OnScreen) widest = Math.Max(widest, panels[i].RectOf().sizeDelta.X);
        return widest <= 0f ? 1f : Math.Clamp(room / widest, 1f, Text.sizeScale);
    }

    /// <summary>Where a region's stack starts from its edge: the top centre and the toolbar under the banner's strip.</summary>
    public static float StartOf(ScreenRegion region) =>
        region is ScreenRegion.Messages or ScreenRegion.Toolbar ? ScreenLayout.BelowBanner : Margin;

    private static float HeightOf(IReadOnlyList<HudPanel> panels)
    {
        var height = 0f;
        for (var i = 0; i < panels.Count; i++)
            if (panels[i].OnScreen) height += panels[i].RectOf().sizeDelta.Y + Gap;
        return Math.Max(0f, height - Gap);
    }
}
