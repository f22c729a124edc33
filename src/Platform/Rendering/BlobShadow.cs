using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// A soft dark patch on the ground under its object, standing in for a cast shadow: kept each frame where the
/// object meets the ground (from an <see cref="IGroundContact"/> on it, such as a car's wheels, else a ray
/// down to the ground layers), lying on that surface and turned with the object's heading, fading as the
/// object rises. Hidden when no ground is within <see cref="reach"/>, in a world nothing draws (no ray is
/// cast there), and where the sun's shadow map covered the object in the last frame: the object casts its own shadow there. All patches of a world draw together, a quad each in one shared mesh.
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

    /// <summary>Whether the patch shows this frame.</summary>
    public bool shown { get; private set; }
    /// <summary>The patch's centre this frame, just above the ground.</summary>
    public Vector3 centre { get; private set; }
    /// <summary>The object's heading laid along the ground: the patch's length points this way.</summary>
    public Vector3 along { get; private set; }
    /// <summary>The ground's normal under the object.</summary>
    public Vector3 normal { get; private set; }
    /// <summary>The patch's darkness this frame: <see cref="opacity"/> faded with the height.</summary>
    public float shownOpacity { get; private set; }

    // The patch's quad in the world's shadow batch, 0 for none; drawn only where there is a window.
    [NonCloned] private int _slot;
    [NonCloned] private IGroundContact? _contact;

    /// <summary>Finds what on the object knows its ground contact, if anything.</summary>
    protected override void Start()
    {
        foreach (var component in gameObject.Components)
            if (component is IGroundContact contact) _contact = contact;
    }

    /// <summary>Lays the patch on the ground under the object and fades it with the object's height.</summary>
    protected override void LateUpdate()
    {
        var height = float.PositiveInfinity;
        var point = Vector3.Zero;
        var up = Vector3.UnitY;
        var scene = SceneGraphics.Current;
        var drawn = scene.Drawn && !scene.SunShadowCovers(transform.position);
        if (drawn && _contact is not null && _contact.TryGetGround(out point, out up))
        {
            var above = Vector3.Dot(transform.position - point, up);
            point = transform.position - up * above;
            height = MathF.Max(0f, above);
        }
        else if (drawn && Physics.Physics.Raycast(transform.position + Vector3.UnitY * RayStart, -Vector3.UnitY, RayStart + reach, groundMask, out var hit))
        {
            (point, up) = (hit.point, hit.normal);
            height = MathF.Max(0f, hit.distance - RayStart);
        }
        var fade = reach > 0f ? 1f - height / reach : 0f;
        shown = fade > 0f;
        if (!shown)
        {
            if (_slot != 0) BlobShadowBatch.Current.Release(ref _slot);
            return;
        }

        var heading = transform.forward - up * Vector3.Dot(transform.forward, up);
        if (heading.LengthSquared() < 1e-6f) heading = Vector3.Cross(up, Vector3.UnitX);
        along = Vector3.Normalize(heading);
        normal = up;
        centre = point + up * Lift;
        shownOpacity = opacity * fade;
        if (GpuContext.Available) BlobShadowBatch.Current.Write(ref _slot, centre, along, normal, size, shownOpacity);
    }

    /// <summary>Takes the patch away with the object.</summary>
    protected override void OnDisable()
    {
        shown = false;
        if (_slot != 0) BlobShadowBatch.Current.Release(ref _slot);
    }
}
