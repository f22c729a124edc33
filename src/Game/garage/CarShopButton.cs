using Platform;
using Platform.Storage;
using Platform.UI;

namespace Game;

/// <summary>
/// A paint or wheel button bought once per name of the car's child 0: marked for sale or owned every frame,
/// and on a click applied again if owned, else bought (balance and flag in one save) and applied.
/// A short balance does nothing.
/// </summary>
public abstract class CarShopButton : Behaviour
{
    public CarCustomizeItem cc = null!;
    public int number;
    public Button btn = null!;
    public GameObject buy = null!;
    public GameObject sold = null!;
    public GameObject? car;
    public GameObject? child;

    [NonCloned] private string? _keyBody;
    [NonCloned] private IntKey _key;

    protected abstract int Price { get; }

    /// <summary>The ownership key of this button's item for a car whose child 0 has the name.</summary>
    protected abstract IntKey KeyFor(string bodyName);

    /// <summary>Puts this button's paint or wheels on the current car.</summary>
    protected abstract void Apply();

    protected override void Start()
    {
        btn = GetComponent<Button>()!;
        btn.onClick.AddListener(pmc);
    }

    protected override void Update()
    {
        Refresh();
        if (child == null) return;
        var owned = Key.IsSet;
        if (buy.activeSelf == owned) buy.SetActive(!owned);
        if (sold.activeSelf != owned) sold.SetActive(owned);
    }

    public void pmc()
    {
        Refresh();
        if (child == null) return;
        if (!Key.IsSet)
        {
            if (!Wallet.Current.TrySpend(Price, Key.Text, notice: false)) return;
            buy.SetActive(false);
            sold.SetActive(true);
        }
        Apply();
    }

    /// <summary>The key for the current car, made again only when the car's body name changes.</summary>
    private IntKey Key
    {
        get
        {
            if (!ReferenceEquals(_keyBody, child!.name)) (_keyBody, _key) = (child.name, KeyFor(child.name));
            return _key;
        }
    }

    private void Refresh()
    {
        car = CurrentCar.Vehicle?.gameObject;
        child = car is null ? null : car.transform.GetChild(0).gameObject;
    }
}
