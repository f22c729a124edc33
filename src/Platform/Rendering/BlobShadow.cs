using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>
/// A soft dark patch on the ground under its object, standing in for a cast shadow: kept each frame where a
/// ray down from the object meets the ground layers, lying on that surface and turned with the object's
/// heading, fading as the object rises. Hidden when no ground is within <see cref="reach"/>.
/// </summary>
public sealed class BlobShadow : Behaviour
{
    /// <summary>Metres across and along the object's heading.</summary>
    public Vector2 size = new(2f, 4f);
    /// <summary>Darkness of the patch while its object stands on the ground, from 0 to 1.</summary>
    public float opacity = 0.6f;
    /// <summary>Layers the patch lies on.</summary>
    public int groundMask = 1 << Layers.Ground;

    /// <summary>How high above the ground the object may be before the patch has faded out.</summary>
    public float reach = 3f;

    /// <summary>Rays start this far above the object's origin, which may sit a little below the ground.</summary>
    private const float RayStart = 1f;

    /// <summary>Above the road and the skid marks, so neither flickers through it.</summary>
    private const float Lift = 0.03f;

    private static Mesh? _quad;
    private static Material? _material;

    /// <summary>The patch, a child of this object; a clone's points at the clone's own.</summary>
    public MeshRenderer? patch;
    [NonCloned] private float _shownOpacity = -1f;

    /// <summary>Makes the patch unless the object already has one.</summary>
    protected override void Awake()
    {
        if (patch != null) return;
        var go = new GameObject("BlobShadow", transform) { layer = gameObject.layer };
        go.AddComponent<MeshFilter>().sharedMesh = _quad ??= Primitives.Plane(1f, 1f);
        patch = go.AddComponent<MeshRenderer>();
        // Shared until the first fade gives this patch its own copy.
        patch.sharedMaterial = _material ??= new Material(Shader.Find("Unlit"))
        {
            name = "Blob shadow", color = Color.black, renderQueue = Material.TransparentQueue,
            mainTexture = ProceduralTextures.SoftSpot(core: 0.45f),
        };
    }

    /// <summary>Lays the patch on the ground under the object and fades it with the object's height.</summary>
    protected override void LateUpdate()
    {
        var renderer = patch!;
        var origin = transform.position + Vector3.UnitY * RayStart;
        var height = float.PositiveInfinity;
        if (Physics.Physics.Raycast(origin, -Vector3.UnitY, RayStart + reach, groundMask, out var hit)) height = MathF.Max(0f, hit.distance - RayStart);
        var fade = reach > 0f ? 1f - height / reach : 0f;
        renderer.enabled = fade > 0f;
        if (!renderer.enabled) return;

        var along = transform.forward - hit.normal * Vector3.Dot(transform.forward, hit.normal);
        if (along.LengthSquared() < 1e-6f) along = Vector3.Cross(hit.normal, Vector3.UnitX);
        renderer.transform.SetPositionAndRotation(hit.point + hit.normal * Lift, Transform.LookRotation(Vector3.Normalize(along), hit.normal));
        renderer.transform.localScale = new Vector3(size.X, 1f, size.Y);
        var alpha = opacity * fade;
        if (alpha == _shownOpacity) return;
        _shownOpacity = alpha;
        renderer.material!.color = Color.black with { a = alpha };
    }
}
