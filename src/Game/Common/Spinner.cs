using System.Numerics;
using Platform;

namespace Game.Common;

/// <summary>A spinner: turns its object about its own axes by <see cref="DegreesPerSecond"/> degrees a second.</summary>
public sealed class Spinner : Behaviour
{
    public Vector3 DegreesPerSecond;

    protected override void LateUpdate() => transform.Rotate(DegreesPerSecond * Time.deltaTime);
}
