using Platform.Storage;

namespace Game;

/// <summary>
/// The shared purchase pattern: a short balance replays the hub's not-enough-coins notice; otherwise the
/// price leaves the balance and the flag is stored together with the lowered balance in one save, so a kill
/// between two frames never keeps the one without the other.
/// </summary>
public static class Purchase
{
    /// <summary>Buys for the price under the key; false (and the notice replayed when asked) if the balance is short.</summary>
    public static bool TryBuy(int price, string key, bool notice = true, bool sound = true)
    {
        var hub = CarParents.Instance;
        if (hub.moneyI < price)
        {
            if (notice)
            {
                hub.NoMoneyLeft.SetActive(false);
                hub.NoMoneyLeft.SetActive(true);
            }
            return false;
        }
        if (sound) PlayPurchaseVoice();
        hub.moneyI -= price;
        SavedState.SetInt(key, 1);
        SavedKeys.Money.Write(hub.moneyI);
        SavedState.Save();
        return true;
    }

    public static void PlayPurchaseVoice() => Play(CarParents.Instance.PurchaseVoice);

    public static void PlayBrowseVoice() => Play(CarParents.Instance.BoxelVoice);

    private static void Play(Platform.Audio.AudioClip clip)
    {
        var voice = CarParents.Instance.PlayVoice;
        voice.clip = clip;
        voice.Play();
    }
}
