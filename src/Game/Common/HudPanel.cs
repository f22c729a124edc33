using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// A panel in a HUD group: shown only while the screen mode lists its group, placed in its region by its
/// order. Its objects stay active while the mode hides it, so the feature's own timers and count-ups run
/// on; the feature still shows and hides it inside a mode.
/// </summary>
public sealed class HudPanel : Behaviour
{
    public HudGroup Group;
    public ScreenRegion Region;
    public int Order;

    [NonCloned] private CanvasGroup? _gate;

    /// <summary>Active, let through by the screen mode and not folded away.</summary>
    public bool OnScreen => isActiveAndEnabled && Gate.shown && transform.localScale.X != 0f;

    private CanvasGroup Gate => _gate ??= GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();

    protected override void OnEnable()
    {
        ScreenState.Current.Add(this);
        Gate.shown = ScreenState.Current.Lets(Group);
    }

    protected override void OnDisable() => ScreenState.Current.Remove(this);

    /// <summary>Arranges the screen once a frame, after every feature's update and before it is drawn.</summary>
    protected override void OnGUI() => ScreenState.Current.Arrange();

    internal void Refresh(ScreenState state)
    {
        Gate.shown = state.Lets(Group);
        if (Region == ScreenRegion.Toolbar) transform.localScale = state.ToolbarOpen ? Vector3.One : Vector3.Zero;
    }
}

/// <summary>The one-line calls that put a feature's panel on the screen.</summary>
public static class HudPanels
{
    /// <summary>Puts the panel in a HUD group and, unless Own, a region at the given order (lower is nearer the region's start).</summary>
    public static T InHud<T>(this T panel, HudGroup group, ScreenRegion region = ScreenRegion.Own, int order = 0) where T : Component
    {
        var hud = panel.gameObject.GetComponent<HudPanel>() ?? panel.gameObject.AddComponent<HudPanel>();
        (hud.Group, hud.Region, hud.Order) = (group, region, order);
        // A panel made active is already in a region's list: put it where it now belongs.
        ScreenState.Current.Remove(hud);
        if (hud.isActiveAndEnabled) ScreenState.Current.Add(hud);
        return panel;
    }

    /// <summary>While the object is active, the screen is in the mode (or in one that comes before it).</summary>
    public static T SignalsMode<T>(this T component, ScreenMode mode) where T : Component
    {
        component.gameObject.AddComponent<ModeSignal>().Mode = mode;
        return component;
    }
}
