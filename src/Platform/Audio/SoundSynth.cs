namespace Platform.Audio;

/// <summary>Building blocks for sounds made in code: sample buffers at one rate, oscillators, noise and envelopes.</summary>
public static class SoundSynth
{
    /// <summary>Sample rate of every sound made here, in samples per second.</summary>
    public const int Rate = 22050;

    /// <summary>A silent buffer of the given length, to be filled sample by sample.</summary>
    public static float[] Samples(float seconds) => new float[(int)(Rate * seconds)];

    /// <summary>Seconds from the start of a buffer to its sample <paramref name="i"/>.</summary>
    public static float TimeAt(int i) => i / (float)Rate;

    /// <summary>A clip of samples made at <see cref="Rate"/>.</summary>
    public static AudioClip Clip(string name, float[] samples) => new(name, samples, Rate);

    /// <summary>A sine wave after the given number of cycles.</summary>
    public static float Sine(float cycles) => MathF.Sin(2f * MathF.PI * cycles);

    /// <summary>A sawtooth from -1 to 1, rising through each cycle.</summary>
    public static float Saw(float cycles) => 2f * (cycles - MathF.Floor(cycles + 0.5f));

    /// <summary>A square wave: 1 in the first half of each cycle, -1 in the second.</summary>
    public static float Square(float cycles) => cycles - MathF.Floor(cycles) < 0.5f ? 1f : -1f;

    /// <summary>White noise from -1 to 1.</summary>
    public static float Noise(Random random) => (float)random.NextDouble() * 2f - 1f;

    /// <summary>An envelope that falls from 1 at <paramref name="t"/> = 0 by e every 1/<paramref name="rate"/> seconds.</summary>
    public static float Decay(float t, float rate) => MathF.Exp(-t * rate);

    /// <summary>An envelope that rises from 0 to 1 over <paramref name="seconds"/> and stays there.</summary>
    public static float Attack(float t, float seconds) => MathF.Min(1f, t / seconds);
}
