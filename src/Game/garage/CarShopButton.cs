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

    [NonCloned] private readonly PurchaseKey _key = new();
    [NonCloned] private string _number = "";

    protected abstract string Prefix { get; }
    protected abstract int Price { get; }

    /// <summary>Puts this button's paint or wheels on the current car.</summary>
    protected abstract void Apply();

    protected override void Start()
    {
        _number = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        btn = GetComponent<Button>()!;
        btn.onClick.AddListener(pmc);
    }

    protected override void Update()
    {
        Refresh();
        if (child == null) return;
        var owned = SavedState.HasKey(Key);
        if (buy.activeSelf == owned) buy.SetActive(!owned);
        if (sold.activeSelf != owned) sold.SetActive(owned);
    }

    public void pmc()
    {
        Refresh();
        if (child == null) return;
        if (!SavedState.HasKey(Key))
        {
            if (!Purchase.TryBuy(Price, Key, notice: false, sound: false)) return;
            buy.SetActive(false);
            sold.SetActive(true);
        }
        Apply();
    }

    private string Key => _key.Of(Prefix, _number, child!.name);

    private void Refresh()
    {
        car = CurrentCar.Vehicle?.gameObject;
        child = car is null ? null : car.transform.GetChild(0).gameObject;
    }
}
