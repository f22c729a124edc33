using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Rendering;

namespace Game.Settings;

/// <summary>
/// A scene's part of the settings: its weather (rain in three layers, snow), the day and night skies,
/// the road materials that turn wet and the ones that light up at night, and the stored fog, far planes,
/// weather and time of day, applied as the scene is built. The menu and the city give their city's
/// materials; the race and parking scenes give their level builders' materials, which every level copied
/// out later shares.
/// </summary>
public static class SceneEnvironmentBuilder
{
    /// <summary>Window cells of the facade textures, in pixels.</summary>
    private const int FacadeCell = 32;

    public static SceneEnvironment Build(GameObject city, SkyRenderer sky, Camera? car, Camera? third)
    {
        var surfaces = CitySurfaces(city);
        surfaces.LampLights.AddRange(city.GetComponentsInChildren<Light>(includeInactive: true).Where(l => l.name == CityMeshes.LampLightName));
        return Build(surfaces, sky, car, third);
    }

    public static SceneEnvironment Build(SceneSurfaces surfaces, SkyRenderer sky, Camera? car, Camera? third)
    {
        var environment = new GameObject("SceneEnvironment").AddComponent<SceneEnvironment>();
        var env = environment.Weather;
        var weather = new GameObject("Weather", environment.transform);
        env.Rain = Weather(weather, "Rain", WeatherKind.Rain, 1400, 22f, new Vector3(1.2f, -15f, 0.5f), 0.7f, 0.022f, new Color(0.72f, 0.78f, 0.88f, 0.42f));
        env.RainNear = Weather(weather, "RainNear", WeatherKind.Rain, 200, 7f, new Vector3(1.4f, -17f, 0.6f), 0.8f, 0.012f, new Color(0.8f, 0.85f, 0.95f, 0.35f));
        env.RainFar = Weather(weather, "RainFar", WeatherKind.Rain, 700, 48f, new Vector3(1.2f, -15f, 0.5f), 1.4f, 0.06f, new Color(0.6f, 0.66f, 0.76f, 0.22f));
        env.Snow = Weather(weather, "Snow", WeatherKind.Snow, 3000, 16f, new Vector3(0.3f, -1.6f, 0.2f), 0f, 0.16f, new Color(1f, 1f, 1f, 0.95f));

        env.DaySky = SkyProfile.Day();
        env.NightSky = SkyProfile.Night();
        env.SkyDome = sky;
        env.Road = surfaces.Road;
        env.Crossing = surfaces.Crossing;
        env.Pavement = surfaces.Pavement;
        env.Roof = surfaces.Roof;
        env.DayGlow = Texture2D.blackTexture;
        env.LampLights.AddRange(surfaces.LampLights);
        foreach (var light in surfaces.NightLights)
        {
            env.NightLitMaterials.Add(light.Material);
            env.NightGlows.Add(light.Night);
        }

        StoredSettings.ApplyToScene(car, third);
        environment.ApplyStored();
        return environment;
    }

    /// <summary>
    /// A city's road (its crossings drawn from the same material), its plain solids as pavements and roofs,
    /// its facades, each with windows of its own lit at night, and its lamps' heads, which glow all over.
    /// </summary>
    public static SceneSurfaces CitySurfaces(GameObject city)
    {
        var materials = Materials(city);
        var facades = materials.Where(m => m.name == "Facade").Select((facade, i) =>
        {
            var wall = facade.mainTexture!;
            return new NightLight(facade, ProceduralTextures.WindowLights(wall.height / FacadeCell, wall.width / FacadeCell, seed: i + 1));
        });
        var lamps = materials.Where(m => m.name == "LampHead").Select(lamp => new NightLight(lamp, Texture2D.whiteTexture));
        var road = materials.First(m => m.name == "Road");
        var solid = materials.First(m => m.name == "Solid");
        return new SceneSurfaces(road, road, solid, solid, facades.Concat(lamps).ToList());
    }

    private static GameObject Weather(GameObject parent, string name, WeatherKind kind, int count, float radius, Vector3 fall,
        float length, float width, Color color)
    {
        var go = new GameObject(name, parent.transform);
        var drops = go.AddComponent<WeatherParticles>();
        drops.kind = kind;
        drops.count = count;
        drops.radius = radius;
        drops.fall = fall;
        drops.length = length;
        drops.width = width;
        drops.color = color;
        drops.seed = name.Length;
        go.SetActive(false);
        return go;
    }

    /// <summary>The city's materials, each once, from its drawn (merged) and original renderers.</summary>
    private static List<Material> Materials(GameObject city) =>
        city.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Select(r => r.sharedMaterial).OfType<Material>().Distinct().ToList();
}
