using static Platform.Audio.SoundSynth;

namespace Platform.Audio;

/// <summary>The vehicle package's own sounds, made in code: engine loop, tyre screech and hit knocks.</summary>
public static class BuiltinSounds
{
    /// <summary>The rpm the engine loop was made at; pitch 1 plays it at this speed.</summary>
    public const float EngineLoopRpm = 1650f;

    /// <summary>Number of hit knocks made by <see cref="Hit"/>.</summary>
    public const int HitVariants = 3;

    /// <summary>One second of a four-cylinder drone that loops without a seam (whole cycles only).</summary>
    public static AudioClip EngineLoop()
    {
        var s = Samples(1f);
        var random = new Random(11);
        const float firing = 55f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = TimeAt(i);
            var v = 0.5f * Saw(firing * t) + 0.25f * Sine(firing * 2f * t) + 0.12f * Sine(firing * 3f * t);
            v *= 0.8f + 0.2f * Sine(11f * t);
            s[i] = 0.5f * v + 0.04f * Noise(random);
        }
        return Clip("EngineLoop", s);
    }

    /// <summary>One second of tyre squeal: a wavering high tone over hiss, looping without a seam.</summary>
    public static AudioClip TyreScreech()
    {
        var s = Samples(1f);
        var random = new Random(21);
        var phase = 0.0;
        var smooth = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Rate;
            // Three whole wobbles a second around a whole number of cycles: the loop ends where it began.
            phase += (1150.0 + 60.0 * Math.Sin(2.0 * Math.PI * 3.0 * t)) / Rate;
            var noise = Noise(random);
            smooth += (noise - smooth) * 0.5f;
            var tone = Sine((float)(phase % 1.0));
            s[i] = 0.3f * tone + 0.1f * tone * tone * tone + 0.15f * (noise - smooth);
        }
        return Clip("TyreScreech", s);
    }

    /// <summary>A knock: a noise burst over a falling low thump; variants differ in weight and brightness.</summary>
    public static AudioClip Hit(int variant)
    {
        var s = Samples(0.25f + 0.05f * variant);
        var random = new Random(100 + variant);
        var low = 90f - 15f * variant;
        var smooth = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = TimeAt(i);
            smooth += (Noise(random) - smooth) * (0.35f - 0.08f * variant);
            var thump = Sine(low * t * (1f - t)) * Decay(t, 14f);
            s[i] = 0.8f * (0.6f * smooth * Decay(t, 30f) + 0.7f * thump);
        }
        return Clip($"Hit{variant + 1}", s);
    }
}
