using System.Numerics;
using Game.City;
using Platform;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Pedestrians;

/// <summary>
/// A pedestrian walking the sidewalks from corner to corner, crossing roads at the crossings (down at road
/// level between the kerbs), never straight back unless the way ends; near the player it steps through the
/// poses of its stride, each the whole figure in one draw.
/// </summary>
public sealed class Pedestrian : Behaviour
{
    private const float StrideLength = 1.3f;

    public SidewalkGraph Sidewalks = null!;
    public float Speed = 1.4f;
    /// <summary>The trigger volume a car hits.</summary>
    public BoxCollider HitZone = null!;
    public MeshFilter Figure = null!;
    /// <summary>The whole figure at even steps through one stride, the first standing with the legs together.</summary>
    public Mesh[] Stride = Array.Empty<Mesh>();
    public BlobShadow Shadow = null!;
    public bool IsNear = true;

    [NonCloned] private int _from;
    [NonCloned] private int _to;
    [NonCloned] private bool _crossing;
    [NonCloned] private float _phase;
    [NonCloned] private Random _random = null!;

    protected override void Awake() => _random = new Random(GameRandom.Range(0, int.MaxValue));

    /// <summary>Stands the pedestrian on a corner, about to walk to one of its neighbours.</summary>
    public void PlaceAt(int corner)
    {
        _from = corner;
        (_to, _crossing) = Sidewalks.Next(corner, -1, _random);
        Speed = 1.1f + 0.6f * _random.NextSingle();
        transform.position = Sidewalks.Nodes[corner];
        Face();
    }

    /// <summary>
    /// Near the player the walker can be hit, walks its stride and casts its shadow; further off it stands
    /// with the legs together and nothing touches it.
    /// </summary>
    public void SetNear(bool value)
    {
        if (value == IsNear) return;
        IsNear = value;
        HitZone.enabled = value;
        Shadow.enabled = value;
        if (!value) Figure.sharedMesh = Stride[0];
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        var target = Sidewalks.Nodes[_to];
        var at = transform.position;
        var flat = new Vector3(target.X - at.X, 0f, target.Z - at.Z);
        var step = Speed * dt;
        if (flat.Length() <= step)
        {
            var next = Sidewalks.Next(_to, _from, _random);
            _from = _to;
            (_to, _crossing) = next;
            at = target;
            Face();
        }
        else at += flat / flat.Length() * step;

        // On a crossing, down off the kerb once past it and up again at the far side.
        var kerbs = _crossing && Vector3.Distance(at, Sidewalks.Nodes[_from]) > SidewalkGraph.Inset
                              && Vector3.Distance(at, Sidewalks.Nodes[_to]) > SidewalkGraph.Inset;
        at.Y = kerbs ? 0f : CityLayout.KerbHeight;
        transform.position = at;

        if (!IsNear) return;
        _phase = (_phase + Speed / StrideLength * dt) % 1f;
        Figure.sharedMesh = Stride[(int)(_phase * Stride.Length) % Stride.Length];
    }

    private void Face()
    {
        var d = Sidewalks.Nodes[_to] - Sidewalks.Nodes[_from];
        d.Y = 0f;
        if (d.LengthSquared() > 1e-4f) transform.rotation = Transform.LookRotation(Vector3.Normalize(d), Vector3.UnitY);
    }
}
