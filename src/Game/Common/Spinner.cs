using System.Numerics;
using Platform;

namespace Game.Common;

#pragma warning disable CS8981 // the scenes bind to this lower-case name
/// <summary>A spinner: turns its object about its own axes by <see cref="DegreesPerSecond"/> degrees a second.</summary>
public sealed class Spinner : Behaviour
#pragma warning restore CS8981
{
    public Vector3 DegreesPerSecond;

    protected override void LateUpdate() => transform.Rotate(DegreesPerSecond * Time.deltaTime);
}
