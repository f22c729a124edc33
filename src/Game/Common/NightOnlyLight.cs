using Platform;
using Platform.Rendering;

namespace Game.Common;

/// <summary>
/// A light that shines only at night (a garage's or a shed's inside): by day the sun lights those places, and a
/// point light in view makes every pixel of the view dearer on software GL.
/// </summary>
public sealed class NightOnlyLight : Behaviour
{
    public Light Lamp = null!;

    protected override void Update()
    {
        var night = NightTime.IsNight;
        if (Lamp.enabled != night) Lamp.enabled = night;
    }

    /// <summary>A point light at the place that shines only at night.</summary>
    public static Light Create(string name, System.Numerics.Vector3 at, float range, float intensity, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = at;
        var light = go.AddComponent<Light>();
        light.type = LightType.Point;
        light.range = range;
        light.intensity = intensity;
        light.color = new Color(1f, 0.94f, 0.85f);
        light.enabled = false;
        go.AddComponent<NightOnlyLight>().Lamp = light;
        return light;
    }
}
