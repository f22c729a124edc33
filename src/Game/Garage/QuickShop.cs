using System.Numerics;
using Game.Common;
using Platform;
using Platform.Storage;

namespace Game.Garage;

/// <summary>
/// The quick shop: buys a car by its number and puts it at the shop's spot under <see cref="CarParent"/>, in place
/// of the car bought before. Its ownership key is the name of the car template's first child. A car already
/// owned comes out free; a short balance does nothing.
/// </summary>
public sealed class QuickShop : Behaviour
{
    public CarCatalogue Roster = null!;
    public GameObject Spot = null!;
    public Transform CarParent = null!;
    public List<GameObject> Pages = new();

    public void ShowPage(GameObject menu)
    {
        foreach (var page in Pages) page.SetActive(false);
        menu.SetActive(true);
    }

    public void StartShopping() => ScaleOnFootControls(Vector3.Zero);

    public void EndShopping() => ScaleOnFootControls(Vector3.One);

    public void BuyCar(int CarID)
    {
        var key = Roster.Templates[CarID].transform.GetChild(0).gameObject.name;
        if (!SavedState.HasKey(key) && !Wallet.Current.TrySpend(Roster.Prices[CarID], key, notice: false)) return;
        RemovePrevious();
        var car = EngineObject.Instantiate(Roster.Templates[CarID], Spot.transform.position, Quaternion.Identity);
        car.SetActive(true);
        car.transform.SetParent(CarParent, worldPositionStays: true);
    }

    /// <summary>The car bought before is the first child of the hub's own object; the enter buttons it may have offered go with it.</summary>
    private void RemovePrevious()
    {
        if (CarParent.childCount == 0) return;
        var hub = SceneHub.Instance;
        Destroy(hub.transform.GetChild(0).gameObject);
        if (hub.EnterCarButton != null) hub.EnterCarButton.gameObject.SetActive(false);
        if (hub.MountBikeButton != null) hub.MountBikeButton.gameObject.SetActive(false);
    }

    /// <summary>The menu has no on-foot controls; the city's are hidden while the shop is open.</summary>
    private static void ScaleOnFootControls(Vector3 scale)
    {
        var controls = SceneHub.Instance.OnFootCanvas;
        if (controls != null) controls.transform.localScale = scale;
    }
}
