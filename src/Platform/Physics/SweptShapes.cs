using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>
/// Shapes sorted by the low x of their world boxes, for finding the ones whose boxes overlap a given box
/// without walking the whole broad-phase tree (which also holds every building and kerb of a city). The same
/// shapes step after step are only re-read and re-sorted, which is cheap as they were nearly in order already.
/// </summary>
internal sealed class SweptShapes
{
    /// <summary>Wider boxes than this (a road's zone, a police car's reach) are few and kept apart, tested one by one.</summary>
    private const float Narrow = 8f;

    private RigidBodyShape[] _shapes = new RigidBodyShape[64];
    private JBoundingBox[] _boxes = new JBoundingBox[64];
    private int _count;
    private readonly List<RigidBodyShape> _wide = new();
    /// <summary>The widest box in the sorted part: a box overlapping a query starts at most this far before it.</summary>
    private float _widest;

    public void Clear()
    {
        Array.Clear(_shapes, 0, _count);
        _count = 0;
        _wide.Clear();
    }

    public void Add(RigidBodyShape shape)
    {
        var box = shape.WorldBoundingBox;
        if (box.Max.X - box.Min.X > Narrow)
        {
            _wide.Add(shape);
            return;
        }
        if (_count == _shapes.Length)
        {
            Array.Resize(ref _shapes, _count * 2);
            Array.Resize(ref _boxes, _count * 2);
        }
        _shapes[_count++] = shape;
    }

    /// <summary>Reads every shape's box as it is now and sorts them again by low x.</summary>
    public void Refresh()
    {
        _widest = 0f;
        for (var i = 0; i < _count; i++)
        {
            var shape = _shapes[i];
            var box = shape.WorldBoundingBox;
            _widest = MathF.Max(_widest, box.Max.X - box.Min.X);
            var j = i;
            for (; j > 0 && _boxes[j - 1].Min.X > box.Min.X; j--)
            {
                _boxes[j] = _boxes[j - 1];
                _shapes[j] = _shapes[j - 1];
            }
            _boxes[j] = box;
            _shapes[j] = shape;
        }
    }

    /// <summary>Adds to <paramref name="found"/> every shape whose box overlaps <paramref name="box"/>: the wide ones first, then the rest in x order.</summary>
    public void Query(List<IDynamicTreeProxy> found, in JBoundingBox box)
    {
        foreach (var shape in _wide)
            if (Overlaps(shape.WorldBoundingBox, box)) found.Add(shape);
        for (var i = FirstFrom(box.Min.X - _widest); i < _count && _boxes[i].Min.X <= box.Max.X; i++)
            if (Overlaps(_boxes[i], box)) found.Add(_shapes[i]);
    }

    private static bool Overlaps(in JBoundingBox a, in JBoundingBox b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    private int FirstFrom(float x)
    {
        int lo = 0, hi = _count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_boxes[mid].Min.X < x) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
