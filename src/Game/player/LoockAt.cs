using System.Numerics;
using Platform;

namespace Game;

/// <summary>Keeps its object's forward pointed at <see cref="_Y"/>, upright; with no target it stays as it is.</summary>
public sealed class LoockAt : Behaviour
{
    public Transform? _Y;

    protected override void Update()
    {
        if (_Y == null) return;
        transform.LookAt(_Y.position, Vector3.UnitY);
    }
}
