using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.City;

/// <summary>
/// Lights the lenses of every traffic light in the city's one lens mesh: each frame it asks the signals what
/// each crossing shows each of its roads and rewrites the colours of the lenses that changed, in place.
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
    [NonCloned] private Color[] _shown = Array.Empty<Color>();
    [NonCloned] private Lamps[] _lamps = Array.Empty<Lamps>();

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
        if (_lamps.Length != Groups.Count) _lamps = new Lamps[Groups.Count];
        if (_shown.Length != Parts.Count) _shown = new Color[Parts.Count];
        var time = Time.time;
        for (var g = 0; g < Groups.Count; g++) _lamps[g] = Signals.LampsAt(Groups[g].node, Groups[g].alongX, time);
        var colors = Lenses.colors;
        var changed = false;
        for (var i = 0; i < Parts.Count; i++)
        {
            var (group, kind, start, count) = Parts[i];
            var color = ColorOf(kind, _lamps[group]);
            if (color == _shown[i]) continue;
            _shown[i] = color;
            for (var v = start; v < start + count; v++) colors[v] = color;
            changed = true;
        }
        if (changed) Lenses.MarkChanged();
    }

    public static Color ColorOf(Kind kind, Lamps lamps) => kind switch
    {
        Kind.Red => lamps.Main == Signal.Red ? RedOn : Off,
        Kind.Amber => lamps.Main == Signal.Amber ? AmberOn : Off,
        Kind.Green => lamps.Main == Signal.Green ? GreenOn : Off,
        _ => lamps.Arrow switch { Signal.Green => GreenOn, Signal.Amber => AmberOn, _ => Off },
    };
}
