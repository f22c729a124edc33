/*
 * Turns a clip's float samples into 16-bit PCM and plays them through raylib in one of two ways.
 * For a one-shot, Start loads the clip once into _sound and plays an alias of it; a loop gets its
 * own music stream over a native copy of the WAV bytes. The returned Voice carries the handles,
 * and its Looping flag decides which raylib calls later operations make. The caller pumps looping
 * voices every frame and ends a voice with Stop, which frees what Start took for it.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Audio;

/// <summary>
/// A clip's sounds on the audio device: short plays use aliases of one loaded sound; loops stream the clip
/// as an in-memory WAV, which loops without a gap.
/// </summary>
internal sealed unsafe class ClipVoices
{
    private readonly AudioClip _clip;
    private Sound _sound;
    private byte[]? _wav;

    internal sealed class Voice
    {
        public Sound Alias;
        public Music Stream;
        /// <summary>
        /// Native WAV copy the stream reads while it plays; owned by this voice, freed in Stop, and
        /// null for a one-shot.
        /// </summary>
        public byte* Memory;
        public bool Looping;

        public void Apply(float volume, float pitch)
        {
            if (Looping)
            {
                Raylib.SetMusicVolume(Stream, volume);
                Raylib.SetMusicPitch(Stream, pitch);
            }
            else
            {
                Raylib.SetSoundVolume(Alias, volume);
                Raylib.SetSoundPitch(Alias, pitch);
            }
        }

        /// <summary>Feeds a streamed loop; call once a frame.</summary>
        public void Pump()
        {
            if (Looping) Raylib.UpdateMusicStream(Stream);
        }

        public void Pause(bool paused)
        {
            if (Looping)
            {
                if (paused) Raylib.PauseMusicStream(Stream);
                else Raylib.ResumeMusicStream(Stream);
            }
            else if (paused) Raylib.PauseSound(Alias);
            else Raylib.ResumeSound(Alias);
        }
    }

    public ClipVoices(AudioClip clip) => _clip = clip;

    public Voice Start(bool loop, float volume, float pitch)
    {
        var v = loop ? StartLoop() : StartOnce();
        v.Apply(volume, pitch);
        return v;
    }

    private Voice StartOnce()
    {
        // A zero frame count means not loaded yet, or unloaded since, so the next one-shot loads
        // the sound again.
        if (_sound.FrameCount == 0)
        {
            var pcm = Pcm16(_clip.samples);
            fixed (short* p = pcm)
            {
                var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)_clip.frequency, SampleSize = 16, Channels = 1, Data = p };
                _sound = Raylib.LoadSoundFromWave(wave);
            }
        }
        var v = new Voice { Alias = Raylib.LoadSoundAlias(_sound) };
        Raylib.PlaySound(v.Alias);
        return v;
    }

    private Voice StartLoop()
    {
        _wav ??= Wav(_clip);
        // The stream keeps reading this buffer after the method returns, so it can't be a plain
        // managed array, which the garbage collector may move.
        var memory = (byte*)NativeMemory.Alloc((nuint)_wav.Length);
        _wav.AsSpan().CopyTo(new Span<byte>(memory, _wav.Length));
        var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        var v = new Voice { Stream = Raylib.LoadMusicStreamFromMemory(type, memory, _wav.Length), Memory = memory, Looping = true };
        v.Stream.Looping = true;
        Raylib.PlayMusicStream(v.Stream);
        return v;
    }

    public static bool Finished(Voice v) => v.Looping ? false : !Raylib.IsSoundPlaying(v.Alias);

    /// <summary>
    /// The stream must be unloaded before its memory is freed, as it reads from there. Call this
    /// once per voice: a second call would unload the same handles again.
    /// </summary>
    public static void Stop(Voice v)
    {
        if (v.Looping)
        {
            Raylib.StopMusicStream(v.Stream);
            Raylib.UnloadMusicStream(v.Stream);
            NativeMemory.Free(v.Memory);
            v.Memory = null;
        }
        else
        {
            Raylib.StopSound(v.Alias);
            Raylib.UnloadSoundAlias(v.Alias);
        }
    }

    /// <summary>Frees the loaded sound; voices must be stopped first.</summary>
    public void Unload()
    {
        if (_sound.FrameCount != 0) Raylib.UnloadSound(_sound);
        _sound = default;
    }

    private static short[] Pcm16(float[] samples)
    {
        var pcm = new short[samples.Length];
        // Clamping keeps loud samples inside the range of a short: 1.5 is cut to 1 and becomes
        // 32767, while 0.5 becomes 16383.
        for (var i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }

    /// <summary>A 16-bit mono WAV file of the clip.</summary>
    private static byte[] Wav(AudioClip clip)
    {
        var pcm = Pcm16(clip.samples);
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        // The RIFF size counts what follows this field: 36 header bytes plus two per sample, so
        // 22050 samples give 44136.
        w.Write(36 + pcm.Length * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(clip.frequency);
        w.Write(clip.frequency * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(pcm.Length * 2);
        foreach (var s in pcm) w.Write(s);
        w.Flush();
        return ms.ToArray();
    }
}
