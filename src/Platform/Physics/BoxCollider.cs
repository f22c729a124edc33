using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Platform.Physics;

/// <summary>A box of the given size around <see cref="Collider.center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Edge lengths of the box in the object's local axes, before scale.</summary>
    public Vector3 size
    {
        get => _size;
        set { _size = value; Refresh(); }
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        var s = Vector3.Max(Vector3.Abs(size * builder.Scale), new Vector3(1e-3f));
        builder.AddConvex(new BoxShape(s.X, s.Y, s.Z), center * builder.Scale, Quaternion.Identity);
    }
}
