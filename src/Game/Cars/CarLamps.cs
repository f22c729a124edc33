using System.Numerics;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// A car's lamps: head lamps on at night while somebody drives it with the engine running; tail lamps
/// glowing at night and bright while braking forwards or on the handbrake; reversing lamps while it rolls
/// backwards. Lit head lamps throw a pool of light on the road ahead. A badly damaged car's lamps are broken and stay dark. Materials change only when a lamp does.
/// </summary>
public sealed class CarLamps : Behaviour
{
    /// <summary>Damage from which the lamps are broken.</summary>
    public const float BrokenFrom = 30f;

    /// <summary>Below this forward speed in km/h a pressed brake pedal reverses the car, so no brake light.</summary>
    private const float ReverseBelow = 1f;

    private static readonly Color HeadGlass = new(0.9f, 0.9f, 0.85f);
    private static readonly Color TailGlass = new(0.5f, 0.04f, 0.04f);
    private static readonly Color ReverseGlass = new(0.75f, 0.75f, 0.75f);
    private static readonly Color BrokenGlass = new(0.12f, 0.12f, 0.13f);
    private static readonly Color HeadGlow = new(1.6f, 1.5f, 1.2f);
    private static readonly Color TailGlow = new(0.35f, 0.02f, 0.02f);
    private static readonly Color BrakeGlow = new(1.4f, 0.1f, 0.06f);
    private static readonly Color ReverseGlow = new(1.3f, 1.3f, 1.25f);

    public Renderer Head = null!;
    public Renderer Tail = null!;
    public Renderer Reverse = null!;
    /// <summary>The pool the head lamps throw on the road ahead.</summary>
    public Light Beam = null!;
    /// <summary>A car in service (a bus) keeps its head lamps on at night while it stands at its stops and lights.</summary>
    public bool inService;

    [NonCloned] private VehicleController? _car;
    [NonCloned] private int _shown = -1;

    public bool HeadLit { get; private set; }
    public bool BrakeLit { get; private set; }
    public bool TailLit { get; private set; }
    public bool ReverseLit { get; private set; }
    public bool Broken { get; private set; }

    /// <summary>Gives a car its three lamp meshes under a "Lamps" node and this component; returns the node, which leans with the body.</summary>
    public static Transform Fit(GameObject car, CarShape shape)
    {
        var node = new GameObject("Lamps", car.transform) { layer = car.layer }.transform;
        var lamps = car.AddComponent<CarLamps>();
        lamps.Head = Lamp(node, "HeadLamps", CarBodyMeshes.HeadLamps(shape), HeadGlass);
        lamps.Tail = Lamp(node, "TailLamps", CarBodyMeshes.TailLamps(shape), TailGlass);
        lamps.Reverse = Lamp(node, "ReverseLamps", CarBodyMeshes.ReverseLamps(shape), ReverseGlass);
        var beam = new GameObject("HeadlampBeam", car.transform) { layer = car.layer };
        beam.transform.localPosition = new Vector3(0f, 1.2f, shape.Front - 6f);
        lamps.Beam = beam.AddComponent<Light>();
        lamps.Beam.type = LightType.Point;
        lamps.Beam.color = new Color(1f, 0.95f, 0.82f);
        lamps.Beam.intensity = 1.6f;
        lamps.Beam.range = 8.5f;
        lamps.Beam.enabled = false;
        return node;
    }

    // Set in the body, inside its shadow.
    private static Renderer Lamp(Transform node, string name, Mesh mesh, Color glass)
    {
        var lamp = MeshObject.Create(name, mesh, Materials.Lit(name, glass, 0.8f), node, Vector3.Zero).GetComponent<MeshRenderer>()!;
        lamp.castShadows = false;
        return lamp;
    }

    protected override void Awake() => _car = GetComponent<VehicleController>();

    protected override void LateUpdate()
    {
        if (_car == null) return;
        var car = _car!;
        Broken = car.damage >= BrokenFrom;
        var night = NightTime.IsNight;
        HeadLit = !Broken && night && (car.driven || inService) && car.engineRunning;
        BrakeLit = !Broken && (car.handbrakeInput || (car.brakeInput > 0.05f && car.forwardSpeed > ReverseBelow));
        TailLit = !Broken && night;
        ReverseLit = !Broken && car.forwardSpeed < -ReverseBelow && car.driven;
        var state = (HeadLit ? 1 : 0) | (BrakeLit ? 2 : 0) | (TailLit ? 4 : 0) | (ReverseLit ? 8 : 0) | (Broken ? 16 : 0);
        if (state == _shown) return;
        _shown = state;
        Show(Head, HeadGlass, HeadLit ? HeadGlow : Color.black);
        Show(Tail, TailGlass, BrakeLit ? BrakeGlow : TailLit ? TailGlow : Color.black);
        Show(Reverse, ReverseGlass, ReverseLit ? ReverseGlow : Color.black);
        if (Beam != null) Beam.enabled = HeadLit;
    }

    private void Show(Renderer lamp, Color glass, Color glow)
    {
        if (lamp == null) return;
        var material = lamp.material!;
        material.color = Broken ? BrokenGlass : glass;
        material.SetColor(PropertyNames.EmissionColor, glow);
    }
}
