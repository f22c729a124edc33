using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Platform.Physics;

/// <summary>
/// The solid shapes round one body, gathered from the broad-phase tree once per fixed step, so the short rays
/// cast from under the body (its wheels: one each in every sub-step) test a handful of shapes instead of
/// walking the tree of every box in the city. The gathered box reaches <see cref="Margin"/> beyond the body
/// and the ray, plus the body's own travel in the step; a ray that leaves it goes to the whole tree. Something
/// else that comes into the box during the step from farther out is missed for that step: at 0.02 s a step
/// it would have to close at more than 50 m/s.
/// </summary>
internal sealed class NearbyShapes
{
    /// <summary>How far round the body and its rays the shapes are gathered, in metres.</summary>
    public const float Margin = 1f;

    private readonly List<IDynamicTreeProxy> _found = new();
    private readonly List<RigidBodyShape> _shapes = new();
    private JBoundingBox _box;
    private long _step = -1;
    private int _bindings = -1;

    /// <summary>Whether the shapes were gathered in this step, with no shape bound or let go since.</summary>
    public bool IsFrom(long step, int bindings) => step == _step && bindings == _bindings;

    /// <summary>Whether the gathered shapes are this step's and the ray's box lies inside theirs.</summary>
    public bool Covers(long step, int bindings, in JBoundingBox ray) =>
        IsFrom(step, bindings) && _box.Contains(ray) == JBoundingBox.ContainmentType.Contains;

    /// <summary>Gathers the solid shapes of other bodies round the body and the ray, for this step.</summary>
    public void Gather(DynamicTree tree, JitterBody body, in JBoundingBox ray, float travel, long step, int bindings)
    {
        var box = ray;
        foreach (var shape in body.Shapes) box = JBoundingBox.CreateMerged(box, shape.WorldBoundingBox);
        var grow = new JVector(Margin + travel);
        _box = new JBoundingBox(box.Min - grow, box.Max + grow);
        _found.Clear();
        _shapes.Clear();
        tree.Query(_found, _box);
        foreach (var proxy in _found)
            if (proxy is RigidBodyShape { RigidBody: { } owner } shape && !ReferenceEquals(owner, body)
                && proxy is IColliderShape { Collider.binding.IsTrigger: false })
                _shapes.Add(shape);
        _step = step;
        _bindings = bindings;
    }

    /// <summary>The nearest gathered shape on the mask's layers along the ray, as the tree's own ray cast finds it.</summary>
    public bool Raycast(in JVector origin, in JVector direction, float maxDistance, int layerMask, out RigidBodyShape? hitShape, out JVector normal, out float distance)
    {
        hitShape = null;
        normal = JVector.Zero;
        distance = maxDistance;
        foreach (var shape in _shapes)
        {
            var layer = ((IColliderShape)shape).Collider.gameObject.layer;
            if (!Platform.Layers.InMask(layer, layerMask)) continue;
            if (!shape.WorldBoundingBox.SegmentIntersect(origin, direction * distance)) continue;
            if (!shape.RayCast(origin, direction, out var n, out var lambda) || !(lambda < distance)) continue;
            hitShape = shape;
            normal = n;
            distance = lambda;
        }
        return hitShape is not null;
    }

    /// <summary>The box round a ray of the given length.</summary>
    public static JBoundingBox BoxOf(Vector3 origin, Vector3 direction, float length)
    {
        var end = origin + direction * length;
        return new JBoundingBox(Vector3.Min(origin, end).ToJitter(), Vector3.Max(origin, end).ToJitter());
    }
}
