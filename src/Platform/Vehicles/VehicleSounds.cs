using System.Numerics;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Vehicles;

/// <summary>
/// A car's engine and knocks. The engine loop plays while the engine runs and somebody drives the car (the
/// player, a route, or it is the registry's player vehicle), its pitch following the rpm and its volume the
/// throttle; a collision faster than <see cref="hitSpeed"/> knocks with one of the "HitClips". Both fade
/// with the distance to the main camera, since the voices are not placed in space.
/// </summary>
public sealed class VehicleSounds : Behaviour
{
    public float idleVolume = 0.3f;
    public float fullVolume = 0.8f;

    /// <summary>Closing speed in m/s below which a contact makes no sound.</summary>
    public float hitSpeed = 2f;

    /// <summary>Closing speed in m/s that knocks at full volume.</summary>
    public float loudHitSpeed = 15f;

    /// <summary>Metres from the camera at which the car can no longer be heard.</summary>
    public float hearing = 60f;

    /// <summary>Children made on waking; a clone's point at the clone's own.</summary>
    public EngineAudio? engine;
    public AudioSource? knocks;

    [NonCloned] private VehicleController? _car;
    [NonCloned] private AudioClip[]? _hitClips;

    protected override void Awake()
    {
        _car = GetComponent<VehicleController>();
        if (engine == null)
        {
            var go = new GameObject("EngineSound", transform) { layer = gameObject.layer };
            go.SetActive(false);
            go.AddComponent<AudioSource>();
            engine = go.AddComponent<EngineAudio>();
        }
        if (knocks == null) knocks = new GameObject("Knocks", transform) { layer = gameObject.layer }.AddComponent<AudioSource>();
    }

    protected override void Update()
    {
        if (_car == null || engine == null) return;
        var car = _car!;
        var heard = Audibility();
        var driven = car.canControl || car.hasRoute || car == VehicleRegistry.activePlayerVehicle;
        var on = car.engineRunning && driven && heard > 0f;
        var go = engine.gameObject;
        if (go.activeSelf != on) go.SetActive(on);
        if (!on) return;
        engine.rpm = car.engineRPM;
        engine.GetComponent<AudioSource>()!.volume = heard * (idleVolume + (fullVolume - idleVolume) * car.throttleInput);
    }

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
