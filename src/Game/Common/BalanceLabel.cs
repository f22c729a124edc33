using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>Mirrors the world's balance in the text label on its own object; leaves the colour alone.</summary>
public sealed class BalanceLabel : Behaviour
{
    public Text Label = null!;

    protected override void Start()
    {
        Label = GetComponent<Text>()!;
        var wallet = Wallet.Current;
        Show(wallet.Shown);
        wallet.Changed += Show;
    }

    protected override void OnDestroy() => Wallet.Current.Changed -= Show;

    private void Show(int balance) => Label.SetNumber(balance);
}
