using System.Numerics;
using Platform.Rendering;

namespace Platform.Maps;

/// <summary>
/// A map's camera: orthographic, high above the ground looking straight down with north (-Z) at the top of
/// the picture, drawing only the given map layers into its own texture, without fog, every other frame.
/// </summary>
public static class MapCamera
{
    /// <summary>Height the map cameras look down from; the map's ground and icons lie far below it.</summary>
    public const float Height = 300f;

    /// <summary>What a map shows where nothing is drawn.</summary>
    public static readonly Color Background = new(0.2f, 0.3f, 0.22f);

    /// <summary>A map camera over the origin drawing the layers of the mask into the target at the given half-height.</summary>
    public static Camera Create(string name, RenderTexture target, float size, int cullingMask)
    {
        var go = new GameObject(name);
        go.transform.SetPositionAndRotation(new Vector3(0f, Height, 0f), Transform.LookRotation(-Vector3.UnitY, -Vector3.UnitZ));
        var camera = go.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = size;
        camera.nearClipPlane = 1f;
        camera.farClipPlane = 2f * Height;
        camera.cullingMask = cullingMask;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Background;
        camera.allowFog = false;
        camera.targetTexture = target;
        camera.renderInterval = 2;
        return camera;
    }
}
