using Game.Common;

namespace Game.Garage;

/// <summary>The garage's purchase chime and browse tick, played on the hub's voice.</summary>
public static class Purchase
{
    public static void PlayPurchaseVoice() => Play(SceneHub.Instance.PurchaseChime);

    public static void PlayBrowseVoice() => Play(SceneHub.Instance.BrowseTick);

    private static void Play(Platform.Audio.AudioClip clip)
    {
        var voice = SceneHub.Instance.CuePlayer;
        voice.clip = clip;
        voice.Play();
    }
}
