using Platform;

namespace Samples;

/// <summary>The engine's sample scenes, loaded by name; their build indices lie clear of any game's.</summary>
public static class SampleScenes
{
    public const string Gallery = "Gallery";
    public const string Test3D = "Test3D";
    public const int GalleryIndex = 900;
    public const int Test3DIndex = 901;

    public static void Register(SceneDirector scenes)
    {
        scenes.Register(GalleryIndex, Gallery, _ => GalleryScene.Build());
        scenes.Register(Test3DIndex, Test3D, _ => TestScene3D.Build());
    }
}
