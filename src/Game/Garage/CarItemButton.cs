using Game.Cars;
using Game.Common;
using Platform;
using Platform.Storage;
using Platform.UI;

namespace Game.Garage;

/// <summary>
/// A paint or wheel button bought once per name of the car's child 0: marked for sale or owned every frame,
/// and on a click applied again if owned, else bought (balance and flag in one save) and applied.
/// A short balance does nothing.
/// </summary>
public abstract class CarItemButton : Behaviour
{
    public PaintAndWheelStock Stock = null!;
    public int number;
    public Button Button = null!;
    public GameObject PriceMark = null!;
    public GameObject OwnedMark = null!;
    public GameObject? Car;
    public GameObject? Body;

    [NonCloned] private string? _keyBody;
    [NonCloned] private IntKey _key;

    protected abstract int Price { get; }

    /// <summary>The ownership key of this button's item for a car whose child 0 has the name.</summary>
    protected abstract IntKey KeyFor(string bodyName);

    /// <summary>Puts this button's paint or wheels on the current car.</summary>
    protected abstract void Apply();

    protected override void Start()
    {
        Button = GetComponent<Button>()!;
        Button.onClick.AddListener(BuyOrApply);
    }

    protected override void Update()
    {
        Refresh();
        if (Body == null) return;
        var owned = Key.IsSet;
        if (PriceMark.activeSelf == owned) PriceMark.SetActive(!owned);
        if (OwnedMark.activeSelf != owned) OwnedMark.SetActive(owned);
    }

    public void BuyOrApply()
    {
        Refresh();
        if (Body == null) return;
        if (!Key.IsSet)
        {
            if (!Wallet.Current.TrySpend(Price, Key.Text, notice: false)) return;
            PriceMark.SetActive(false);
            OwnedMark.SetActive(true);
        }
        Apply();
    }

    /// <summary>The key for the current car, made again only when the car's body name changes.</summary>
    private IntKey Key
    {
        get
        {
            if (!ReferenceEquals(_keyBody, Body!.name)) (_keyBody, _key) = (Body.name, KeyFor(Body.name));
            return _key;
        }
    }

    private void Refresh()
    {
        Car = CurrentCar.Vehicle?.gameObject;
        Body = Car is null ? null : Car.transform.GetChild(0).gameObject;
    }
}
