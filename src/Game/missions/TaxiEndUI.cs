using System.Globalization;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The paid panel: shows the fare, ends the ride and pays it into the balance, with the payment sound.</summary>
public sealed class TaxiEndUI : Behaviour
{
    public Text Pricec = null!;

    public void Reward()
    {
        var br = LevelTransfercars.BR;
        Pricec.text = br.price.ToString(CultureInfo.InvariantCulture);
        br.TaxiIsOn = false;
        Wallet.Current.Earn(br.price, "a taxi fare");
        CarParents.Instance.PlayVoice.PlayOneShot(JobSounds.Payment);
    }
}
