/*
 * Checks that weather and time of day, whether read from saved keys or changed during play, show
 * up in the materials, particles, sky and camera of the race and parking scenes. Open builds a
 * level through RaceRun or ParkingRun and gathers what the tests inspect into a Level record. The
 * settings have to be written by the store action, which runs before the scene loads. Gloss then
 * reads how wet the road looks.
 */
using Game.Common;
using Game.Settings;
using Platform;
using Platform.Rendering;
using Xunit;

namespace Game.Tests;

/// <summary>The stored weather and time of day reach the race and parking levels, whose materials are made by their level builders.</summary>
public sealed class MissionEnvironmentTests : WorldTest
{
    private const int Clear = 0, Rain = 1, Day = 0, Night = 1;

    private sealed record Level(GameRun Run, WeatherAndSky Env, Material Road, Material Glass);

    /// <summary>Opens the scene with the settings stored; the road and the lamp glass are those the copied level draws with.</summary>
    private static Level Open(int scene, Action store)
    {
        // The parking level is left in its countdown, because these tests look only at its
        // surroundings and need no driving.
        var run = scene == GameScenes.Race ? new RaceRun(beforeLoad: store).Run : new ParkingRun(beforeLoad: store, started: false).Run;
        var env = GameRun.Find("SceneEnvironment").GetComponent<SceneEnvironment>()!.Weather;
        var road = GameRun.Find(scene == GameScenes.Race ? "Road" : "Lot").GetComponent<MeshRenderer>()!.sharedMaterial!;
        var glass = GameRun.Find("LampGlass").GetComponent<MeshRenderer>()!.sharedMaterial!;
        return new Level(run, env, road, glass);
    }

    private static float Gloss(Material m) => m.GetFloat(PropertyNames.GlossMapScale);

    public static TheoryData<int> Scenes => new() { GameScenes.Race, GameScenes.Parking };

    [Theory, MemberData(nameof(Scenes))]
    public void AtNightInTheRainTheLevelIsDarkWetAndLampLit(int scene)
    {
        var level = Open(scene, () =>
        {
            SavedKeys.Weather.Write(Rain);
            SavedKeys.TimeOfDay.Write(Night);
            SavedKeys.FarPlane.Write(0);
        });
        var env = level.Env;

        Assert.True(env.Rain.activeSelf && env.RainNear.activeSelf && env.RainFar.activeSelf && !env.Snow.activeSelf);
        Assert.True(env.Rain.GetComponent<WeatherParticles>()!.drawn > 0, "the rain falls round the chase camera");
        Assert.Equal("Night", env.SkyDome.profile!.name);
        // The weather code must hold the very material that the road's renderer draws with;
        // changing a separate copy would leave the visible road dry.
        Assert.Same(env.Road, level.Road);
        Assert.Equal(WeatherAndSky.Wet, Gloss(level.Road));
        Assert.Equal(WeatherAndSky.NightGlow, level.Glass.GetColor(PropertyNames.EmissionColor));
        Assert.Equal(150f, Camera.main!.farClipPlane);
    }

    [Theory, MemberData(nameof(Scenes))]
    public void ByDayInClearWeatherTheLevelLooksAsWithNothingStored(int scene)
    {
        var plain = Open(scene, () => { });
        var stored = Open(scene, () =>
        {
            SavedKeys.Weather.Write(Clear);
            SavedKeys.TimeOfDay.Write(Day);
        });

        // Both levels are inspected only after the second has opened, so this relies on the
        // references kept in each Level and not on a new lookup by name.
        foreach (var level in new[] { plain, stored })
        {
            Assert.False(level.Env.Rain.activeSelf || level.Env.Snow.activeSelf);
            Assert.Equal("Day", level.Env.SkyDome.profile!.name);
            Assert.Equal(WeatherAndSky.Dry, Gloss(level.Road));
        }
        Assert.Equal(Color.black, plain.Glass.GetColor(PropertyNames.EmissionColor));
        Assert.Equal(Texture2D.blackTexture, stored.Glass.GetTexture(PropertyNames.EmissionMap));
    }

    [Theory, MemberData(nameof(Scenes))]
    public void RainChosenInTheLevelWetsItsRoadAStepAFrame(int scene)
    {
        var level = Open(scene, () => { });
        level.Env.SetWeather(Rain);
        var glosses = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            level.Run.Step();
            glosses.Add(Gloss(level.Road));
        }
        // Gloss has to rise strictly on three successive frames and still be short of Wet after
        // the third. A jump to the final value in one frame fails, and so does a road that never
        // changes.
        Assert.True(glosses[0] > WeatherAndSky.Dry && glosses[1] > glosses[0] && glosses[2] > glosses[1] && glosses[2] < WeatherAndSky.Wet, string.Join(", ", glosses));
    }
}
