using System.Numerics;

namespace Platform.Rendering;

/// <summary>An axis-aligned box given by its centre and extents (half sizes).</summary>
public record struct Bounds(Vector3 center, Vector3 extents)
{
    /// <summary>Full edge lengths of the box.</summary>
    public Vector3 size => extents * 2f;
    /// <summary>The corner with the smallest coordinates.</summary>
    public Vector3 min => center - extents;
    /// <summary>The corner with the largest coordinates.</summary>
    public Vector3 max => center + extents;

    /// <summary>The box between two corners.</summary>
    public static Bounds MinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    /// <summary>True when the point is inside the box or on its faces.</summary>
    public bool Contains(Vector3 p) =>
        MathF.Abs(p.X - center.X) <= extents.X && MathF.Abs(p.Y - center.Y) <= extents.Y && MathF.Abs(p.Z - center.Z) <= extents.Z;

    /// <summary>The smallest box around both this box and the other.</summary>
    public Bounds Encapsulate(Bounds other) => MinMax(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    /// <summary>The box around this box after a transform (the corners' box).</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var c = Vector3.Transform(center, m);
        var e = new Vector3(
            MathF.Abs(m.M11) * extents.X + MathF.Abs(m.M21) * extents.Y + MathF.Abs(m.M31) * extents.Z,
            MathF.Abs(m.M12) * extents.X + MathF.Abs(m.M22) * extents.Y + MathF.Abs(m.M32) * extents.Z,
            MathF.Abs(m.M13) * extents.X + MathF.Abs(m.M23) * extents.Y + MathF.Abs(m.M33) * extents.Z);
        return new Bounds(c, e);
    }
}
