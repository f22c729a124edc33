using Platform;
using Platform.Audio;
using static Platform.Audio.SoundSynth;

namespace Game.Common;

/// <summary>The game's own sounds, made in code and added to the "Sounds" folder of Resources at start-up.</summary>
public static class GameSounds
{
    private const string Folder = "Sounds";
    public const string HornName = "Horn";

    public static void Register()
    {
        foreach (var clip in new[] { PurchaseChime(), BrowseTick(), TaxiCue(), Siren(), Horn() }) Resources.Add(Folder, clip);
    }

    /// <summary>Two bright bell notes, rising.</summary>
    public static AudioClip PurchaseChime()
    {
        var s = Samples(0.7f);
        AddBell(s, 0f, 1318.5f, 0.45f);
        AddBell(s, 0.12f, 1975.5f, 0.4f);
        return Clip("PurchaseChime", s);
    }

    /// <summary>A short dry click for stepping through a catalogue.</summary>
    public static AudioClip BrowseTick()
    {
        var s = Samples(0.03f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = TimeAt(i);
            s[i] = 0.6f * Sine(2400f * t) * Decay(t, 220f);
        }
        return Clip("BrowseTick", s);
    }

    /// <summary>Two quick horn beeps, as a taxi calling a fare.</summary>
    public static AudioClip TaxiCue()
    {
        var s = Samples(0.55f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = TimeAt(i);
            var on = t < 0.18f || t is > 0.28f and < 0.5f;
            if (on) s[i] = 0.35f * (0.5f * Square(440f * t) + 0.3f * Square(554f * t));
        }
        return Clip("TaxiCue", s);
    }

    /// <summary>Half a second of a car's two-tone horn, its notes a major third apart, with a soft start and end.</summary>
    public static AudioClip Horn()
    {
        var s = Samples(0.5f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = TimeAt(i);
            var edge = Attack(t, 0.02f) * Attack(0.5f - t, 0.04f);
            s[i] = edge * (0.25f * Saw(415f * t) + 0.2f * Saw(523f * t));
        }
        return Clip(HornName, s);
    }

    /// <summary>Two seconds of a police wail rising and falling, looping without a seam.</summary>
    public static AudioClip Siren()
    {
        var s = Samples(2f);
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Rate;
            phase += (900.0 - 300.0 * Math.Cos(Math.PI * t)) / Rate;
            var cycle = (float)(phase % 1.0);
            s[i] = 0.4f * Sine(cycle) + 0.1f * Square(cycle);
        }
        // The sweep's period is the clip length and it runs whole cycles, so the loop has no seam.
        return Clip("Siren", s);
    }

    /// <summary>Adds a struck bell from <paramref name="start"/> seconds: a quick attack, a slow fall and one bright overtone.</summary>
    private static void AddBell(float[] s, float start, float freq, float gain)
    {
        for (var i = (int)(start * Rate); i < s.Length; i++)
        {
            var t = TimeAt(i) - start;
            var env = Decay(t, 6f) * Attack(t, 1f / 400f);
            s[i] += gain * env * (Sine(freq * t) + 0.3f * Sine(freq * 2.76f * t));
        }
    }
}
