using System.Numerics;
using Platform;

namespace Game.Common;

/// <summary>Keeps its object's forward pointed at <see cref="Target"/>, upright; with no target it stays as it is.</summary>
public sealed class LookAtTarget : Behaviour
{
    public Transform? Target;

    protected override void Update()
    {
        if (Target == null) return;
        transform.LookAt(Target.position, Vector3.UnitY);
    }
}
