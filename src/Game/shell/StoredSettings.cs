using Platform;
using Platform.Rendering;

namespace Game;

/// <summary>
/// The settings the player chose in an earlier run, applied before the first frame: the process-wide and
/// world-wide ones at start-up, the scene's own (fog, far planes) when each scene is built. A key never
/// set leaves the engine's default; a stored index outside its choices changes nothing.
/// </summary>
public static class StoredSettings
{
    public static void ApplyAtStart()
    {
        if (SavedKeys.SetQuality.IsSet) GameSettings.Quality(SavedKeys.SetQuality.Read(), StoredScale);
        else if (StoredScale != 0f) GameSettings.Quality(QualitySettings.GetQualityLevel(), StoredScale);
        if (SavedKeys.SetFrame.IsSet) GameSettings.FrameRate(SavedKeys.SetFrame.Read());
        if (SavedKeys.SetController.IsSet) GameSettings.Controller(SavedKeys.SetController.Read());
        if (SavedKeys.SetAnti.IsSet) GameSettings.AntiAliasing(SavedKeys.SetAnti.Read());
        if (SavedKeys.SetSkid.IsSet) GameSettings.SkidMarks(SavedKeys.SetSkid.Read());
        if (SavedKeys.SetParty.IsSet) GameSettings.Particles(SavedKeys.SetParty.Read());
        if (SavedKeys.SetAUDIO.IsSet) GameSettings.Volume(SavedKeys.SetAUDIO.Read());
        if (SavedKeys.SetWindow.IsSet) GameSettings.FullScreen(SavedKeys.SetWindow.Read());
        if (SavedKeys.SetWindowSize.IsSet) GameSettings.WindowSize(SavedKeys.SetWindowSize.Read());
        foreach (var control in GameControls.Rebindable)
        {
            var key = SavedKeys.KeyBinding(control.key);
            if (key.IsSet) GameSettings.KeyBinding(control.key, key.Read());
        }
        if (SavedKeys.SetQuality.IsSet || SavedKeys.SetDpi.IsSet || SavedKeys.SetAUDIO.IsSet)
            DevLog.Write(FormattableString.Invariant(
                $"Settings: quality {QualitySettings.names[QualitySettings.GetQualityLevel()]}, scale {QualitySettings.resolutionScalingFixedDPIFactor}, volume {SavedKeys.SetAUDIO.Read()} dB"));
    }

    /// <summary>The scene's fog and the far plane of its car and on-foot cameras.</summary>
    public static void ApplyToScene(Camera? car, Camera? third)
    {
        if (SavedKeys.SetTraffic.IsSet) GameSettings.Fog(SavedKeys.SetTraffic.Read());
        if (SavedKeys.SetFar.IsSet) GameSettings.FarPlane(SavedKeys.SetFar.Read(), car, third);
    }

    /// <summary>The stored resolution scale, 0 while none was chosen.</summary>
    public static float StoredScale => SavedKeys.SetDpi.Read();
}
