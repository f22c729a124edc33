using Platform;
using Platform.Storage;

namespace Game.Garage;

/// <summary>On a quick shop button: the owned mark shows once the car's shop key is stored, the price otherwise.</summary>
public sealed class QuickShopOwnedMark : Behaviour
{
    public string OwnershipKey = "";
    public GameObject OwnedLabel = null!;
    public GameObject PriceLabel = null!;

    protected override void Update()
    {
        var has = SavedState.HasKey(OwnershipKey);
        if (OwnedLabel.activeSelf != has) OwnedLabel.SetActive(has);
        if (PriceLabel.activeSelf == has) PriceLabel.SetActive(!has);
    }
}
