namespace Platform.Audio;

/// <summary>
/// Plays clips. Play plays the clip (looping if asked), PlayOneShot overlays a clip once. Volume is
/// 0 to 1 and pitch is a speed factor. Without an audio device it still keeps its state: a clip that
/// does not loop stops after its length divided by the pitch.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;
    public bool mute;
    private float _volume = 1f;
    private float _pitch = 1f;

    [NonCloned] internal float position;
    [NonCloned] internal bool playing;
    [NonCloned] internal bool paused;
    [NonCloned] internal int slot = -1;
    [NonCloned] internal ClipVoices.Voice? voice;
    [NonCloned] internal readonly List<(AudioClip clip, float left, ClipVoices.Voice? voice)> oneShots = new();

    public float volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    public float pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, 0.05f, 4f);
    }

    public bool isPlaying => playing && !paused;

    /// <summary>Seconds into the clip.</summary>
    public float time => position;

    public void Play()
    {
        if (clip is null) return;
        AudioWorld.Current.Start(this);
    }

    public void Stop() => AudioWorld.Current.Stop(this);

    public void Pause() => paused = playing;

    public void UnPause() => paused = false;

    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot is null) return;
        AudioWorld.Current.OneShot(this, shot, volumeScale);
    }

    protected override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    protected override void OnDisable() => Stop();

    internal float Gain(float scale = 1f) => mute ? 0f : _volume * scale;
}
