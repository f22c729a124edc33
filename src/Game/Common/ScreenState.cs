using Platform;
using Platform.Ads;

namespace Game.Common;

/// <summary>
/// The screen of the current world: the mode (the first of the modes whose signals are active; none in the
/// menus), the shown panels of each region in their order, and once a frame the pass that lets each panel
/// through by the mode and stacks the regions.
/// </summary>
public sealed class ScreenState
{
    private static readonly PerWorld<ScreenState> All = new(() => new ScreenState());
    private static readonly int Regions = Enum.GetValues<ScreenRegion>().Length;

    private readonly List<ModeSignal> _signals = new();
    private readonly List<HudPanel>[] _regions = Enumerable.Range(0, Regions).Select(_ => new List<HudPanel>()).ToArray();
    private int _arrangedFrame = -1;

    public static ScreenState Current => All.Current;

    /// <summary>Whether the driving toolbar is open; folded, its buttons are off the screen but keep their keys.</summary>
    public bool ToolbarOpen;

    /// <summary>The mode now, or null where nothing signals one; a full-screen ad over a play scene is the ad mode.</summary>
    public ScreenMode? Mode
    {
        get
        {
            if (_signals.Count > 0 && AdService.isShowing) return ScreenMode.Ad;
            ScreenMode? first = null;
            foreach (var signal in _signals)
                if (first is not { } m || signal.Mode < m) first = signal.Mode;
            return first;
        }
    }

    /// <summary>Whether a panel of the group may show now: the mode lists it, and touch controls are wanted if it is one.</summary>
    public bool Lets(HudGroup group)
    {
        if (Mode is not { } mode) return true;
        if (!ScreenModes.Shows(mode, group)) return false;
        return group is not (HudGroup.WalkControls or HudGroup.DriveControls) || TouchControlsUse.Current.Wanted;
    }

    internal void Track(ModeSignal signal, bool on)
    {
        if (!on) _signals.Remove(signal);
        else if (!_signals.Contains(signal)) _signals.Add(signal);
        _arrangedFrame = -1;
    }

    internal void Add(HudPanel panel)
    {
        var list = _regions[(int)panel.Region];
        if (list.Contains(panel)) return;
        var at = list.Count;
        while (at > 0 && list[at - 1].Order > panel.Order) at--;
        list.Insert(at, panel);
        _arrangedFrame = -1;
    }

    internal void Remove(HudPanel panel)
    {
        foreach (var list in _regions) list.Remove(panel);
    }

    /// <summary>Lets each panel through or not, then stacks every region; once a frame.</summary>
    public void Arrange()
    {
        if (_arrangedFrame == Time.frameCount) return;
        _arrangedFrame = Time.frameCount;
        Rearrange();
    }

    /// <summary>Lets each panel through or not and stacks every region now, as the frame's arrangement does.</summary>
    public void Rearrange()
    {
        foreach (var list in _regions)
            foreach (var panel in list) panel.Refresh(this);
        var belowStatus = ScreenRegions.Stack(ScreenRegion.Status, _regions[(int)ScreenRegion.Status], ScreenRegions.Margin);
        ScreenRegions.Stack(ScreenRegion.Map, _regions[(int)ScreenRegion.Map], belowStatus);
        for (var r = ScreenRegion.Messages; r <= ScreenRegion.Bottom; r++)
            ScreenRegions.Stack(r, _regions[(int)r], ScreenRegions.StartOf(r));
    }
}
