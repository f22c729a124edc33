using System.Numerics;
using Platform;

namespace Game.City;

public enum Signal { Red, Amber, Green }

/// <summary>What a lit crossing shows one direction of its traffic: the main lamps, and the left-turn arrow where it has one.</summary>
public readonly record struct Lamps(Signal Main, Signal Arrow, float SecondsLeft);

/// <summary>The player's car went into a lit crossing against its red; whether a police car was near enough to see it.</summary>
public readonly record struct RedLightRun(Vector3 Where, bool PoliceSaw);

/// <summary>
/// The traffic lights of the city's crossings: every crossing of an avenue or the ring road (the ring's own
/// corners are bends, not crossings) runs its cycle in step with the rest, so the lights along an avenue turn
/// green together: cars let through one reach the next while it is still green, and the short roads between
/// them do not fill up (each crossing with a cycle of its own left the turning traffic waiting for room for
/// more than a cycle). Each road through it in turn gets green,
/// amber and a short all-red; roads with two lanes each way then get a left-turn arrow, with its amber and
/// all-red. Other crossings have no lights and keep right-hand priority. The timing is a function of game time
/// alone, so anything may ask what a crossing shows now.
/// </summary>
public sealed class CrossingSignals : Behaviour
{
    public const float Green = 14f;
    public const float Amber = 3f;
    public const float AllRed = 1.5f;
    public const float Arrow = 6f;
    public const float ArrowAmber = 2f;

    [NonCloned] private bool[] _lit = Array.Empty<bool>();
    [NonCloned] private bool[] _arrowsAlongX = Array.Empty<bool>();
    [NonCloned] private bool[] _arrowsAlongZ = Array.Empty<bool>();
    [NonCloned] private int _lines;

    /// <summary>Raised when the player's car runs a red; the wanted level reads it.</summary>
    public event Action<RedLightRun>? RanRed;

    /// <summary>Whether a police car sees a spot; the police set it. Without police nobody sees.</summary>
    public Func<Vector3, bool> PoliceSees = _ => false;

    /// <summary>The grid's crossings in the road graph's order (<c>iz × lines + ix</c>).</summary>
    public void BuildGrid(IReadOnlyList<(float at, CityLayout.RoadKind kind)> lines)
    {
        _lines = lines.Count;
        var n = _lines * _lines;
        (_lit, _arrowsAlongX, _arrowsAlongZ) = (new bool[n], new bool[n], new bool[n]);
        for (var iz = 0; iz < _lines; iz++)
            for (var ix = 0; ix < _lines; ix++)
            {
                var node = iz * _lines + ix;
                // Cars along X drive the road at line iz; cars along Z the road at line ix.
                var alongX = lines[iz].kind;
                var alongZ = lines[ix].kind;
                var big = alongX != CityLayout.RoadKind.Street || alongZ != CityLayout.RoadKind.Street;
                _lit[node] = big && !(alongX == CityLayout.RoadKind.Ring && alongZ == CityLayout.RoadKind.Ring);
                _arrowsAlongX[node] = CityLayout.LanesEachWay(alongX) > 1;
                _arrowsAlongZ[node] = CityLayout.LanesEachWay(alongZ) > 1;
            }
    }

    public bool IsLit(int node) => node >= 0 && node < _lit.Length && _lit[node];

    public bool HasArrows(int node, bool alongX) => alongX ? _arrowsAlongX[node] : _arrowsAlongZ[node];

    /// <summary>What the crossing shows traffic along X (or along Z) at a game time.</summary>
    public Lamps LampsAt(int node, bool alongX, float time)
    {
        var x = PhaseLength(_arrowsAlongX[node]);
        var z = PhaseLength(_arrowsAlongZ[node]);
        var t = time % (x + z);
        if (t < 0f) t += x + z;
        // X has the first half of the cycle, Z the second.
        var ownStart = alongX ? 0f : x;
        var own = alongX ? x : z;
        var inOwn = t - ownStart;
        if (inOwn < 0f || inOwn >= own)
        {
            var untilOwn = inOwn < 0f ? -inOwn : x + z - inOwn;
            return new Lamps(Signal.Red, Signal.Red, untilOwn);
        }
        return InOwnPhase(inOwn, HasArrows(node, alongX));
    }

    public Lamps LampsNow(int node, bool alongX) => LampsAt(node, alongX, Time.time);

    public static readonly float PhaseLengthWithArrows = PhaseLength(arrows: true);

    /// <summary>Seconds a road's own part of the cycle lasts: green, amber, all-red, then the arrow's if it has one.</summary>
    public static float PhaseLength(bool arrows) => Green + Amber + AllRed + (arrows ? Arrow + ArrowAmber + AllRed : 0f);

    private static Lamps InOwnPhase(float t, bool arrows)
    {
        if (t < Green) return new Lamps(Signal.Green, Signal.Red, Green - t);
        t -= Green;
        if (t < Amber) return new Lamps(Signal.Amber, Signal.Red, Amber - t);
        t -= Amber;
        if (t < AllRed || !arrows) return new Lamps(Signal.Red, Signal.Red, AllRed - t);
        t -= AllRed;
        if (t < Arrow) return new Lamps(Signal.Red, Signal.Green, Arrow - t);
        t -= Arrow;
        if (t < ArrowAmber) return new Lamps(Signal.Red, Signal.Amber, ArrowAmber - t);
        return new Lamps(Signal.Red, Signal.Red, AllRed - (t - ArrowAmber));
    }

    /// <summary>
    /// Whether a walker may step off the kerb to cross the road that runs along X (walking along Z) or along Z:
    /// while the traffic beside them, parallel to their walk, has green with time enough left to cross.
    /// </summary>
    public bool MayWalk(int node, bool walkingAlongX, float secondsToCross) =>
        LampsNow(node, walkingAlongX) is { Main: Signal.Green } lamps && lamps.SecondsLeft > secondsToCross;

    /// <summary>The crossing nearest a point on the ground, by the city's lines.</summary>
    public static int NodeNear(Vector3 position)
    {
        var lines = CityLayout.Lines;
        return Nearest(lines, position.Z) * lines.Length + Nearest(lines, position.X);
    }

    private static int Nearest(IReadOnlyList<(float at, CityLayout.RoadKind kind)> lines, float v)
    {
        var best = 0;
        for (var i = 1; i < lines.Count; i++)
            if (MathF.Abs(lines[i].at - v) < MathF.Abs(lines[best].at - v)) best = i;
        return best;
    }

    public void ReportRedRun(Vector3 where, bool policeSaw) => RanRed?.Invoke(new RedLightRun(where, policeSaw));
}
