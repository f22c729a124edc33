using Platform;
using Platform.Rendering;

namespace Samples;

/// <summary>Turns the sky's clouds and stars: "_Rotation" follows game time.</summary>
public sealed class TestSceneSkyTurn : Behaviour
{
    protected override void Update() => RenderSettings.skybox?.SetFloat(PropertyNames.Rotation, (Time.time * 2f) % 360f);
}
