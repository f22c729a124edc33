using Game.Common;
using Platform;
using Platform.Rendering;

namespace Game.Settings;

/// <summary>
/// The settings the player chose in an earlier run, applied before the first frame: the process-wide and
/// world-wide ones at start-up, the scene's own (fog, far planes) when each scene is built. A key never
/// set leaves the engine's default; a stored index outside its choices changes nothing.
/// </summary>
public static class StoredSettings
{
    public static void ApplyAtStart()
    {
        if (SavedKeys.Quality.IsSet) GameSettings.Quality(SavedKeys.Quality.Read(), StoredScale);
        else if (StoredScale != 0f) GameSettings.Quality(QualitySettings.GetQualityLevel(), StoredScale);
        if (SavedKeys.FrameRate.IsSet) GameSettings.FrameRate(SavedKeys.FrameRate.Read());
        if (SavedKeys.ControlKind.IsSet) GameSettings.ControlKind(SavedKeys.ControlKind.Read());
        if (SavedKeys.AntiAliasing.IsSet) GameSettings.AntiAliasing(SavedKeys.AntiAliasing.Read());
        if (SavedKeys.SkidMarks.IsSet) GameSettings.SkidMarks(SavedKeys.SkidMarks.Read());
        if (SavedKeys.Particles.IsSet) GameSettings.Particles(SavedKeys.Particles.Read());
        if (SavedKeys.Volume.IsSet) GameSettings.Volume(SavedKeys.Volume.Read());
        if (SavedKeys.FullScreen.IsSet) GameSettings.FullScreen(SavedKeys.FullScreen.Read());
        if (SavedKeys.WindowSize.IsSet) GameSettings.WindowSize(SavedKeys.WindowSize.Read());
        if (SavedKeys.TextSize.IsSet) GameSettings.TextSize(SavedKeys.TextSize.Read());
        if (SavedKeys.HandbrakeMode.IsSet) GameSettings.HandbrakeMode(SavedKeys.HandbrakeMode.Read());
        foreach (var control in GameControls.Rebindable)
        {
            var key = SavedKeys.KeyBinding(control.Key);
            if (key.IsSet) GameSettings.KeyBinding(control.Key, key.Read());
        }
        if (SavedKeys.Quality.IsSet || SavedKeys.Scale.IsSet || SavedKeys.Volume.IsSet)
            DevLog.Write(FormattableString.Invariant(
                $"Settings: quality {QualitySettings.names[QualitySettings.GetQualityLevel()]}, scale {QualitySettings.resolutionScalingFixedDPIFactor}, volume {SavedKeys.Volume.Read()} dB"));
    }

    /// <summary>The scene's fog and the far plane of its car and on-foot cameras.</summary>
    public static void ApplyToScene(Camera? car, Camera? third)
    {
        if (SavedKeys.Fog.IsSet) GameSettings.Fog(SavedKeys.Fog.Read());
        if (SavedKeys.FarPlane.IsSet) GameSettings.FarPlane(SavedKeys.FarPlane.Read(), car, third);
    }

    /// <summary>The stored resolution scale, 0 while none was chosen.</summary>
    public static float StoredScale => SavedKeys.Scale.Read();
}
