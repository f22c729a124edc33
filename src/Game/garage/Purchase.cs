namespace Game;

/// <summary>The garage's purchase chime and browse tick, played on the hub's voice.</summary>
public static class Purchase
{
    public static void PlayPurchaseVoice() => Play(CarParents.Instance.PurchaseVoice);

    public static void PlayBrowseVoice() => Play(CarParents.Instance.BoxelVoice);

    private static void Play(Platform.Audio.AudioClip clip)
    {
        var voice = CarParents.Instance.PlayVoice;
        voice.clip = clip;
        voice.Play();
    }
}
