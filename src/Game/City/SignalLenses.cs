using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.City;

/// <summary>
/// Lights the lenses of every traffic light in the city's one lens mesh: every few frames it asks the signals
/// what each crossing shows each of its roads and rewrites, in place, the colours of the roads whose lights changed.
/// </summary>
public sealed class SignalLenses : Behaviour
{
    public enum Kind { Red, Amber, Green, Arrow }

    public static readonly Color Off = new(0.1f, 0.1f, 0.1f);
    private static readonly Color RedOn = new(1f, 0.12f, 0.08f);
    private static readonly Color AmberOn = new(1f, 0.7f, 0.05f);
    private static readonly Color GreenOn = new(0.2f, 1f, 0.45f);

    public CrossingSignals Signals = null!;
    public Mesh Lenses = null!;

    /// <summary>The crossings' roads that have lenses: (crossing, along X).</summary>
    public readonly List<(int node, bool alongX)> Groups = new();
    public readonly List<(int group, Kind kind, int start, int count)> Parts = new();
    [NonCloned] private Lamps[] _lamps = Array.Empty<Lamps>();
    [NonCloned] private bool[] _changed = Array.Empty<bool>();
    [NonCloned] private int _frame;

    /// <summary>The lights change every few seconds: a look every few frames is soon enough.</summary>
    private const int EveryFrames = 4;

    public int Group(int node, bool alongX)
    {
        var i = Groups.IndexOf((node, alongX));
        if (i >= 0) return i;
        Groups.Add((node, alongX));
        return Groups.Count - 1;
    }

    public void Add(int group, Kind kind, (int start, int count) vertices) => Parts.Add((group, kind, vertices.start, vertices.count));

    protected override void LateUpdate()
    {
        if (_frame++ % EveryFrames != 0) return;
        var first = _lamps.Length != Groups.Count;
        if (first)
        {
            _lamps = new Lamps[Groups.Count];
            _changed = new bool[Groups.Count];
        }
        var time = Time.time;
        var any = false;
        for (var g = 0; g < Groups.Count; g++)
        {
            var lamps = Signals.LampsAt(Groups[g].node, Groups[g].alongX, time);
            _changed[g] = first || lamps.Main != _lamps[g].Main || lamps.Arrow != _lamps[g].Arrow;
            any |= _changed[g];
            _lamps[g] = lamps;
        }
        if (!any) return;
        var colors = Lenses.colors;
        foreach (var (group, kind, start, count) in Parts)
        {
            if (!_changed[group]) continue;
            var color = ColorOf(kind, _lamps[group]);
            for (var v = start; v < start + count; v++) colors[v] = color;
        }
        Lenses.MarkChanged();
    }

    public static Color ColorOf(Kind kind, Lamps lamps) => kind switch
    {
        Kind.Red => lamps.Main == Signal.Red ? RedOn : Off,
        Kind.Amber => lamps.Main == Signal.Amber ? AmberOn : Off,
        Kind.Green => lamps.Main == Signal.Green ? GreenOn : Off,
        _ => lamps.Arrow switch { Signal.Green => GreenOn, Signal.Amber => AmberOn, _ => Off },
    };
}
