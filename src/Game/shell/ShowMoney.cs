using Platform;
using Platform.UI;

namespace Game;

/// <summary>Mirrors the world's balance in the text label on its own object; leaves the colour alone.</summary>
public sealed class ShowMoney : Behaviour
{
    public Text Me = null!;

    protected override void Start()
    {
        Me = GetComponent<Text>()!;
        var wallet = Wallet.Current;
        Show(wallet.Balance);
        wallet.Changed += Show;
    }

    protected override void OnDestroy() => Wallet.Current.Changed -= Show;

    private void Show(int balance) => Me.SetNumber(balance);
}
