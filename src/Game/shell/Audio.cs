using Platform;

namespace Game;

/// <summary>A named sound, loaded by the audio system once it exists.</summary>
public sealed class AudioClip
{
    public string name = "";
}

/// <summary>Plays one clip at a time: a user sets the clip, then plays it.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip;

    /// <summary>The clip most recently started.</summary>
    public AudioClip? lastPlayed { get; private set; }

    public void Play() => lastPlayed = clip;
}
