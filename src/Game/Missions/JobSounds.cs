using Platform;
using Platform.Audio;
using static Platform.Audio.SoundSynth;

namespace Game.Missions;

/// <summary>The city jobs' own sounds, made in code and added to the "Sounds" folder at start-up: the payout and the arrest.</summary>
public static class JobSounds
{
    private const string Folder = "Sounds";
    private const string PayoutName = "Payout";
    private const string BustedName = "Busted";

    public static void Register()
    {
        Resources.Add(Folder, MakePayout());
        Resources.Add(Folder, MakeBustedSting());
    }

    public static AudioClip PayoutClip => Resources.Load<AudioClip>(Folder + "/" + PayoutName)!;
    public static AudioClip BustedClip => Resources.Load<AudioClip>(Folder + "/" + BustedName)!;

    /// <summary>A run of coin clinks, rising.</summary>
    public static AudioClip MakePayout()
    {
        var s = Samples(0.6f);
        for (var n = 0; n < 4; n++)
        {
            var start = n * 0.09f;
            var freq = 1800f + n * 260f;
            for (var i = (int)(start * Rate); i < s.Length; i++)
            {
                var t = TimeAt(i) - start;
                s[i] += 0.22f * Decay(t, 18f) * (Sine(freq * t) + 0.4f * Sine(freq * 2.4f * t));
            }
        }
        return Clip(PayoutName, s);
    }

    /// <summary>Three low falling blasts, as the game is lost.</summary>
    public static AudioClip MakeBustedSting()
    {
        var s = Samples(1.2f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = TimeAt(i);
            var note = (int)(t / 0.4f);
            var local = t - note * 0.4f;
            var freq = 220f - note * 40f;
            s[i] = 0.35f * Decay(local, 4f) * (0.6f * Square(freq * t) + 0.4f * Saw(freq * 0.5f * t));
        }
        return Clip(BustedName, s);
    }
}
