using System.Numerics;
using Platform;

namespace Samples;

/// <summary>Turns its object slowly about the vertical axis.</summary>
public sealed class TestSceneTurntable : Behaviour
{
    public float degreesPerSecond = 20f;

    protected override void Update() => transform.Rotate(new Vector3(0, degreesPerSecond * Time.deltaTime, 0));
}
