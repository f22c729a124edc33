namespace Platform.Audio;

/// <summary>A mono sound held in memory as samples from -1 to 1.</summary>
public sealed class AudioClip
{
    /// <summary>Name of the clip, used to find it among resources.</summary>
    public string name;
    /// <summary>Mono samples from -1 to 1.</summary>
    public float[] samples { get; }
    /// <summary>Samples per second.</summary>
    public int frequency { get; }

    /// <summary>A clip of the given samples; the rate must be positive.</summary>
    public AudioClip(string name, float[] samples, int frequency)
    {
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), "A clip needs a positive sample rate.");
        this.name = name;
        this.samples = samples;
        this.frequency = frequency;
    }

    /// <summary>A clip of the given samples; the rate must be positive.</summary>
    public static AudioClip Create(string name, float[] samples, int frequency) => new(name, samples, frequency);

    /// <summary>Seconds at normal pitch.</summary>
    public float length => samples.Length / (float)frequency;

    /// <summary>Number of channels; clips are always mono.</summary>
    public int channels => 1;

    /// <summary>The device's copies of this clip, made when first played with an audio device.</summary>
    internal ClipVoices? Voices;

    /// <summary>The clip's name.</summary>
    public override string ToString() => name;
}
