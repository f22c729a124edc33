using System.Numerics;
using Game.Cars;
using Game.City;
using Platform;

namespace Game.Traffic;

/// <summary>
/// Watches the player's car come into lit crossings: coming in while its road shows red (and no arrow) is
/// reported to the signals (<see cref="CrossingSignals.RanRed"/>), with whether a police car saw it
/// (<see cref="CrossingSignals.PoliceSees"/>).
/// </summary>
public sealed class RedLightWatch : Behaviour
{
    /// <summary>Slower than this (m/s) the car is not driving through.</summary>
    private const float Driving = 2f;

    public CrossingSignals Signals = null!;
    public RoadGraph Roads = null!;
    [NonCloned] private int _inside = -1;

    protected override void Update()
    {
        if (CurrentCar.Vehicle is not { } car)
        {
            _inside = -1;
            return;
        }
        var position = car.transform.position;
        var node = CrossingSignals.NodeNear(position);
        if (!Inside(node, position))
        {
            _inside = -1;
            return;
        }
        if (_inside == node) return;
        _inside = node;
        var velocity = car.rigid.velocity;
        if (!Signals.IsLit(node) || new Vector2(velocity.X, velocity.Z).Length() < Driving) return;
        var lamps = Signals.LampsNow(node, MathF.Abs(velocity.X) > MathF.Abs(velocity.Z));
        if (lamps is { Main: Signal.Red, Arrow: Signal.Red }) Signals.ReportRedRun(position, Signals.PoliceSees(position));
    }

    /// <summary>Within the square where the two roads cross.</summary>
    private bool Inside(int node, Vector3 position)
    {
        var lines = CityLayout.Lines;
        var n = lines.Length;
        var centre = Roads.Nodes[node];
        return MathF.Abs(position.X - centre.X) < CityLayout.Width(lines[node % n].kind) / 2f
               && MathF.Abs(position.Z - centre.Z) < CityLayout.Width(lines[node / n].kind) / 2f;
    }
}
