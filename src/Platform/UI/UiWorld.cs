namespace Platform.UI;

/// <summary>One world's UI: its canvases in drawing order, screen-rectangle targets, this frame's immediate labels and their colour, the text size.</summary>
internal sealed class UiWorld
{
    private readonly List<Canvas> _canvases = new();
    private bool _unsorted;

    public readonly List<IScreenRect> ScreenRects = new();
    public readonly List<GuiLabel> Labels = new();
    public Color GuiColor = Color.white;
    /// <summary>See <see cref="Reading"/>.</summary>
    public bool LeftToRight, PersianDigits = true;
    /// <summary>See <see cref="Text.sizeScale"/>.</summary>
    public float TextScale = 1f;

    public static UiWorld Current => World.Current.Part<UiWorld>();

    public void AddCanvas(Canvas c)
    {
        if (_canvases.Contains(c)) return;
        _canvases.Add(c);
        _unsorted = true;
    }

    public void RemoveCanvas(Canvas c) => _canvases.Remove(c);

    /// <summary>Root canvases (not inside another canvas) from back to front.</summary>
    public List<Canvas> Canvases
    {
        get
        {
            if (_unsorted)
            {
                // Stable, so equal orders keep the order they were enabled in.
                var sorted = _canvases.OrderBy(c => c.sortingOrder).ToList();
                _canvases.Clear();
                _canvases.AddRange(sorted);
                _unsorted = false;
            }
            return _canvases;
        }
    }

    /// <summary>Call after changing a canvas's sorting order.</summary>
    public void Resort() => _unsorted = true;

    public static bool IsRoot(Canvas c) => c.transform.parent == null || c.transform.parent!.gameObject.GetComponentInParent<Canvas>() == null;
}
