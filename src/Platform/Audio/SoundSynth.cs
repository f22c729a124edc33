namespace Platform.Audio;

/// <summary>The game's sounds, made in code: engine loop, tyre screech, hits, purchase chime, browse tick, taxi cue, siren.</summary>
public static class SoundSynth
{
    public const int Rate = 22050;

    /// <summary>The rpm the engine loop was made at; pitch 1 plays it at this speed.</summary>
    public const float EngineLoopRpm = 1650f;

    /// <summary>One second of a four-cylinder drone that loops without a seam (whole cycles only).</summary>
    public static AudioClip EngineLoop()
    {
        var s = new float[Rate];
        var random = new Random(11);
        const float firing = 55f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Rate;
            var v = 0.5f * Saw(firing * t) + 0.25f * MathF.Sin(2f * MathF.PI * firing * 2f * t) + 0.12f * MathF.Sin(2f * MathF.PI * firing * 3f * t);
            v *= 0.8f + 0.2f * MathF.Sin(2f * MathF.PI * 11f * t);
            s[i] = 0.5f * v + 0.04f * ((float)random.NextDouble() * 2f - 1f);
        }
        return new AudioClip("EngineLoop", s, Rate);
    }

    /// <summary>One second of tyre squeal: a wavering high tone over hiss, looping without a seam.</summary>
    public static AudioClip TyreScreech()
    {
        var s = new float[Rate];
        var random = new Random(21);
        var phase = 0.0;
        var smooth = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Rate;
            // Three whole wobbles a second around a whole number of cycles: the loop ends where it began.
            phase += (1150.0 + 60.0 * Math.Sin(2.0 * Math.PI * 3.0 * t)) / Rate;
            var noise = (float)random.NextDouble() * 2f - 1f;
            smooth += (noise - smooth) * 0.5f;
            var tone = MathF.Sin((float)(2.0 * Math.PI * phase));
            s[i] = 0.3f * tone + 0.1f * tone * tone * tone + 0.15f * (noise - smooth);
        }
        return new AudioClip("TyreScreech", s, Rate);
    }

    /// <summary>A knock: a noise burst over a falling low thump; variants differ in weight and brightness.</summary>
    public static AudioClip Hit(int variant)
    {
        var length = 0.25f + 0.05f * variant;
        var s = new float[(int)(Rate * length)];
        var random = new Random(100 + variant);
        var low = 90f - 15f * variant;
        var smooth = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Rate;
            var noise = (float)random.NextDouble() * 2f - 1f;
            smooth += (noise - smooth) * (0.35f - 0.08f * variant);
            var thump = MathF.Sin(2f * MathF.PI * low * t * (1f - t)) * MathF.Exp(-t * 14f);
            s[i] = 0.8f * (0.6f * smooth * MathF.Exp(-t * 30f) + 0.7f * thump);
        }
        return new AudioClip($"Hit{variant + 1}", s, Rate);
    }

    /// <summary>Two bright bell notes, rising.</summary>
    public static AudioClip PurchaseChime()
    {
        var s = new float[(int)(Rate * 0.7f)];
        AddBell(s, 0f, 1318.5f, 0.45f);
        AddBell(s, 0.12f, 1975.5f, 0.4f);
        return new AudioClip("PurchaseChime", s, Rate);
    }

    /// <summary>A short dry click for stepping through a catalogue.</summary>
    public static AudioClip BrowseTick()
    {
        var s = new float[(int)(Rate * 0.03f)];
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Rate;
            s[i] = 0.6f * MathF.Sin(2f * MathF.PI * 2400f * t) * MathF.Exp(-t * 220f);
        }
        return new AudioClip("BrowseTick", s, Rate);
    }

    /// <summary>Two quick horn beeps, as a taxi calling a fare.</summary>
    public static AudioClip TaxiCue()
    {
        var s = new float[(int)(Rate * 0.55f)];
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Rate;
            var on = t < 0.18f || t is > 0.28f and < 0.5f;
            if (!on) continue;
            var v = 0.5f * Square(440f * t) + 0.3f * Square(554f * t);
            s[i] = 0.35f * v;
        }
        return new AudioClip("TaxiCue", s, Rate);
    }

    /// <summary>Two seconds of a police wail rising and falling, looping without a seam.</summary>
    public static AudioClip Siren()
    {
        var s = new float[Rate * 2];
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Rate;
            var freq = 900.0 - 300.0 * Math.Cos(Math.PI * t);
            phase += freq / Rate;
            s[i] = 0.4f * MathF.Sin((float)(2.0 * Math.PI * phase)) + 0.1f * Square((float)phase);
        }
        // The sweep's period is the clip length and it runs whole cycles, so the loop has no seam.
        return new AudioClip("Siren", s, Rate);
    }

    private static void AddBell(float[] s, float start, float freq, float gain)
    {
        for (var i = (int)(start * Rate); i < s.Length; i++)
        {
            var t = i / (float)Rate - start;
            var env = MathF.Exp(-t * 6f) * MathF.Min(1f, t * 400f);
            s[i] += gain * env * (MathF.Sin(2f * MathF.PI * freq * t) + 0.3f * MathF.Sin(2f * MathF.PI * freq * 2.76f * t));
        }
    }

    private static float Saw(float cycles) => 2f * (cycles - MathF.Floor(cycles + 0.5f));
    private static float Square(float cycles) => cycles - MathF.Floor(cycles) < 0.5f ? 1f : -1f;
}
