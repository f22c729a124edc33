using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// What a car's damage looks like. A knock hard enough to damage the car pushes the painted body in where it
/// landed, deeper for a harder knock and never more than <see cref="DeepestDent"/> in all; the glass cracks
/// from <see cref="CrackedFrom"/> damage, and from <see cref="SmokingFrom"/> the bonnet smokes. The dents go
/// on a copy of the body mesh made at the first one; when the damage is repaired the car gets its shape and
/// glass back. Damage is not saved, so every car starts whole.
/// </summary>
public sealed class BodyDamage : Behaviour
{
    public const float CrackedFrom = 25f;
    public const float SmokingFrom = 60f;
    /// <summary>The furthest a point of the body is pushed in, metres.</summary>
    public const float DeepestDent = 0.22f;
    /// <summary>Knocks below this change of speed (m/s) leave no mark, as they leave no damage.</summary>
    private const float HarmlessKnock = 2f;
    private const float DentPerKnock = 0.012f;
    private const float DentRadius = 0.7f;
    private const float SmokeEvery = 0.12f;

    /// <summary>Where the smoke rises from, in the car's own frame.</summary>
    public Vector3 Bonnet;

    [NonCloned] private VehicleController? _car;
    [NonCloned] private CarDetails? _details;
    [NonCloned] private MeshFilter? _body;
    [NonCloned] private Mesh? _whole;
    [NonCloned] private Vector3[]? _shape;
    [NonCloned] private bool _cracked;
    [NonCloned] private float _smokeClock;

    /// <summary>True while the body carries dents.</summary>
    public bool Dented => _shape is not null;

    public bool GlassCracked => _cracked;

    /// <summary>True while the bonnet smokes.</summary>
    public bool Smoking => _car != null && _car!.damage >= SmokingFrom;

    protected override void Awake()
    {
        _car = GetComponent<VehicleController>();
        _details = GetComponent<CarDetails>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_car == null) return;
        var knock = collision.impulse / _car!.rigid.mass;
        if (knock <= HarmlessKnock) return;
        Dent(transform.InverseTransformPoint(collision.point), transform.InverseTransformDirection(collision.normal), knock);
    }

    /// <summary>Pushes the body in round a point of the car's own frame, along the direction into the car, by a knock's strength (m/s).</summary>
    public void Dent(Vector3 point, Vector3 inwards, float knock)
    {
        if (!Editable(out var mesh, out var shape)) return;
        var depth = MathF.Min(DeepestDent, (knock - HarmlessKnock) * DentPerKnock);
        if (depth <= 0f || inwards.LengthSquared() < 1e-6f) return;
        var push = Vector3.Normalize(inwards);
        var centre = NearestOf(shape, point);
        var vertices = mesh.vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var d = Vector3.Distance(shape[i], centre);
            if (d >= DentRadius) continue;
            var r = d / DentRadius;
            var moved = vertices[i] + push * (depth * (1f - r * r)) - shape[i];
            // However many knocks land on it, no point goes further in than the deepest dent.
            if (moved.Length() > DeepestDent) moved = Vector3.Normalize(moved) * DeepestDent;
            vertices[i] = shape[i] + moved;
        }
        mesh.MarkChanged();
        mesh.RecalculateNormals();
    }

    /// <summary>
    /// The body's point nearest to where a knock landed. The collision box is plainer than the drawn body: a
    /// nose dipping under the brakes meets a wall with the box's top edge, well clear of the bonnet below it.
    /// </summary>
    private static Vector3 NearestOf(Vector3[] shape, Vector3 point)
    {
        var (nearest, best) = (point, float.MaxValue);
        foreach (var p in shape)
            if (Vector3.DistanceSquared(p, point) is var d && d < best) (nearest, best) = (p, d);
        return nearest;
    }

    /// <summary>How far the body's most pushed-in point has moved, metres.</summary>
    public float DeepestPoint()
    {
        if (_shape is null || _body?.sharedMesh is not { } mesh) return 0f;
        var deepest = 0f;
        for (var i = 0; i < _shape.Length; i++) deepest = MathF.Max(deepest, Vector3.Distance(mesh.vertices[i], _shape[i]));
        return deepest;
    }

    private bool Editable(out Mesh mesh, out Vector3[] shape)
    {
        mesh = null!;
        shape = null!;
        _body ??= _details?.PaintedBody.GetComponent<MeshFilter>();
        if (_body?.sharedMesh is not { } current) return false;
        if (_shape is null)
        {
            _whole = current;
            _shape = current.vertices;
            _body.sharedMesh = new Mesh
            {
                name = current.name + " (dented)",
                vertices = (Vector3[])current.vertices.Clone(),
                normals = (Vector3[])current.normals.Clone(),
                uv = current.uv,
                colors = current.colors,
                triangles = current.triangles,
            };
        }
        mesh = _body.sharedMesh!;
        shape = _shape;
        return true;
    }

    protected override void LateUpdate()
    {
        if (_car == null) return;
        var damage = _car!.damage;
        if (damage <= 0f && _shape is not null) Restore();
        var cracked = damage >= CrackedFrom;
        if (cracked != _cracked && _details?.Glass is { } glass)
        {
            _cracked = cracked;
            // The cracks glow faintly on the dark glass: a multiplied texture could only darken it.
            glass.material!.SetTexture(PropertyNames.EmissionMap, CarArt.CrackedGlass);
            glass.material!.SetColor(PropertyNames.EmissionColor, cracked ? new Color(0.55f, 0.58f, 0.6f) : Color.black);
        }
        if (!Smoking) return;
        _smokeClock -= Time.deltaTime;
        if (_smokeClock > 0f || GetComponent<TyreSmoke>() is not { } smoke) return;
        _smokeClock = SmokeEvery;
        smoke.Emit(transform.TransformPoint(Bonnet), Vector3.UnitY * 1.5f + _car.rigid.velocity * 0.5f, (damage - SmokingFrom) / (100f - SmokingFrom) * 0.5f + 0.3f);
    }

    /// <summary>Puts the whole body back.</summary>
    private void Restore()
    {
        if (_body is not null && _whole is not null) _body.sharedMesh = _whole;
        _shape = null;
        _whole = null;
    }
}
