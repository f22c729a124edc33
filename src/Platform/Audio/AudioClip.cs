namespace Platform.Audio;

/// <summary>A mono sound held in memory as samples from -1 to 1.</summary>
public sealed class AudioClip
{
    public string name;
    public float[] samples { get; }
    public int frequency { get; }

    public AudioClip(string name, float[] samples, int frequency)
    {
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "A clip needs a positive sample rate.");
        this.name = name;
        this.samples = samples;
        this.frequency = frequency;
    }

    public static AudioClip Create(string name, float[] samples, int frequency) => new(name, samples, frequency);

    /// <summary>Seconds at normal pitch.</summary>
    public float length => samples.Length / (float)frequency;

    public int channels => 1;

    /// <summary>The device's copies of this clip, made when first played with an audio device.</summary>
    internal ClipVoices? Voices;

    public override string ToString() => name;
}
