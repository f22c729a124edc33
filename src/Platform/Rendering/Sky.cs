namespace Platform.Rendering;

/// <summary>The day sky with its sun, and fog of the given density.</summary>
public static class Sky
{
    /// <summary>Makes the day sky and turns fog on at the given density.</summary>
    public static SkyRenderer Day(float fogDensity)
    {
        var sky = new GameObject("Sky").AddComponent<SkyRenderer>();
        sky.profile = SkyProfile.Day();
        RenderSettings.fog = true;
        RenderSettings.fogDensity = fogDensity;
        return sky;
    }
}
