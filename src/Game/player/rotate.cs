using System.Numerics;
using Platform;

namespace Game;

#pragma warning disable CS8981 // the scenes bind to this lower-case name
/// <summary>A spinner: turns its object about its own axes by <see cref="axis"/> degrees a second.</summary>
public sealed class rotate : Behaviour
#pragma warning restore CS8981
{
    public Vector3 axis;

    protected override void LateUpdate() => transform.Rotate(axis * Time.deltaTime);
}
