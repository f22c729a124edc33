using Platform;
using Platform.Storage;

namespace Game;

/// <summary>On a quick shop button: the owned mark shows once the car's shop key is stored, the price otherwise.</summary>
public sealed class ShopOwnedMark : Behaviour
{
    public string key = "";
    public GameObject owned = null!;
    public GameObject price = null!;

    protected override void Update()
    {
        var has = SavedState.HasKey(key);
        if (owned.activeSelf != has) owned.SetActive(has);
        if (price.activeSelf == has) price.SetActive(!has);
    }
}
