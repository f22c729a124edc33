using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// The point lights one view uses: the nearest to the camera of those lit and in reach, up to the quality
/// level's count and never more than <see cref="Most"/>, kept in arrays made once.
/// </summary>
internal sealed class PointLights
{
    public const int Most = 8;

    /// <summary>Position and range of each light in use.</summary>
    public readonly Vector4[] Positions = new Vector4[Most];
    /// <summary>Colour times intensity of each light in use.</summary>
    public readonly Vector3[] Colors = new Vector3[Most];
    private readonly float[] _distances = new float[Most];

    public int Count { get; private set; }

    /// <summary>Picks the lights for a camera at the eye that sees as far as the given distance.</summary>
    public void Choose(Registry<Light> lights, Vector3 eye, float farthest, int wanted)
    {
        Count = 0;
        wanted = Math.Clamp(wanted, 0, Most);
        if (wanted == 0) return;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.type != LightType.Point || light.intensity <= 0f) continue;
            var at = light.transform.position;
            var d = Vector3.Distance(at, eye) - light.range;
            if (d > farthest) continue;
            // Insertion into the short list, nearest first.
            var slot = Count;
            while (slot > 0 && _distances[slot - 1] > d) slot--;
            if (slot >= wanted) continue;
            var last = Math.Min(Count, wanted - 1);
            for (var k = last; k > slot; k--)
            {
                _distances[k] = _distances[k - 1];
                Positions[k] = Positions[k - 1];
                Colors[k] = Colors[k - 1];
            }
            _distances[slot] = d;
            Positions[slot] = new Vector4(at, light.range);
            var c = light.color;
            Colors[slot] = new Vector3(c.r, c.g, c.b) * light.intensity;
            if (Count < wanted) Count++;
        }
    }
}
