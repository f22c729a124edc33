using System.Numerics;
using Game.Cars;
using Game.City;
using Platform;
using Platform.Audio;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Missions.Police;

/// <summary>
/// A police light bar across a car's roof: two sirens, red on the left and blue on the right, each with
/// two flashing lamps and its own looping siren sound, set as the car's `Siren1` and `Siren2`.
/// </summary>
public static class LightBar
{
    private static readonly Color Red = new(1f, 0.1f, 0.08f);
    private static readonly Color Blue = new(0.15f, 0.35f, 1f);

    /// <summary>Roof height of the saloon body, where the bar sits.</summary>
    private const float Roof = 1.47f;

    public static void Fit(Transform car, CarDetails details)
    {
        var bar = MeshObject.Create("LightBar", JobMeshes.LightBarBase(), Materials.Lit("LightBar", Color.white, 0.4f), car, new Vector3(0f, Roof, 0.2f));
        details.Siren1 = Siren(bar.transform, "Siren1", Red, -1f);
        details.Siren2 = Siren(bar.transform, "Siren2", Blue, 1f);
    }

    private static GameObject Siren(Transform bar, string name, Color color, float side)
    {
        var siren = new GameObject(name, bar);
        siren.transform.localPosition = new Vector3(side * 0.3f, 0.1f, 0f);
        var unit = siren.AddComponent<VehicleSiren>();
        var material = new Material(Shader.Find("Unlit")) { name = name, color = color };
        foreach (var z in new[] { -0.07f, 0.07f })
            unit.lights.Add(MeshObject.Create("Lamp", JobMeshes.Lamp(), material, siren.transform, new Vector3(0f, 0f, z)));
        var sound = siren.AddComponent<AudioSource>();
        sound.clip = Resources.Load<AudioClip>("Sounds/Siren");
        sound.loop = true;
        return siren;
    }
}
