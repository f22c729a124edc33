namespace Platform.Audio;

/// <summary>
/// Plays clips. Play plays the clip (looping if asked), PlayOneShot overlays a clip once. Volume is
/// 0 to 1 and pitch is a speed factor. Without an audio device it still keeps its state: a clip that
/// does not loop stops after its length divided by the pitch.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>The clip that <see cref="Play"/> plays.</summary>
    public AudioClip? clip;
    /// <summary>Whether <see cref="Play"/> repeats the clip until stopped.</summary>
    public bool loop;
    /// <summary>Whether the clip starts playing when the source is enabled.</summary>
    public bool playOnAwake;
    /// <summary>Silences the source while it keeps playing.</summary>
    public bool mute;
    private float _volume = 1f;
    private float _pitch = 1f;

    [NonCloned] internal float position;
    [NonCloned] internal bool playing;
    [NonCloned] internal bool paused;
    [NonCloned] internal int slot = -1;
    [NonCloned] internal ClipVoices.Voice? voice;
    [NonCloned] internal readonly List<(AudioClip clip, float left, ClipVoices.Voice? voice)> oneShots = new();

    /// <summary>Loudness from 0 to 1.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed factor, from 0.05 to 4; also raises or lowers the tone.</summary>
    public float pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, 0.05f, 4f);
    }

    /// <summary>Whether the clip is playing and not paused.</summary>
    public bool isPlaying => playing && !paused;

    /// <summary>Seconds into the clip.</summary>
    public float time => position;

    /// <summary>Plays the clip from its start; nothing without a clip.</summary>
    public void Play()
    {
        if (clip is null) return;
        AudioWorld.Current.Start(this);
    }

    /// <summary>Stops the clip.</summary>
    public void Stop() => AudioWorld.Current.Stop(this);

    /// <summary>Pauses the clip where it is; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause() => paused = playing;

    /// <summary>Goes on with a paused clip.</summary>
    public void UnPause() => paused = false;

    /// <summary>Plays a clip once over whatever else is playing.</summary>
    /// <param name="shot">The clip to play; nothing for null.</param>
    /// <param name="volumeScale">Factor on the source's volume for this clip.</param>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot is null) return;
        AudioWorld.Current.OneShot(this, shot, volumeScale);
    }

    /// <summary>Starts the clip when <see cref="playOnAwake"/> is set.</summary>
    protected override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    /// <summary>Stops the clip.</summary>
    protected override void OnDisable() => Stop();

    internal float Gain(float scale = 1f) => mute ? 0f : _volume * scale;
}
