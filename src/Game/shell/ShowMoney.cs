using Platform;
using Platform.UI;

namespace Game;

/// <summary>Mirrors the hub's balance in the text label on its own object; leaves the colour alone.</summary>
public sealed class ShowMoney : Behaviour
{
    public Text Me = null!;

    protected override void Start() => Me = GetComponent<Text>()!;

    protected override void Update() => Me.SetNumber(CarParents.Instance.moneyI);
}
