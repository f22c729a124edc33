using System.Numerics;

namespace Platform.Vehicles;

/// <summary>One piece of a skid trail: four corners on the ground, from the previous mark to this one.</summary>
public readonly record struct SkidQuad(Vector3 StartLeft, Vector3 StartRight, Vector3 EndLeft, Vector3 EndRight, Vector3 Normal, float Intensity);

/// <summary>Where one wheel laid its last mark, so that the next one joins it.</summary>
internal struct SkidTrail
{
    public bool Active;
    public Vector3 Left;
    public Vector3 Right;
}

/// <summary>
/// A car's skid marks as data for the renderer: the latest <see cref="Capacity"/> quads, oldest overwritten
/// first. Marks are laid only while <see cref="VehicleSettings.skidmarks"/> is on.
/// </summary>
public sealed class SkidMarks : Behaviour
{
    /// <summary>Most quads kept; older ones are overwritten.</summary>
    public const int Capacity = 512;

    /// <summary>Marks shorter than this are merged into the next one.</summary>
    private const float MinimumLength = 0.15f;

    /// <summary>Lifted this far above the ground so they do not flicker into it.</summary>
    private const float Lift = 0.02f;

    [NonCloned] private readonly SkidQuad[] _quads = new SkidQuad[Capacity];
    [NonCloned] private int _next;
    [NonCloned] private int _count;

    /// <summary>Number of quads stored.</summary>
    public int count => _count;

    /// <summary>Bumped on every new quad; the renderer rebuilds its mesh when it changed.</summary>
    [NonCloned] public int version;

    /// <summary>The stored quads in no particular order.</summary>
    public ReadOnlySpan<SkidQuad> quads => _quads.AsSpan(0, _count);

    /// <summary>Removes every mark.</summary>
    public void Clear()
    {
        _count = _next = 0;
        version++;
    }

    /// <summary>Extends a wheel's trail to the contact point; starts a new trail when the wheel was not sliding.</summary>
    internal void Extend(ref SkidTrail trail, Vector3 point, Vector3 normal, Vector3 sideways, float width, float intensity)
    {
        if (!VehicleSettings.skidmarks)
        {
            trail.Active = false;
            return;
        }
        var centre = point + normal * Lift;
        var half = sideways * (width * 0.5f);
        var left = centre - half;
        var right = centre + half;
        if (!trail.Active)
        {
            trail = new SkidTrail { Active = true, Left = left, Right = right };
            return;
        }
        if (Vector3.DistanceSquared((trail.Left + trail.Right) * 0.5f, centre) < MinimumLength * MinimumLength) return;
        _quads[_next] = new SkidQuad(trail.Left, trail.Right, left, right, normal, Math.Clamp(intensity, 0f, 1f));
        _next = (_next + 1) % Capacity;
        _count = Math.Min(_count + 1, Capacity);
        version++;
        trail.Left = left;
        trail.Right = right;
    }
}
