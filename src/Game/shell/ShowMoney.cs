using Platform;
using Platform.UI;

namespace Game;

/// <summary>Mirrors the hub's balance in the text label on its own object; leaves the colour alone.</summary>
public sealed class ShowMoney : Behaviour
{
    public Text Me = null!;
    private readonly CoinText _label = new();

    protected override void Start() => Me = GetComponent<Text>()!;

    protected override void Update() => Me.text = _label.Of(CarParents.Instance.moneyI);
}
