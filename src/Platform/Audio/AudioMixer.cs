namespace Platform.Audio;

/// <summary>
/// The mixer with its exposed parameters in decibels. "MasterVolume" sets the loudness of everything:
/// 0 dB is full, -80 dB is silent.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Name of the parameter for the loudness of everything, in decibels.</summary>
    public const string MasterVolume = "MasterVolume";

    private readonly Dictionary<string, float> _values = new(StringComparer.Ordinal) { [MasterVolume] = 0f };

    /// <summary>The current world's mixer; a new world's starts at full volume.</summary>
    public static AudioMixer Main => AudioWorld.Current.Mixer;

    /// <summary>Name of the mixer.</summary>
    public string name = "Master";

    /// <summary>Sets an exposed parameter; false for a name the mixer does not expose.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (!_values.ContainsKey(parameter)) return false;
        _values[parameter] = Math.Clamp(value, -80f, 20f);
        return true;
    }

    /// <summary>Reads an exposed parameter in decibels; false for a name the mixer does not expose.</summary>
    public bool GetFloat(string parameter, out float value) => _values.TryGetValue(parameter, out value);

    /// <summary>The master gain as a factor: 10^(dB/20), 0 at -80 dB.</summary>
    public float MasterGain
    {
        get
        {
            var db = _values[MasterVolume];
            return db <= -80f ? 0f : MathF.Pow(10f, db / 20f);
        }
    }
}
