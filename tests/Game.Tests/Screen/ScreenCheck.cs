using Game.Common;
using Platform;
using Platform.UI;
using Xunit;

namespace Game.Tests.Screen;

/// <summary>
/// What is wrong with the screen now, read from the shown UI at each window size and text size (every size
/// at 100 %, the smallest window and 1280×720 at the larger text sizes): two panels of different owners
/// that overlap, a label whose text does not fit its box, a key or pad button that two actions claim,
/// a label whose text is not from the current language's table, anything shown beside the window (mirrored off it).
/// A panel's owner is its nearest HUD panel, else the top object of its canvas. A backdrop as wide as the
/// window and nearly as high (a shade, the full map's view, a menu page's veil) overlaps by design and is
/// left out, and so is what lies wholly outside the window (a panel slid away).
/// </summary>
internal static class ScreenCheck
{
    /// <summary>The frames a check steps the run.</summary>
    public const int FramesTaken = 2;

    public static readonly (int width, int height)[] Sizes = { (1280, 720), (1600, 900), (1920, 1080), (960, 540) };

    /// <summary>The player's text sizes beyond 100 %, each checked at the smallest window and at 1280×720.</summary>
    private static readonly (float scale, (int width, int height)[] sizes)[] TextSizes =
        GameSettings.TextSizes.Select(t => (t, t == 1f ? Sizes : new[] { (960, 540), (1280, 720) })).ToArray();

    /// <summary>
    /// Fails unless the screen is in the mode and shows no fault at any size, as it is and again with
    /// everything that can open over it in play: the driving toolbar open and the touch controls wanted.
    /// </summary>
    public static void InMode(GameRun run, ScreenMode? mode, string where)
    {
        InMode(mode, where);
        var state = ScreenState.Current;
        var open = state.ToolbarOpen;
        state.ToolbarOpen = true;
        TouchControlsUse.Current.Touched();
        run.Step();
        InMode(mode, where + ", toolbar open, touch controls shown");
        state.ToolbarOpen = open;
        run.Step();
    }

    private static void InMode(ScreenMode? mode, string where)
    {
        Assert.Equal(mode, ScreenState.Current.Mode);
        var faults = KeyTable.Clashes(KeyTable.Now()).Select(c => "key " + c).ToList();
        faults.AddRange(ShownTexts.Foreign(1280, 720));
        try
        {
            foreach (var (scale, sizes) in TextSizes)
            {
                Text.sizeScale = scale;
                ScreenState.Current.Rearrange();
                foreach (var (w, h) in sizes) faults.AddRange(LayoutFaults(w, h).Select(f => $"{w}x{h} text {scale:P0} {f}"));
            }
        }
        finally
        {
            Text.sizeScale = 1f;
            ScreenState.Current.Rearrange();
        }
        Assert.True(faults.Count == 0, $"{where} ({mode}):\n" + string.Join("\n", faults.Distinct()));
    }

    public static IEnumerable<string> LayoutFaults(int width, int height)
    {
        var window = new Rect(0, 0, width, height);
        var all = UiDump.Shown(width, height);
        // Slid away is up or down; beside the window is content placed (or mirrored) off it.
        foreach (var e in all)
            if (e.Rect.width > 0f && (e.Rect.xMax <= 0f || e.Rect.x >= width)) yield return $"{e.Name} is beside the window at x {e.Rect.x:0}";
        var shown = all.Where(e => !IsBackdrop(e.Rect, width, height) && Overlap(e.Rect, window) > 0f).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            if (CutText(shown[i], width, height) is { } cut) yield return cut;
            for (var j = i + 1; j < shown.Count; j++)
                if (OwnerOf(shown[i].Object) != OwnerOf(shown[j].Object) && Overlap(shown[i].Rect, shown[j].Rect) > 1f)
                    yield return $"{shown[i].Name} overlaps {shown[j].Name}";
        }
    }

    /// <summary>Square pixels two rectangles share.</summary>
    public static float Overlap(Rect a, Rect b) =>
        Math.Max(0f, Math.Min(a.xMax, b.xMax) - Math.Max(a.x, b.x)) * Math.Max(0f, Math.Min(a.yMax, b.yMax) - Math.Max(a.y, b.y));

    private static bool IsBackdrop(Rect r, int width, int height) => r.x <= 0f && r.xMax >= width && r.height >= 0.8f * height;

    private static GameObject OwnerOf(GameObject go)
    {
        var top = go;
        for (var t = go.transform; t != null; t = t.parent)
        {
            if (t.gameObject.GetComponent<HudPanel>() is not null) return t.gameObject;
            if (t.parent != null && t.parent.gameObject.GetComponent<Canvas>() is not null) top = t.gameObject;
        }
        return top;
    }

    /// <summary>
    /// The label's text set at its drawn size: wider than its box on one line that may not wrap, or, wrapped
    /// onto more lines, taller than its box. One line may stand a little into its box's padding, as it is centred.
    /// </summary>
    private static string? CutText(UiElementInfo e, int width, int height)
    {
        if (e.Kind != UiKind.Label || e.Object.GetComponent<Text>() is not { } text || string.IsNullOrEmpty(text.text)) return null;
        var scale = e.Object.GetComponentInParent<Canvas>()!.ScaleFor(width, height);
        var size = text.SizeFor(scale, e.Rect.width, e.Rect.height);
        var line = TextRendering.Rasterizer.Rasterize(text.text, new TextStyle(size, text.bold, text.alignment, 0));
        if (line.BoxWidth <= e.Rect.width + 1f) return null;
        if (!text.wrap) return $"{e.Name} \"{text.text}\" is {line.BoxWidth} wide in {e.Rect.width:0}";
        var wrapped = TextRendering.Rasterizer.Rasterize(text.text, new TextStyle(size, text.bold, text.alignment, (int)e.Rect.width));
        return wrapped.BoxHeight > e.Rect.height + 1f ? $"{e.Name} \"{text.text}\" wraps {wrapped.BoxHeight} high in {e.Rect.height:0}" : null;
    }
}
