using System.Numerics;
using Platform;
using Platform.Storage;

namespace Game;

/// <summary>
/// The quick shop: buys a car by its number and puts it at the shop's spot under <see cref="zud"/>, in place
/// of the car bought before. Its ownership key is the name of the car template's first child. A car already
/// owned comes out free; a short balance does nothing.
/// </summary>
public sealed class ShopManager : Behaviour
{
    public Cars cars = null!;
    public GameObject spawn = null!;
    public Transform zud = null!;
    public List<GameObject> menus = new();

    public void btns(GameObject menu)
    {
        foreach (var page in menus) page.SetActive(false);
        menu.SetActive(true);
    }

    public void startShoping() => ScaleOnFootControls(Vector3.Zero);

    public void endShoping() => ScaleOnFootControls(Vector3.One);

    public void BuyCar(int CarID)
    {
        var key = cars.CarsItem[CarID].transform.GetChild(0).gameObject.name;
        if (!SavedState.HasKey(key) && !Wallet.Current.TrySpend(cars.Prices[CarID], key, notice: false)) return;
        RemovePrevious();
        var car = EngineObject.Instantiate(cars.CarsItem[CarID], spawn.transform.position, Quaternion.Identity);
        car.SetActive(true);
        car.transform.SetParent(zud, worldPositionStays: true);
    }

    /// <summary>The car bought before is the first child of the hub's own object; the enter buttons it may have offered go with it.</summary>
    private void RemovePrevious()
    {
        if (zud.childCount == 0) return;
        var hub = CarParents.Instance;
        Destroy(hub.transform.GetChild(0).gameObject);
        if (hub.EnterB != null) hub.EnterB.gameObject.SetActive(false);
        if (hub.EnterM != null) hub.EnterM.gameObject.SetActive(false);
    }

    /// <summary>The menu has no on-foot controls; the city's are hidden while the shop is open.</summary>
    private static void ScaleOnFootControls(Vector3 scale)
    {
        var controls = CarParents.Instance.ShooterCanvas;
        if (controls != null) controls.transform.localScale = scale;
    }
}
