using Game.Common;
using Platform;

namespace Game.Settings;

/// <summary>
/// Holds a scene's <see cref="WeatherAndSky"/>: moves the road's gloss a step every frame, and when the scene is
/// built shows the weather and the time of day stored by the settings, the road already wet in rain.
/// </summary>
public sealed class SceneEnvironment : Behaviour
{
    public WeatherAndSky Weather = new();

    /// <summary>The stored weather and sky, applied at once.</summary>
    public void ApplyStored()
    {
        if (SavedKeys.Weather.IsSet && Weather.SetWeather(SavedKeys.Weather.Read()))
        {
            Weather.SetGloss(Weather.Wetting ? WeatherAndSky.Wet : WeatherAndSky.Dry);
            Weather.Wetting = Weather.Drying = false;
        }
        if (SavedKeys.TimeOfDay.IsSet) Weather.SetSky(SavedKeys.TimeOfDay.Read());
        if (SavedKeys.Weather.IsSet || SavedKeys.TimeOfDay.IsSet)
            DevLog.Write($"Environment: {(Weather.Rain.activeSelf ? "rain" : Weather.Snow.activeSelf ? "snow" : "clear")}, {Weather.SkyDome.profile?.name}");
    }

    protected override void Update() => Weather.StepGloss();
}
