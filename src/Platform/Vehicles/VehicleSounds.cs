using System.Numerics;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Vehicles;

/// <summary>
/// A car's engine, tyres and knocks. The engine loop plays while the engine runs and somebody drives the
/// car (the player or a route; a car left with its engine on is quiet), its pitch following the rpm and its
/// volume the throttle; the tyres screech while they slide, louder the harder; a collision faster than
/// <see cref="hitSpeed"/> knocks with one of the "HitClips". All fade with the distance to the main
/// camera, since the voices are not placed in space.
/// </summary>
public sealed class VehicleSounds : Behaviour
{
    /// <summary>Engine volume at a closed throttle.</summary>
    public float idleVolume = 0.3f;
    /// <summary>Engine volume at full throttle.</summary>
    public float fullVolume = 0.8f;
    /// <summary>Tyre screech volume at a full slide.</summary>
    public float screechVolume = 0.6f;

    /// <summary>Closing speed in m/s below which a contact makes no sound.</summary>
    public float hitSpeed = 2f;

    /// <summary>Closing speed in m/s that knocks at full volume.</summary>
    public float loudHitSpeed = 15f;

    /// <summary>Metres from the camera at which the car can no longer be heard.</summary>
    public float hearing = 60f;

    /// <summary>The engine's sound, a child made on waking; a clone's points at the clone's own.</summary>
    public EngineAudio? engine;
    /// <summary>The looping tyre screech, a child made on waking.</summary>
    public AudioSource? screech;
    /// <summary>The source that plays knocks, a child made on waking.</summary>
    public AudioSource? knocks;

    [NonCloned] private VehicleController? _car;
    [NonCloned] private AudioSource? _engineSource;
    [NonCloned] private AudioClip[]? _hitClips;

    /// <summary>Finds the car and makes the sound children that are missing.</summary>
    protected override void Awake()
    {
        _car = GetComponent<VehicleController>();
        if (engine == null)
        {
            var go = Child("EngineSound");
            go.AddComponent<AudioSource>();
            engine = go.AddComponent<EngineAudio>();
        }
        _engineSource = engine.GetComponent<AudioSource>();
        if (screech == null)
        {
            screech = Child("TyreScreech").AddComponent<AudioSource>();
            screech.clip = Resources.Load<AudioClip>("Sounds/TyreScreech");
            screech.loop = true;
            screech.playOnAwake = true;
        }
        if (knocks == null) knocks = Child("Knocks", active: true).AddComponent<AudioSource>();
    }

    /// <summary>An object under the car for one sound; the looping ones stay hidden until they sound.</summary>
    private GameObject Child(string name, bool active = false)
    {
        var go = new GameObject(name, transform) { layer = gameObject.layer };
        go.SetActive(active);
        return go;
    }

    /// <summary>Starts, stops and sets the engine and screech for this frame.</summary>
    protected override void Update()
    {
        if (_car == null || engine == null || _engineSource == null || screech == null) return;
        var car = _car!;
        var heard = Audibility();
        if (Sounding(engine.gameObject, car.engineRunning && car.driven && heard > 0f))
        {
            engine.rpm = car.engineRPM;
            _engineSource!.volume = heard * (idleVolume + (fullVolume - idleVolume) * car.throttleInput);
        }
        if (Sounding(screech.gameObject, car.tyreSlide > 0f && heard > 0f))
            screech.volume = heard * screechVolume * MathF.Min(1f, 0.3f + car.tyreSlide);
    }

    /// <summary>Shows or hides a sound's object (its source plays while shown); returns whether it sounds.</summary>
    private static bool Sounding(GameObject sound, bool on)
    {
        if (sound.activeSelf != on) sound.SetActive(on);
        return on;
    }

    /// <summary>Plays a knock for a hard enough contact.</summary>
    protected internal override void OnCollisionEnter(Collision collision)
    {
        var speed = collision.relativeVelocity.Length();
        if (speed < hitSpeed || knocks == null) return;
        _hitClips ??= Resources.LoadAll<AudioClip>("HitClips");
        if (_hitClips.Length == 0) return;
        var loudness = Math.Clamp(speed / loudHitSpeed, 0.2f, 1f) * Audibility();
        if (loudness > 0f) knocks.PlayOneShot(_hitClips[GameRandom.Range(0, _hitClips.Length)], loudness);
    }

    /// <summary>1 at the camera, falling to 0 at <see cref="hearing"/> metres; 1 without a camera.</summary>
    private float Audibility()
    {
        if (Camera.main is not { } listener || hearing <= 0f) return 1f;
        var d = Vector3.Distance(listener.transform.position, transform.position);
        return Math.Clamp(1f - d / hearing, 0f, 1f);
    }
}
