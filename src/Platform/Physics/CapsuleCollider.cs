using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Platform.Physics;

/// <summary>
/// A capsule around <see cref="Collider.center"/>: <see cref="height"/> is the whole length including the
/// caps, along the local axis <see cref="direction"/> (0 = X, 1 = Y, 2 = Z).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    /// <summary>Radius of the capsule and its caps, before scale.</summary>
    public float radius
    {
        get => _radius;
        set { _radius = value; Refresh(); }
    }

    /// <summary>Whole length of the capsule including both caps, before scale.</summary>
    public float height
    {
        get => _height;
        set { _height = value; Refresh(); }
    }

    /// <summary>Local axis the capsule runs along: 0 = X, 1 = Y, 2 = Z.</summary>
    public int direction
    {
        get => _direction;
        set { _direction = value; Refresh(); }
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        var s = Vector3.Abs(builder.Scale);
        var (axisScale, sideScale, rotation) = direction switch
        {
            0 => (s.X, MathF.Max(s.Y, s.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f)),
            2 => (s.Z, MathF.Max(s.X, s.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
            _ => (s.Y, MathF.Max(s.X, s.Z), Quaternion.Identity),
        };
        var r = MathF.Max(radius * sideScale, 1e-3f);
        var straight = MathF.Max(height * axisScale - 2f * r, 0f);
        builder.AddConvex(new CapsuleShape(r, straight), center * builder.Scale, rotation);
    }
}
