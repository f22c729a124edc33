using Platform;

namespace Game;

/// <summary>
/// Holds a scene's <see cref="Enviroment"/>: moves the road's gloss a step every frame, and when the scene is
/// built shows the weather and the time of day stored by the settings, the road already wet in rain.
/// </summary>
public sealed class SceneEnvironment : Behaviour
{
    public Enviroment Env = new();

    /// <summary>The stored weather and sky, applied at once.</summary>
    public void ApplyStored()
    {
        if (SavedKeys.SetENV.IsSet && Env.SetWeather(SavedKeys.SetENV.Read()))
        {
            Env.Gloss(Env.On ? Enviroment.Wet : Enviroment.Dry);
            Env.On = Env.off = false;
        }
        if (SavedKeys.SetSk.IsSet) Env.SetSky(SavedKeys.SetSk.Read());
        if (SavedKeys.SetENV.IsSet || SavedKeys.SetSk.IsSet)
            DevLog.Write($"Environment: {(Env.rain.activeSelf ? "rain" : Env.snow.activeSelf ? "snow" : "clear")}, {Env.timeOfDayController.profile?.name}");
    }

    protected override void Update() => Env.StepGloss();
}
