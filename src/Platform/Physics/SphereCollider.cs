using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Platform.Physics;

/// <summary>A sphere around <see cref="Collider.center"/>; the largest scale axis scales the radius.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius of the sphere before scale.</summary>
    public float radius
    {
        get => _radius;
        set { _radius = value; Refresh(); }
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        var s = Vector3.Abs(builder.Scale);
        var r = MathF.Max(radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)), 1e-3f);
        builder.AddConvex(new SphereShape(r), center * builder.Scale, Quaternion.Identity);
    }
}
