namespace Platform.Audio;

/// <summary>
/// One world's playing sources. Once a frame it advances their play positions in real time, ends clips
/// that ran out, feeds looping streams, and passes volume, pitch and its mixer's master gain to the device.
/// While the world's clock is paused every source holds where it is, silent, and goes on when play resumes.
/// </summary>
internal sealed class AudioWorld : IEngineSystem
{
    private readonly World _world;
    private readonly List<AudioSource> _playing = new();
    private float _gain = -1f;
    private bool _held;

    public AudioWorld(World world) => _world = world;

    public static AudioWorld Current => World.Current.Part<AudioWorld>();

    public AudioMixer Mixer { get; } = new();

    public int PlayingCount => _playing.Count;

    public void Start(AudioSource s)
    {
        StopVoice(s);
        s.position = 0f;
        s.playing = true;
        s.paused = false;
        if (AudioDevice.Ready) s.voice = Voices(s.clip!).Start(s.loop, s.Gain(), s.pitch);
        Track(s);
    }

    public void OneShot(AudioSource s, AudioClip clip, float scale)
    {
        var voice = AudioDevice.Ready ? Voices(clip).Start(false, s.Gain(scale), s.pitch) : null;
        s.oneShots.Add((clip, clip.length, voice));
        Track(s);
    }

    /// <summary>
    /// Leaves the source in the list; the next Render finds it idle and untracks it.
    /// </summary>
    public void Stop(AudioSource s)
    {
        StopVoice(s);
        s.playing = false;
        s.paused = false;
        s.position = 0f;
        foreach (var shot in s.oneShots)
            if (shot.voice is not null) ClipVoices.Stop(shot.voice);
        s.oneShots.Clear();
    }

    /// <summary>Stops every device voice (the device is closing); sources keep their state.</summary>
    public void ReleaseVoices()
    {
        foreach (var s in _playing)
        {
            StopVoice(s);
            for (var i = 0; i < s.oneShots.Count; i++)
            {
                if (s.oneShots[i].voice is { } v) ClipVoices.Stop(v);
                s.oneShots[i] = (s.oneShots[i].clip, s.oneShots[i].left, null);
            }
        }
    }

    void IEngineSystem.Render()
    {
        var gain = Mixer.MasterGain;
        if (AudioDevice.Ready && gain != _gain) Raylib_cs.Raylib.SetMasterVolume(_gain = gain);
        var held = _world.Clock.paused;
        if (held != _held) HoldOneShots(_held = held);
        var dt = _world.Clock.unscaledDeltaTime;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var s = _playing[i];
            if (s.IsDestroyed) { Stop(s); Untrack(i); continue; }
            Advance(s, dt, held);
            if (!s.playing && s.oneShots.Count == 0) Untrack(i);
        }
    }

    /// <summary>Pauses or resumes the device voices of every one-shot as the clock pauses or resumes.</summary>
    private void HoldOneShots(bool held)
    {
        foreach (var s in _playing)
            foreach (var shot in s.oneShots)
                shot.voice?.Pause(held);
    }

    private static void Advance(AudioSource s, float dt, bool held)
    {
        var silent = s.paused || held;
        var step = silent ? 0f : dt * s.pitch;
        if (s.playing && s.clip is { } clip)
        {
            s.position += step;
            if (s.position >= clip.length)
            {
                if (s.loop) s.position %= MathF.Max(clip.length, 1e-6f);
                else
                {
                    StopVoice(s);
                    s.playing = false;
                    s.position = 0f;
                }
            }
            if (s.voice is { } v)
            {
                v.Pump();
                v.Apply(s.Gain(), s.pitch);
                v.Pause(silent);
            }
        }
        // A paused one-shot's voice reads as not playing; it is not finished.
        if (held) return;
        for (var i = s.oneShots.Count - 1; i >= 0; i--)
        {
            var (shot, left, voice) = s.oneShots[i];
            left -= step;
            if (left > 0f && (voice is null || !ClipVoices.Finished(voice))) { s.oneShots[i] = (shot, left, voice); continue; }
            if (voice is not null) ClipVoices.Stop(voice);
            s.oneShots.RemoveAt(i);
        }
    }

    private static void StopVoice(AudioSource s)
    {
        if (s.voice is null) return;
        ClipVoices.Stop(s.voice);
        s.voice = null;
    }

    private static ClipVoices Voices(AudioClip clip) => clip.Voices ??= new ClipVoices(clip);

    private void Track(AudioSource s)
    {
        if (s.slot >= 0) return;
        s.slot = _playing.Count;
        _playing.Add(s);
    }

    /// <summary>
    /// Fills the gap with the last source instead of shifting the rest: taking A from A, B, C
    /// leaves C, B with C.slot 0. Clearing s.slot comes last because s may itself be the last
    /// source.
    /// </summary>
    private void Untrack(int i)
    {
        var s = _playing[i];
        var last = _playing[^1];
        _playing[i] = last;
        last.slot = i;
        _playing.RemoveAt(_playing.Count - 1);
        s.slot = -1;
    }
}
