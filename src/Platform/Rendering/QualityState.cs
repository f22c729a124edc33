namespace Platform.Rendering;

/// <summary>One world's quality values (see <see cref="QualitySettings"/>); a new world starts at "High".</summary>
internal sealed class QualityState
{
    public int Level = 3;
    public float ResolutionScale = 1f;
    public int AntiAliasing;
    public float DrawDistance = 1f;
    public float DetailCulling = 0.005f;
    public bool Effects = true;
    public float ParticleShare = 1f;
    public int PointLights = 6;
    public int ShadowResolution = 2048;
    public float ShadowDistance = 60f;
    public int TargetFrameRate = 60;
}
