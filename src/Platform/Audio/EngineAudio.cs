namespace Platform.Audio;

/// <summary>Plays the engine loop on the object's audio source with its pitch following the engine's rpm.</summary>
public sealed class EngineAudio : Behaviour
{
    public float rpm = 800f;
    public float minimumPitch = 0.45f;
    public float maximumPitch = 3f;

    [NonCloned] private AudioSource? _source;

    protected override void OnEnable()
    {
        _source = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        _source.clip ??= Resources.Load<AudioClip>("Sounds/EngineLoop");
        _source.loop = true;
        Apply();
        if (!_source.isPlaying) _source.Play();
    }

    protected override void Update() => Apply();

    private void Apply()
    {
        if (_source != null) _source.pitch = Math.Clamp(rpm / BuiltinSounds.EngineLoopRpm, minimumPitch, maximumPitch);
    }
}
