using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>What a camera clears its viewport to before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>The background colour, with the scene's sky drawn behind everything.</summary>
    Skybox,
    /// <summary>The background colour.</summary>
    SolidColor,
    /// <summary>Only depth: the picture below stays, and this camera draws over it.</summary>
    Depth,
    /// <summary>Nothing is cleared.</summary>
    Nothing,
}

/// <summary>
/// Draws the layers in its culling mask from its object's pose, looking down -Z. Cameras draw in
/// increasing depth, into the window or into their target texture. Screen points are in pixels of the
/// target with the origin at the top left (as the pointer); z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour, IRegistered
{
    /// <summary>Vertical field of view in degrees, for a perspective camera.</summary>
    public float fieldOfView = 60f;
    /// <summary>Distance in front of the camera where drawing starts.</summary>
    public float nearClipPlane = 0.3f;
    /// <summary>Distance in front of the camera where drawing stops, scaled by the quality's draw distance.</summary>
    public float farClipPlane = 1000f;
    /// <summary>Draws without perspective, as maps do.</summary>
    public bool orthographic;
    /// <summary>Half the view's height in world units, for an orthographic camera.</summary>
    public float orthographicSize = 5f;
    /// <summary>Draw order: cameras with a higher depth draw later, over the others.</summary>
    public float depth;
    /// <summary>Layers the camera draws.</summary>
    public int cullingMask = Layers.Everything;
    /// <summary>What the viewport is cleared to before drawing.</summary>
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    /// <summary>Colour the viewport is cleared to.</summary>
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);
    /// <summary>The texture drawn into; null draws into the window.</summary>
    public RenderTexture? targetTexture;

    /// <summary>
    /// A camera drawing into a texture draws every this many frames (at least every frame); the texture keeps
    /// its last picture in between. A map that scrolls slowly needs no more than every other frame.
    /// </summary>
    public int renderInterval = 1;

    /// <summary>Frames since the camera last drew into its texture; it draws its first frame at once.</summary>
    [NonCloned] private int _framesSinceDrawn = int.MaxValue;

    /// <summary>Counts a frame of a texture camera and says whether the camera draws in it (see <see cref="renderInterval"/>).</summary>
    internal bool DrawsThisFrame()
    {
        if (_framesSinceDrawn < renderInterval - 1)
        {
            _framesSinceDrawn++;
            return false;
        }
        _framesSinceDrawn = 0;
        return true;
    }

    /// <summary>Whether the scene's fog shows in this camera; maps look straight down and turn it off.</summary>
    public bool allowFog = true;

    /// <summary>The part of the target drawn into, from 0 to 1, origin top left.</summary>
    public Rect rect = new(0, 0, 1, 1);

    [NonCloned] private int _slot = -1;

    int IRegistered.Slot { get => _slot; set => _slot = value; }

    /// <summary>The first enabled camera tagged MainCamera, or null.</summary>
    public static Camera? main
    {
        get
        {
            var cams = SceneGraphics.Current.Cameras;
            for (var i = 0; i < cams.Count; i++)
                if (cams[i].CompareTag(Tags.MainCamera)) return cams[i];
            return null;
        }
    }

    /// <summary>The enabled cameras of the current scene, as a new array.</summary>
    public static Camera[] allCameras
    {
        get
        {
            var cams = SceneGraphics.Current.Cameras;
            var all = new Camera[cams.Count];
            for (var i = 0; i < all.Length; i++) all[i] = cams[i];
            return all;
        }
    }

    private int TargetWidth => targetTexture?.width ?? Screen.width;
    private int TargetHeight => targetTexture?.height ?? Screen.height;

    /// <summary>Width of the viewport in target pixels, at least 1.</summary>
    public int pixelWidth => Math.Max(1, (int)MathF.Round(rect.width * TargetWidth));
    /// <summary>Height of the viewport in target pixels, at least 1.</summary>
    public int pixelHeight => Math.Max(1, (int)MathF.Round(rect.height * TargetHeight));
    /// <summary>Width of the viewport over its height.</summary>
    public float aspect => (float)pixelWidth / pixelHeight;

    /// <summary>The viewport in target pixels, origin top left.</summary>
    public Rect pixelRect => new(rect.x * TargetWidth, rect.y * TargetHeight, pixelWidth, pixelHeight);

    /// <summary>The view matrix: from world space to the camera's space, for row vectors.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);
            Matrix4x4.Invert(pose, out var view);
            return view;
        }
    }

    /// <summary>The projection from the camera's space to clip space, with the camera's own far plane.</summary>
    public Matrix4x4 projectionMatrix => ProjectionWithFar(farClipPlane);

    internal Matrix4x4 ProjectionWithFar(float far) => orthographic
        ? Projection.Orthographic(orthographicSize, aspect, nearClipPlane, far)
        : Projection.Perspective(fieldOfView, aspect, nearClipPlane, far);

    /// <summary>World point to screen pixels (top-left origin) and distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        var r = pixelRect;
        return new Vector3(r.x + viewport.X * r.width, r.y + viewport.Y * r.height, viewport.Z);
    }

    /// <summary>World point to 0..1 viewport coordinates (top-left origin) and distance along the view.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, worldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), projectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-7f ? 1e-7f : clip.W;
        return new Vector3((clip.X / w + 1f) / 2f, (1f - clip.Y / w) / 2f, -view.Z);
    }

    /// <summary>Screen pixels (top-left origin) with z as the distance in front of the camera to a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = pixelRect;
        return ViewportToWorldPoint(new Vector3((screen.X - r.x) / r.width, (screen.Y - r.y) / r.height, screen.Z));
    }

    /// <summary>Viewport coordinates (0 to 1, top-left origin) with z as the distance in front of the camera to a world point.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var ndcX = viewport.X * 2f - 1f;
        var ndcY = 1f - viewport.Y * 2f;
        Vector3 local;
        if (orthographic)
            local = new Vector3(ndcX * orthographicSize * aspect, ndcY * orthographicSize, -viewport.Z);
        else
        {
            var tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
            local = new Vector3(ndcX * tan * aspect * viewport.Z, ndcY * tan * viewport.Z, -viewport.Z);
        }
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    /// <summary>The ray from the camera through a screen point: origin on the near plane, unit direction.</summary>
    public (Vector3 origin, Vector3 direction) ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToWorldPoint(new Vector3(screen, nearClipPlane));
        var far = ScreenToWorldPoint(new Vector3(screen, farClipPlane));
        return (near, Vector3.Normalize(far - near));
    }

    /// <summary>Starts drawing with this camera.</summary>
    protected override void OnEnable() => SceneGraphics.Current.Cameras.Add(this);
    /// <summary>Stops drawing with this camera.</summary>
    protected override void OnDisable() => SceneGraphics.Current.Cameras.Remove(this);
}
