using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Routes the primary pointer to the topmost UI element under it, in the frame's input phase:
/// enter and exit to the hovered object and its parents, down, drag and up to the object that took the
/// press, and a click when the pointer comes up over the same object. Handlers are found on the hit
/// object or the nearest parent that has one. Screen-rectangle targets outside the UI are hit when no
/// UI element is.
/// </summary>
internal sealed class UiEventSystem : IEngineSystem
{
    private readonly UiWorld _ui;
    private readonly World _world;
    private List<GameObject> _hovered = new();
    private List<GameObject> _chain = new();
    private GameObject? _pressed;
    private GameObject? _clickTarget;
    private GameObject? _dragTarget;

    public UiEventSystem(UiWorld ui, World world)
    {
        _ui = ui;
        _world = world;
    }

    /// <summary>The object under the pointer in the last event pass, or null.</summary>
    public GameObject? Hovered { get; private set; }

    void IEngineSystem.ReadInput()
    {
        _ui.Labels.Clear();
        var input = _world.Input;
        var position = input.PointerPosition;
        var hit = HitTest(position, Screen.width, Screen.height);
        Hovered = hit;
        var e = new PointerEvent(position, 0);
        UpdateHover(hit, e);

        if (input.GetMouseButtonDown(0) && hit != null)
        {
            _pressed = FindHandler<IPointerDownHandler>(hit);
            _clickTarget = FindHandler<IPointerClickHandler>(hit);
            _dragTarget = FindHandler<IPointerDragHandler>(hit);
            if (_pressed != null) Send<IPointerDownHandler>(_pressed, e, static (h, p) => h.OnPointerDown(p));
        }
        if (input.GetMouseButton(0) && _dragTarget != null && _dragTarget.activeInHierarchy) Send<IPointerDragHandler>(_dragTarget, e, static (h, p) => h.OnPointerDrag(p));
        if (input.GetMouseButtonUp(0))
        {
            if (_pressed != null) Send<IPointerUpHandler>(_pressed, e, static (h, p) => h.OnPointerUp(p));
            if (_clickTarget != null && hit != null && FindHandler<IPointerClickHandler>(hit) == _clickTarget)
                Send<IPointerClickHandler>(_clickTarget, e, static (h, p) => h.OnPointerClick(p));
            _pressed = null;
            _clickTarget = null;
            _dragTarget = null;
        }
    }

    /// <summary>The topmost object under a point: UI elements of the front canvas first, then screen-rectangle targets.</summary>
    public GameObject? HitTest(Vector2 point, float width, float height)
    {
        var canvases = _ui.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (!UiWorld.IsRoot(canvases[i])) continue;
            var finder = new HitFinder { Point = point };
            UiLayout.Walk(canvases[i], width, height, ref finder);
            if (finder.Hit is not null) return finder.Hit;
        }
        GameObject? best = null;
        var bestArea = float.MaxValue;
        foreach (var target in _ui.ScreenRects)
        {
            if (!target.TryGetScreenRect(out var r) || !r.Contains(point)) continue;
            var area = r.width * r.height;
            if (area < bestArea) { best = target.gameObject; bestArea = area; }
        }
        return best;
    }

    private struct HitFinder : IUiVisitor
    {
        public Vector2 Point;
        public GameObject? Hit;

        public void Visit(IUiElement element, Component component, in Rect rect, float alpha, bool blocksRaycasts)
        {
            if (blocksRaycasts && element.BlocksPointer && rect.Contains(Point)) Hit = component.gameObject;
        }
    }

    private void UpdateHover(GameObject? hit, PointerEvent e)
    {
        _chain.Clear();
        for (var t = hit?.transform; t != null; t = t.parent) _chain.Add(t.gameObject);
        foreach (var old in _hovered)
            if (!_chain.Contains(old) && !old.IsDestroyed) Send<IPointerExitHandler>(old, e, static (h, p) => h.OnPointerExit(p));
        foreach (var now in _chain)
            if (!_hovered.Contains(now)) Send<IPointerEnterHandler>(now, e, static (h, p) => h.OnPointerEnter(p));
        (_hovered, _chain) = (_chain, _hovered);
    }

    private static GameObject? FindHandler<T>(GameObject start) where T : class
    {
        for (var t = start.transform; t != null; t = t.parent)
            if (Has<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    private static bool Has<T>(GameObject go) where T : class
    {
        var cs = go.Components;
        for (var i = 0; i < cs.Count; i++)
            if (cs[i] is T && cs[i] is not Behaviour { isActiveAndEnabled: false }) return true;
        return false;
    }

    /// <summary>Calls the event on every enabled component of the object that handles it.</summary>
    private static void Send<T>(GameObject go, PointerEvent e, Action<T, PointerEvent> call) where T : class
    {
        var cs = go.Components;
        for (var i = 0; i < cs.Count; i++)
            if (cs[i] is T handler && cs[i] is not Behaviour { isActiveAndEnabled: false }) call(handler, e);
    }
}
