using Game.Cars;
using Game.Common;
using Platform;
using Platform.Storage;
using Platform.UI;

namespace Game.Garage;

/// <summary>
/// One page of the customisation panel: steps through the current car's variants of one kind of part, shows
/// each on the car at once, prices it and sells it. Variant 0 is the stock part and always free; a bought
/// variant belongs to that car for good. The page shows its resume group while the shown variant is owned,
/// is 0 or is not on this car, and its purchase group otherwise.
/// <para>The steps stop at the current car's last variant as well as at <see cref="MaxIndex"/>. The price of variant
/// i is the base price × (1 + factor × i) in single precision, truncated.</para>
/// </summary>
public abstract class PartPage : Behaviour
{
    public int ShownIndex;
    public int MaxIndex;
    public Text PriceLabel = null!;
    public int Price;
    public GameObject BuyGroup = null!;
    public GameObject OwnedGroup = null!;
    public Text IndexLabel = null!;
    public int BasePrice;

    [NonCloned] private readonly PurchaseKey _key = new();
    [NonCloned] private int _openedWith;

    /// <summary>The first part of this catalogue's ownership keys.</summary>
    protected abstract string Prefix { get; }

    /// <summary>The kind of part this page steps through.</summary>
    public abstract LookPart Part { get; }

    /// <summary>Price step factor when reached by Next and by Pass; null keeps the price as it is.</summary>
    protected virtual float? NextFactor => 0.15f;
    protected virtual float? PreviousFactor => NextFactor;

    /// <summary>Runs after every step and as the panel opens, once the shown variant is on the car.</summary>
    protected virtual void AfterStep() { }

    /// <summary>Whether a step rewrites the price label even when the price stays.</summary>
    protected virtual bool RelabelsFixedPrice => false;

    /// <summary>The builder sets the base price too: the panel prices every page as it opens, before a page not yet shown has started.</summary>
    protected override void Start()
    {
        PriceLabel.SetNumber(Price);
        if (BasePrice == 0) BasePrice = Price;
    }

    public void Next()
    {
        var car = CurrentCar.Details;
        if (car == null || ShownIndex >= LastIndex(car)) return;
        ShownIndex++;
        Part.Show(car, ShownIndex, ShownIndex - 1);
        Purchase.PlayBrowseVoice();
        Stepped(NextFactor);
        AfterStep();
    }

    public void Previous()
    {
        var car = CurrentCar.Details;
        if (car == null || ShownIndex <= 0) return;
        ShownIndex--;
        Purchase.PlayBrowseVoice();
        Part.Show(car, ShownIndex, Math.Min(ShownIndex + 1, Part.Count(car) - 1));
        Stepped(PreviousFactor);
        AfterStep();
    }

    public void Buy()
    {
        var car = CurrentCar.Details;
        if (car == null || !Part.Has(car, ShownIndex)) return;
        if (Wallet.Current.TrySpend(Price, Key(car, ShownIndex))) Purchase.PlayPurchaseVoice();
    }

    protected override void Update()
    {
        var car = CurrentCar.Details;
        var open = car == null || Keeps(car);
        if (BuyGroup.activeSelf == open) BuyGroup.SetActive(!open);
        if (OwnedGroup.activeSelf != open) OwnedGroup.SetActive(open);
    }

    /// <summary>
    /// Sets the shown index and prices it from the base price, as a step forwards would;
    /// an index past the car's list reads as the stock part.
    /// </summary>
    public void Restored(CarDetails car, int index)
    {
        ShownIndex = Part.Has(car, index) ? index : 0;
        IndexLabel.SetNumber(ShownIndex);
        if (NextFactor is { } factor)
        {
            Price = PriceAt(ShownIndex, factor);
            PriceLabel.SetNumber(Price);
        }
    }

    /// <summary>Takes up what the car wears as the panel opens, to put it back if the player leaves an unbought variant on show.</summary>
    public void Opened(CarDetails car)
    {
        Restored(car, Part.Worn(car));
        _openedWith = ShownIndex;
        AfterStep();
    }

    /// <summary>As the panel closes: a variant shown but neither owned nor stock gives way to what the car wore at the opening.</summary>
    public void Closing(CarDetails car)
    {
        if (Keeps(car)) return;
        Part.Show(car, _openedWith, ShownIndex);
        Restored(car, _openedWith);
    }

    /// <summary>The variant the car keeps: the one shown if it is owned, stock or not on this car, else the one it wore at the opening.</summary>
    public int KeptIndex(CarDetails car) => Keeps(car) ? ShownIndex : _openedWith;

    private bool Keeps(CarDetails car) => ShownIndex == 0 || !Part.Has(car, ShownIndex) || SavedState.HasKey(Key(car, ShownIndex));

    private int LastIndex(CarDetails car) => Math.Min(MaxIndex, Part.Count(car) - 1);

    private string Key(CarDetails car, int index) => _key.Of(Prefix, car.gameObject.name, Part.VariantName(car, index));

    private void Stepped(float? factor)
    {
        if (factor is { } f) Price = PriceAt(ShownIndex, f);
        if (factor is not null || RelabelsFixedPrice) PriceLabel.SetNumber(Price);
        IndexLabel.SetNumber(ShownIndex);
    }

    /// <summary>The base price × (1 + factor × index), each step in single precision, truncated toward zero.</summary>
    public int PriceAt(int index, float factor)
    {
        float scale = 1f + factor * index;
        float price = BasePrice * scale;
        return (int)price;
    }
}
