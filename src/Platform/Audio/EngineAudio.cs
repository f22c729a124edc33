namespace Platform.Audio;

/// <summary>Plays the engine loop on the object's audio source with its pitch following the engine's rpm.</summary>
public sealed class EngineAudio : Behaviour
{
    /// <summary>Engine speed in revolutions per minute; sets the pitch of the loop.</summary>
    public float rpm = 800f;
    /// <summary>Lowest pitch the loop plays at.</summary>
    public float minimumPitch = 0.45f;
    /// <summary>Highest pitch the loop plays at.</summary>
    public float maximumPitch = 3f;

    [NonCloned] private AudioSource? _source;

    /// <summary>Finds or adds the audio source, gives it the engine loop and starts it.</summary>
    protected override void OnEnable()
    {
        _source = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        _source.clip ??= Resources.Load<AudioClip>("Sounds/EngineLoop");
        _source.loop = true;
        Apply();
        if (!_source.isPlaying) _source.Play();
    }

    /// <summary>Sets the pitch from the rpm.</summary>
    protected override void Update() => Apply();

    private void Apply()
    {
        if (_source != null) _source.pitch = Math.Clamp(rpm / BuiltinSounds.EngineLoopRpm, minimumPitch, maximumPitch);
    }
}
